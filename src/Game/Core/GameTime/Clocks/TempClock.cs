/*
 * Draws the time as a pointer angle and an overlay fill, both set in Show. ForceUpdate passes it
 * no seconds, which sets the values at once, while a time change sweeps to them. Subclasses alter
 * the picture by overriding the two rotations, Fill or Show itself.
 */
namespace Vantoro.Fennick;

/// <summary>A clock layout: a pointer that goes round once a day, with an overlay filling behind it.</summary>
public class TempClock : ClockBase
{
    protected const float SweepSeconds = 1f;

    [Authored] private Transform _pointer = null!;
    [Authored] private Image? _icon;
    [Authored] private List<Sprite> _icons = [];

    [Authored] protected Image Overlay { get; private set; } = null!;

    protected static int PeriodIndex => Math.Max(GameTimeService.GetPeriodIndex(GameTime.PeriodOfDay), 0);
    /// <summary>
    /// Runs from 0 in a period's first unit to 2/3 in the third of three; the lower bound of 1
    /// avoids dividing by zero.
    /// </summary>
    protected static float PeriodShareSpent => (GameTime.MinorPeriod - 1f) / Math.Max(GameTime.NumOfMinorPeriods, 1);
    private float PointerAngle => GetMajorRotation() - GetMinorRotation();
    protected virtual float Fill => -PointerAngle / 360f;

    public override void ForceUpdate() => Show(0f);

    protected override void OnDayTimeChanged() => Show(SweepSeconds);

    protected virtual float GetMajorRotation() => -90f * PeriodIndex;

    protected virtual float GetMinorRotation() => 90f * PeriodShareSpent;

    protected virtual void Show(float seconds)
    {
        // Target angles here are zero or negative, so a positive reading is taken down a full
        // turn: from 270, read as -90, to -120 is 30 degrees, not 390.
        Sweep(_pointer.LocalAngle > 0f ? _pointer.LocalAngle - 360f : _pointer.LocalAngle, PointerAngle, seconds,
            angle => _pointer.LocalAngle = angle);
        Sweep(Overlay.FillAmount, Fill, seconds, fill => Overlay.FillAmount = fill);
        if (_icons.ElementAtOrDefault(PeriodIndex) is { } sprite)
            _icon?.Sprite = sprite;
    }

    protected static void Sweep(float from, float to, float seconds, Action<float> set)
    {
        if (seconds > 0f)
            Tween.Value(from, to, seconds, set);
        else
            set(to);
    }
}
