using TRVK.Debugger;
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>The organiser: what is known of people, the diary's entries and badges, quests and the player's own tasks.</summary>
[CommandPrefix("Vavezir.")]
public sealed class DebuggerOptionsGroup_Vavezir : AbstractDebuggerOptionsGroup
{
    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    /// <summary>
    /// The filter binds only the bulk commands. The by-name commands ask FennickRules directly, so
    /// they also reach a person whose ShowInVavezir is false.
    /// </summary>
    private static IEnumerable<Person> People => FennickRules.Get<Person>().Where(person => person.ShowInVavezir);

    public override string GroupName => "Vavezir";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    /// <summary>
    /// This and the other bulk person commands pass silent: true, while the by-name commands
    /// further down leave silent at its default.
    /// </summary>
    [OptionCategory("Vavezir"), Command("UnlockAllPersonDetails")]
    public void UnlockAllPersonDetails() => ForEachPerson(person => person.UnlockPersonAllDetails(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonNames")]
    public void UnlockAllPersonNames() => ForEachPerson(person => person.UnlockPersonName(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonPictures")]
    public void UnlockAllPersonPictures() => ForEachPerson(person => person.UnlockPersonPicture(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonActivities")]
    public void UnlockAllPersonActivities() => ForEachPerson(person => person.UnlockPersonActivity(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonAddress")]
    public void UnlockAllPersonAddress() => ForEachPerson(person => person.UnlockPersonAddress(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonPhone")]
    public void UnlockAllPersonPhone() => ForEachPerson(person => person.UnlockPersonPhone(silent: true));

    [OptionCategory("Vavezir"), Command("UnlockAllPersonNotes")]
    public void UnlockAllPersonNotes() => ForEachPerson(person => person.UnlockPersonNotes(silent: true));

    [Command("UnlockPersonAllDetails")]
    public void UnlockPersonAllDetails([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonAllDetails());

    [Command("UnlockPersonName")]
    public void UnlockPersonName([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonName());

    [Command("UnlockPersonPicture")]
    public void UnlockPersonPicture([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonPicture());

    [Command("UnlockPersonActivity")]
    public void UnlockPersonActivity([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonActivity());

    [Command("UnlockPersonAddress")]
    public void UnlockPersonAddress([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonAddress());

    [Command("UnlockPersonPhone")]
    public void UnlockPersonPhone([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonPhone());

    [Command("UnlockPersonNotes")]
    public void UnlockPersonNotes([PersonName] string personName) => WithPerson(personName, person => person.UnlockPersonNotes());

    /// <summary>
    /// Only reads and prints the status of one discoverable value; it unlocks nothing. An unknown
    /// name gives WithPerson's line instead.
    /// </summary>
    [Command("GetPersonDetail")]
    public void GetPersonDetail([PersonName] string personName, DiscoverValues discoverValue) =>
        WithPerson(personName, person => DevConsole.Print(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Person {0} status of {1} is :{2}", personName, discoverValue, person.GetDiscoveryStatus(discoverValue))));

    /// <summary>
    /// Takes every entry without asking whether it is unlocked already, and passes silent: false,
    /// unlike the bulk person commands.
    /// </summary>
    [OptionCategory("Vavezir"), Command("AddAllTraumaJournals")]
    public void AddAllTraumaJournals() => FennickRules.Get<TraumaJournalEntry>().ForEach(entry => entry.Unlock(silent: false));

    /// <summary>
    /// The head ends in a space because With joins it straight to the name: typing X for an unknown
    /// entry prints "Trauma Journal entry X is not valid name".
    /// </summary>
    [Command("AddTraumaJournal")]
    public void AddTraumaJournal([TraumaJournalEntry] string traumaJournal_Entry) =>
        With<TraumaJournalEntry>(traumaJournal_Entry, "Trauma Journal entry ", entry => entry.Unlock(silent: false));

    [OptionCategory("Vavezir"), Command("AddAllScrapbooks")]
    public void AddAllScrapbooks() => FennickRules.Get<ScrapbookEntry>().ForEach(entry => entry.Unlock(log: true, silent: false));

    [Command("AddScrapbook")]
    public void AddScrapbook([ScrapbookEntry] string scrapBook_Entry) =>
        With<ScrapbookEntry>(scrapBook_Entry, "Scrapbook entry ", entry => entry.Unlock(log: true, silent: false));

    /// <summary>
    /// Running it again calls UnlockOrUpgrade again on each badge; nothing here checks what the
    /// player holds already.
    /// </summary>
    [OptionCategory("Vavezir"), Command("AddAllBadges")]
    public void AddAllBadges() => FennickRules.Get<Badge>().ForEach(badge => badge.UnlockOrUpgrade());

    [Command("AddBadge")]
    public void AddBadge([Badge] string badge) => With<Badge>(badge, "Badge ", found => found.UnlockOrUpgrade());

    [OptionCategory("Vavezir"), Command("ActivateAllQuests")]
    public void ActivateAllQuests() => FennickRules.Get<Quest>().ForEach(Todos.ActivateQuest);

    [Command("ActivateQuest")]
    public void ActivateQuest([QuestName] string questName) => WithQuest(questName, Todos.ActivateQuest);

    /// <summary>
    /// ShowOnlyActive belongs to the argument's attribute. The body makes no such check and hands
    /// any quest it finds to CompleteTask.
    /// </summary>
    [Command("CompleteQuest")]
    public void CompleteQuest([QuestName(ShowOnlyActive = true)] string questName) => WithQuest(questName, Todos.CompleteTask);

    /// <summary>
    /// ToList fixes the selection before the first quest is completed, so the IsActivated filter is
    /// not evaluated while CompleteTask is changing quests.
    /// </summary>
    [OptionCategory("Vavezir"), Command("CompleteAllActiveQuests")]
    public void CompleteAllActiveQuests() => FennickRules.Get<Quest>().Where(quest => quest.IsActivated()).ToList().ForEach(Todos.CompleteTask);

    [Command("CompleteTodoTask")]
    public void CompleteTodoTask([TodoTaskName] string uniqueName) => WithTask(uniqueName, Todos.CompleteTask);

    /// <summary>
    /// Selects from the quests alone, so a player's own completed task needs ArchiveTodoTask. The
    /// list is fixed first, as in CompleteAllActiveQuests.
    /// </summary>
    [OptionCategory("Vavezir"), Command("ArchiveAllCompletedQuests")]
    public void ArchiveAllCompletedQuests() => FennickRules.Get<Quest>().Where(quest => quest.IsCompleted()).ToList().ForEach(Todos.ArchiveTask);

    [Command("ArchiveTodoTask")]
    public void ArchiveTodoTask([TodoTaskName] string uniqueName) => WithTask(uniqueName, Todos.ArchiveTask);

    [Command("ResetTodoTask")]
    public void ResetTodoTask([TodoTaskName(IsCompleted = true)] string uniqueName) => WithTask(uniqueName, Todos.ResetTask);

    [Command("CreatePlayerTodo")]
    public void CreatePlayerTodo(string title) => Todos.CreatePlayerTodo(title);

    [Command("DeletePlayerTodo")]
    public void DeletePlayerTodo([PlayerTaskName] string taskUniqueName)
    {
        // An unknown name ends the command without a printed line, unlike the commands that go
        // through WithTask.
        if (Todos.GetPlayerTask(taskUniqueName) is { } task)
            Todos.DeletePlayerTask(task);
    }

    [Command("RenamePlayerTodo")]
    public void RenamePlayerTodo([PlayerTaskName] string taskUniqueName, string newTitle)
    {
        // The task is looked up by its unique name, not by the title that is being replaced; an
        // unknown name changes nothing and prints nothing.
        if (Todos.GetPlayerTask(taskUniqueName) is { } task)
            Todos.RenamePlayerTask(task, newTitle);
    }

    [OptionCategory, Command("ListActiveQuests")]
    public void ListActiveQuests() => List(Todos.GetActiveNonCompletedQuests().Select(quest => quest.Name), "No quests are currently active");

    /// <summary>
    /// Prints titles, whereas the commands that delete, rename, complete or archive a task take its
    /// unique name.
    /// </summary>
    [OptionCategory, Command("ListActivePlayerTasks")]
    public void ListActivePlayerTasks() => List(Todos.GetActivePlayerTasks().Select(task => task.GetTitle()), "No incomplete player tasks exists");

    [OptionCategory, Command("ListActiveTodos")]
    public void ListActiveTodos() => List(Todos.GetActiveTodos().Select(task => task.GetTitle()), "No active Todo was found");

    private static void ForEachPerson(Action<Person> unlock)
    {
        // People is a lazy query, so each person is tested just before being unlocked. An
        // exception from one unlock leaves the persons after it untouched.
        foreach (var person in People)
            unlock(person);
    }

    private static void WithPerson(string name, Action<Person> act) => With(name, "Person ", act);

    /// <summary>
    /// Looks the name up among the rules of type T and runs act at most once. The class constraint
    /// lets a missing rule come back as null, which selects the printed refusal.
    /// </summary>
    private static void With<T>(string name, string head, Action<T> act) where T : class, IStorage
    {
        if (FennickRules.Get<T>(name) is { } found)
            act(found);
        else
            DevConsole.Print(head + name + " is not valid name");
    }

    /// <summary>
    /// Does the same lookup as With but words its refusal differently: an unknown X prints Quest
    /// "X" was null.
    /// </summary>
    private static void WithQuest(string name, Action<Quest> act)
    {
        if (FennickRules.Get<Quest>(name) is { } quest)
            act(quest);
        else
            DevConsole.Print($"Quest \"{name}\" was null");
    }

    private static void WithTask(string uniqueName, Action<ITodoTask> act)
    {
        if (Todos.GetTodoTask(uniqueName) is { } task)
            act(task);
        else
            DevConsole.Print($"Found no valid TodoTask with unique name \"{uniqueName}\"");
    }

    private static void List(IEnumerable<string> lines, string none)
    {
        // Runs the query once, so the count and the printed lines come from the same result.
        var all = lines.ToList();
        // No return is needed after the message, since ForEach on an empty list prints nothing.
        if (all.Count == 0)
            DevConsole.Print(none);
        all.ForEach(DevConsole.Print);
    }
}
