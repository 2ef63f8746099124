namespace Vantoro.Fennick;

/// <summary>A clock layout: a pointer that sweeps an arc in each period, with a picture and a colour for the period.</summary>
public sealed class TempWiredClock : TempClock
{
    private static readonly float[] DaytimeFills = [0f, 0.306f, 0.5f, 0.705f];

    /// <summary>By period, then by unit; full beyond the end.</summary>
    private static readonly float[][] Fills = [[0f, 0.347f, 0.638f], DaytimeFills, DaytimeFills, [0f, 0.5f]];

    [Authored] private Image secundaryOverly = null!;
    [Authored] private Image TimePeriodImage = null!;
    [Authored] private List<Sprite> TimePeriods = [];

    /// <summary>Red, green and blue out of 256.</summary>
    [Authored] private List<Vector3> _overlayColors = [new(53, 118, 134), new(38, 90, 146), new(202, 176, 60), new(90, 48, 59)];

    protected override float Fill => Fills[PeriodIndex].Skip(GameTime.MinorPeriod - 1).FirstOrDefault(1f);

    protected override float GetMajorRotation() => -38.6f;

    protected override float GetMinorRotation() => 100f * PeriodShareSpent;

    protected override void Show(float seconds)
    {
        base.Show(seconds);
        Sweep(secundaryOverly.FillAmount, PeriodIndex * 0.25f, seconds, fill => secundaryOverly.FillAmount = fill);
        TimePeriodImage.Sprite = TimePeriods[PeriodIndex];
        var colour = _overlayColors[PeriodIndex] / 256f;
        Overlay.Color = new Color(colour.X, colour.Y, colour.Z, Overlay.Color.A);
    }
}
