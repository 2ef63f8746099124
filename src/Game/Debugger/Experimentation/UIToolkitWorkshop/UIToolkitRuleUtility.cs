/*
 * Maps a story rule, or a plain bool or int, to one of five style class names. GetTextColorClass
 * picks the method by the rule's type; storylines, tracks and days then share ByState, while story
 * events, quests and activities have mappings of their own. Nothing is stored, so the class
 * reflects the state at the time of the call and must be asked for again after a change.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>The style class of a rule by its kind and state, for elements coloured through the panels' style sheet.</summary>
public static class UIToolkitRuleUtility
{
    public const string CompletedColorClassName = "story-state-completed";
    public const string ActiveColorClassName = "story-state-active";
    public const string AvailableColorClassName = "story-state-available";
    public const string InvalidColorClassName = "story-state-invalid";
    public const string FallbackColorClassName = "story-state-fallback";

    /// <summary>
    /// Until a game is loaded the fallback is returned without touching the rule. Null and unlisted
    /// types reach the last arm and get the fallback too. The first matching arm wins, so a derived
    /// type would have to stand before its base.
    /// </summary>
    public static string GetTextColorClass(object? rule) => !Game.HasInstance || !Game.Instance.IsLoaded ? FallbackColorClassName : rule switch
    {
        Storyline storyline => GetStorylineTextColor(storyline),
        Track track => GetTrackTextColor(track),
        TrackDay trackDay => GetTrackDayTextColor(trackDay),
        StoryEvent storyEvent => GetStoryEventTextColor(storyEvent),
        Activity activity => GetActivityTextColor(activity),
        TraumaJournalEntry entry => GetBoolTextColor(entry.IsUnlocked),
        Quest quest => GetQuestTextColor(quest),
        Hobby hobby => GetBoolTextColor(hobby.IsActive),
        _ => FallbackColorClassName,
    };

    public static string GetBoolTextColor(bool isTrue) => isTrue ? CompletedColorClassName : InvalidColorClassName;

    /// <summary>
    /// By sign: 3 gives completed, 0 fallback and -2 invalid.
    /// </summary>
    public static string GetIntTextColor(int value) => value switch
    {
        > 0 => CompletedColorClassName,
        0 => FallbackColorClassName,
        _ => InvalidColorClassName,
    };

    /// <summary>
    /// Differs from ByState: here NotStarted is invalid without a run test, Active means the test
    /// decides between available and invalid, and only Running gets the active class.
    /// </summary>
    public static string GetStoryEventTextColor(StoryEvent storyEvent) => storyEvent.EventState switch
    {
        StoryState.NotStarted => InvalidColorClassName,
        StoryState.Active => storyEvent.CanRun(false) ? AvailableColorClassName : InvalidColorClassName,
        StoryState.Running => ActiveColorClassName,
        StoryState.Completed => CompletedColorClassName,
        _ => FallbackColorClassName,
    };

    /// <summary>Kept for the workshop's tab layouts, which draw nothing of their own yet.</summary>
    public static void DrawBaseEventTabItem() { }

    public static void DrawStorylineTabItem(VisualElement context, Storyline storyline) => _ = (context, storyline);

    /// <summary>
    /// CanStartNextTrack is asked only if the storyline itself can run; both get false to keep a
    /// colour query out of the log.
    /// </summary>
    private static string GetStorylineTextColor(Storyline storyline) =>
        ByState(storyline.State, () => storyline.CanRun(false) && storyline.CanStartNextTrack(false));

    private static string GetTrackTextColor(Track track) => ByState(track.TrackState, () => track.CanRun(false));

    private static string GetTrackDayTextColor(TrackDay trackDay) => ByState(trackDay.TrackDayState, () => trackDay.CanRun(false));

    /// <summary>
    /// Completion is tested first, so a completed quest keeps that class even if it also counts as
    /// activated.
    /// </summary>
    private static string GetQuestTextColor(Quest quest) =>
        quest.IsCompleted() ? CompletedColorClassName : quest.IsActivated() ? ActiveColorClassName : InvalidColorClassName;

    private static string GetActivityTextColor(Activity activity) =>
        GetBoolTextColor(ActivityService.Instance.CanRunActivity(activity, displayPrompt: false, log: false));

    /// <summary>
    /// Takes the run test as a delegate so that it is evaluated only for NotStarted and Inactive;
    /// running or completed rules skip its cost.
    /// </summary>
    private static string ByState(StoryState state, Func<bool> canStart) => state switch
    {
        StoryState.NotStarted or StoryState.Inactive => canStart() ? AvailableColorClassName : InvalidColorClassName,
        StoryState.Active or StoryState.Running => ActiveColorClassName,
        StoryState.Completed => CompletedColorClassName,
        _ => FallbackColorClassName,
    };
}
