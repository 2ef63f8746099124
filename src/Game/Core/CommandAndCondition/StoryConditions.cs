/*
 * Checks how far the story has come. Four conditions look up a track, track day, sub-event or slot
 * event by its authored name and report its state, which their shared base compares with the
 * expected one. The last condition stands apart and asks the macro handler about a dialogue line.
 */
namespace Vantoro.Fennick;

/// <summary>A node of the story exists and is in an expected state.</summary>
public abstract class StoryStateCondition : AbstractCondition
{
    [Authored] private StoryState _expectedState;

    /// <summary>
    /// Null when no node has the authored name.
    /// </summary>
    protected abstract StoryState? State { get; }

    /// <summary>
    /// A null state equals no expected state, so a missing node makes the condition false instead
    /// of failing.
    /// </summary>
    protected override bool IsValidInternal() => State == _expectedState;
}

/// <inheritdoc/>
public sealed class TrackReferenceCondition : StoryStateCondition
{
    [Authored, RuleName<Track>(Optional = true)] private string _trackName = "";

    protected override StoryState? State => FennickRules.Get<Track>(_trackName)?.TrackState;
}

/// <inheritdoc/>
public sealed class TrackDayReferenceCondition : StoryStateCondition
{
    [Authored, RuleName<TrackDay>(Optional = true)] private string _trackdayName = "";

    protected override StoryState? State => FennickRules.Get<TrackDay>(_trackdayName)?.TrackDayState;
}

/// <inheritdoc/>
public sealed class SubEventReferenceCondition : StoryStateCondition
{
    [Authored, RuleName<SubEvent>(Optional = true)] private string _subeventName = "";

    protected override StoryState? State => FennickRules.Get<SubEvent>(_subeventName)?.EventState;
}

/// <inheritdoc/>
public sealed class SlotEventReferenceCondition : StoryStateCondition
{
    [Authored, RuleName<SlotEvent>(Optional = true)] private string _slotEventName = "";

    protected override StoryState? State => FennickRules.Get<SlotEvent>(_slotEventName)?.EventState;
}

/// <summary>A line of dialogue has been spoken.</summary>
public sealed class HasVisitedExternalIDCondition : AbstractCondition
{
    public string ExternalID { get; set; } = "";

    /// <summary>
    /// An empty ID is answered with false before the game manager is touched.
    /// </summary>
    protected override bool IsValidInternal() => ExternalID.Length > 0 && GameManager.Instance.MacroHandler.HasVisited(ExternalID);
}
