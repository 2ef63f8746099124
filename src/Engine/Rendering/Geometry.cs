using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Flat views of the engine's maths, and their Skia forms.</summary>
internal static class Geometry
{
    /// <summary>What an orthographic camera sees of a transform.</summary>
    public static Matrix3x2 Flat(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color Shaded(this Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public static Color Faded(this Color color, float alpha) => color.WithAlpha(color.A * alpha);

    public static Rect Scaled(this Rect rect, float scale) => new(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);

    public static Rect Grown(this Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));

    /// <summary>The upright rectangle round a transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var mapped = matrix.ToSkia().MapRect(rect.ToSkia());
        return new Rect(mapped.Left, mapped.Top, mapped.Width, mapped.Height);
    }

    public static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
