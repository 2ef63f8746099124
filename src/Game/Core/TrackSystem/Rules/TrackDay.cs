/*
 * Carries one day of a track from NotStarted through Active to Completed, and its scenes with it.
 * SubEventNames holds only names, which GetAllSubEvents looks up in the rules at each use.
 * Complete and Cancel both end in DeActivate, so a cancelled day counts as Completed too.
 */
namespace Vantoro.Fennick;

/// <summary>One day of a track, with the scenes that may run on it.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class TrackDay : BaseEvent, ISerializableRule<TrackDaySaveData>
{
    public TrackDay() { }

    public TrackDay(TrackDayDataHolder holder) : base(holder)
    {
        SubEventNames = holder.SubEvents.Names();
        // A day without scenes keeps the default of zero, and HasFlag(0) is true, so CanRun then
        // accepts any day.
        if (SubEventNames.Count > 0)
            DayRequirements = holder.TrackDayRequirements;
    }

    public DayInformation DayRequirements { get; set; }
    [RuleName<SubEvent>] public List<string> SubEventNames { get; set; } = [];
    public StoryState TrackDayState { get; set; }

    public DayInformation GetTrackDayRequirements() => DayRequirements;
    public List<SubEvent> GetAllSubEvents() => FennickRules.GetMany<SubEvent>(SubEventNames);
    public override bool IsCompleted() => TrackDayState == StoryState.Completed;
    public override void Cancel() => DeActivate();
    public override void Complete() => DeActivate();

    public override bool CanRun(bool log = true) =>
        GameTimeService.Instance.GetCurrentDayInformation().HasFlag(DayRequirements) && !IsCompleted() && base.CanRun(log);

    public override void Activate()
    {
        GetAllSubEvents().ForEach(scene => scene.Activate());
        TrackDayState = StoryState.Active;
        RunStartingInstructionsIfAny();
    }

    public override void DeActivate()
    {
        GetAllSubEvents().ForEach(scene => scene.DeActivate());
        // Each call adds one to the history, so HandleTrackDayOnNewDay tests IsCompleted before it
        // closes a day.
        GameManager.Instance.ExecutionHistoryHandler.TrackHistory.IncrementHistory(Name);
        TrackDayState = StoryState.Completed;
    }

    public TrackDaySaveData Serialize() =>
        new(TrackDayState, UnlockedFromProceedingNode, SaveChildren(TrackDayState, GetAllSubEvents(), scene => scene.Serialize()));

    public bool Deserialize(TrackDaySaveData data)
    {
        (TrackDayState, UnlockedFromProceedingNode, var scenes) = data;
        // The state must be restored first, since LoadChildren takes it along with the scenes.
        return LoadChildren<SubEvent, SubEventSaveData>(TrackDayState, scenes);
    }
}
