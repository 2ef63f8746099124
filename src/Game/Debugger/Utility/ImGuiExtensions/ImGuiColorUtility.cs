/*
 * Picks one of five colours for a number, a yes/no value or a game record. GetTextColor chooses by
 * the record's runtime type: story records go through ByState or GetStoryEventTextColor, the
 * others through tests of their own. Nothing is cached, so a list that is redrawn runs the tests
 * again for its entries.
 */
namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The developer tools' colours, and which one a record is shown in by its kind and state.</summary>
public static class ImGuiColorUtility
{
    public static readonly Color CompletedColor = new(0, 1, 0, 1);
    public static readonly Color ActiveColor = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color AvailableColor = new(0, 1, 1, 1);
    public static readonly Color InvalidColor = new(1, 0, 0, 1);
    public static readonly Color FallbackColor = new(1, 1, 1, 1);

    public static Color GetBoolTextColor(bool isTrue) => isTrue ? CompletedColor : InvalidColor;

    /// <summary>
    /// Zero is neutral: 3 gives CompletedColor, 0 gives FallbackColor and -1 gives InvalidColor.
    /// </summary>
    public static Color GetIntTextColor(int value) => value switch
    {
        >= 1 => CompletedColor,
        0 => FallbackColor,
        _ => InvalidColor,
    };

    /// <summary>
    /// Differs from ByState: an event that has not started is invalid without being asked, and an
    /// active one still has to pass its run test to show as available.
    /// </summary>
    public static Color GetStoryEventTextColor(StoryEvent storyEvent) => storyEvent.EventState switch
    {
        StoryState.NotStarted => InvalidColor,
        StoryState.Active => storyEvent.CanRun(false) ? AvailableColor : InvalidColor,
        StoryState.Running => ActiveColor,
        StoryState.Completed => CompletedColor,
        _ => FallbackColor,
    };

    /// <summary>
    /// The first matching arm wins, and a type without an arm gets FallbackColor. For a quest,
    /// completion is tested before activation, so one that is both shows as completed.
    /// </summary>
    public static Color GetTextColor(object? rule) => rule switch
    {
        null => FallbackColor,
        Storyline storyline => ByState(storyline.State, () => storyline.CanRun(false) && storyline.CanStartNextTrack(false)),
        Track track => ByState(track.TrackState, () => track.CanRun(false)),
        TrackDay trackDay => ByState(trackDay.TrackDayState, () => trackDay.CanRun(false)),
        StoryEvent storyEvent => GetStoryEventTextColor(storyEvent),
        Buff buff => BuffColor(buff),
        Activity activity => GetBoolTextColor(ActivityService.Instance.CanRunActivity(activity, displayPrompt: false, log: false)),
        TraumaJournalEntry entry => GetBoolTextColor(entry.IsUnlocked),
        Quest quest => quest.IsCompleted() ? CompletedColor : quest.IsActivated() ? ActiveColor : InvalidColor,
        Hobby hobby => GetBoolTextColor(hobby.IsActive),
        _ => FallbackColor,
    };

    /// <summary>
    /// The start test comes as a function so that it runs just for records that have not started or
    /// are inactive; the other states need no test.
    /// </summary>
    private static Color ByState(StoryState state, Func<bool> canStart) => state switch
    {
        StoryState.NotStarted or StoryState.Inactive => canStart() ? AvailableColor : InvalidColor,
        StoryState.Active or StoryState.Running => ActiveColor,
        StoryState.Completed => CompletedColor,
        _ => FallbackColor,
    };

    /// <summary>
    /// Compares by name, so a buff counts as active when the child's matrix holds another object of
    /// the same name. Without a child the question has no answer and the neutral colour is used.
    /// </summary>
    private static Color BuffColor(Buff buff) => Game.Find<Character>() is { } child
        ? GetBoolTextColor(child.MoodMatrix.Buffs.Any(active => active.Name == buff.Name))
        : FallbackColor;
}
