namespace Vantoro.Engine;

/// <summary>The logical screen. The window letterboxes it and draws it at its own resolution.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;
    public const float PixelsPerUnit = Height / (2 * Camera.DefaultSize);

    public static Vector2 Size => new(Width, Height);

    public static void SetWindowSize(int width, int height) => World.Current.Host.SetWindowSize(width, height);

    /// <summary>The world position of a point of a full-screen picture, whose y runs down.</summary>
    public static Vector2 PictureToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;
}
