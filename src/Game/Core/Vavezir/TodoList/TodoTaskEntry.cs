namespace Vantoro.Fennick;

/// <summary>A row of the to-do list. The player's own rows are ticked by a tap and renamed by a hold.</summary>
public sealed class TodoTaskEntry : Component
{
    [Authored] private SceneObject _checkmarkGO = null!;
    [Authored] private LongPressButton? _longPressButton;
    [Authored] public TextLabel TitleText { get; set; } = null!;

    /// <summary>
    /// Raised after the handler call even when that call refused, as with an empty new title, so it
    /// doesn't prove a change.
    /// </summary>
    public SceneEvent OnTodoUpdated { get; } = new();

    private ITodoTask? _todoTask;

    public ITodoTask? TodoTask => _todoTask;

    public bool IsCompleted => _todoTask?.IsCompleted() == true;

    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    public void SetupItem(ITodoTask? todoTask)
    {
        _todoTask = todoTask;
        UpdateVisuals();
        if (_longPressButton is null)
            return;

        // A tap ends in CompleteTask, which would complete a quest outright, so a quest's row
        // keeps its button off.
        _longPressButton.Enabled = _longPressButton.Interactable = todoTask is PlayerTask;
        if (todoTask is not PlayerTask)
            return;

        _longPressButton.OnClick.Add(OnButtonClick);
        _longPressButton.OnHeld.Add(OnButtonHeld);
    }

    public void UpdateVisuals()
    {
        UpdateTitle();
        _checkmarkGO.SetActive(IsCompleted);
        TitleText.FontStyle = IsCompleted ? FontStyle.Strikethrough : FontStyle.Normal;
    }

    public void UpdateTitle()
    {
        if (_todoTask is null)
            return;

        // What the player typed is shown as typed, even if it looks like a tag.
        TitleText.RichText = _todoTask is not PlayerTask;
        TitleText.Text = _todoTask.GetTitle();
    }

    public void OnButtonClick()
    {
        Todos.CompleteTask(_todoTask);
        OnTodoUpdated.Invoke();
    }

    public void OnDeleteClicked()
    {
        Todos.DeletePlayerTask(_todoTask as PlayerTask);
        OnTodoUpdated.Invoke();
    }

    public void OnButtonHeld()
    {
        if (_todoTask is not PlayerTask task)
            return;

        // The callbacks hold this task, so the answer still reaches it if the row is given another
        // one meanwhile.
        ModalService.Instance.ShowModal(new ModalSpawnerPlayerTask(task.GetTitle(), Rename, Cancel));

        void Rename(string title)
        {
            Log.Print(TRVKCategory.Todo, LogVerbosity.VeryVerbose, $"Confirmation on renaming of PlayerTask {task.Name}");
            Todos.RenamePlayerTask(task, title);
            OnTodoUpdated.Invoke();
        }

        void Cancel() => Log.Print(TRVKCategory.Todo, LogVerbosity.VeryVerbose, $"Cancelled renaming of PlayerTask {task.Name}");
    }
}
