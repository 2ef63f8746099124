namespace Vantoro.Fennick;

public sealed partial class ActivityService
{
    // What each restriction that can refuse a tap says; the child's whereabouts say more than "not available".
    private static readonly Dictionary<string, Func<string>> RestrictionNotes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ChildAvailable"] = WhereSheIs,
        ["ChildAvailableForOutfit"] = WhereSheIs,
        ["ChildHungry"] = () => "ChildFull",
        ["TimeIsMorning"] = () => "OnlyInTheMorning",
        ["TimeIsEvening"] = () => "OnlyInTheEvening",
        ["IsSchoolDay"] = () => "OnlyOnSchoolDays",
    };

    private static readonly string[] DaysOffPlaces = ["OutsideForest", "OutsideDocks", "Mountains", "MountainsCampfire", "MountainsTent"];

    /// <summary>
    /// The note that tells the player why a tap on <paramref name="activity"/> is refused, or null when it is not, or when
    /// what stops it is in plain sight: a talk, a change of room, the organiser over the game, the day turning.
    /// </summary>
    public string? RefusalNote(Activity activity)
    {
        if (CanRunActivity(activity) || FindBlocker(activity) is not null)
            return null;
        if (activity is NavigationActivity going && !going.CanRun())
            return ShutNote(activity.Navigation ?? "");
        if (!SharesCostLabel(activity) && activity.Restrictions.Find(name => !DoesRestrictionPass(name)) is { } failing)
            return RestrictionNotes.TryGetValue(failing, out var note) ? note() : "NotNow";
        if (activity.Cost >= 1 && _activeActivity is not null)
            return "OneThingAtATime";
        return activity.Cost > RemainingTimeUnits && !IsCare(activity) ? "NoTimeLeft" : "NotNow";
    }

    /// <summary>Answers a refused tap: a talk the story is holding back for the pointer to rest comes now, else the reason is put in words.</summary>
    public void ExplainRefusal(Activity activity)
    {
        if (activity is NavigationActivity && DialogueService.Instance.IsDialogueComing())
            DialogueService.Instance.StopHoldingForThePlayer();
        // A button that is held still while something is under way refuses what the activity alone would allow.
        else if ((RefusalNote(activity) ?? (_activeActivity is not null && _activeActivity != activity ? "OneThingAtATime" : null)) is { } note)
            Hud.QueueNote(note);
    }

    public void ExplainRefusal(string activityName)
    {
        if (FennickRules.Get<Activity>(activityName, false) is { } activity)
            ExplainRefusal(activity);
    }

    /// <summary>Fuller than this she turns a portion away, at the table or the campfire alike.</summary>
    public const int FullestThatStillEats = 98;

    /// <summary>Whether she has no room for a portion now; then she turns it away and the player is told why.</summary>
    public static bool RefusesFoodForBeingFull()
    {
        if (GlobalProperties.Get(ChildProperties.StomachFull, 0) <= FullestThatStillEats)
            return false;
        Hud.QueueNote("ChildFull");
        return true;
    }

    private static string WhereSheIs() => ChildProperties.Away switch
    {
        AwayState.School => "ChildAtSchool",
        AwayState.InBed or AwayState.Ill or AwayState.InPlayerBed => "ChildInBed",
        _ => "ChildBusy",
    };

    private static string ShutNote(string place) => place switch
    {
        _ when GameTime.IsEvening() => "GettingDark",
        "OutsideShop" => "ShopShut",
        "Work" or "PaperCompany" => "NoShiftToday",
        "SchoolRoad" or "School" => "NoSchoolNow",
        _ when DaysOffPlaces.Contains(place) && GlobalProperties.Get("IsWorkDay", false) => "OpenOnDaysOff",
        _ => "PlaceShut",
    };
}
