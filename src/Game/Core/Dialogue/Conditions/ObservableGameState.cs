/*
 * Limits a game state to periods of the day: the periods given at construction are kept, and
 * IsActiveInPeriod tests a period against them. Setting builds common settings, partly from
 * restrictions held by the game manager, and the extension methods look for such restrictions
 * inside given settings. Those that use the manager read its instance at each call, so it must
 * exist by then.
 */
namespace Vantoro.Fennick;

/// <summary>A game state that is active only in some periods of the day; <c>Undefined</c> means in all.</summary>
public class ObservableGameState : AbstractObservableGameState
{
    public ObservableGameState(ObservableGameStateSettings settings, int priorityLevel, Func<bool> evaluator,
        TimeOfDayPeriod[]? activeInPeriods)
        : base(settings, priorityLevel, evaluator)
    {
        // Null becomes an empty array, which matches no period. The state is still built, but the
        // error below reports it.
        ActiveInPeriods = activeInPeriods ?? [];
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, ActiveInPeriods is [],
            $"{Name} must be active in a TimeOfDayPeriod. Specify undefined if it should always be available");
    }

    public ObservableGameState(ObservableGameStateSettings settings, int priorityLevel, TimeOfDayPeriod[] activeInPeriods)
        : base(settings, priorityLevel) => ActiveInPeriods = activeInPeriods;

    /// <summary>
    /// The caller's own array, not a copy: changing its elements later changes the answers of
    /// IsActiveInPeriod.
    /// </summary>
    public TimeOfDayPeriod[] ActiveInPeriods { get; }

    /// <summary>
    /// With { Morning } just Morning passes; with { Undefined } any period does.
    /// </summary>
    public bool IsActiveInPeriod(TimeOfDayPeriod period) =>
        ActiveInPeriods.Contains(TimeOfDayPeriod.Undefined) || ActiveInPeriods.Contains(period);

    /// <summary>The usual settings.</summary>
    public static class Setting
    {
        public static ObservableGameStateSettings RunAsChildDialogue =>
            new(GameManager.Instance.CanDialogueRun, GameManager.Instance.CanTalkToChild);
        public static ObservableGameStateSettings RunWhatever => default;
        public static ObservableGameStateSettings RunMandatoryWhatever => new() { IsMandatoryForPeriod = true };
    }
}

/// <summary>Tells which of the game manager's restrictions some settings include.</summary>
public static class ObserveableGameStateExtensions
{
    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// All four restrictions must be present; settings with three of them give false.
    /// </summary>
    public static bool HasTalkToChildRestrictions(this ObservableGameStateSettings settings) =>
        Includes(settings, Manager.IsLive2DActive, Manager.IsChildPresent, Manager.CanTalkToChild, Manager.IsChildPassive);

    public static bool HasExecuteDialogueRestrictions(this ObservableGameStateSettings settings) =>
        Includes(settings, Manager.IsNavigationNotDynamicallyLoading);

    /// <summary>
    /// Contains goes by equality, so the manager's value must equal the one the settings were built
    /// with.
    /// </summary>
    private static bool Includes(ObservableGameStateSettings settings, params DialogueService.ValidRestriction[] wanted) =>
        wanted.All(settings.ValidRuntimeRestrictions.Contains);
}
