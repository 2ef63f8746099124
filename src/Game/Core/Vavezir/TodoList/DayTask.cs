namespace Vantoro.Fennick;

/// <summary>
/// The day's own round on the to-do list: getting dressed, the walk to school and the shift at the mill. The first week's
/// quests teach each of them once; from the day after, the list says them every morning that has them. A line stays, ticked,
/// once it is done, and goes unticked when its morning has passed without it. Until the prologue is over, a meal and a wash
/// are asked for too, at any hour, as soon as she is getting hungry or grubby and well before either need turns critical.
/// </summary>
public sealed class DayTask(string name, string title, bool isDone) : LiveTask(name, title)
{
    public const string Dress = "TaskDress";
    public const string SchoolRun = "TaskSchoolRun";
    public const string Shift = "TaskShift";
    public const string ShiftAlone = "TaskShiftAlone";
    public const string Meal = "TaskMeal";
    public const string Wash = "TaskWash";

    // The mornings after its lesson on which a line still spells out the way; after them it names the thing alone.
    private const int SpeltOutMornings = 2;
    private const string ShortForm = "Short";

    // Half clean: low enough to be worth a line, well above where a need turns critical.
    private const int AskBelow = 50;

    // Hungry sooner: a breakfast leaves her wanting lunch by the middle of the day, and a meal is asked for then.
    private const int AskForMealBelow = 70;

    private const string PyjamasQuest = "FirstPyjamas";
    private const string SchoolRunQuest = "WalkToSchool";
    private const string ShiftQuest = "FirstShift";
    private const string MealQuest = "FirstMeal";
    private const string WashQuest = "WashUp";

    private static GameTimeService Clock => GameTimeService.Instance;

    public override bool IsCompleted() => isDone;

    public static List<DayTask> Today()
    {
        var isSchoolDay = GlobalProperties.Get("IsSchoolDay", false);
        List<DayTask> tasks = [];
        if (WasTaughtBefore(PyjamasQuest) && NeedsDressing() is var inNightwear && (!inNightwear || CanBeDressed()))
            Add(Dress, !inNightwear, wording: Wording(PyjamasQuest, Dress));
        if (isSchoolDay && WasTaughtBefore(SchoolRunQuest))
            Add(SchoolRun, IsSchoolRunDone(), wording: Wording(SchoolRunQuest, SchoolRun));
        if (GlobalProperties.Get("IsWorkDay", false) && WasTaughtBefore(ShiftQuest) && (isSchoolDay ? Shift : ShiftAlone) is var shift)
            Add(shift, ActivityHistory.WasExecutedToday("Work"), wording: Wording(ShiftQuest, shift));
        if (IsLearningCare(MealQuest) && Asks(NeedGuidance.Starving, WantsAMeal() && !HadAPortionThisPeriod(), WasDoneToday("Eat")) is { } fed)
            Add(Meal, fed, anyHour: true);
        if (IsLearningCare(WashQuest) && Asks(NeedGuidance.Filthy, IsGrubby(), WasDoneToday("WashSink", "WashTub")) is { } washed)
            Add(Wash, washed, anyHour: true);
        return tasks;

        void Add(string note, bool isDone, bool anyHour = false, string? wording = null)
        {
            if ((isDone || anyHour || Clock.IsMorning()) && FennickRules.Get<NoteNotification>(note) is not null)
                tasks.Add(new DayTask(note, TextOf(wording ?? note), isDone));
        }
    }

    /// <summary>Whether the round's line asks for her to be dressed now.</summary>
    public static bool IsDressingDue() => Clock.IsMorning() && WasTaughtBefore(PyjamasQuest) && NeedsDressing() && CanBeDressed();

    /// <summary>The line's long words while its lesson is new, else its short ones where they are written.</summary>
    internal static string Wording(string quest, string note) =>
        FennickRules.Get<Quest>(quest) is { } taught && taught.IsCompleted() && Clock.Day - taught.GetCompletionDay() <= SpeltOutMornings
        || FennickRules.Get<NoteNotification>(note + ShortForm) is null ? note : note + ShortForm;

    /// <summary>
    /// Whether a care line is said and done: said while the need is low, and ticked once it has been seen to that day; a need
    /// gone critical is said by its own line at the head of the list instead.
    /// </summary>
    private static bool? Asks(string criticalFlag, bool isLow, bool wasSeenTo) =>
        GlobalProperties.Get(criticalFlag, false) ? null
        : isLow ? false
        : wasSeenTo ? true
        : null;

    /// <summary>
    /// Getting hungry, or the morning without a breakfast yet while she has room for one: a night takes too little from a good
    /// supper for the hunger alone to ask for it.
    /// </summary>
    private static bool WantsAMeal() => IsHungry() || (Clock.IsMorning() && !WasDoneToday("Eat") && Restrictions.Child.Hungry());

    // A portion seen to is the meal of its part of the day, even where it leaves her short of full: the next is asked for in the next.
    private static bool HadAPortionThisPeriod() => GlobalProperties.Get(FoodItem.MealPeriod, "") == $"{Clock.PeriodOfDay}";

    public static bool IsHungry() => GlobalProperties.Get(ChildProperties.StomachFull, 100) < AskForMealBelow;

    /// <summary>A face or a body wanting a wash; the clothes are the wardrobe's business.</summary>
    public static bool IsGrubby() =>
        Math.Min(GlobalProperties.Get(ChildProperties.CleanlinessBody, 100), GlobalProperties.Get(ChildProperties.CleanlinessFace, 100)) < AskBelow;

    private static bool WasDoneToday(params string[] activities) => Array.Exists(activities, ActivityHistory.WasExecutedToday);

    /// <summary>
    /// Through the prologue, which leaves the needs to their signs once it is over: once the quest that teaches it is done,
    /// the first day too, so that a lunch is asked for after the breakfast; from the second day also before it is taught,
    /// but not while it is on the list itself.
    /// </summary>
    private static bool IsLearningCare(string quest) =>
        !GameManager.Instance.HasCompletedPrologue()
        && (FennickRules.Get<Quest>(quest) is not { } teaching ? Clock.Day > 1
            : teaching.IsCompleted() || (Clock.Day > 1 && !teaching.IsActivated()));

    /// <summary>
    /// Still in the pyjamas she slept in: the one who dressed her that morning is done. The line is said only while there is
    /// a clean day outfit to put on and she is at home for it.
    /// </summary>
    private static bool NeedsDressing() =>
        GameInventory.Player.GetItem(GlobalProperties.Get("LastClothingEquipped", "")) is ClothingItem worn && Wardrobe.IsNightwear(worn);

    private static bool CanBeDressed() =>
        DayClothesByTheBed.CleanDayOutfit() is not null && ChildProperties.Away is not (AwayState.School or AwayState.PlayingWithFriends or AwayState.HideAndSeek or AwayState.Hidden);

    /// <summary>Walked to the gate together, or sent off up the road alone.</summary>
    private static bool IsSchoolRunDone() =>
        GlobalProperties.Get("WalkedChildToSchool", false) || ActivityHistory.WasExecutedToday("School")
        || ChildProperties.Away == AwayState.School;

    private static ExecutionHistory ActivityHistory => ExecutionHistoryHandler.Instance.ActivitiesHistory;

    /// <summary>
    /// Its quest was ticked on an earlier day, so that the day it is taught it is said once; a game that is past the first
    /// school week without it (an old save) has learned the round by living it.
    /// </summary>
    private static bool WasTaughtBefore(string quest) =>
        FennickRules.Get<Quest>(quest) is { } taught && taught.IsCompleted() && taught.GetCompletionDay() < Clock.Day
        || GameManager.Instance.HasCompletedPrologue();
}
