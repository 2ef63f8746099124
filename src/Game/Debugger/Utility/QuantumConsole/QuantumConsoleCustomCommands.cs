/*
 * Runs the console commands that inspect or nudge the running game: inventory counts, activity
 * history, property pinning and logging, panels, item displays and Live2D rigs. Where a command
 * checks its argument, it does so before changing anything; the work then goes to a service, a
 * macro routine or the handler. The rig commands go through Rig and do nothing when there is no
 * Live2D manager. The property listener is the only state kept here between calls.
 */
using System.Text;
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>The general developer commands: inventories, activities, properties, panels, items and the characters' rigs.</summary>
public static class QuantumConsoleCustomCommands
{
    /// <summary>
    /// Built on first use by RegisterLogging and then kept, so that later registrations pass the
    /// same delegate and not a new one.
    /// </summary>
    private static Action<GameProperty>? _propertyLogger;

    /// <summary>
    /// Looked up afresh on each use, so a manager that comes or goes is noticed; callers use ?. to
    /// pass over a null.
    /// </summary>
    private static Live2DController? Rig => Live2DManager.HasInstance ? Live2DManager.Instance.Live2DController : null;

    private static MacroHandler Handler => GameManager.Instance.MacroHandler;

    [OutsideGame]
    [Command("ToggleImGui", Description = "Shows or hides the developer overlay, and the console with it.")]
    public static void ToggleImGui()
    {
        FennickImGui.ToggleImGui();
        // Without a console window only the overlay toggles.
        DevConsoleWindow.Instance?.Toggle();
    }

    /// <summary>The service passes a language it has no record of by in silence.</summary>
    [OutsideGame]
    [Command("Language")]
    public static void Language([LanguageName] string language)
    {
        if (KnownNames.Refused(language, FrameworkRules.Instance.GetKeys<LocalizationLanguage>(), "language"))
            return;
        // Reached only with a known language, so the message below is not printed for a name the
        // service would ignore.
        LocalizationService.Instance.ChangeLanguageFull(language);
        DevConsole.Print($"The game is now in {language}.");
    }

    [Command("GetInventory")]
    public static string GetInventory([InventoryName] string param, bool logToHostConsole = false)
    {
        if (FennickRules.Get<GameInventory>(param) is not { } inventory)
            return "Found no inventory : " + param;

        // The longest item name sets the column. DefaultIfEmpty gives Max a zero for an empty
        // inventory, where it would otherwise throw. With Cup and Blanket the width is 7, so Cup
        // is padded with four dots.
        var width = inventory.Items.Select(item => item.Name.Length).DefaultIfEmpty(0).Max();
        var text = new StringBuilder("Items in inventory : " + inventory.Name);
        foreach (var (name, count) in inventory.GetInventoryItemCount())
            text.Append('\t').Append(name.PadRight(width, '.')).Append(" - ").Append(count).Append('\n');

        if (!logToHostConsole)
            return text.ToString();

        Log.Info(TRVKCategory.Cheats, text.ToString());
        return $"Printed {inventory.Items.Count} items to host's console";
    }

    [Command("GetActivityHistory")]
    public static string GetActivityHistory([ActivityName] string param)
    {
        if (FennickRules.Get<Vantoro.Fennick.Model.Activity>(param) is not { } activity)
            return "Found no activity : " + param;

        var history = GameManager.Instance.ExecutionHistoryHandler.ActivitiesHistory;
        // An activity without a recorded count adds nothing, so the answer then ends with its
        // name.
        return "Execution history for : " + activity.Name + (history.GetExecutionCount(activity.Name)?.ToString() ?? "");
    }

    /// <summary>Pins a property as the story's fix does: typed sets leave it alone until a dialogue ends and lets it go.</summary>
    [Command("FixProperty")]
    public static void FixProperty([GamePropertyName] string gamePropertyName, string value)
    {
        // The value is judged as DialogueUtils.Typed reads it, and only once the name is known,
        // since || stops at the first refusal.
        if (KnownNames.Refused(gamePropertyName, GlobalProperties.GetKeys(), "game property")
            || PropertyValues.Refused(gamePropertyName, DialogueUtils.Typed(value)))
            return;

        if (Game.Find<DialogueImplementation>() is not { } presenter)
        {
            DevConsole.PrintError("There is no dialogue presenter to pin it for.");
            return;
        }

        presenter.FixVar(gamePropertyName, value);
        // The outcome is read back from the property: IsFixed tells whether the value was taken,
        // and the value printed is the stored one, not the typed text.
        var property = GlobalProperties.Instance[gamePropertyName]!;
        if (property.IsFixed)
            DevConsole.Print($"{gamePropertyName} is pinned at {DevText.Of(property.Value)} until the next dialogue ends.");
        else
            DevConsole.PrintError($"{gamePropertyName} is not pinned: '{value}' is no value of its type, {property.Type?.Name}.");
    }

    [OutsideGame]
    [Command("PrintGameVersion")]
    public static void PrintGameVersion() => DevConsole.Print(Game.GameVersionString);

    /// <summary>
    /// Builds the words of a macro line with the macro's name first: Map becomes show, Map. A panel
    /// name with a space arrives as two words.
    /// </summary>
    [Command("ShowPanel")]
    public static void ShowPanel([PanelName] string panel) => Macro.Panel.Show(("show " + panel).Split(' ', '\t'));

    [Command("HidePanel")]
    public static void HidePanel([PanelName] string panel) => Macro.Panel.Hide(("hide " + panel).Split(' ', '\t'));

    /// <summary>Writes every later change of the property to the log; the listener is shared, so twice is once.</summary>
    [Command("RegisterLogging")]
    public static void RegisterLogging([GamePropertyName] string gamepropertyName)
    {
        if (!GlobalProperties.Contains(gamepropertyName))
            return;

        _propertyLogger ??= property => EngineLog.Info("#Register# " + property.Name + " updated to " + DevText.Of(property.Value));
        GlobalProperties.Register(gamepropertyName, _propertyLogger);
    }

    [Command("ShowPickupItem")]
    public static void ShowPickupItem([GameItemName] string gameItemName) => Handler.ShowPickUpItem(gameItemName);

    [Command("ShowItem")]
    public static void ShowItem([GameItemName] string gameItemName) => Handler.ShowItem(gameItemName);

    [Command("ShowScrapBookEntry")]
    public static void ShowScrapBookEntry([ScrapbookEntry] string scrapbookEntryName) => Handler.ShowItem(scrapbookEntryName);

    [Command("ShowTraumaJournal")]
    public static void ShowTraumaJournal([TraumaJournalEntry] string traumaJournalEntryName) => Handler.ShowItem(traumaJournalEntryName);

    /// <summary>
    /// An empty character name is passed on as null, so leaving the argument out and typing an
    /// empty one come to the same.
    /// </summary>
    [Command("PlayMotion")]
    public static void PlayMotion([MotionName] string motion, [CharacterName] string characterName = "", bool loop = false) =>
        Rig?.SetModelMotion(motion, 2, characterName is "" ? null : characterName, loop);

    [Command("ShowLive2DCharacter")]
    public static void ShowLive2DCharacter([CharacterName] string charName, [PanelName] string panelName) =>
        Rig?.ActivateCharacter(charName, panelName);

    [Command("HideLive2DCharacter")]
    public static void HideLive2DCharacter([CharacterName] string charName) => Rig?.DeactivateCharacter(charName);

    [Command("SetLive2DParam")]
    public static void SetLive2DParam([Live2DParamName] string paramName, float value) => Rig?.UpdateParam(paramName, value);

    /// <summary>Asks a story condition by name, as a line of the story would: "IsDay Monday".</summary>
    public static string Evaluator(string line)
    {
        // "IsDay Monday" gives IsDay as the evaluator's name and Monday as its one argument. Two
        // spaces in a row leave an empty word among the arguments, and a line of one word passes
        // none.
        var words = line.Split(' ');
        var evaluator = DialogueService.Instance.Settings.EvaluatorSettings.GetEvaluator(words[0]);
        return evaluator is null ? "Couldn't find evaluator by name " + words[0] : evaluator.Evaluate("", words[1..]) ? "True" : "False";
    }
}
