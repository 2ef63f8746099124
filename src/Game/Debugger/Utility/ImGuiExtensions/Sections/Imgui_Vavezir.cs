using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The organiser in the overlay: quests and the player's own tasks, the journal, the scrapbook, biographies and badges.</summary>
public sealed class Imgui_Vavezir : BaseDrawSection
{
    /// <summary>Titles are limited by letters, so that a long letter is never cut in half.</summary>
    private const int TitleLimit = 20;

    private readonly SelectableRuleUtilityContainer<Quest> questSelect = new() { ShowSearchFilter = true, TooltipDraw = quest => Gui.Text(quest.GetTitle()) };
    /// <summary>
    /// The text fields edit these two buffers in place by reference, so they must be fields to keep
    /// what was typed between frames. The rename buffer is shared by all tasks and is not filled
    /// from the selected task's title.
    /// </summary>
    private string _createPlayerTaskTitle = "";
    private string _renamePlayerTaskTitle = "";
    private readonly SelectableRuleUtilityContainer<PlayerTask> playerTaskSelect;
    private bool _showArchivedTasks;
    private readonly SelectableRuleUtilityContainer<TraumaJournalEntry> traumaSelect = new() { ShowSearchFilter = true, TooltipDraw = entry => Gui.Text(entry.Name) };
    private readonly SelectableRuleUtilityContainer<ScrapbookEntry> scrapbookSelect = new() { ShowSearchFilter = true, TooltipDraw = entry => Gui.Text(entry.Name) };
    /// <summary>
    /// Replaces the full rule list with the people marked ShowInVavezir, so others cannot be
    /// selected here.
    /// </summary>
    private readonly SelectableRuleUtilityContainer<Person> personSelectable = new() { OverrideRuleFetcher = () => FennickRules.Get<Person>().FindAll(person => person.ShowInVavezir) };
    private readonly SelectableRuleUtilityContainer<Badge> badgeSelect = new() { ShowSearchFilter = true, TooltipDraw = badge => Gui.Text(badge.BadgeName.DefaultText) };

    public Imgui_Vavezir() => playerTaskSelect = new()
    {
        ShowSearchFilter = true,
        CanCacheEntries = false,
        OverrideRuleFetcher = () => Todos?.GetAllPlayerTasks() ?? [],
        TooltipDraw = task => Gui.Text(task.GetTitle()),
    };

    /// <summary>
    /// Looked up on each access and never stored, so it follows the service as it comes and goes.
    /// It is null while no service exists.
    /// </summary>
    private static TodoHandler? Todos => VavezirService.HasInstance ? VavezirService.Instance.TodoHandler : null;

    public override void Draw()
    {
        if (Todos is not { } todos || !FennickRules.IsInitialised())
        {
            Gui.Text("The organiser is not running");
            return;
        }

        if (!Gui.BeginTabBar("VavezirTabs"))
            return;

        if (Gui.BeginTabItem("Todos"))
        {
            DrawTodos(todos);
            Gui.EndTabItem();
        }

        Tab("Trauma Journal", () => DrawSelectableRule(traumaSelect, DrawTraumaEntry));
        Tab("Scrapbook", () => DrawSelectableRule(scrapbookSelect, DrawScrapbookEntry));
        Tab("Biographies", () => DrawSelectableRule(personSelectable, DrawPerson));
        Tab("Reflection", () => { });
        Tab("Badges", () => DrawSelectableRule(badgeSelect, DrawBadge));
        Gui.EndTabBar();
    }

    /// <summary>
    /// Keeps the tab pairing in one place: the contents are drawn and EndTabItem called only when
    /// BeginTabItem returned true. A draw action must therefore not end the item itself.
    /// </summary>
    private static void Tab(string label, Action draw)
    {
        if (!Gui.BeginTabItem(label))
            return;
        draw();
        Gui.EndTabItem();
    }

    private void DrawTodos(TodoHandler todos)
    {
        if (!Gui.BeginTabBar("TodoTabs"))
            return;

        Tab("Quests", () => DrawSelectableRule(questSelect, quest => DrawQuest(todos, quest)));
        Tab("Player Tasks", () => DrawPlayerTasks(todos));
        Tab("Preview Todos", () => DrawPreview(todos));
        Gui.EndTabBar();
    }

    /// <summary>
    /// Draws the details shared with player tasks first, then what only a quest has.
    /// </summary>
    private static void DrawQuest(TodoHandler todos, Quest quest)
    {
        DrawTaskDetails(todos, quest);
        Gui.Spacing();
        PrintBoolText("Is Optional", quest.IsOptional);
        PrintBoolText("Rewards Energy", quest.RewardsEnergy);
        PrintBoolText("Is Activated", quest.IsActivated());
        Gui.SameLine();
        // The pushed id keeps this button apart from others with the same label, here by quest
        // name. Each PushID needs its PopID whether or not the button was clicked, so the pop
        // stays outside the condition.
        Gui.PushID(quest.Name + "Activate");
        if (Gui.SmallButton("Activate"))
            todos.ActivateQuest(quest);
        Gui.PopID();
        // A quest may have no completion conditions; an empty set stands in, so the drawing method
        // always receives an object.
        DrawArticyGeneralConditions(quest.CompletionConditions ?? new ArticyGeneralConditions(), false);
    }

    /// <summary>
    /// The creation row stands above the list and works with no task selected, while the rename row
    /// is part of the selected task's details. Both fields hold at most 20 characters, through
    /// TitleLimit.
    /// </summary>
    private void DrawPlayerTasks(TodoHandler todos)
    {
        Gui.InputText("New Player Todo", ref _createPlayerTaskTitle, TitleLimit, "Creates todo", TextLimit.Characters);
        Gui.SameLine();
        if (Gui.SmallButton("Create player todo"))
            todos.CreatePlayerTodo(_createPlayerTaskTitle);

        DrawSelectableRule(playerTaskSelect, task =>
        {
            Gui.InputText("New Title", ref _renamePlayerTaskTitle, TitleLimit, "Updates existing title", TextLimit.Characters);
            Gui.SameLine();
            if (Gui.SmallButton("Rename title"))
                todos.RenamePlayerTask(task, _renamePlayerTaskTitle);
            Gui.Spacing();
            DrawTaskDetails(todos, task);
        });
    }

    private void DrawPreview(TodoHandler todos)
    {
        Gui.Checkbox("Show Archived Tasks", ref _showArchivedTasks);
        Gui.SameLine();
        if (Gui.SmallButton("Archive all tasks"))
            todos.ArchiveAllTasks();
        Gui.Separator();
        foreach (var task in todos.GetActivetAndCompletedTodos())
        {
            // An archived task is left out only while the checkbox is off; tasks that are not
            // archived are listed either way.
            if (task.IsArchived() && !_showArchivedTasks)
                continue;
            var line = task.GetUniqueName() + " - " + task.GetTitle();
            if (task.IsCompleted())
                Gui.TextColored(ImGuiColorUtility.CompletedColor, line);
            else
                Gui.Text(line);
        }
    }

    /// <summary>
    /// Works through ITodoTask, so quests and player tasks share the same state lines and buttons.
    /// The unique name goes into both button ids, with a different prefix for each.
    /// </summary>
    private static void DrawTaskDetails(TodoHandler todos, ITodoTask task)
    {
        var name = task.GetUniqueName();
        PrintLine("Unique Name", name);
        PrintLine("Title", task.GetTitle());
        PrintBoolText("Is Completed", task.IsCompleted());
        Gui.SameLine();
        Gui.PushID("Complete" + name);
        // Label and action follow the same state: a completed task offers "Reset" and goes to
        // ResetTask, an open one offers "Complete" and goes to CompleteTask.
        if (Gui.SmallButton(task.IsCompleted() ? "Reset" : "Complete"))
        {
            if (task.IsCompleted())
                todos.ResetTask(task);
            else
                todos.CompleteTask(task);
        }

        Gui.PopID();
        PrintLine("Completion Date", task.GetCompletionDay());
        PrintBoolText("Is Archived", task.IsArchived());
        Gui.SameLine();
        Gui.PushID("Archive" + name);
        // The button is the left operand, so it is drawn for archived tasks too and a click on one
        // does nothing. With the operands swapped, the button would vanish once the task is
        // archived.
        if (Gui.SmallButton("Archive") && !task.IsArchived())
            todos.ArchiveTask(task);
        Gui.PopID();
    }

    private static void DrawTraumaEntry(TraumaJournalEntry entry)
    {
        DrawEntryHead(entry);
        PrintLine("Topic", entry.Topic);
        DrawUnlockAndRead(entry, () => entry.Unlock(silent: false), entry.FlagAsRead);
        DrawEntryTexts(entry);
    }

    private static void DrawScrapbookEntry(ScrapbookEntry entry)
    {
        DrawEntryHead(entry);
        DrawUnlockAndRead(entry, () => entry.Unlock(log: true, silent: false), entry.FlagAsRead);
        DrawEntryTexts(entry);
    }

    private static void DrawEntryHead(VavezirEntryRule entry)
    {
        PrintLine("Template", entry.journalEntryTemplate);
        PrintLine("Category", entry.Category);
    }

    /// <summary>
    /// Journal and scrapbook entries take different arguments to unlock, so the callers pass the
    /// actions in and this method needs only the common base type. Neither button checks the
    /// present state: a click on an entry already unlocked or read calls the action again.
    /// </summary>
    private static void DrawUnlockAndRead(Vavezir entry, Action unlock, Action read)
    {
        Gui.Spacing();
        PrintBoolText("IsUnlocked", entry.IsUnlocked);
        Gui.SameLine();
        Gui.PushID(entry.Name + "Unlock");
        if (Gui.SmallButton("Unlock"))
            unlock();
        Gui.PopID();
        PrintBoolText("IsRead", entry.IsRead);
        Gui.SameLine();
        Gui.PushID(entry.Name + "Read");
        if (Gui.SmallButton("Read"))
            read();
        Gui.PopID();
    }

    private static void DrawEntryTexts(VavezirEntryRule entry)
    {
        Gui.Spacing();
        PrintLine("NodeColor", entry.NoteColor);
        PrintLine("NoteText", entry.LocalizedNoteText.GetText());
        PrintLine("PaperColor", entry.PaperColor);
        PrintLine("PaperText", entry.LocalizedPaperText.GetText());
    }

    /// <summary>
    /// Lists every value of DiscoverValues, so a value added to the enum appears here without
    /// further work. The value is part of the id because all the buttons are labelled "Toggle".
    /// </summary>
    private static void DrawPerson(Person person)
    {
        foreach (var value in Enum.GetValues<DiscoverValues>())
        {
            PrintBoolText(value.ToString(), person.GetDiscoveryStatus(value));
            Gui.SameLine();
            Gui.PushID("Toggle" + value);
            if (Gui.SmallButton("Toggle"))
                person.ToggleDiscovery(value);
            Gui.PopID();
        }
    }

    /// <summary>
    /// One button covers both steps, as UnlockOrUpgrade decides which applies. The level, the
    /// number of levels and CanUpgrade are read after the click is handled, so they reflect it in
    /// the same frame, while IsUnlocked above was read before it.
    /// </summary>
    private static void DrawBadge(Badge badge)
    {
        PrintLine("Name", badge.BadgeName.DefaultText);
        Gui.Spacing();
        PrintBoolText("IsUnlocked", badge.IsUnlocked);
        Gui.SameLine();
        Gui.PushID(badge.Name + "Unlock");
        if (Gui.SmallButton("Unlock/Upgrade"))
            badge.UnlockOrUpgrade();
        Gui.PopID();
        PrintLine("CurrentLevel", badge.CurrentLevel);
        PrintLine("NumBadgeLevels", badge.BadgeLevels.Count);
        PrintBoolText("CanUpgrade", badge.CanUpgrade());
    }
}
