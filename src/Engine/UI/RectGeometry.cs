using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Measures and moves rectangles for layouts and widgets.</summary>
public static class RectGeometry
{
    /// <summary>Gives a rectangle a width or height, whatever its anchors.</summary>
    public static void SetSize(this RectTransform rect, Axis axis, float size)
    {
        var change = size - rect.Size[(int)axis];
        if (Math.Abs(change) > 1e-3f)
            rect.SizeDelta = rect.SizeDelta.With(axis, rect.SizeDelta[(int)axis] + change);
    }

    /// <summary>A point of the screen in an object's own coordinates, on any kind of canvas or in the world.</summary>
    public static Vector2 FromScreen(this Transform transform, Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(transform), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    /// <summary>Where the middle of an object is on the screen.</summary>
    public static Vector2 ScreenCenter(this Transform transform) =>
        Vector2.Transform(transform.SceneObject.RectTransform.Rect.Center, ToScreen(transform));

    /// <summary>How far on the screen a step in an object's own coordinates goes.</summary>
    public static Vector2 ScreenStep(this Transform transform, Vector2 step) => Vector2.TransformNormal(step, ToScreen(transform));

    /// <summary>The upright rectangle that an object covers on the screen, on any kind of canvas or in the world.</summary>
    public static Rect ScreenBounds(this Transform transform)
    {
        var (rect, toScreen) = (transform.SceneObject.RectTransform.Rect, ToScreen(transform));
        var corner = Vector2.Transform(rect.Min, toScreen);
        return new Rect(corner, Vector2.Zero).Including(Vector2.Transform(rect.Max, toScreen))
            .Including(Vector2.Transform(new Vector2(rect.X, rect.Max.Y), toScreen))
            .Including(Vector2.Transform(new Vector2(rect.Max.X, rect.Y), toScreen));
    }

    /// <summary>Whether the rectangle was never given a size, by number or by anchors.</summary>
    internal static bool IsUnsized(this RectTransform rect) => rect.SizeDelta == Vector2.Zero && rect.AnchorMin == rect.AnchorMax;

    internal static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>Makes a child that spans a share of its parent, less a margin.</summary>
    internal static RectTransform AddPart(this Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        var rect = new SceneObject(name, parent).RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.OffsetMin = new Vector2(margin.Left, margin.Bottom);
        rect.OffsetMax = -new Vector2(margin.Right, margin.Top);
        return rect;
    }

    internal static RectTransform AddPart(this Transform parent, string name, Insets margin = default) =>
        parent.AddPart(name, Vector2.Zero, Vector2.One, margin);

    internal static Image AddCard(this RectTransform rect, Color color, float radius, float shadow = 0)
    {
        var image = rect.SceneObject.Add<Image>();
        (image.Card, image.Color, image.Radius, image.Shadow) = (true, color, radius, shadow);
        return image;
    }

    internal static TextLabel AddLine(this RectTransform rect, string text = "")
    {
        var label = rect.SceneObject.Add<TextLabel>();
        (label.Text, label.Alignment, label.Wrap) = (text, Anchor.Left, false);
        return label;
    }

    private static Matrix3x2 ToScreen(Transform transform) =>
        transform.LocalToWorld.Flat() * (transform.GetInParent<Canvas>(includeInactive: true)?.ToScreen ?? RenderSystem.WorldToScreen);
}
