/*
 * Fills one side of the calendar spread per instance. InitPage turns on the half that fits its
 * index, loads the notes, builds the to-do list and sets up the week and day items, which OnAwake
 * must have collected by then. InitializeTodoTasks destroys and rebuilds the rows, and each row
 * reports its changes to OnTodoUpdated, which runs it again. No row reference therefore outlives
 * an update.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The calendar spread: the to-do list, the days and weeks ahead, the purse and a place for notes.</summary>
public sealed class VavezirPageContent_Calendar : VavezirPageContent
{
    private const string NOTES_KEY = "Vavezir_Calendar_Notes";

    [Authored] private SceneObject pageLayoutLeft = null!;
    [Authored] private SceneObject pageLayoutRight = null!;
    [Authored] private TextLabel? _money;
    [Authored] private TextLabel? _tokens;
    [Authored] private TextField? _notes;
    [Authored] private Transform todoTaskLayoutGroup = null!;
    [Authored] private SceneObject? _nothingToDo;
    [Authored] private Button? _newTaskButton;
    [Authored] private SceneObject _todoQuestPrefab = null!;
    [Authored] private SceneObject _todoOptionalPrefab = null!;
    [Authored] private SceneObject _todoPlayerTaskPrefab = null!;
    [Authored] private SceneObject _todoNeedPrefab = null!;
    private VavezirSeasonItem[] seasonItems = [];
    private VavezirWeekdayItem[] weekdayItems = [];

    public override int RequiredPageCount => 2;

    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    public override void InitPage(int pageIndex)
    {
        pageLayoutLeft.SetActive(pageIndex % 2 == 0);
        pageLayoutRight.SetActive(pageIndex % 2 == 1);
        // Set without raising the change event, so that loading the notes does not count as typing
        // and save them again.
        _notes?.SetWithoutNotify(AppSettings.GetPlayerPref(NOTES_KEY, ""));
        InitializeTodoTasks();
        ScrollTo(row => !row.IsCompleted);
        foreach (var (week, item) in seasonItems.Index())
            item.SetupItem(week);
        // An item's place among its siblings is its offset from today, so the first one found
        // shows day 0.
        foreach (var (day, item) in weekdayItems.Index())
            item.SetupItem(day);
    }

    public void InitializeTodoTasks()
    {
        // The children are copied to a list first, since destroying rows changes the collection
        // being walked.
        foreach (var row in todoTaskLayoutGroup.Children.ToList())
            row.SceneObject.DestroyNow();

        // What the child badly needs leads the list, then the weekday's round, above the story's tasks and the player's own.
        List<LiveTask> live = [.. NeedTask.Current(), .. DayTask.Today()];
        // A later position in this list counts as newer. Open quests at 0 and 3 get the sort keys
        // 0 and -3, so the one at 3 leads.
        var tasks = Todos.GetActivetAndCompletedTodos();
        // The story's open to-dos come first, the latest first, so that tonight's line is never pushed below the fold by the
        // week's ticked ones or by a side quest left open since Monday. The player's own stay where they are when ticked.
        var listed = tasks.Where(task => !task.IsArchived()).Select((task, index) => (task, index))
            .OrderBy(row => row.task is PlayerTask ? 2 : row.task.IsCompleted() ? 1 : 0)
            .ThenBy(row => row.task is Quest && !row.task.IsCompleted() ? -row.index : row.index).Select(row => row.task).ToList();
        // Archived tasks do not count, so the notice can show even when the handler still holds
        // some.
        _nothingToDo?.SetActive(listed.Count + live.Count == 0);
        live.ForEach(AddRow);
        if (tasks.Count == 0)
            return;

        listed.ForEach(AddRow);
        // Covers quests that are not listed as well. The announcement comes after it, so that
        // listeners see the new read state.
        Todos.GetAllQuests().ForEach(quest => quest.ForceRead());
        VavezirService.AnnounceDataUpdated();
    }

    public void OnNewTaskClicked() => ModalService.Instance.ShowModal(
        new ModalSpawnerPlayerTask(TRVKLocalizedString.FromHost("Modal.PlayerTask.NewTask").GetText(), OnCreatePlayerTaskConfirmed, OnPlayerCreateCancel));

    public void OnCreatePlayerTaskConfirmed(string title)
    {
        var task = Todos.CreatePlayerTodo(title);
        OnTodoUpdated();
        // The page may have been destroyed while the modal was open, for instance by a change of
        // tab. The task is created all the same, but there are no rows to scroll.
        if (this.IsAlive())
            ScrollTo(row => row.TodoTask == task);
    }

    /// <summary>
    /// The modal takes a cancel callback, and as no task exists before confirmation there is
    /// nothing to undo.
    /// </summary>
    public void OnPlayerCreateCancel()
    {
    }

    public void OnTodoUpdated()
    {
        if (this.IsAlive())
            InitializeTodoTasks();
    }

    public void OnInput_TextField(string value) => AppSettings.SetPlayerPref(NOTES_KEY, value);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Inactive items are included, because either half of the layout may be switched off.
        seasonItems = [.. GetAllInChildren<VavezirSeasonItem>(true)];
        weekdayItems = [.. GetAllInChildren<VavezirWeekdayItem>(true)];
    }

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
        var rows = todoTaskLayoutGroup.GetAllInChildren<TodoTaskEntry>();
        // Neither -1 (no match) nor 0 (already the top row) needs scrolling. An index above 0 also
        // means at least two rows, so the division below cannot be by zero.
        if (rows.FindIndex(isWanted) is not (> 0 and var index))
            return;

        // Fresh rows have no final sizes until the layout is rebuilt, and the scroll position
        // depends on them.
        Layout.Rebuild(todoTaskLayoutGroup.SceneObject.RectTransform);
        // Position 1 is the top and 0 the bottom: of five rows, index 1 gives 0.75 and index 4
        // gives 0.
        todoTaskLayoutGroup.GetInParent<ScrollView>()?.VerticalPosition = 1 - ((float)index / (rows.Count - 1));
    }

    private void AddRow(ITodoTask task)
    {
        // The optional case must stay above the general Quest case, which would match it too.
        var template = task switch
        {
            Quest { IsOptional: true } => _todoOptionalPrefab,
            NeedTask => _todoNeedPrefab,
            Quest or DayTask => _todoQuestPrefab,
            _ => _todoPlayerTaskPrefab,
        };
        var entry = template.Instantiate(todoTaskLayoutGroup).Get<TodoTaskEntry>();
        entry?.SetupItem(task);
        entry?.OnTodoUpdated.Add(OnTodoUpdated);
    }
}
