using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The calendar spread: the to-do list, the days and weeks ahead, the purse and a place for notes.</summary>
public sealed class VavezirPageContent_Calendar : VavezirPageContent
{
    private const string NotesKey = "Vavezir_Calendar_Notes";

    [Authored] private SceneObject _pageLayoutLeft = null!;
    [Authored] private SceneObject _pageLayoutRight = null!;
    [Authored] private TextLabel? _money;
    [Authored] private TextLabel? _tokens;
    [Authored] private TextField? _notes;
    [Authored] private Transform _todoTaskLayoutGroup = null!;
    [Authored] private SceneObject? _nothingToDo;
    [Authored] private Button? _newTaskButton;
    [Authored] private SceneObject _todoQuestPrefab = null!;
    [Authored] private SceneObject _todoOptionalPrefab = null!;
    [Authored] private SceneObject _todoPlayerTaskPrefab = null!;

    public override int RequiredPageCount => 2;

    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    public override void InitPage(int pageIndex)
    {
        _pageLayoutLeft.SetActive(pageIndex % 2 == 0);
        _pageLayoutRight.SetActive(pageIndex % 2 == 1);
        _notes?.SetWithoutNotify(AppSettings.GetPlayerPref(NotesKey, ""));
        InitializeTodoTasks();
        ScrollTo(row => !row.IsCompleted);
        foreach (var (week, item) in GetAllInChildren<VavezirSeasonItem>(true).Index())
            item.SetupItem(week);
        foreach (var (day, item) in GetAllInChildren<VavezirWeekdayItem>(true).Index())
            item.SetupItem(day);
    }

    public void InitializeTodoTasks()
    {
        foreach (var row in _todoTaskLayoutGroup.Children.ToList())
            row.SceneObject.DestroyNow();

        var tasks = Todos.GetActivetAndCompletedTodos();
        var listed = tasks.FindAll(task => !task.IsArchived());
        _nothingToDo?.SetActive(listed.Count == 0);
        if (tasks.Count == 0)
            return;

        listed.ForEach(AddRow);
        Todos.GetAllQuests().ForEach(quest => quest.ForceRead());
        VavezirService.AnnounceDataUpdated();
    }

    public void OnNewTaskClicked() => ModalService.Instance.ShowModal(
        new ModalSpawnerPlayerTask(TRVKLocalizedString.FromHost("Modal.PlayerTask.NewTask").GetText(), OnCreatePlayerTaskConfirmed, OnPlayerCreateCancel));

    public void OnCreatePlayerTaskConfirmed(string title)
    {
        var task = Todos.CreatePlayerTodo(title);
        OnTodoUpdated();
        if (this.IsAlive())
            ScrollTo(row => row.TodoTask == task);
    }

    public void OnPlayerCreateCancel()
    {
    }

    public void OnTodoUpdated()
    {
        if (this.IsAlive())
            InitializeTodoTasks();
    }

    public void OnInput_TextField(string value) => AppSettings.SetPlayerPref(NotesKey, value);

    protected override void OnStart()
    {
        base.OnStart();
        _newTaskButton?.OnClick.Add(OnNewTaskClicked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _money?.Text = GlobalProperties.Get<int>("Cash").ToString(CultureInfo.InvariantCulture);
        _tokens?.Text = HostBackendService.Instance.EconomyHandler.GetCurrentTokens().ToString(CultureInfo.InvariantCulture);
    }

    private void ScrollTo(Predicate<TodoTaskEntry> isWanted)
    {
        var rows = _todoTaskLayoutGroup.GetAllInChildren<TodoTaskEntry>();
        if (rows.FindIndex(isWanted) is not (> 0 and var index))
            return;

        Layout.Rebuild(_todoTaskLayoutGroup.SceneObject.RectTransform);
        _todoTaskLayoutGroup.GetInParent<ScrollView>()?.VerticalPosition = 1 - ((float)index / (rows.Count - 1));
    }

    private void AddRow(ITodoTask task)
    {
        var template = task switch
        {
            Quest { IsOptional: true } => _todoOptionalPrefab,
            Quest => _todoQuestPrefab,
            _ => _todoPlayerTaskPrefab,
        };
        var entry = template.Instantiate(_todoTaskLayoutGroup).Get<TodoTaskEntry>();
        entry?.SetupItem(task);
        entry?.OnTodoUpdated.Add(OnTodoUpdated);
    }
}
