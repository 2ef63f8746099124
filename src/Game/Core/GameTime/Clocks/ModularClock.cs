/*
 * Turns a dial a quarter at each time change and lights one image for each unit spent today.
 * OnDayTimeChanged moves on to the next dial image, draws the units without the newest, plays the
 * turn and ends in ForceUpdate, which draws the present state. The dial's angle and image index
 * carry on from one change to the next; ForceUpdate does not reset them.
 */
namespace Vantoro.Fennick;

/// <summary>A clock layout: a dial that makes a quarter turn at each change, over a row that counts the units spent today.</summary>
public sealed class ModularClock : ClockBase
{
    [Authored] private Transform TimePeriodImagesParent = null!;
    [Authored, Distinct("one dot of the clock stands for two parts of the day, and another for none")] private List<Image> _consumedTimeUnitsImageList = [];
    [Authored, Distinct("one dot of the clock stands for two parts of the day, and another for none")] private List<Image> _majorPeriodImages = [];
    [Authored] private Sprite? MorningSprite;
    [Authored] private Sprite? NoonSprite;
    [Authored] private Sprite? AfternoonSprite;
    [Authored] private Sprite? EveningSprite;
    [Authored] private Image _outOfTimeEffectImage = null!;
    [Authored] private Button? _skipTimeButton;
    [Authored, Bounds(0)] private float duration1 = 1.2f;
    [Authored, Bounds(0)] private float duration2 = 0.5f;
    [Authored] private float bounceAngleGap = 10f;
    [Authored] private Ease ease1 = Ease.InBack;
    [Authored] private Ease ease2 = Ease.OutBack;
    [Authored] private float overshoot1 = 1.5f;
    private int _currentDay = 1;
    private int currentMajorIndex;
    private float currentImageAngle;

    /// <summary>
    /// Counts the units before the present one: with 3 to a period, the second unit of the third
    /// period gives 2 * 3 + 2 - 1 = 7.
    /// </summary>
    private static int UnitsSpent =>
        GameTimeService.GetPeriodIndex(GameTime.PeriodOfDay) * GameTimeService.MinorPeriodsPerMajor + GameTime.MinorPeriod - 1;

    public override void ForceUpdate()
    {
        _currentDay = GameTime.Day;
        Show(UnitsSpent);
    }

    protected override void OnDayTimeChanged()
    {
        // Only ForceUpdate stores the day, so the first change on a new day ends up here and is
        // drawn without a turn.
        if (GameTime.Day != _currentDay)
        {
            ForceUpdate();
            return;
        }

        _skipTimeButton?.Interactable = false;
        currentImageAngle += 90f;
        // Wraps round, so with four images 3 is followed by 0; the list must not be empty.
        currentMajorIndex = (currentMajorIndex + 1) % _majorPeriodImages.Count;
        // The newest unit stays unlit until the turn completes and ForceUpdate draws the full
        // count.
        Show(UnitsSpent - 1);
        // The first turn goes bounceAngleGap too far, the second settles back: 100, then 90, for a
        // gap of 10. The button works again between the two.
        new Sequence()
            .Append(TurnTo(currentImageAngle + bounceAngleGap, duration1, ease1, overshoot1))
            .AppendCallback(() => _skipTimeButton?.Interactable = true)
            .Append(TurnTo(currentImageAngle, duration2, ease2))
            .OnComplete(ForceUpdate);
    }

    protected override void OutOfTimeTriggered() => Warn(_outOfTimeEffectImage, 3f);

    private Tween TurnTo(float angle, float seconds, Ease ease, float overshoot = Easing.DefaultOvershoot) =>
        TimePeriodImagesParent.TweenLocalRotate(new(0f, 0f, angle), seconds).SetEase(ease, overshoot);

    private void Show(int unitsSpent)
    {
        _majorPeriodImages[currentMajorIndex].Sprite = GameTime.PeriodOfDay switch
        {
            TimeOfDayPeriod.Noon => NoonSprite,
            TimeOfDayPeriod.Afternoon => AfternoonSprite,
            TimeOfDayPeriod.Evening => EveningSprite,
            _ => MorningSprite,
        };
        for (var i = 0; i < _consumedTimeUnitsImageList.Count; i++)
            _consumedTimeUnitsImageList[i].Enabled = i < unitsSpent;
    }
}
