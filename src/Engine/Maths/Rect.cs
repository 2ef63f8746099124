/*
 * Stores a corner and a size, and derives the other corner and the centre on each read. Growing
 * and building from corners go through FromMinMax, which subtracts without sorting, so swapped
 * corners give a negative size that contains no point.
 */
namespace Vantoro.Engine;

/// <summary>An upright rectangle whose position is its bottom-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Touching edges count: a rectangle ending at x 2 overlaps one starting there, if their
    /// heights meet.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.Max.X >= X && other.X <= Max.X && other.Max.Y >= Y && other.Y <= Max.Y;

    public readonly Rect Offset(Vector2 by) => new(Min + by, Size);

    /// <summary>
    /// A default rectangle already covers the origin, so start a bounding box from its first point.
    /// </summary>
    public readonly Rect Including(Vector2 point) => FromMinMax(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public readonly Rect Including(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public readonly override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
