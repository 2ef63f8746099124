using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

public sealed partial class ActivityService
{
    private readonly Dictionary<string, RestrictionWithPossiblePrompt> _restrictions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ChildAvailable"] = new(Restrictions.Child.Available),
        ["ChildAvailableForOutfit"] = new(Restrictions.Child.AvailableForOutfit),
        ["ChildInBed"] = new(Restrictions.Child.InBed),
        ["ChildHungry"] = new(Restrictions.Child.Hungry),
        ["ChildSleeping"] = new(Restrictions.Child.Sleeping),
        ["NavigationIsOutside"] = new(Restrictions.Navigation.IsOutside),
        ["NavigationIsAtHome"] = new(() => NavigationService.IsInsideGroupedNavigation("Inside")),
        ["NavigationIsInLivingroom"] = new(Restrictions.Navigation.IsInLivingroom),
        ["NavigationShouldWearBackpack"] = new(Restrictions.Navigation.IsInBackpackNavigations),
        ["NavigationChildOutfitterOutside"] = new(Restrictions.Navigation.ChildOutfitterOutside),
        ["DayIsFestival"] = new(Restrictions.Time.IsFestivalDay),
        ["TimeIsMorning"] = new(Restrictions.Time.IsMorning),
        ["NavigationIsOutsideOrSchoolYard"] = new(Restrictions.Navigation.IsOutsideOrSchoolYard),
        ["TimeIsEvening"] = new(Restrictions.Time.IsEvening),
        ["TimeNoMinorUnitsLeft"] = new(Restrictions.Time.NoMinorUnitsLeft),
        ["IsSchoolDay"] = new(Restrictions.Activity.IsSchoolDay),

        // Activities may carry these, but they never refuse.
        ["ActivityNoMandatories"] = new(() => true),
        ["GetInBedNotQueuedLater"] = new(() => true),
        ["ChildNotTraumatizedForEat"] = new(() => true),
        ["ChildNotTraumatizedForBath"] = new(() => true),
        ["ChildNotTraumatizedForPlayBall"] = new(() => true),
    };

    private const string CareLabel = "Care";
    private const string DeveloperOverlayBlocks = "Cannot run activity, imgui is visible";

    /// <summary>Whether the developer overlay covers the game, so that a tap must not run game logic behind its window.</summary>
    public static bool IsDeveloperOverlayBlocking() => FennickImGui.IsShowingAndVisible() && !FennickImGui.IsQueryingActivities();

    /// <summary>The same test for taps that start no activity of their own, such as opening the child's menu.</summary>
    public static bool IsDeveloperOverlayBlocking(bool log)
    {
        var isBlocking = IsDeveloperOverlayBlocking();
        if (isBlocking && log)
            Trace(DeveloperOverlayBlocks);
        return isBlocking;
    }

    public bool CanRunActivity(string activityName, bool displayPrompt = false, bool log = false) =>
        CanRunActivity(FennickRules.Get<Activity>(activityName), displayPrompt, log);

    /// <summary>
    /// The first rule that decides gives the answer. With <paramref name="displayPrompt"/> a refusal tells the player why.
    /// </summary>
    public bool CanRunActivity([NotNullWhen(true)] Activity? activity, bool displayPrompt = false, bool log = false)
    {
        if (activity is null)
            return false;
        if (activity == _activeActivity)
            return true;
        if (IsGameStateBlockingActivityFromRunning(activity, log) || !activity.CanRun())
            return false;
        if (SharesCostLabel(activity))
            return true;

        if (!ActivityMeetRestrictions(activity, displayPrompt))
        {
            if (log)
                Trace($"Cannot run activity, activity doesn't meet restrictions{activity}");
            return false;
        }

        if (activity.Cost >= 1 && _activeActivity is not null)
        {
            if (log)
                Trace($"Cannot run activity, _activeactivity is not null : {_activeActivity.Name}");
            return false;
        }

        if (activity.Cost > RemainingTimeUnits && !IsCare(activity))
        {
            RefuseForTime(activity, displayPrompt, log);
            return false;
        }

        return activity is NavigationActivity going ? !IsNavigationBlockedByActiveActivity(going) : PassesForcedTutorial(activity);
    }

    /// <summary>
    /// What the child needs each day (a meal, a wash, her clothes) is never refused for time: whatever spent the last dot
    /// must not leave her hungry or unwashed at bedtime.
    /// </summary>
    public static bool IsCare(Activity activity) => activity.LabelList.Contains(CareLabel);

    /// <summary>
    /// Whether running it now would take the last of the day's time, which is kept for her supper, her wash and bed: a hint
    /// never invites that, though the player may still choose it.
    /// </summary>
    public bool WouldTakeTheDaysLastTime(Activity activity) =>
        activity.Cost > 0 && !IsCare(activity) && activity.Cost >= RemainingTimeUnits
        && GameTime.GetMajorTimePeriod() is { AutomaticRun: false };

    public bool IsGameStateBlockingActivityFromRunning(Activity activity, bool log = false)
    {
        var reason = FindBlocker(activity);
        if (reason is not null && log)
            Trace(reason);
        return reason is not null;
    }

    public bool ActivityMeetRestrictions(Activity activity, bool playPromptIfAny = false)
    {
        foreach (var name in activity.Restrictions)
        {
            if (!_restrictions.TryGetValue(name, out var restriction))
            {
                ReportUnknownRestriction(name, $" in activity {activity.Name}");
            }
            else if (!restriction.validRestriction())
            {
                if (playPromptIfAny && restriction.promptDialogue.Length > 0)
                    GameManager.Instance.TryRunPrompt(restriction.promptDialogue, false);
                return false;
            }
        }

        return true;
    }

    public bool DoesRestrictionPass(string restrictionName)
    {
        if (_restrictions.TryGetValue(restrictionName, out var restriction))
            return restriction.validRestriction();

        ReportUnknownRestriction(restrictionName, "");
        return false;
    }

    /// <summary>True when the activity costs time and does <em>not</em> fit in what is left of the period.</summary>
    public bool CheckCanRunActivity(Activity activity, IMajorTimePeriod currentMajorPeriod) =>
        activity.Cost > 0 && GameTime.MinorPeriod + activity.Cost - 1 > currentMajorPeriod.NumMinorPeriods;

    public bool IsNavigationBlockedByActiveActivity(NavigationActivity navigationActivity)
    {
        if (_activeActivity is not PromptActivity prompt)
            return false;

        var here = NavigationService.Instance.GetNavigationByNavOrSceneName(GameTime.Place);
        return (PromptBlocksAccess(prompt, navigationActivity) || PromptBlocksLeaving(prompt, here))
            && !NavigationService.Instance.CurrentPathContainsNavigation(Navigation.Find(navigationActivity.Navigation));
    }

    public bool PromptBlocksAccess(PromptActivity promptActivity, Activity activityToRun) =>
        promptActivity.BlockedAccess.Contains(activityToRun.Name) || activityToRun.LabelList.Exists(promptActivity.BlockedAccess.Contains);

    public bool PromptBlocksLeaving(PromptActivity promptActivity, Navigation? navigation) =>
        navigation is not null && promptActivity.BlockedAccess.Contains(PromptActivity.LeavePrefix + navigation.Name);

    public bool IsCurrentActivitySharingCostWithPrevious(Activity activity) =>
        activity.Cost >= 1 && _previousActivity is not null && SharesCostLabel(activity);

    private bool SharesCostLabel(Activity activity) =>
        _previousCostActivitySharedLabels is { Count: > 0 } labels && activity.SharedCostWithLabel.Exists(labels.Contains);

    private string? FindBlocker(Activity activity)
    {
        if (GameManager.Instance.IsInDay2DayTransition)
            return "Cannot run activity, day 2 day transition in progress";
        if (Navigation.IsNavigationSwitchInProgress())
            return "Cannot run activity, navigation switch in progress";
        if (GameManager.IsFindableDrawingBeingShown())
            return "Cannot run activity, findable drawing is being shown";

        if (WaitForAndHideExecutor.IsTalkHeard)
            return $"Cannot run activity, dialogue is running :  just closed : {DialogueService.Instance.WasDialogueJustClosed()} dialogue running : {DialogueService.Instance.IsDialogueRunning()}";
        // A talk the story has begun here waits a moment for the pointer to rest; one that started after the player had gone
        // on would speak in the wrong room, or put its waits away where they can never be done.
        if (activity is NavigationActivity && DialogueService.Instance.IsDialogueComing())
            return "Cannot run activity, a dialogue is about to start here";
        if (IsDeveloperOverlayBlocking())
            return DeveloperOverlayBlocks;
        if (HostBackendService.Instance.UserReportHandler.IsShowingBugReport)
            return "Cannot run activity, bug report is showing";
        if (IsVavezirOpen)
            return "Cannot run activity, organiser is open";
        if (ChildProperties.Away == AwayState.WaitingDecoration && !activity.Name.Contains("Decorate"))
            return "Cannot run activity, child is in decoration state";
        return null;
    }

    private void RefuseForTime(Activity activity, bool displayPrompt, bool log)
    {
        if (displayPrompt)
        {
            GameEventService.Fire("Utility/OutOfTimeWarning", this);
            // The clock's flash is not on screen in every room, so the refusal is also put in words.
            Hud.QueueNote("NoTimeLeft");
        }

        if (!log)
            return;

        var period = GameTime.GetMajorTimePeriod();
        if (period is not null && CheckCanRunActivity(activity, period))
        {
            Log.Verbose(TRVKCategory.Game, $"Unable to run activtiy \"{activity.Name}\", CheckCanRunActivity returned false");
            return;
        }

        var (cost, minor) = (activity.Cost, GameTime.MinorPeriod);
        Trace($"Unable to run activtiy {activity.Name} due to it costing too much at {cost}, currently in MinorPeriod {minor}" +
            $" in MajorPeriod {period?.Name}");
        Trace($"Cannot run activity, no time : {minor} Cost cost : {cost} ____ {UnitsInPeriod}1");
    }

    private static bool PassesForcedTutorial(Activity activity)
    {
        var forced = GlobalProperties.Get(ForcedTutorialActivity, "");
        if (forced is "None" or "" || forced == activity.Name)
            return true;

        Log.Verbose(TRVKCategory.Game, $"Unable to run activtiy \"{activity.Name}\", forcedtutorial activity set to {forced}");
        return false;
    }

    private static void ReportUnknownRestriction(string name, string where) =>
        Log.PrintOnce(TRVKCategory.Activity, LogVerbosity.Error, $"Invalid restriction {name}",
            $"Unable to find restriction {name}{where}");

    private static void Trace(string message) => Log.Verbose(TRVKCategory.Activity, message);

    private readonly record struct RestrictionWithPossiblePrompt(Func<bool> validRestriction, string promptDialogue = "");
}
