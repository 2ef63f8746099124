namespace Vantoro.Fennick;

public sealed partial class TrackStateSaveLoadHandler
{
    private const string VisitSaturday = "Startingnewschool_SCN03_TeacherVisit_Saturday";
    private const string VisitTuesday = "Startingnewschool_SCN03_TeacherVisit_Tuesday";
    private const string AfterVisit = "AfterTeacherVisitAndInBedroom";

    /// <summary>Scenes that older versions failed to link; each name is its day's name, an underscore and the ending given here.</summary>
    private static readonly (string Day, string Finished, string Locked)[] MissedLinks =
    [
        (VisitSaturday, "Morning", "Bedtime"),
        (VisitTuesday, "LateAfternoon", AfterVisit),
        (VisitTuesday, AfterVisit, "Bedtime"),
        ("BirdsandCat_CatAttack_Day2", "Afternoon", "PutToBed"),
        ("BirdsandCat_CatAttack_Day5Sun", "MorningGreeting", "LateMorning"),
    ];

    /// <summary>Frees saves that known faults of earlier content left stuck.</summary>
    public static void FixPotentialSaveStateIssue()
    {
        UnlockMissedLinks();
        UnlockBackpackDay();
        CompleteFinishedTracks();
    }

    private static void UnlockMissedLinks()
    {
        foreach (var (day, finished, locked) in MissedLinks)
        {
            if (FennickRules.Get<TrackDay>(day) is not { TrackDayState: StoryState.Active }
                || SceneOf(day, finished)?.IsCompleted() != true
                || SceneOf(day, locked) is not { IsInitiallyLockedFromPrecedingNode: true, UnlockedFromProceedingNode: false } stuck
                || stuck.IsCompleted())
            {
                continue;
            }

            stuck.UnlockedFromProceedingNode = true;
            if (locked == AfterVisit && SceneOf(day, "Evening") is { EventState: StoryState.Completed } evening
                && FennickRules.Get<DialogueSlot>("Evening") is { } slot)
            {
                evening.Activate();
                slot.Activate();
            }
        }

        static SubEvent? SceneOf(string day, string ending) => FennickRules.Get<SubEvent>($"{day}_{ending}");
    }

    private static void UnlockBackpackDay()
    {
        if (FennickRules.Get<Track>("Startingnewschool_NiceBackpack") is { TrackState: StoryState.Active }
            && FennickRules.Get<TrackDay>("Startingnewschool_NiceBackpack_Day6")?.IsCompleted() == true
            && FennickRules.Get<TrackDay>("Startingnewschool_NiceBackpack_Day7") is { } next)
        {
            next.UnlockedFromProceedingNode = true;
        }
    }

    private static void CompleteFinishedTracks()
    {
        foreach (var storyline in FennickRules.Get<Storyline>())
        {
            foreach (var track in storyline.GetAllTracks()
                .Where(track => track.TrackState == StoryState.Active && track.HasCompletedAllTrackDays()))
            {
                Log.Temporary("TrackFixer", $"Track {track.Name} has all completed track days but not completed itself, fixing it");
                track.Complete();
                ArticyNodeConnectionHandler.UnlockConnectedTracks(storyline, track);
            }
        }
    }
}
