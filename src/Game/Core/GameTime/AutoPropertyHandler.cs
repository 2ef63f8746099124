/*
 * Reacts to the clock, to finished activities and to dialogue. Each major period opens or closes
 * places and moves the child between states, each minor period advances the washing and runs down
 * the needs, and the day change takes a separate loss and resets the child. Handlers added in
 * OnGameLoaded add comfort after activities and unlock school and work after the morning's talk.
 * Nearly all state lives in global and child properties, not in fields, so the methods meet only
 * through those.
 */
using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick;

/// <summary>
/// Keeps in step with the clock and the calendar: what kind of day it is, which places are open, and how the child's needs run down.
/// </summary>
public sealed partial class AutoPropertyHandler : ManagedBehaviour
{
    private const string TouchComfortToday = "ComfortIncreasedByTouchEvents";
    private const int RefusedTouchComfort = -5;

    private static RemoteConfigHandler Config => HostBackendService.Instance.RemoteConfigHandler;
    private static int MicroIncrement => GlobalProperties.Get("MicroIncrementOfComfortForTouchEvents", 5);

    public void UpdatePropertiesSurroundingMajorPeriod(TimeOfDayPeriod period)
    {
        switch (period)
        {
            case TimeOfDayPeriod.Morning:
                GlobalProperties.Set("PizzaOrderPeriod", "");
                // Undoes the closing of Outside by CloseForTheNight the evening before.
                Open("Outside");
                break;
            case TimeOfDayPeriod.Noon:
                if (ChildProperties.Mood == Mood.Mid_Tired)
                    ChildProperties.Mood = Mood.Blank;
                // A lie-in lasts the morning: a child nobody asked up is up by noon, and the day goes on with it.
                if (Away == AwayState.InBed)
                    (Interaction, Away) = (InteractionState.Follow, AwayState.Available);
                break;
            case TimeOfDayPeriod.Afternoon:
                // The road is shut whether or not the child is fetched now; GoingToSchool or
                // GoingToWork opens it on the next school day.
                Close("SchoolRoad");
                // While the school is on the telephone the child is still sitting on its wall, waiting to be fetched.
                if (GlobalProperties.Get(IsSchoolDay, false) && !GlobalProperties.Get<bool>(Phone.InterruptsWorkProperty))
                    Away = AwayState.Available;
                break;
            case TimeOfDayPeriod.Evening:
                GlobalProperties.Set("ShowBirdsInGarden", false);
                CloseForTheNight();
                break;
        }
    }

    /// <summary>The school's call is over and the child is fetched, once school would have ended anyway.</summary>
    public static void FetchChildFromSchool()
    {
        // Relies on the order of the periods in the enum. If the call ends before the afternoon
        // nothing happens here, and the Afternoon case above frees the child later, provided the
        // interrupting flag is clear by then.
        if (Away == AwayState.School && GameTimeService.Instance.PeriodOfDay >= TimeOfDayPeriod.Afternoon)
            Away = AwayState.Available;
    }

    public void UpdatePropertiesSurroundingMinorPeriod(int minorPeriod)
    {
        // Washing moves on by one unit for each minor period, whatever its number.
        AdvanceWashing();
        RunDownNeeds(Config.ComfortLoss, Config.NourishmentLoss, Config.CleanlinessLoss);
    }

    public void RunDayChangeDuringTweenLogic()
    {
        // The night has its own three loss amounts, separate from those of a minor period.
        RunDownNeeds(Config.ComfortLossNewDay, Config.NourishmentLossNewDay, Config.CleanlinessLossNewDay);
        GlobalProperties.Set("PlasterCount", 0);
        GlobalProperties.Set("CanReadStoryBook", false);
        // Ends the Sleeping state that PutToBed set, and with the next line brings back a child
        // left in bed or at school.
        Interaction = InteractionState.Follow;
        Away = AwayState.Available;

        // A call about the day's school that never came through must not break into tomorrow's shift.
        GlobalProperties.Set(Phone.InterruptsWorkProperty, false);
    }

    public void RunDayChangeAfterTweenLogic() => AudioManager.Controller.PlayAudioEvent("SFX/ChangeDay", true);

    public void Tickle() => IncrementTouchEventProperties();
    public void RuffleHair() => IncrementTouchEventProperties();
    /// <summary>
    /// With the default increment of 5 this takes 10 comfort (-5 - 5), while a refused ruffle takes
    /// 5. Neither changes the touch total.
    /// </summary>
    public void TicklingDenied() => AddToNeed(Comfort, RefusedTouchComfort - MicroIncrement);
    public void RuffleHairDenied() => AddToNeed(Comfort, RefusedTouchComfort);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // These two handlers are taken off again in PreGameReset; a handler left on would run
        // twice for each event after the next load.
        ActivityService.Instance.OnActivityRan += OnActivityRan;
        TrackService.Instance.OnDialogueSlotFinished += OnDialogueSlotFinished;
        GlobalProperties.Register(GameTimeProperties.Place, StayingHome.OnPlaceChanged);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        // Asks for HasInstance first, so a service that is already gone is passed over.
        if (ActivityService.HasInstance)
            ActivityService.Instance.OnActivityRan -= OnActivityRan;
        if (TrackService.HasInstance)
            TrackService.Instance.OnDialogueSlotFinished -= OnDialogueSlotFinished;
    }

    /// <summary>Touches comfort the child only so much in a day.</summary>
    private static void IncrementTouchEventProperties()
    {
        // The limit is checked before adding, so the last touch may pass it: with a limit of 12
        // and steps of 5 the total goes 0, 5, 10, 15, and only then are touches ignored. With no
        // limit set the default 0 stops them from the start.
        if (GlobalProperties.Get(TouchComfortToday, 0) >= GlobalProperties.Get("MaxDailyComfortFromTouchEvents", 0))
            return;

        AddToNeed(Comfort, MicroIncrement);
        AddToNeed(TouchComfortToday, MicroIncrement);
    }

    private static void RunDownNeeds(int comfort, int nourishment, int cleanliness)
    {
        AddToNeed(Comfort, -comfort);
        AddToNeed(StomachFull, -nourishment);
        // Lost cleanliness is added as dirt, so this amount is positive where the other two are
        // negated.
        Macro.MultiPurpose.Add(["add", "Dirt", $"{cleanliness}"]);
    }

    private static void AdvanceWashing()
    {
        if (!GlobalProperties.Get("IsWashingClothes", false))
            return;

        GlobalProperties.Add("RemainingWashingUnits", -1);
        // Read after the subtraction: 2 units become 1 and the wash goes on, 1 becomes 0 and it is
        // done.
        if (GlobalProperties.Get("RemainingWashingUnits", 0) > 0)
            return;

        Game.Find<VavezirTaskNotification>()?.ShowNoteNotification("Activity_WashIsDone");
        GlobalProperties.Set("ClothesWashingIsFinished", true);
        // Makes the next minor period return at the first check, so the note is shown once for
        // each wash.
        GlobalProperties.Set("IsWashingClothes", false);
    }

    private static void OnActivityRan(Activity activity)
    {
        // Each Play or Bake label counts one, and the two named activities count one more.
        // PlayWithBall with a single Play label gives 2, so 10 comfort at the default increment.
        // The touch limit does not apply.
        var joys = activity.LabelList.Count(label => label is "Play" or "Bake") + (activity.Name is "PlayWithBall" or "ReadStory" ? 1 : 0);
        if (joys > 0)
            AddToNeed(Comfort, joys * MicroIncrement);
    }

    private static void OnDialogueSlotFinished(DialogueSlot slot)
    {
        switch (slot.Name)
        {
            case "PutToBed":
                Interaction = InteractionState.Sleeping;
                break;
            case "GoodbyeAtSchool":
                Away = AwayState.School;
                break;
            case "GoingToSchool" or "GoingToWork":
                // Either talk opens both places, as far as the day's flags allow, since
                // UpdateSchoolAndWork closed both in setting up the day.
                if (GlobalProperties.Get(IsWorkDay, false))
                    FindPlace("PaperCompany")?.Unlock();
                if (GlobalProperties.Get(IsSchoolDay, false))
                    FindPlace("SchoolRoad")?.Unlock();
                if (slot.Name == "GoingToWork")
                    StayingHome.SeeOff();
                break;
        }
    }
}
