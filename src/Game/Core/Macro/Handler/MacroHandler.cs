/*
 * Holds the general part of the handler: running macro lines, evaluating conditions and asking the
 * play history about dialogues, tracks and activities. Command and Condition each try a first
 * service and turn to the dialogue system only when that one has no answer. History questions
 * translate the given name into the one the history or rules use before they ask. Find is the
 * lookup shared by the handler's other methods, so a change to its logging shows in many of them.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>The game's answers to the story's scripts. Everything goes by name; a name that the rules lack is logged or ignored.</summary>
public sealed partial class MacroHandler : BaseServiceHandler
{
    private static ExecutionHistoryHandler History => ExecutionHistoryHandler.Instance;

    public static bool HasWIPContent() => false;

    public static bool IsMobileBuild() => true;

    /// <summary>Runs a macro line from the activity table, or else, whatever its length, from the dialogue table.</summary>
    public void Command(string line)
    {
        EngineLog.Info($"calling command method ! {line}");
        // A true result means the activity service has already run the line, so going on would run
        // it a second time.
        if (ActivityService.Instance.FoundAndRunMacro(line))
        {
            return;
        }

        Log.Verbose(TRVKCategory.Articy,
            $"The command is not recognized by the activity service, trying through the dialogue service  {line}");
        // The first word selects the executor, which receives the whole array with that word
        // included: "goto Kitchen" arrives as "goto" and "Kitchen".
        var words = line.Split(' ');
        if (DialogueService.Instance.Settings.MacroSettings.GetMacroExecutor(words[0]) is { } executor)
        {
            // Started as a routine, so the macro may run on over later frames after this method
            // has returned.
            GameManager.Instance.StartRoutine(executor.Execute(words));
        }
        else
        {
            Log.Error(TRVKCategory.Articy, $"The command is not recognized by the dialogue service{line}");
        }
    }

    public bool Condition(string text)
    {
        EngineLog.Info($"evaluating condition : {text}");
        // Falls back to the dialogue's own evaluation when no evaluator fits the text. A bare
        // condition is wrapped first: "HasKey" becomes "<< if HasKey >>".
        return DialogueService.Instance.Settings.EvaluatorSettings.GetEvaluator(text)?.Evaluate("", [])
            ?? Dialogue.EvaluateIf(text.Contains("if") ? text : $"<< if {text} >>", articyEvaluation: true);
    }

    public void Comment(string text) => EngineLog.Info($"Running comment: {text}");

    /// <summary>
    /// One external id can stand for several technical names, and having visited any of them is
    /// enough. A text that is no known external id is taken as a technical name itself.
    /// </summary>
    public bool HasVisited(string externalIDOrTechnicalName) =>
        ArticyExtensions.TryGetTechnicalNamesFromExternalId(externalIDOrTechnicalName, out var names)
            ? History.DialogueFragmentHistory.HasExecutedAny(names)
            : History.DialogueFragmentHistory.HasExecuted(externalIDOrTechnicalName);

    public bool HasCompleted(string externalIDOrTechnicalName)
    {
        ArticyExtensions.TryGetTechnicalNamesFromExternalId(externalIDOrTechnicalName, out var names);
        var rules = GameManager.Instance.ConditionalHandler.CachedArticyRules;
        // Names without a rule, and rules that are not a BaseEvent, are dropped; the first event
        // left decides alone, even if a later one is completed. With none left the answer is
        // false.
        return (names ?? [externalIDOrTechnicalName]).Select(name => rules.GetValueOrDefault(name)).OfType<BaseEvent>().FirstOrDefault()
            ?.IsCompleted() ?? false;
    }

    /// <summary>
    /// Searches by the display name, not the rule's own name, so renaming a track for the player
    /// also affects the scripts that ask for it.
    /// </summary>
    public bool HasCompletedTrack(string trackDisplayName) => !string.IsNullOrEmpty(trackDisplayName)
        && (FennickRules.Get<Track>().Find(track => track.DisplayName == trackDisplayName)?.IsCompleted() ?? false);

    public bool HasActiveTrack() => TrackService.Instance.ActiveTrack is not null;

    /// <summary>
    /// The history is asked with the rule's own Name, and an activity the rules do not know is
    /// logged and counts as not done.
    /// </summary>
    public bool WasActivityDoneToday(string activityName) =>
        Find<Activity>(activityName, TRVKCategory.Activity, $"Could not find activity : {activityName}") is { } activity
        && History.ActivitiesHistory.WasExecutedToday(activity.Name);

    /// <summary>Whether the activity was ever done, on any day; a way somewhere counts when it was taken.</summary>
    public bool HasDoneActivity(string activityName) =>
        Find<Activity>(activityName, TRVKCategory.Activity, $"Could not find activity : {activityName}") is { } activity
        && History.ActivitiesHistory.HasExecuted(activity.Name);

    public int Random(int min, int max) => Chances.Story.Range(min, max + 1);

    // Names that older scripts used; they answer without doing anything.
    public bool HasLabel(string label) => true;

    public bool IsIn(string place) => true;

    public bool Condition(bool value) => true;

    public void Hide(string panel) { }

    public void Show(string panel) { }

    public void AddActivity(string activity) { }

    public void SetChildAwayStateTest(string state) { }

    public void Wait(string duration) { }

    /// <summary>
    /// Only logs. The pause that scripts get comes from ArticyFKMethodProvider.Wait, which does not
    /// call this method.
    /// </summary>
    public void Wait(int duration) => Log.Verbose(TRVKCategory.Game, $"Waiting for : {duration}");

    /// <summary>As the "goto" macro: unlocks the place and takes the player there. <see cref="GoTo"/> leaves locks alone.</summary>
    public void @goto(string place) => Macro.Navigation.GoTo(["goto", place]);

    /// <summary>
    /// Returns null on a miss and logs the complaint as an error. The compiler fills in the direct
    /// caller as member, so a lookup made through a helper such as FindQuest is logged under the
    /// helper's name. The complaint text is built before the lookup, even when it is not needed.
    /// </summary>
    private static TRule? Find<TRule>(string name, TRVKCategory category, string complaint, [CallerMemberName] string member = "")
        where TRule : class, IStorage
    {
        var rule = FennickRules.Get<TRule>(name);
        Log.PrintIf(category, LogVerbosity.Error, rule is null, complaint, null, member);
        return rule;
    }
}
