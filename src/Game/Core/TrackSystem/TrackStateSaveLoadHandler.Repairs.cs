/*
 * Patches restored story records that are stuck behind a link that did not open, or that stayed
 * active after all their days were done. Load calls FixPotentialSaveStateIssue as its last step,
 * because every check reads states that the earlier steps restore. The three repairs act only on
 * records matching their exact stuck state, and skip names that no longer exist.
 */
namespace Vantoro.Fennick;

public sealed partial class TrackStateSaveLoadHandler
{
    private const string AfterVisit = "Startingnewschool_SCN03_TeacherVisit_Tuesday_AfterTeacherVisitAndInBedroom";
    private const string TuesdayEvening = "Startingnewschool_SCN03_TeacherVisit_Tuesday_Evening";

    /// <summary>Scenes that older versions failed to link: the track day, the scene that was finished, the scene it should have opened.</summary>
    private static readonly (string Day, string Finished, string Locked)[] MissedLinks =
    [
        ("Startingnewschool_SCN03_TeacherVisit_Saturday", "Startingnewschool_SCN03_TeacherVisit_Saturday_Morning",
            "Startingnewschool_SCN03_TeacherVisit_Saturday_Bedtime"),
        ("Startingnewschool_SCN03_TeacherVisit_Tuesday", "Startingnewschool_SCN03_TeacherVisit_Tuesday_LateAfternoon", AfterVisit),
        ("Startingnewschool_SCN03_TeacherVisit_Tuesday", AfterVisit, "Startingnewschool_SCN03_TeacherVisit_Tuesday_Bedtime"),
        ("BirdsandCat_CatAttack_Day2", "BirdsandCat_CatAttack_Day2_Afternoon", "BirdsandCat_CatAttack_Day2_PutToBed"),
        ("BirdsandCat_CatAttack_Day5Sun", "BirdsandCat_CatAttack_Day5Sun_MorningGreeting", "BirdsandCat_CatAttack_Day5Sun_LateMorning"),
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
            // Every condition must hold, or the row is skipped. If Saturday is active, its morning
            // scene completed and its bedtime scene still locked, bedtime is opened; once its flag
            // is set, the same row no longer matches.
            if (FennickRules.Get<TrackDay>(day) is not { TrackDayState: StoryState.Active }
                || FennickRules.Get<SubEvent>(finished)?.IsCompleted() != true
                || FennickRules.Get<SubEvent>(locked) is not { IsInitiallyLockedFromPrecedingNode: true, UnlockedFromProceedingNode: false } stuck
                || stuck.IsCompleted())
            {
                continue;
            }

            stuck.UnlockedFromProceedingNode = true;
            // Opening AfterVisit also brings back a completed evening scene along with the evening
            // slot. Both are looked up first, so neither is activated without the other.
            if (locked == AfterVisit && FennickRules.Get<SubEvent>(TuesdayEvening) is { EventState: StoryState.Completed } evening
                && FennickRules.Get<DialogueSlot>("Evening") is { } slot)
            {
                evening.Activate();
                slot.Activate();
            }
        }
    }

    private static void UnlockBackpackDay()
    {
        // Day 7 is opened only while the track is active and day 6 is completed, so a player still
        // on day 6 cannot skip ahead.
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
            // The filter is lazy, so each track is tested when the loop reaches it, after the
            // unlocking done for earlier ones.
            foreach (var track in storyline.GetAllTracks()
                .Where(track => track.TrackState == StoryState.Active && track.HasCompletedAllTrackDays()))
            {
                Log.Temporary("TrackFixer", $"Track {track.Name} has all completed track days but not completed itself, fixing it");
                // Completes the track directly and not through HandleEndOfTrack, which would use
                // up the battery and start a cooldown. The connected tracks are therefore unlocked
                // by hand on the next line.
                track.Complete();
                ArticyNodeConnectionHandler.UnlockConnectedTracks(storyline, track);
            }
        }
    }
}
