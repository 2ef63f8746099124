using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>The to-do list: keeps the player's tasks, completes quests whose conditions hold, and archives what is done.</summary>
[CompiledAhead]
public sealed class TodoHandler : ManagedBehaviour
{
    private static readonly string[] WatchedProperties = ["Place", "ChildLocation", "ChildAwayState", "LastActivity"];

    // What the care lines of the day's round follow.
    private static readonly string[] NeedProperties = [ChildProperties.StomachFull, ChildProperties.CleanlinessBody, ChildProperties.CleanlinessFace];

    // The town, where a player back from the school gate sets off for the mill.
    private const string Town = "Outside";
    private const string Mill = "PaperCompany";

    private readonly OrderedDictionary<string, PlayerTask> _playerTasks = [];

    // The lines of the weekday's round told on the task bar today.
    private readonly HashSet<string> _told = [];

    // The quests given while the place they send the player to was shut, to be told as it opens.
    private readonly HashSet<string> _heldBack = [];
    private int _createdPlayerTaskCount;

    public static bool IsValidPlayerTitle([NotNullWhen(true)] string? title) => !string.IsNullOrEmpty(title);

    public PlayerTask? CreatePlayerTodo(string? title)
    {
        if (!IsValidPlayerTitle(title))
        {
            Log.Error(TRVKCategory.Todo, $"Unable to create player todo with invalid title {title}");
            return null;
        }

        // The count starts again from the number of saved tasks, so after a deletion it can meet a name in use.
        string name;
        do
            name = $"PlayerTask{++_createdPlayerTaskCount:D5}";
        while (_playerTasks.ContainsKey(name));
        return _playerTasks[name] = new PlayerTask(title, name);
    }

    public void CreatePlayerTodo(PlayerTask playerTask)
    {
        _playerTasks[playerTask.Name] = playerTask;
        _createdPlayerTaskCount++;
    }

    public void RenamePlayerTask(PlayerTask? playerTask, string? newTitle)
    {
        if (playerTask is null)
            return;

        if (!IsValidPlayerTitle(newTitle))
        {
            Log.Error(TRVKCategory.Todo, $"Unable to rename player todo {playerTask.Name} to new invalid title {newTitle}");
            return;
        }

        Log.Verbose(TRVKCategory.Todo, $"Renaming of PlayerTask {playerTask.Name} from \"{playerTask.GetTitle()}\" to \"{newTitle}\"");
        playerTask.RenameTitle(newTitle);
    }

    public void DeletePlayerTask(PlayerTask? playerTask)
    {
        if (!IsGiven(playerTask, "Null TodoTask provided to DeletePlayerTask"))
            return;

        if (_playerTasks.Remove(playerTask.Name))
            Log.Info(TRVKCategory.Todo, $"Deleting player task {playerTask.Name} (Title : {playerTask.GetTitle()})");
        else
            Log.Error(TRVKCategory.Todo, $"Unable to delete {playerTask.Name} (Title : {playerTask.GetTitle()}), was not found in list of tasks");
    }

    /// <summary>Completes a quest; ticks or unticks a player's task.</summary>
    public void CompleteTask(ITodoTask? todoTask)
    {
        if (!IsGiven(todoTask, "Null TodoTask provided to CompleteTask"))
            return;

        if (todoTask is Quest && todoTask.IsCompleted())
            Log.Verbose(TRVKCategory.Todo, $"TodoTask \"{todoTask.GetUniqueName()}\" was already completed");
        else
            todoTask.ToggleComplete();
    }

    public void ResetTask(ITodoTask? todoTask)
    {
        if (!IsGiven(todoTask, "Null TodoTask provided to ResetTask"))
            return;

        if (todoTask.IsCompleted())
            todoTask.ToggleComplete();
        else
            Log.Warning(TRVKCategory.Todo, $"Attempted to reset non-completed task {todoTask.GetUniqueName()} (Title : {todoTask.GetTitle()})");
    }

    public void ArchiveTask(ITodoTask? todoTask)
    {
        if (!IsGiven(todoTask, "Null TodoTask provided to ArchiveTask"))
            return;

        if (todoTask.IsCompleted())
            todoTask.FlagArchived();
        else
            Log.Warning(TRVKCategory.Todo, $"Attempted to archive non-completed task {todoTask.GetUniqueName()} (Title : {todoTask.GetTitle()})");
    }

    public void ArchiveAllTasks()
    {
        Log.Info(TRVKCategory.Todo, "Archiving all completed, non-archived tasks");
        GetCompletedTodos().FindAll(task => !task.IsArchived()).ForEach(ArchiveTask);
    }

    public void ActivateQuest(Quest? quest)
    {
        if (quest is null)
            Log.Error(TRVKCategory.Todo, "Null quest provided to activate");
        else if (quest.IsCompleted())
            Log.Warning(TRVKCategory.Todo, $"Tried to activate already completed quest \"{quest.Name}\"");
        else if (quest.IsActivated())
            Log.Warning(TRVKCategory.Todo, $"Tried to activate already started quest \"{quest.Name}\"");
        else
        {
            quest.Activate(false);
            if (quest.IsWaitingForItsPlace())
                _heldBack.Add(quest.Name);
        }
    }

    /// <summary>A quest held back while its place was shut is told as the place opens, as if given then.</summary>
    private void TellQuestsWhosePlacesOpened()
    {
        foreach (var quest in GetActiveNonCompletedQuests())
        {
            if (quest.IsWaitingForItsPlace())
                _heldBack.Add(quest.Name);
            else if (_heldBack.Remove(quest.Name))
                Game.Find<VavezirTaskNotification>()?.NewQuestAdded(quest);
        }
    }

    /// <summary>
    /// Gives a quest as the story asks for it. One whose ask is met already is not given for what is done: it is put down as
    /// done, untold, and its reward follows.
    /// </summary>
    public void GiveQuest(Quest quest)
    {
        if (!quest.IsActivated() && quest.IsCompletionCriteriaMet())
            quest.CompleteUntold();
        else
            ActivateQuest(quest);
    }

    public void CheckForQuestsToComplete()
    {
        // A developer changing the game by hand behind the overlay must not complete quests by accident.
        if (FennickImGui.IsShowingAndVisible())
            return;

        // One quest's reward may complete another that is further down the list.
        foreach (var quest in GetActiveNonCompletedQuests())
        {
            if (!quest.IsCompleted() && quest.IsCompletionCriteriaMet())
                quest.ToggleComplete();
        }
    }

    public List<Quest> GetAllQuests() => FennickRules.Get<Quest>();

    public List<Quest> GetActiveNonCompletedQuests() => GetAllQuests().FindAll(quest => quest.IsActivated() && !quest.IsCompleted());

    /// <summary>The story's to-dos that the list shows: given, and not sending the player to a place shut just now.</summary>
    public List<Quest> GetListedQuests() => GetAllQuests().FindAll(quest => quest.IsActivated() && !quest.IsWaitingForItsPlace());

    public List<PlayerTask> GetAllPlayerTasks() => [.. _playerTasks.Values];

    public List<PlayerTask> GetActivePlayerTasks() => GetAllPlayerTasks().FindAll(task => !task.IsCompleted());

    public List<ITodoTask> GetAllTodoTasks() => [.. GetAllQuests(), .. _playerTasks.Values];

    public List<ITodoTask> GetActiveTodos() => [.. GetListedQuests().Where(quest => !quest.IsCompleted()), .. GetActivePlayerTasks()];

    public List<ITodoTask> GetActivetAndCompletedTodos() => [.. GetListedQuests(), .. _playerTasks.Values];

    public List<ITodoTask> GetCompletedTodos() => GetAllTodoTasks().FindAll(task => task.IsCompleted());

    public PlayerTask? GetPlayerTask(string uniqueName) => _playerTasks.GetValueOrDefault(uniqueName);

    public ITodoTask? GetTodoTask(string uniqueName) => (ITodoTask?)FennickRules.Get<Quest>(uniqueName) ?? GetPlayerTask(uniqueName);

    public override void PreGameReset()
    {
        base.PreGameReset();
        _playerTasks.Clear();
        _heldBack.Clear();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        DialogueService.Instance.RegisterForComplete(OnTrigger);
        GameTimeService.Instance.OnGameTimeChanged += CheckForQuestsToComplete;
        GameTimeService.Instance.OnGameTimeChanged += TellQuestsWhosePlacesOpened;
        GameTimeService.Instance.OnDayChanged += AnnounceTheDay;
        GlobalProperties.Register("Place", AnnounceTheNextInTown);
        GlobalProperties.Register("LastClothingEquipped", AnnounceTheNextOnceDressed);
        // A wash is ticked by the clean face it leaves, which may come after the activity has been told.
        foreach (var property in NeedProperties)
        {
            GlobalProperties.Register(property, AnnounceCareAsItOpens);
            GlobalProperties.Register(property, OnTrigger);
        }

        foreach (var property in WatchedProperties)
            GlobalProperties.Register(property, OnTrigger);
        FennickRules.Get<TraumaJournalEntry>().ForEach(entry => entry.Register(OnTrigger));
    }

    private static bool IsGiven([NotNullWhen(true)] ITodoTask? task, string complaint)
    {
        if (task is null)
            Log.Error(TRVKCategory.Todo, complaint);
        return task is not null;
    }

    /// <summary>
    /// As a weekday begins, the first thing of its round is told on the task bar, as a new quest would be, and then a meal
    /// or a wash she wakes wanting.
    /// </summary>
    private void AnnounceTheDay(int day)
    {
        _told.Clear();
        AnnounceTheFirstOpen();
        AnnounceCareAsItOpens(day);
    }

    /// <summary>
    /// Once the first thing is done, the next is told too, when the player comes into town to go on with the day. Taken
    /// into town still in her pyjamas, she is not dressed yet, and that is told again, however often it was told before.
    /// </summary>
    private void AnnounceTheNextInTown(object place)
    {
        AnnounceCareAsItOpens(place);
        if (GlobalProperties.Get("Place", "") != Town)
            return;
        if (FirstOpen()?.GetUniqueName() == DayTask.Dress)
            _told.Remove(DayTask.Dress);
        AnnounceTheFirstOpen();
    }

    /// <summary>
    /// A meal or a wash is told as soon as it is asked for, once a day, whatever else of the round is open; one asked for
    /// while the player is at the mill, away from the house and the child, is told as they leave it.
    /// </summary>
    private void AnnounceCareAsItOpens(object level)
    {
        if (!this.IsAlive() || IsAtTheMill)
            return;
        foreach (var care in DayTask.Today().Where(task => task.GetUniqueName() is DayTask.Meal or DayTask.Wash && !task.IsCompleted()))
        {
            var name = care.GetUniqueName();
            if (_told.Add(name))
                Game.Find<VavezirTaskNotification>()?.ShowNotification(care.GetTitle(), () => IsToldHere(name, () => DayTask.Today().Exists(task => task.GetUniqueName() == name && !task.IsCompleted())));
        }
    }

    /// <summary>Dressed in the morning, the walk to school or the shift that comes next is told at once.</summary>
    private void AnnounceTheNextOnceDressed(object clothes)
    {
        if (GameTimeService.Instance.IsMorning())
            AnnounceTheFirstOpen();
    }

    private void AnnounceTheFirstOpen()
    {
        if (this.IsAlive() && FirstOpen() is { } first && _told.Add(first.GetUniqueName()))
            Game.Find<VavezirTaskNotification>()?.ShowNotification(first.GetTitle(), () => IsToldHere(first.GetUniqueName(), () => FirstOpen()?.GetUniqueName() == first.GetUniqueName()));
    }

    // The round's lines are for the house and the child, neither of whom is at the mill: there, they would point at what is not on screen.
    private static bool IsAtTheMill => NavigationService.IsInsideNavigation(Mill);

    // A line still waiting for its turn as the player goes into the mill is put by, to be told again where it can be seen to.
    private bool IsToldHere(string name, Func<bool> isStillMeant)
    {
        if (!IsAtTheMill)
            return isStillMeant();
        _told.Remove(name);
        return false;
    }

    // The line of today's round that is next to do, while one is left.
    private static ITodoTask? FirstOpen() => DayTask.Today().Find(task => !task.IsCompleted());

    private void OnTrigger(object cause)
    {
        if (!this.IsAlive())
            return;
        CheckForQuestsToComplete();
        TellQuestsWhosePlacesOpened();
    }
}
