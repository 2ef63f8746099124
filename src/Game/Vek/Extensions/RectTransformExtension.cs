/*
 * Reads and sets the size and position of interface rectangles, and works out their bounds on
 * screen. The corner setters all go through Place, which turns a wanted corner position into a
 * position for the pivot. Sizes are in the rectangle's own units, while the GetScreenRect methods
 * start from world corners. Those overloads differ in their vertical origin, so their results
 * should not be mixed.
 */
namespace Vek;

/// <summary>Sizes and places interface rectangles.</summary>
public static class RectTransformExtension
{
    public static Vector2 GetSize(this RectTransform trans) => trans.Size;

    public static float GetWidth(this RectTransform trans) => trans.Size.X;

    public static float GetHeight(this RectTransform trans) => trans.Size.Y;

    /// <summary>Grows or shrinks about the pivot.</summary>
    public static void SetSize(this RectTransform trans, Vector2 newSize) => trans.Size = newSize;

    /// <summary>
    /// Writes back a whole size with one part replaced, which keeps the height.
    /// </summary>
    public static void SetWidth(this RectTransform trans, float newSize) => trans.Size = trans.Size with { X = newSize };

    public static void SetHeight(this RectTransform trans, float newSize) => trans.Size = trans.Size with { Y = newSize };

    /// <summary>
    /// The point is the pivot itself, so the offset in Place is zero and newPos is used as it
    /// stands.
    /// </summary>
    public static void SetPositionOfPivot(this RectTransform trans, Vector2 newPos) => trans.Place(trans.Pivot, newPos);

    public static void SetLeftBottomPosition(this RectTransform trans, Vector2 newPos) => trans.Place(Vector2.Zero, newPos);

    public static void SetLeftTopPosition(this RectTransform trans, Vector2 newPos) => trans.Place(Vector2.UnitY, newPos);

    public static void SetRightBottomPosition(this RectTransform trans, Vector2 newPos) => trans.Place(Vector2.UnitX, newPos);

    public static void SetRightTopPosition(this RectTransform trans, Vector2 newPos) => trans.Place(Vector2.One, newPos);

    /// <summary>
    /// Pivot and both anchors end up on the same normalised point, so the anchors no longer span
    /// any of the parent.
    /// </summary>
    public static void SetPivotAndAnchors(this RectTransform trans, Vector2 aVec) => trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    public static void SetDefaultScale(this RectTransform trans) => trans.LocalScale = Vector3.One;

    /// <summary>Moves under a new parent, centred on it and with no vertical offsets.</summary>
    public static void SetRectTransformParent(this RectTransform rt, Transform trans)
    {
        // The parent comes first because offsets and local position are measured against it.
        rt.SetParent(trans);
        rt.OffsetMin = rt.OffsetMin with { Y = 0f };
        rt.OffsetMax = rt.OffsetMax with { Y = 0f };
        // Set last, since changing the offsets can itself move the rectangle.
        rt.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Anchors, pivot and parent are not copied, and the offsets are relative to them, so the two
    /// rectangles coincide only where those already agree.
    /// </summary>
    public static void RepositionToRectTransform(this RectTransform rt, RectTransform trans) =>
        (rt.OffsetMin, rt.OffsetMax, rt.LocalPosition) = (trans.OffsetMin, trans.OffsetMax, trans.LocalPosition);

    /// <summary>The anchored position that puts <paramref name="to"/> where <paramref name="from"/> is, on an overlay canvas.</summary>
    public static Vector2 switchToRectTransform(this RectTransform from, RectTransform to) =>
        to.AnchoredPosition + to.ScreenToLocal(from.Position.XY());

    /// <summary>The bounds on an overlay canvas; <paramref name="corners"/> is left holding the four screen corners.</summary>
    public static Rect GetScreenRect(this RectTransform rectTransform, Span<Vector3> corners)
    {
        rectTransform.GetWorldCorners(corners);
        // Starts as an empty rectangle on the first corner rather than at the origin; otherwise
        // corners from 100 to 200 would give bounds from 0 to 200.
        var bounds = new Rect(corners[0].XY(), Vector2.Zero);
        // Iterates by reference, so the flattened Z is written into the caller's span.
        foreach (ref var corner in corners)
        {
            corner.Z = 0f;
            bounds = bounds.Including(corner.XY());
        }

        return bounds;
    }

    /// <summary>
    /// The corners live on the stack for this call only; use the other overload to keep them.
    /// </summary>
    public static Rect GetScreenRect(this RectTransform transform) => transform.GetScreenRect(stackalloc Vector3[4]);

    /// <summary>The rectangle on any canvas, measured from the top left of the screen.</summary>
    public static Rect GetScreenRect(this RectTransform rectTransform, Canvas canvas)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectTransform.GetWorldCorners(corners);
        // Corner 1 is used as the top left and corner 3 as the bottom right. Without a camera the
        // world corners are taken to be screen pixels already.
        var (topLeft, bottomRight) = (canvas.Camera?.WorldToScreen(corners[1]) ?? corners[1],
            canvas.Camera?.WorldToScreen(corners[3]) ?? corners[3]);
        // Flips Y, because screen Y grows upwards and the result grows downwards: on a screen 1080
        // high, a top at 1000 and a bottom at 900 give Y 80 and height 100.
        return new Rect(topLeft.X, Screen.Height - topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
    }

    /// <summary>
    /// Moves the pivot so that the normalised point lands on at. With pivot (0.5, 0.5), size (100,
    /// 40) and the left bottom corner wanted at (10, 10), the pivot goes to (10 + 50, 10 + 20) =
    /// (60, 30). Scale and rotation are not counted, and Z is kept.
    /// </summary>
    private static void Place(this RectTransform trans, Vector2 point, Vector2 at) =>
        trans.LocalPosition = (at + ((trans.Pivot - point) * trans.Size)).WithZ(trans.LocalPosition.Z);
}
