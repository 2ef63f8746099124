namespace Vantoro.Fennick;

/// <summary>A clock layout: a dial that makes a quarter turn at each change, over a row that counts the units spent today.</summary>
public sealed class ModularClock : ClockBase
{
    [Authored] private Transform _timePeriodImagesParent = null!;
    [Authored] private List<Image> _consumedTimeUnitsImageList = [];
    [Authored] private List<Image> _majorPeriodImages = [];
    [Authored] private List<Sprite> _periodSprites = [];
    [Authored] private Image _outOfTimeEffectImage = null!;
    [Authored] private Button? _skipTimeButton;
    [Authored] private float _duration1 = 1.2f;
    [Authored] private float _duration2 = 0.5f;
    [Authored] private float _bounceAngleGap = 10f;
    [Authored] private Ease _ease1 = Ease.InBack;
    [Authored] private Ease _ease2 = Ease.OutBack;
    [Authored] private float _overshoot1 = 1.5f;
    private int _currentDay = 1;
    private int _currentMajorIndex;
    private float _currentImageAngle;

    private static int UnitsSpent =>
        GameTimeService.GetPeriodIndex(GameTime.PeriodOfDay) * GameTimeService.MinorPeriodsPerMajor + GameTime.MinorPeriod - 1;

    public override void ForceUpdate()
    {
        _currentDay = GameTime.Day;
        Show(UnitsSpent);
    }

    protected override void OnDayTimeChanged()
    {
        if (GameTime.Day != _currentDay)
        {
            ForceUpdate();
            return;
        }

        _skipTimeButton?.Interactable = false;
        _currentImageAngle += 90f;
        _currentMajorIndex = (_currentMajorIndex + 1) % _majorPeriodImages.Count;
        Show(UnitsSpent - 1);
        new Sequence()
            .Append(TurnTo(_currentImageAngle + _bounceAngleGap, _duration1, _ease1, _overshoot1))
            .AppendCallback(() => _skipTimeButton?.Interactable = true)
            .Append(TurnTo(_currentImageAngle, _duration2, _ease2))
            .OnComplete(ForceUpdate);
    }

    protected override void OutOfTimeTriggered() => Warn(_outOfTimeEffectImage, 3f);

    private Tween TurnTo(float angle, float seconds, Ease ease, float overshoot = Easing.DefaultOvershoot) =>
        _timePeriodImagesParent.TweenLocalRotate(new(0f, 0f, angle), seconds).SetEase(ease, overshoot);

    private void Show(int unitsSpent)
    {
        _majorPeriodImages[_currentMajorIndex].Sprite = GetCorrectIconForCurrentPeriod(_periodSprites);
        for (var i = 0; i < _consumedTimeUnitsImageList.Count; i++)
            _consumedTimeUnitsImageList[i].Enabled = i < unitsSpent;
    }
}
