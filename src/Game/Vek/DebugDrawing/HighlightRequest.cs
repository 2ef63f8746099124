namespace Vek;

/// <summary>A colour shown on a scene object for a few seconds more.</summary>
public sealed class HighlightRequest(int id, Color color, double time)
{
    public int Id { get; } = id;
    public Color Colour { get; set; } = color;
    public double Time { get; set; } = time;

    public HighlightRequest Copy() => new(Id, Colour, Time);
}
