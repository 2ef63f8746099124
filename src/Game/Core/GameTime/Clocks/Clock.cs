/*
 * Compares the game's time with the day, period and unit it last showed, and animates the largest
 * difference. A new day is drawn at once, a new period puts out what was left and fades in the new
 * icon and markers, and a new unit puts out one marker or two. Each marker has an unused, a used
 * and a glow image at the same index, and spending it makes the unused one transparent. The steps
 * share one sequence, which a new period or warning extends while it plays.
 */
namespace Vantoro.Fennick;

/// <summary>
/// The HUD clock: the period's icon, and a marker for each unit of time that goes out as it is spent, last marker first.
/// The day's first three periods have two markers, the evening one.
/// </summary>
public sealed class Clock : ClockBase
{
    private const float GlowScale = 1.5f;

    [Authored] private Image PeriodIconImage = null!;
    [Authored] private Image PeriodIconImageTween = null!;
    [Authored] private List<Sprite> PeriodIconSprites = [];
    [Authored, Distinct("one dot of the clock stands for two parts of the day, and another for none")] private List<Image> TimeUnitImages_Glows = [];
    [Authored] private Sprite? WhiteGlow;
    [Authored, Distinct("one dot of the clock stands for two parts of the day, and another for none")] private List<Image> TimeUnitImages_Unused = [];
    [Authored] private List<Sprite> TimeUnitSprites_Unused = [];
    [Authored, Distinct("one dot of the clock stands for two parts of the day, and another for none")] private List<Image> TimeUnitImages_Used = [];
    [Authored] private List<Sprite> TimeUnitSprites_Used = [];
    [Authored] private string TimeSpendAudio = "SFX/LookAtPhoto";
    /// <summary>
    /// Time as last shown, counted from 1. OnDayTimeChanged needs the old values to tell what
    /// changed, so write them only once the change is handled or when a handler must see the new
    /// period.
    /// </summary>
    private int _currentMinorPeriod = 1;
    private TimeOfDayPeriod _currentMajorPeriod = TimeOfDayPeriod.Morning;
    private int _currentDay = 1;
    private Sequence? _tweenSequence;

    /// <summary>
    /// Without a major period this is 0, and no marker is enabled.
    /// </summary>
    private static int NumMinorPeriods => GameTime.GetMajorTimePeriod()?.NumMinorPeriods ?? 0;

    /// <summary>
    /// Evening is left out, so callers test for it separately and log a warning for any other
    /// period.
    /// </summary>
    private static bool HasTwoMarkers(TimeOfDayPeriod period) =>
        period is TimeOfDayPeriod.Morning or TimeOfDayPeriod.Noon or TimeOfDayPeriod.Afternoon;

    /// <summary>Shows the present time at once, with the units already spent put out.</summary>
    public override void ForceUpdate()
    {
        // Ends a running animation first, so that its later steps cannot change what is set below.
        _tweenSequence?.Kill(complete: true);
        Remember();
        UpdateGraphicsForMajorPeriod();
        UpdateSprites();
        ShowIcon();
        // The unit counts from 1 and passes the last when all are spent: of 2 units, unit 1 leaves
        // 2, unit 2 leaves 1 and unit 3 leaves 0. The markers with the lowest indexes stay lit.
        var left = Math.Clamp(NumMinorPeriods - _currentMinorPeriod + 1, 0, NumMinorPeriods);
        for (var i = 0; i < TimeUnitImages_Unused.Count; i++)
        {
            SetAlpha(TimeUnitImages_Unused[i], i < left ? 1 : 0);
            SetAlpha(TimeUnitImages_Used.ElementAtOrDefault(i), 1);
        }
    }

    /// <summary>Shows as many markers of each set as the period has units.</summary>
    public void UpdateGraphicsForMajorPeriod()
    {
        // Enabled says which markers the period has, and alpha says which are spent; the two are
        // set apart from each other.
        var units = NumMinorPeriods;
        foreach (var set in new[] { TimeUnitImages_Unused, TimeUnitImages_Used })
        {
            for (var i = 0; i < set.Count; i++)
                set[i].Enabled = i < units;
        }
    }

    protected override void OnGameLoaded()
    {
        _tweenSequence = (Sequence)new Sequence().SetAutoKill(false);
        base.OnGameLoaded();
    }

    protected override void OnDayTimeChanged()
    {
        // Only the first difference found is handled, from day down to unit, because a new day or
        // period brings a new unit with it.
        if (GameTime.Day != _currentDay)
        {
            OnDayChanged();
        }
        else if (GameTime.PeriodOfDay != _currentMajorPeriod)
        {
            OnMajorPeriodChanged(_currentMajorPeriod, _currentMinorPeriod);
        }
        else if (GameTime.MinorPeriod != _currentMinorPeriod)
        {
            OnMinorPeriodChanged(_currentMinorPeriod);
        }

        Remember();
    }

    protected override void OutOfTimeTriggered()
    {
        var sequence = ContinueOrRestart();
        if (HasTwoMarkers(_currentMajorPeriod))
        {
            // Taken before Append lengthens the sequence, so both markers warn at the same moment.
            var start = sequence.Duration;
            sequence.Append(WarnMarker(0)).Insert(start, WarnMarker(1));
        }
        else if (_currentMajorPeriod == TimeOfDayPeriod.Evening)
        {
            sequence.Append(WarnMarker(0));
        }
        else
        {
            Log.Warning(TRVKCategory.Clock, $"Unhandled major period {_currentMajorPeriod}", this);
        }
    }

    private void OnDayChanged()
    {
        // Comes first, because the choice below tests the remembered period and must see the new
        // one.
        Remember();
        UpdateGraphicsForMajorPeriod();
        UpdateSprites();
        ShowIcon();
        var images = TimeUnitImages_Unused.Concat(TimeUnitImages_Used).ToList();
        if (HasTwoMarkers(_currentMajorPeriod))
        {
            images.ForEach(image => SetAlpha(image, 1));
        }
        else if (_currentMajorPeriod == TimeOfDayPeriod.Evening)
        {
            images.ForEach(image => SetAlpha(image, 0));
            SetAlpha(TimeUnitImages_Unused.ElementAtOrDefault(0), 1);
            SetAlpha(TimeUnitImages_Used.ElementAtOrDefault(0), 1);
        }
        else
        {
            Log.Warning(TRVKCategory.Clock, $"Unhandled current major period {_currentMajorPeriod}", this);
        }
    }

    private void OnMajorPeriodChanged(TimeOfDayPeriod previous, int previousUnit)
    {
        // Order matters from here on: leftovers go out under the old sprites, then the sprites
        // change, then the new icon and markers fade in, and ShowIcon ends it.
        var sequence = ContinueOrRestart();
        // Set early because ShowNewMarkers tests it; the old period lives on in the parameter.
        _currentMajorPeriod = GameTime.PeriodOfDay;
        if (_currentMajorPeriod == previous)
        {
            Log.Verbose(TRVKCategory.Clock, $"OnMajorPeriodChanged executed while current and previous major period is set to {previous}", this);
            return;
        }

        if (!SpendLeftovers(sequence, previous, previousUnit))
            return;

        // The second icon image starts transparent and fades in over the old icon. On completion
        // ShowIcon gives the main image the new sprite and switches this one off.
        PeriodIconImageTween.Color = Color.White.WithAlpha(0);
        PeriodIconImageTween.Enabled = true;
        PeriodIconImageTween.Sprite = GetCorrectIconForCurrentPeriod(PeriodIconSprites);
        // The marker sprites change by callback, not at once, or the leftovers would take on the
        // new period's look while still going out.
        sequence.AppendCallback(UpdateSprites).Append(PeriodIconImageTween.TweenFade(1, FadeSeconds));
        if (!ShowNewMarkers(sequence))
            return;

        sequence.OnComplete(ShowIcon);
    }

    /// <summary>Puts out, one after another, whatever units the last period still had.</summary>
    private bool SpendLeftovers(Sequence sequence, TimeOfDayPeriod previous, int previousUnit)
    {
        if (HasTwoMarkers(previous))
        {
            // At unit 1 both markers are left and go out together, since the second is inserted at
            // the first one's start. At unit 2 only marker 0 is left, and at unit 3 nothing is.
            if (previousUnit is 1 or 2)
            {
                var start = sequence.Duration;
                sequence.Append(Consume(0));
                if (previousUnit == 1)
                    sequence.Insert(start, Consume(1));
            }

            return true;
        }

        if (previous == TimeOfDayPeriod.Evening)
        {
            if (previousUnit == 1)
                sequence.Append(Consume(0));
            return true;
        }

        Log.Warning(TRVKCategory.Clock, $"Unhandled previous major period {previous}", this);
        return false;
    }

    private bool ShowNewMarkers(Sequence sequence)
    {
        if (HasTwoMarkers(_currentMajorPeriod))
        {
            foreach (var marker in TimeUnitImages_Unused)
                sequence.Join(marker.TweenFade(1, FadeSeconds));
            // Brings back the second used marker, which the evening fades out.
            SetAlpha(TimeUnitImages_Used.ElementAtOrDefault(1), 1);
            return true;
        }

        if (_currentMajorPeriod == TimeOfDayPeriod.Evening)
        {
            // The evening has one unit, so the second used marker fades away while the first
            // unused one appears.
            sequence.Join(TimeUnitImages_Used.ElementAtOrDefault(1)?.TweenFade(0, FadeSeconds));
            sequence.Join(TimeUnitImages_Unused.ElementAtOrDefault(0)?.TweenFade(1, FadeSeconds));
            return true;
        }

        Log.Warning(TRVKCategory.Clock, $"Unhandled current major period {_currentMajorPeriod}", this);
        return false;
    }

    private void OnMinorPeriodChanged(int previousUnit)
    {
        var unit = GameTime.MinorPeriod;
        _currentMinorPeriod = unit;
        // Unit 1 starts a period and spends nothing, while one past the last unit means that all
        // are spent. Hence the range for two units is 2 to 3, and for one unit just 2.
        if (unit == previousUnit || unit < 2 || unit > NumMinorPeriods + 1)
            return;

        // Unlike ContinueOrRestart this cuts a running animation short, so the marker goes out
        // without waiting.
        _tweenSequence?.Kill(complete: true);
        var sequence = _tweenSequence = new Sequence();
        // Markers go out from the last: unit 2 spends marker 1 and unit 3 spends marker 0. A jump
        // from 1 to 3 spends both, the second inserted at time 0 so that they go together. In the
        // evening unit 2 spends the only marker.
        switch (_currentMajorPeriod == TimeOfDayPeriod.Evening, unit)
        {
            case (false, 3):
                sequence.Append(Consume(0));
                if (previousUnit == 1)
                    sequence.Insert(0, Consume(1));
                break;
            case (false, 2):
                sequence.Append(Consume(1));
                break;
            case (true, 2):
                sequence.Append(Consume(0));
                break;
            default:
                Log.Warning(TRVKCategory.Clock, $"Trouble with handling tween of MajorPeriod{_currentMajorPeriod} and MinorPeriod{unit}", this);
                break;
        }
    }

    /// <summary>A running animation takes the next steps on its end; a finished one makes way for a new one.</summary>
    private Sequence ContinueOrRestart() =>
        _tweenSequence is { IsPlaying: true } playing ? playing : _tweenSequence = new Sequence();

    /// <summary>
    /// The glow image does the flashing, and the callback given to Flash makes the unused image
    /// transparent. A marker without a glow gives null.
    /// </summary>
    private Sequence? Consume(int marker) =>
        TimeUnitImages_Glows.ElementAtOrDefault(marker) is { } glow
            ? Flash(glow, WhiteGlow, TimeSpendAudio, GlowScale, () => SetAlpha(TimeUnitImages_Unused.ElementAtOrDefault(marker), 0))
            : null;

    private Sequence? WarnMarker(int marker) =>
        TimeUnitImages_Glows.ElementAtOrDefault(marker) is { } glow ? Warn(glow, GlowScale) : null;

    private void ShowIcon() =>
        (PeriodIconImage.Sprite, PeriodIconImageTween.Enabled) = (GetCorrectIconForCurrentPeriod(PeriodIconSprites), false);

    /// <summary>
    /// One sprite for each set, chosen for the period, is given to all its markers.
    /// </summary>
    private void UpdateSprites()
    {
        var (unused, used) = (GetCorrectIconForCurrentPeriod(TimeUnitSprites_Unused), GetCorrectIconForCurrentPeriod(TimeUnitSprites_Used));
        TimeUnitImages_Unused.ForEach(image => image.Sprite = unused);
        TimeUnitImages_Used.ForEach(image => image.Sprite = used);
    }

    private void Remember() => (_currentDay, _currentMajorPeriod, _currentMinorPeriod) = (GameTime.Day, GameTime.PeriodOfDay, GameTime.MinorPeriod);

    /// <summary>
    /// Accepts null, so callers can pass what ElementAtOrDefault finds in a list that is too short.
    /// </summary>
    private static void SetAlpha(Image? image, float alpha) => image?.Color = image.Color.WithAlpha(alpha);
}
