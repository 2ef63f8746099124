namespace Vantoro.Fennick;

/// <summary>A row of the to-do list. The player's own rows are ticked by a tap and renamed by a hold.</summary>
public sealed class TodoTaskEntry : Component
{
    [Authored] private SceneObject _checkmarkGO = null!;
    [Authored] private LongPressButton? _longPressButton;
    [Authored] public TextLabel TitleText { get; set; } = null!;

    public SceneEvent OnTodoUpdated { get; } = new();

    public ITodoTask? TodoTask { get; private set; }

    public bool IsCompleted => TodoTask?.IsCompleted() == true;

    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    public void SetupItem(ITodoTask? todoTask)
    {
        TodoTask = todoTask;
        UpdateVisuals();
        if (_longPressButton is null)
            return;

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
        if (TodoTask is null)
            return;

        // What the player typed is shown as typed, even if it looks like a tag.
        TitleText.RichText = TodoTask is not PlayerTask;
        TitleText.Text = TodoTask.GetTitle();
    }

    public void OnButtonClick()
    {
        Todos.CompleteTask(TodoTask);
        OnTodoUpdated.Invoke();
    }

    public void OnDeleteClicked()
    {
        Todos.DeletePlayerTask(TodoTask as PlayerTask);
        OnTodoUpdated.Invoke();
    }

    public void OnButtonHeld()
    {
        if (TodoTask is not PlayerTask task)
            return;

        ModalService.Instance.ShowModal(new ModalSpawnerPlayerTask(task.GetTitle(), Rename, () => Trace("Cancelled")));

        void Rename(string title)
        {
            Trace("Confirmation on");
            Todos.RenamePlayerTask(task, title);
            OnTodoUpdated.Invoke();
        }

        void Trace(string what) => Log.Print(TRVKCategory.Todo, LogVerbosity.VeryVerbose, $"{what} renaming of PlayerTask {task.Name}");
    }
}
