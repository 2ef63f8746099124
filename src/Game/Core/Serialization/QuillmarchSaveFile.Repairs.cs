/*
 * Mends a save as it is loaded, in two passes. RepairOlderVersion compares SavedDataVersion with
 * named versions and sends each repair that applies through Patch, which logs an exception and
 * lets the next repair go on. CheckForKnownPotentialIssues follows for files of whatever version.
 * The repairs judge the state by the events that have run, the queued day and the stored
 * properties, and they write straight into this object's own data.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

public sealed partial class QuillmarchSaveFile
{
    private const string ChildAwayState = nameof(ChildAwayState);
    private const string PeriodOfDay = nameof(PeriodOfDay);
    private const string GoingToSchool = nameof(GoingToSchool);
    private const string InvestigatorDay = "TheVoiceRecorder_Investigator_Day1Recorder";
    private const string ApplesDay = "MiscSeasonal_ThemApples_Saturday";
    private const string ApplesBedtime = "MiscSeasonal_ThemApples_Saturday_PutToBed";

    /// <summary>
    /// Each slot event is paired with the journal entry that a player who has seen it should hold.
    /// </summary>
    private static readonly (string SlotEvent, string Entry)[] JournalEntriesOfSlotEvents =
    [
        ("Drawings_JournalDrawing1", "TJ_WIP_MeanPeople"),
        ("Drawings_JournalDrawing2", "TJ_WIP_PanicAttack"),
        ("Drawings_JournalDrawing3", "TJ_WIP_PanicRealization"),
        ("Drawings_JournalDrawing4", "TJ_Meditation"),
    ];

    private static readonly string[] InvestigatorEvents =
        ["TheVoiceRecorder_Investigator_Day1Recorder_MorningBedroom", "TheVoiceRecorder_Investigator_Day1Recorder_Afternoon"];

    /// <summary>
    /// The bedtime event must stay last: the repair takes it as the first one not run to mean that
    /// the three before it have run.
    /// </summary>
    private static readonly string[] ApplesEvents =
    [
        "MiscSeasonal_ThemApples_Saturday_MorningApples", "MiscSeasonal_ThemApples_Saturday_LateMorning",
        "MiscSeasonal_ThemApples_Saturday_LateAfternoon", ApplesBedtime,
    ];

    /// <summary>Mends what the build that wrote this file is known to have got wrong. The version itself is left alone.</summary>
    public void RepairOlderVersion()
    {
        // The checks below are independent, so one old file can get several repairs in a single
        // load. Save is what raises the version, so a file loaded but not saved again meets the
        // same repairs next time.
        if (SavedDataVersion == LatestVersion)
            return;

        Note($"SavedDataVersion is {SavedDataVersion}, less than LatestVersion {LatestVersion}");
        if (IsOlderThan(TRVKSaveGameVersion.MissingTraumaJournalsFromSlotEvents))
        {
            Note("SavedDataVersion is older than MissingTraumaJournalsFromSlotEvents");
            Patch("MissingTraumaJournalsFromSlotEvents", "Starting patching of MissingTraumaJournalsFromSlotEvents",
                "TrackData or BaseEventRunCount is null, should be nothing to patch in MissingTraumaJournalsFromSlotEvents",
                PatchMissingTraumaJournalsFromSlotEvents);
        }
        if (IsOlderThan(TRVKSaveGameVersion.HiddenChildFromFirstDayInvestigator))
        {
            Note("SavedDataVersion is older than HiddenChildFromFirstDayInvestigator");
            Patch("HiddenChildFromFirstDayInvestigator", "Starting patching of HiddenChildFromFirstDayInvestigator",
                "TrackData or BaseEventRunCount is null, should be nothing to patch in HiddenChildFromFirstDayInvestigator",
                PatchHiddenChildFromFirstDayInvestigator);
        }
        if (IsOlderThan(TRVKSaveGameVersion.HiddenChildThemApples_AndBrokenDayTransition))
        {
            Patch("HiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed",
                "Starting patching of HiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed",
                "TrackData or BaseEventRunCount is null, should be nothing to patch in HiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed",
                PatchHiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed);
            // This repair looks at properties before it needs any track data.
            Patch("PlayerSaveAfterBrokenDayTransition", "Starting patching of PlayerSaveAfterBrokenDayTransition", null,
                PatchPlayerSaveAfterBrokenDayTransition);
        }
        if (IsOlderThan(TRVKSaveGameVersion.BrokenSaveFromEconomyWriteDuringEarlyLoad))
            Note("SavedDataVersion is older than BrokenSaveFromEconomyWriteDuringEarlyLoad");
    }

    /// <param name="nothingToPatch">Said, and nothing is done, when there is no run count to look at; none when the repair needs none.</param>
    private void Patch(string name, string starting, string? nothingToPatch, Action repair)
    {
        // An exception ends only this repair, and whatever it had already changed stays changed.
        try
        {
            Note(starting);
            // This test is what lets the repairs use HasRun without checking for null. A repair
            // that passes no text skips it and has to check its track data itself.
            if (TrackData?.BaseEventRunCount is null && nothingToPatch is not null)
                Note(nothingToPatch);
            else
                repair();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.SaveFileUpgrade, $"Exception caught trying to patch {name} : {e.Message}");
        }
    }

    private void PatchMissingTraumaJournalsFromSlotEvents()
    {
        foreach (var (slotEvent, entry) in JournalEntriesOfSlotEvents.Where(pair => HasRun(pair.SlotEvent)))
        {
            Note($"Player has seen slot event {slotEvent}, will try to patch in corresponding trauma journal entry {entry}");
            // Fetched only once a seen event is found, so a save with none of them gains no empty
            // journal.
            var journal = GetOrCreateJournal();
            bool isListed = journal.TryGetValue(entry, out var saved);
            // An unlocked entry keeps its read mark. A locked or absent one is written below as
            // unlocked and unread.
            if (saved.IsUnlocked)
                continue;

            Note(isListed ? $"Unlocking locked Trauma Journal {entry}" : $"Adding missing Trauma Journal {entry}");
            journal[entry] = new TraumaJournalSaveData(IsUnlocked: true, IsRead: false);
        }
    }

    private Dictionary<string, TraumaJournalSaveData> GetOrCreateJournal()
    {
        if (VavezirSaveData is null)
            Note("VavezirSaveData was null, need to create it");
        else if (VavezirSaveData.TraumaJournalSaveDatas is null)
            Note("TraumaJournalSaveDatas was null, need to create it");
        // Only the missing level is created, and it is assigned to the save, so entries added to
        // the returned dictionary are stored with it.
        return (VavezirSaveData ??= new()).TraumaJournalSaveDatas ??= [];
    }

    private void PatchHiddenChildFromFirstDayInvestigator()
    {
        // The child is freed only when the day matches, both events have run and the child is
        // still hidden.
        if (TrackData.QueuedTrackDayName != InvestigatorDay)
            Note("Player is not in first day of Investigator, should be nothing to patch");
        else if (FirstNotRun(InvestigatorEvents) is { } missing)
            NoteNotVisited(missing);
        else if (IsChild(AwayState.Hidden))
            MoveChild(AwayState.Available,
                "Patch HiddenChildFromFirstDayInvestigator applied, changing child from Hidden awaystate back to Available");
    }

    private void PatchHiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed()
    {
        if (TrackData.QueuedTrackDayName != ApplesDay)
        {
            Note("Player is not in Saturday of the the MiscSeasonal_ThemApples track, should be nothing to patch");
            return;
        }

        // The first event not run tells how far the day got, and that decides where a hidden child
        // belongs. A child who is not hidden, with all four events run, matches no case and is
        // left alone.
        switch (FirstNotRun(ApplesEvents), IsChild(AwayState.Hidden))
        {
            // All four events have run, bedtime included, so the child belongs in bed.
            case (null, true):
                MoveChild(AwayState.InBed,
                    "Patch PatchHiddenChildFrom_MiscSeasonal_ThemApples_Saturday_PutToBed applied, changing child from Hidden state back to InBed");
                break;
            // Only bedtime is still to come, so the child must be available for it.
            case (ApplesBedtime, true):
                MoveChild(AwayState.Available,
                    "Patch PatchHiddenChildFrom_MiscSeasonal_ThemApples_Saturday_LateAfternoon applied, changing child from Hidden state back to available");
                break;
            // Reached when an earlier event is missing, or when bedtime is missing but the child
            // is not hidden.
            case ({ } missing, _):
                NoteNotVisited(missing);
                break;
        }
    }

    private void PatchPlayerSaveAfterBrokenDayTransition()
    {
        // The first reason that holds wins, and the order matters: IsSlotClosed reads the dialogue
        // slots, so the null test has to stand before it. A save with no stored period counts as
        // morning.
        string? reasonToLeave =
            IsChild(AwayState.School) ? "child is in school, no need to patch"
            : GetProperty("Navigation/Outside/IsAccessible") is true ? "outside is accessible, no need to patch"
            : GetPropertyString("PeriodOfDay", "Morning") != "Morning" ? "time is not morning, no need to patch"
            : TrackData?.DialogueSlotsData is null ? "track data was null, cannot patch anything"
            : !IsSlotClosed(GoingToSchool) ? "Dialogue slot was not completed, no patch needed"
            : null;

        Note(reasonToLeave ?? "Successfully patched, GoingToSchool is now active");
        // The slot's whole data is replaced, not just its state.
        if (reasonToLeave is null)
            TrackData!.DialogueSlotsData![GoingToSchool] = new DialogueSlotSaveData(StoryState.Active);
    }

    /// <summary>Undoes states that only make sense while the game that wrote them is still running.</summary>
    private void CheckForKnownPotentialIssues()
    {
        // The dictionary is changed in place, so later checks see what earlier ones wrote: a child
        // brought back from hide and seek already counts as available in the school check at the
        // end.
        var properties = GameState.ModifiedGlobalProperties;
        if (IsChild(AwayState.HideAndSeek))
        {
            properties[ChildAwayState] = nameof(AwayState.Available);
            properties["HideAndSeekNavigation"] = "";
        }
        if (GetProperty("IsOnGoingActivity") is true)
            properties["IsOnGoingActivity"] = false;
        // A save can be written in the middle of a fishing game, which never survives a start; the child puts the rod down.
        if (IsChild(AwayState.InDocksFishing) || IsChild(AwayState.InMountainsFishing))
            properties[ChildAwayState] = nameof(AwayState.Available);

        // A developer's cheat once let a clock with no period be saved; the day starts again from its morning.
        if (properties.TryGetValue(PeriodOfDay, out var period) && TimeOfDayPeriods.Parse(period) is null)
        {
            // Only a stored period that cannot be read gets here; an absent one stays absent.
            // Setting the minor period to 1 also means that the late morning check below no longer
            // holds.
            Note($"PeriodOfDay was '{period}', which is no time of day; it is now the morning's first period");
            (properties[PeriodOfDay], properties["MinorPeriod"]) = (nameof(TimeOfDayPeriod.Morning), 1);
        }

        if (!IsLateMorningAfterGoodbye())
            return;
        if (GetProperty("IsWorkDay") is true)
            properties["Navigation/Outside/IsWorkAccessible"] = true;
        // A child with no stored state counts as available; one who is anywhere else does not get
        // the way to school opened.
        if (GetProperty("IsSchoolDay") is true && (GetProperty(ChildAwayState) is null || IsChild(AwayState.Available)))
            properties["Navigation/Outside/IsSchoolAccessible"] = true;
    }

    private bool IsLateMorningAfterGoodbye()
    {
        string[] slots = [GoingToSchool, "GoingToWork"];
        // Both slots must be stored, but one closed slot is enough. The track data is only read
        // once the clock matches.
        return GetProperty("PeriodOfDay") is "Morning" && GetProperty("MinorPeriod") is 3
            && slots.All(TrackData.DialogueSlotsData.ContainsKey) && slots.Any(IsSlotClosed);
    }

    /// <summary>
    /// A file of exactly the named version is not older, so it skips that repair.
    /// </summary>
    private bool IsOlderThan(TRVKSaveGameVersion version) => SavedDataVersion < (int)version;

    /// <summary>
    /// Being listed is enough; the count itself is not looked at.
    /// </summary>
    private bool HasRun(string storyEvent) => TrackData.BaseEventRunCount.ContainsKey(storyEvent);

    /// <summary>
    /// Goes by the order of the array; null means that all of them have run.
    /// </summary>
    private string? FirstNotRun(string[] storyEvents) => storyEvents.FirstOrDefault(name => !HasRun(name));

    /// <summary>
    /// A disabled slot counts as closed just as a completed one does.
    /// </summary>
    private bool IsSlotClosed(string slot) =>
        TrackData.DialogueSlotsData.GetValueOrDefault(slot).State is StoryState.Completed or StoryState.Disabled;

    /// <summary>
    /// Compares names as text, with case, so it matches the strings that MoveChild stores. A
    /// missing property matches no state.
    /// </summary>
    private bool IsChild(AwayState state) => GetProperty(ChildAwayState)?.ToString() == state.ToString();

    private void MoveChild(AwayState state, string note)
    {
        Note(note);
        GameState.ModifiedGlobalProperties[ChildAwayState] = state.ToString();
    }

    private static void NoteNotVisited(string storyEvent) =>
        Note($"Player has not visited necessary sub event {storyEvent}, should be nothing to patch");

    /// <summary>
    /// The compiler fills in the calling method's name, so a log line shows which repair spoke;
    /// notes sent through MoveChild or NoteNotVisited carry those names instead.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.SaveFileUpgrade, message, null, member);
}
