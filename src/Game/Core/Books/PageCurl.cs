namespace Vantoro.Fennick;

/// <summary>Which way a leaf is turning.</summary>
public enum DiaryFlipMode
{
    Forwards,
    Backwards,
}

/// <summary>The geometry of a leaf being pulled over by its bottom corner, in the space of the open book.</summary>
public readonly struct PageCurl(Rect spread)
{
    public Vector2 PageSize { get; } = new((spread.Width - 1) / 2, spread.Height);
    public Vector2 SpineBottom { get; } = new(spread.Center.X, spread.Min.Y);

    public Vector2 SpineTop => SpineBottom + new Vector2(0, PageSize.Y);
    public Vector2 EdgeBottomRight => SpineBottom + new Vector2(PageSize.X, 0);
    public Vector2 EdgeBottomLeft => SpineBottom - new Vector2(PageSize.X, 0);

    /// <summary>Where the corner lies before the turn.</summary>
    public Vector2 Origin(DiaryFlipMode mode) => mode == DiaryFlipMode.Forwards ? EdgeBottomRight : EdgeBottomLeft;

    /// <summary>Where the corner lies after the turn.</summary>
    public Vector2 Destination(DiaryFlipMode mode) => mode == DiaryFlipMode.Forwards ? EdgeBottomLeft : EdgeBottomRight;

    /// <summary>As near to a point as the corner can get without tearing the leaf from the spine.</summary>
    public Vector2 CalculateCornerPosition(Vector2 point) => Within(Within(point, SpineBottom, PageSize.X), SpineTop, PageSize.Length());

    /// <summary>Where the fold meets the bottom edge, and its lean from upright in degrees.</summary>
    public (Vector2 Foot, float Angle) Fold(Vector2 corner, DiaryFlipMode mode)
    {
        var origin = Origin(mode);
        var middle = (corner + origin) / 2;
        var toOrigin = origin - middle;

        // The fold is the perpendicular bisector of the corner's travel, but it cannot cross the spine.
        var footX = toOrigin.X == 0 ? middle.X : middle.X - (toOrigin.Y * toOrigin.Y / toOrigin.X);
        var foot = SpineBottom with { X = mode == DiaryFlipMode.Forwards ? MathF.Max(footX, SpineBottom.X) : MathF.Min(footX, SpineBottom.X) };
        var along = middle - foot;
        return (foot, along.Y == 0 ? 0 : -MathF.Atan(along.X / along.Y) * Maths.RadToDeg);
    }

    private static Vector2 Within(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) > radius ? centre + (Vector2.Normalize(point - centre) * radius) : point;
}
