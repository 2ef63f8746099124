namespace Vantoro.Fennick;

/// <summary>Offers the way on when time will not move by itself: off to work, up to bed, and at last to sleep.</summary>
public sealed class DayPrompt : ManagedBehaviour
{
    private const string Bed = "BedroomBed";
    private const string Tent = "MountainsTent";
    private const string FrontDoor = "Outside";
    private const string SchoolRoad = "SchoolRoad";
    private const string School = "School";
    private const string MillYard = "Work";
    private const string Office = "PaperCompany";

    [Authored] private SceneObject _setOff = null!;
    [Authored] private SceneObject _toWorkLabel = null!;
    [Authored] private SceneObject _toSchoolLabel = null!;
    [Authored] private SceneObject _bedtime = null!;
    [Authored] private SceneObject _sleep = null!;
    [Authored] private PreDayLogic _endOfDay = null!;

    // Set for the day as "Go to sleep" is tapped; a to-do can be done by it.
    private const string WentToSleep = "WentToSleep";
    private const float LongestWaitForAStrike = 6f;
    private bool _isGoingToSleep;

    private static GameTimeService GameTime => GameTimeService.Instance;

    // While the tent stands in the mountains, the night is spent there.
    private static string BedTonight => MountainTentButton.IsPitched && GameTime.Place.StartsWith("Mountains") ? Tent : Bed;

    // A talk still to come counts as one in hand: the goodnight, queued as the bed is reached, would otherwise be slept past
    // while it waits for the pointer to rest, and begin the next morning, holding up that whole day.
    private static bool IsPlayerFree =>
        IsFreeBesidesTalk && !DialogueService.Instance.IsDialogueRunning() && !DialogueService.Instance.WasDialogueJustClosed()
        && !DialogueService.Instance.IsDialogueComing();

    private static bool IsFreeBesidesTalk =>
        Game.IsReady() && !GameManager.Instance.IsSwappingDay && !Navigation.IsNavigationSwitchInProgress()
        && ActivityService.Instance is { ActiveActivity: null, IsVavezirOpen: false }
        && ChildProperties.Away != AwayState.WaitingDecoration;

    /// <summary>
    /// A bedtime talk that waits for something done at the bed, her pyjamas, puts itself away there; a player who walks off
    /// meanwhile is offered the way back, as nothing else leads there and the day cannot end until it is done.
    /// </summary>
    private static bool IsBedtimeWaiting =>
        WaitForAndHideExecutor.HandedOverAt == BedTonight && GameTime.Place != BedTonight && IsFreeBesidesTalk
        && GameTime.PeriodOfDay >= TimeOfDayPeriod.Evening;

    private static bool IsSchoolStillToCome =>
        GlobalProperties.Get("IsSchoolDay", false) && ChildProperties.Away != AwayState.School && GameTime.Place != School;

    private static bool IsOnTheWay => GameTime.Place is FrontDoor or SchoolRoad or School or MillYard && GameTime.HasMorningActivities();

    /// <summary>One stage of the way: out of the door, where a talk opens the rest, then school, then the office.</summary>
    public void SetOff()
    {
        if (Navigation.Find(Office) is not { } office)
            return;

        if (!office.IsUnlocked() && GameTime.Place != FrontDoor)
        {
            GoTo(FrontDoor);
        }
        else if (IsSchoolStillToCome && Navigation.Find(SchoolRoad)?.IsUnlocked() == true)
        {
            GoTo(GameTime.Place == SchoolRoad ? School : SchoolRoad);
        }
        else
        {
            // Opened here too, so that the morning can be ended even if that talk never plays.
            office.Unlock();
            office.ChangeToNavigation();
        }
    }

    public void GoToBed() => GoTo(BedTonight);

    /// <summary>Ends the day; a talk the story is about to begin comes first, at once, to answer the tap.</summary>
    public void Sleep()
    {
        if (DialogueService.Instance.IsDialogueComing())
            DialogueService.Instance.StopHoldingForThePlayer();
        else if (!_isGoingToSleep)
            StartRoutine(StrikeWhatSleepingDoesThenSleep());
    }

    /// <summary>
    /// A to-do that going to sleep itself does, as the first night's last, is seen struck through before the day's card
    /// covers the bar, rather than put away unseen with the day; the wait is cut short if the bar is held back.
    /// </summary>
    private IEnumerator StrikeWhatSleepingDoesThenSleep()
    {
        _isGoingToSleep = true;
        try
        {
            GlobalProperties.Set(WentToSleep, true);
            VavezirService.Instance.TodoHandler.CheckForQuestsToComplete();
            var bar = Game.Find<VavezirTaskNotification>();
            // Lines told while the goodnight was said wait ahead of it; the one sleeping does goes first.
            bar?.TellTheLastDoneNow();
            for (var waited = 0f; bar is { IsStrikingThrough: true } && waited < LongestWaitForAStrike; waited += Time.Delta)
                yield return null;
            yield return _endOfDay.Run(null);
        }
        finally
        {
            _isGoingToSleep = false;
        }
    }

    protected override void Update()
    {
        var isFree = IsLoaded && IsPlayerFree;
        var isSpent = isFree && ActivityService.Instance.RemainingTimeUnits <= 0;
        var isLate = isFree && GameTime.PeriodOfDay >= TimeOfDayPeriod.Evening;

        // Being at the bedside is enough, so that the day can be ended even if the goodnight never plays.
        var maySleep = isLate && (GameTime.Place == BedTonight || ChildProperties.Interaction == InteractionState.Sleeping);
        _sleep.SetActive(maySleep);
        _bedtime.SetActive((isLate && isSpent && !maySleep) || (IsLoaded && IsBedtimeWaiting));

        var isDue = (isSpent || (isFree && IsOnTheWay)) && GameTime.IsMorning() && GameTime.Place != Office;
        _setOff.SetActive(isDue);
        _toSchoolLabel.SetActive(isDue && IsSchoolStillToCome);
        _toWorkLabel.SetActive(isDue && !IsSchoolStillToCome);
    }

    private static void GoTo(string place) => NavigationService.Instance.GetNavigationByNavOrSceneName(place)?.ChangeToNavigation();
}
