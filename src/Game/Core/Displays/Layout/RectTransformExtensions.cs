/*
 * Translates inward distances into the rectangle's offsets, so callers can give positive insets
 * for all four edges.
 */
namespace Vantoro.Fennick;

/// <summary>Sets the edges of a stretched rectangle as distances inwards from its anchors.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this RectTransform rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetBottom(this RectTransform rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>
    /// OffsetMax grows to the right and upwards, so an inset of 10 is stored as -10; the top edge
    /// works the same way.
    /// </summary>
    public static void SetRight(this RectTransform rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this RectTransform rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    /// <summary>
    /// The arguments run left, top, right, bottom, whereas each offset pairs a horizontal edge with
    /// a vertical one.
    /// </summary>
    public static void SetRectValues(this RectTransform rect, float left, float top, float right, float bottom)
    {
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
    }
}
