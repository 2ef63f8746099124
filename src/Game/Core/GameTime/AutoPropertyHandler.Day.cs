/*
 * Sets up each new day and decides which places are open. UpdatePropertiesSurroundingCurrentDay
 * runs the steps in order: calendar variables, the reset of the day's own variables, then school,
 * work, places and garden. The steps share their results through global properties, above all
 * IsWorkDay and IsSchoolDay, which the other half of the class reads again during the day. Open
 * and Close do the locking here, by place name.
 */
namespace Vantoro.Fennick;

public sealed partial class AutoPropertyHandler
{
    private const string IsWorkDay = "IsWorkDay";
    private const string IsSchoolDay = "IsSchoolDay";
    private const string SceneThatOpensSchool = "ANewHome_TheMove1Week_Sunday_Morning";
    private const string SceneThatOpensWork = "ANewHome_TheMove1Week_Wednesday_Morning";

    /// <summary>
    /// While one of these tracks is active, CloseForTheNight leaves the mountain places as they
    /// are.
    /// </summary>
    private static readonly string[] _mountainTracks =
        ["TheMountain_FirstMountainSleepover", "TheMountain_Aurora", "TheMountain_GetAwayFromItAll"];
    private static readonly string[] MountainPlaces = ["Mountains", "MountainsCampfire", "MountainsTent"];
    private static readonly string[] TallGrass = ["GardenTallgrass1", "GardenTallgrass2", "GardenTallgrass3", "GardenTallgrass4"];

    private static readonly string[] ChallengeFlags =
    [
        "ChallengeAccepted", "ChallengeFailed", "ChallengeHelpful", "ChallengeNonVerbal", "ChallengeObservation", "ChallengeSharedActivity",
        "ChallengeTeacherAssisted",
    ];

    /// <summary>Why school is closed today; empty when it is open.</summary>
    public string LockedSchoolReason { get; set; } = "";

    /// <summary>Why work is closed today; empty when it is open.</summary>
    public string LockedWorkReason { get; set; } = "";

    private static GameSeasonService Seasons => GameSeasonService.Instance;

    public void UpdatePropertiesSurroundingCurrentDay(int day)
    {
        var weekday = Seasons.CalculateDayInWeek(day);
        Macro.Dialogue.UnfixVar(["unfix", ChildProperties.MoodName]);
        UpdateCalendar(day);
        ResetTodayVariables();
        Macro.Navigation.Unlock("unlock NavBar".Split(' '));
        Array.ForEach(ChallengeFlags, flag => GlobalProperties.Set(flag, false));
        // Must come before UpdateNavigations, which reads the IsWorkDay value written here.
        UpdateSchoolAndWork(weekday);
        UpdateNavigations(weekday);
        MiscUpdates(day);
    }

    private static void UpdateCalendar(int day)
    {
        // Counted within the season, so week 1 sets IsFirstWeekOfSeason and a week equal to
        // WeeksPerSeason sets IsLastWeekOfSeason.
        var week = Seasons.CalculateWeekNumberInSeasonForDay(day);
        GlobalProperties.Set("DayInWeek", Seasons.CalculateDayInWeekNum(day), true);
        GlobalProperties.Set(GameTimeProperties.NamedDay, $"{Seasons.CalculateDayInWeek(day)}", true);
        GlobalProperties.Set("WeekInSeason", week, true);
        GlobalProperties.Set("IsFirstWeekOfSeason", week == 1, true);
        GlobalProperties.Set("IsLastWeekOfSeason", week == Seasons.WeeksPerSeason, true);
    }

    private static void ResetTodayVariables()
    {
        // Picks variables by the word Today in their name, so a new variable so named is cleared
        // each day too. The names are copied to a list first, because the loop writes to the
        // collection they come from. A bool becomes false, an int 0, and anything else an empty
        // text.
        var variables = ArticyDatabase.Variables;
        foreach (var name in variables.Names.Where(name => name.Contains("Today")).ToList())
            variables.Set(name, variables[name] switch { bool => false, int => 0, _ => "" });
    }

    private void UpdateSchoolAndWork(DayOfWeek weekday)
    {
        GlobalProperties.Set("WalkedChildToSchool", false);
        // The weekend reason is written first and a story reason replaces it: on a Saturday before
        // the school scene is completed, LockedSchoolReason names the scene, not the weekday.
        LockedSchoolReason = LockedWorkReason = weekday is DayOfWeek.Saturday or DayOfWeek.Sunday ? "DayInWeek is 6 or 7" : "";
        if (IsStillToCome(SceneThatOpensSchool, "school"))
            LockedSchoolReason = $"SubEvent {SceneThatOpensSchool} is not completed";
        if (IsStillToCome(SceneThatOpensWork, "work"))
            LockedWorkReason = $"SubEvent {SceneThatOpensWork} has not been completed";

        // The flags follow from the reasons alone: an empty reason means open. Set a reason before
        // this point or the flag will not show it.
        GlobalProperties.Set(IsWorkDay, LockedWorkReason.Length == 0);
        GlobalProperties.Set(IsSchoolDay, LockedSchoolReason.Length == 0);

        // The morning's talk about setting off opens them.
        Close("PaperCompany", "SchoolRoad");
    }

    private static bool IsStillToCome(string sceneName, string what)
    {
        var scene = FennickRules.Get<SubEvent>(sceneName);
        if (scene is null)
            Log.Error(TRVKCategory.Game,
                $"No {sceneName} SubEvent found, this is VERY bad, can't calculated if {what} is unlocked first week");
        else if (!scene.IsCompleted())
            Log.Verbose(TRVKCategory.Game, $"SubEvent {sceneName} not completed yet, can't start unlock {what}");
        // A scene that is not found counts as not still to come: the left side is then null, and
        // null == false is false. School or work is thus not held shut for want of the scene, only
        // an error is logged.
        return scene?.IsCompleted() == false;
    }

    private static void UpdateNavigations(DayOfWeek weekday)
    {
        // A working day shuts the outlying places; a free day opens them, together with Outside
        // and the three mountain places.
        if (GlobalProperties.Get(IsWorkDay, false))
            Close("OutsideForest", "OutsideDocks", "Mountains");
        else
            Open(["Outside", "OutsideForest", "OutsideDocks", .. MountainPlaces]);

        // The square is dressed for Frostmas only while the event is on; the story opens it.
        if (!HostBackendService.Instance.RemoteConfigHandler.EventChristmasEnabled)
            Close("ChristmasTown", "ChristmasTownGingerbread");

        if (weekday == DayOfWeek.Sunday)
            Close("OutsideShop");
        else
            Open("OutsideShop");
    }

    private static void MiscUpdates(int day)
    {
        // Winter takes away all four kinds of tall grass and ends the method here.
        if (Seasons.CalculateSeasonForDay(day) == Season.Winter)
        {
            Array.ForEach(TallGrass, SpawnGameItemUtility.DespawnItemByGameItemName);
            return;
        }

        // True only on the first day of a season. One of the four kinds, picked at random, is then
        // put in the garden.
        if (Seasons.CalculateDayInWeekNum(day) == 1 && Seasons.CalculateWeekNumberInSeasonForDay(day) == 1)
            SpawnGameItemUtility.TrySpawnItem(TallGrass.Random(Chances.Spawning), "Garden");
        GameInventory.Shop.RandomizeInventory();
    }

    private static void CloseForTheNight()
    {
        var story = TrackService.Instance;
        // With no active track day the name is null, which differs from the text, so both places
        // close.
        if (story.ActiveTrackDay?.Name != "TheBone_TheBone_Day3")
            Close("Outside", "OutsideForest");
        Close("OutsideShop", "OutsideDocks");
        // With no active track the name is null and not in the list, so the mountain places close
        // as well.
        if (!_mountainTracks.Contains(story.ActiveTrack?.Name))
            Close(MountainPlaces);
    }

    /// <summary>
    /// Gives null for an unknown name or a rule that is not a Navigation. Open and Close then pass
    /// over it silently, so a misspelt place name shows no error here.
    /// </summary>
    private static Navigation? FindPlace(string name) => FennickRules.Get<INavigation>(name) as Navigation;

    private static void Open(params string[] places) => Array.ForEach(places, name => FindPlace(name)?.UnlockOnly());

    private static void Close(params string[] places) => Array.ForEach(places, name => FindPlace(name)?.Lock());
}
