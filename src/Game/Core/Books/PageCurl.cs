namespace Vantoro.Fennick;

/// <summary>Which way a leaf is turning.</summary>
public enum DiaryFlipMode
{
    Forwards,
    Backwards,
}

/// <summary>The geometry of a leaf being pulled over by its bottom corner, in the space of the open book.</summary>
public readonly struct PageCurl
{
    private readonly Vector2 _spineBottom;
    private readonly Vector2 _spineTop;
    private readonly Vector2 _edgeBottomRight;
    private readonly Vector2 _edgeBottomLeft;

    /// <summary>How far the corner may stray from the spine's foot: one page's width.</summary>
    private readonly float radius1;

    /// <summary>How far the corner may stray from the spine's top: one page's diagonal.</summary>
    private readonly float radius2;

    /// <param name="spread">The open book.</param>
    /// <param name="scaleFactor">Screen pixels to one unit of the book, so that the pages lie one pixel apart on screen.</param>
    public PageCurl(Rect spread, float scaleFactor = 1)
    {
        PageSize = new((spread.Width - (scaleFactor > 0 ? 1 / scaleFactor : 1)) / 2, spread.Height);
        _spineBottom = new(spread.Center.X, spread.Min.Y);
        _spineTop = _spineBottom + new Vector2(0, PageSize.Y);
        _edgeBottomRight = _spineBottom + new Vector2(PageSize.X, 0);
        _edgeBottomLeft = _spineBottom - new Vector2(PageSize.X, 0);
        radius1 = Vector2.Distance(_spineBottom, _edgeBottomRight);
        radius2 = PageSize.Length();
    }

    public Vector2 PageSize { get; }

    public Vector2 SpineBottom => _spineBottom;
    public Vector2 SpineTop => _spineTop;
    public Vector2 EdgeBottomRight => _edgeBottomRight;
    public Vector2 EdgeBottomLeft => _edgeBottomLeft;

    /// <summary>Where the corner lies before the turn.</summary>
    public Vector2 Origin(DiaryFlipMode mode) => mode == DiaryFlipMode.Forwards ? _edgeBottomRight : _edgeBottomLeft;

    /// <summary>Where the corner lies after the turn.</summary>
    public Vector2 Destination(DiaryFlipMode mode) => mode == DiaryFlipMode.Forwards ? _edgeBottomLeft : _edgeBottomRight;

    /// <summary>As near to a point as the corner can get without tearing the leaf from the spine.</summary>
    public Vector2 CalculateCornerPosition(Vector2 point) => Within(Within(point, _spineBottom, radius1), _spineTop, radius2);

    /// <summary>Where the fold meets the bottom edge, and its lean from upright in degrees.</summary>
    public (Vector2 Foot, float Angle) Calc_T0_T1_Angle(Vector2 corner, DiaryFlipMode mode)
    {
        var origin = Origin(mode);
        var middle = (corner + origin) / 2;
        var toOrigin = origin - middle;

        // The fold is the perpendicular bisector of the corner's travel.
        var footX = toOrigin.X == 0 ? middle.X : middle.X - (toOrigin.Y * toOrigin.Y / toOrigin.X);
        var foot = _spineBottom with { X = normalizeT1X(footX, origin.X) };
        var along = middle - foot;
        return (foot, along.Y == 0 ? 0 : -MathF.Atan(along.X / along.Y) * Maths.RadToDeg);
    }

    private static Vector2 Within(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) > radius ? centre + (Vector2.Normalize(point - centre) * radius) : point;

    /// <summary>The fold cannot cross the spine: a foot beyond it, away from the corner, is held on it.</summary>
    private float normalizeT1X(float footX, float cornerX)
    {
        var spineX = _spineBottom.X;
        return (footX < spineX && spineX < cornerX) || (cornerX < spineX && spineX < footX) ? spineX : footX;
    }
}
