/*
 * Resolves its track names through FennickRules whenever it needs the tracks, and finds the
 * current one by its Active state, not by CurrentTrackName. TryStartNextTrack activates a random
 * track among those that can run; OnTrackCompleted completes the running one, unlocks the tracks
 * its node leads to and makes the storyline Inactive. The weekday check looks from today over the
 * next few days for one that suits the track's first starting day.
 */
namespace Vantoro.Fennick;

/// <summary>A group of tracks, of which one at a time runs.</summary>
[DataModel(0, DataModelMode.DontSave)]
public class Storyline : BaseEvent, ISerializableRule<StorylineSaveData>
{
    public Storyline() { }

    public Storyline(StorylineDataHolder holder) : base(holder)
    {
        (StoryLineHandling, StoryLineIndex, Tracks) = (holder.StoryLineHandeling, holder.StoryLineIndex, holder.TracksData.Names());
        if (Tracks.Count == 0)
            Log.Error(TRVKCategory.Tracks, $"Storyline data holder : {Name} doesn't include any tracks");
    }

    public StoryLineHandling StoryLineHandling { get; set; }
    public int StoryLineIndex { get; set; }
    [RuleName<Track>] public List<string> Tracks { get; set; } = [];
    [RuleName<Track>] public string? CurrentTrackName { get; set; }
    public StoryState State { get; set; }

    /// <summary>How many days a first track day may wait for its weekday.</summary>
    [System.ComponentModel.DefaultValue(1), Bounds(0)] public int maxStartDelay { get; set; } = 1;

    public List<Track> GetAllTracks() => FennickRules.GetMany<Track>(Tracks);
    public Track? GetCurrentTrack() => GetAllTracks().Find(track => track.TrackState == StoryState.Active);
    /// <summary>
    /// The log flag is handed on to Track.CanRun, where it silences the base verdict but not the
    /// messages of the track's own checks.
    /// </summary>
    public List<Track> GetNextValidTracks(bool log = true) => GetAllTracks().FindAll(track => !track.IsCompleted() && track.CanRun(log));
    public bool CanStartNextTrack(bool log = true) => GetNextValidTracks(log).Count > 0;
    /// <summary>
    /// TrueForAll is true for an empty list, so a storyline without tracks counts as done.
    /// </summary>
    public bool AreAllTracksCompleted() => GetAllTracks().TrueForAll(track => track.IsCompleted());
    public bool HasCompletedAllTrackDays() => AreAllTracksCompleted();

    /// <summary>The weight of the first track that can run, not of the heaviest.</summary>
    public int GetWeight() => GetNextValidTracks().FirstOrDefault()?.GetWeight() ?? 0;

    public override bool IsCompleted() => State == StoryState.Completed;

    public override void Activate()
    {
        // Tested before State changes: a storyline reactivated from Inactive does not run its
        // instructions again.
        if (State == StoryState.NotStarted)
            RunStartingInstructionsIfAny();
        State = StoryState.Active;
    }

    public override void DeActivate() => State = StoryState.Inactive;

    public override void Cancel()
    {
        DeActivate();
        // The cancelled track becomes Disabled, which keeps GetNextValidTracks from offering it
        // again.
        GetCurrentTrack()?.Cancel();
    }

    /// <summary>A storyline is never completed; once its tracks are done it simply offers no more.</summary>
    public override void Complete() { }

    public void OnTrackCompleted(Track? completedTrack)
    {
        // The given track is used only while Active; otherwise the current one is completed in its
        // place. With neither, the storyline is just deactivated.
        if ((completedTrack is { TrackState: StoryState.Active } ? completedTrack : GetCurrentTrack()) is { } track)
        {
            track.Complete();
            ArticyNodeConnectionHandler.UnlockConnectedTracks(this, track);
        }

        DeActivate();
    }

    /// <summary>
    /// Throws when no track can run, so check CanStartNextTrack first. The storyline's own State is
    /// not changed here.
    /// </summary>
    public void TryStartNextTrack(bool log = true) =>
        (GetNextValidTracks(log).GetRandom(Chances.Story) ?? throw new InvalidOperationException("Track was null, can't start the storyline"))
            .Activate();

    public bool CanFirstTrackDayStartSoon() => CanFirstTrackDayStartSoon(GameTimeService.WeekInformation, GameTimeService.Instance.Day);

    public bool CanStartNextTrack(IReadOnlyList<DayInformation> week, int day) =>
        GetCurrentTrack()?.CanRun() == true && CanFirstTrackDayStartSoon(week, day);

    public StorylineSaveData Serialize() => new(State, SaveChildren(State, GetAllTracks(), track => track.Serialize()));

    /// <summary>
    /// State is assigned while the arguments are evaluated, so LoadChildren already gets the
    /// restored value.
    /// </summary>
    public bool Deserialize(StorylineSaveData data) => LoadChildren<Track, TrackSaveData>(State = data.State, data.TrackSaveDatas);

    public override string ToString() => $"Name : {Name} current track progress : {CurrentTrackName} state : {State}";

    private bool CanFirstTrackDayStartSoon(IReadOnlyList<DayInformation> week, int today)
    {
        var track = GetCurrentTrack();
        if (track is not { TrackDayNames.Count: > 0 })
        {
            Log.Warning(TRVKCategory.Tracks, $"Current track {track} for Storyline {Name} has no Track Days, can't be evaluated");
            return false;
        }

        // The pattern reads the needs of the first starting day; further starting days play no
        // part.
        if (track.GetStartingTrackDays() is not [{ DayRequirements: var needs }, ..])
        {
            Log.Error(TRVKCategory.Tracks, $"Current track {track} for Storyline {Name} has no Track Days flagged as First Day");
            return false;
        }

        // No needs means any day will do. Otherwise a delay of 1 gives a count of 2, so today and
        // tomorrow are tried. The long 1L prevents overflow at a very large delay, the clamp stops
        // after one full week, and an empty week yields false. HasFlag wants all the needed flags
        // on the same day.
        return needs == DayInformation.None
            || Enumerable.Range(0, (int)Math.Clamp(maxStartDelay + 1L, 0, week.Count))
                .Any(ahead => week[GameSeasonService.Wrap(today + (long)ahead, week.Count)].HasFlag(needs));
    }
}
