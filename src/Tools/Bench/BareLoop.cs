using SkiaSharp;
using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>
/// The least a frame of the game could cost in this window: a full-window background, 40 sprites, a light pass and a line of
/// text, drawn straight with the drawing library. The other frames are measured against it.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    public const int SpriteCount = 40;
    public const string Line = "Can my rabbit have the window?";

    private readonly WindowHost _window;
    private readonly SKImage _background = Filled(1280, 720, SKColors.Wheat);
    private readonly SKImage _sprite = Filled(120, 120, SKColors.Teal.WithAlpha(200));
    private readonly SKImage _light = Filled(160, 90, SKColors.LightSteelBlue);
    private readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };
    private readonly SKPaint _ink = new() { IsAntialias = true };
    private readonly SKTypeface _face = SKTypeface.FromFile(Directory.GetFiles(AppContext.BaseDirectory, "*.ttf", SearchOption.AllDirectories)[0]);
    private readonly SKFont _font;
    private readonly Action<SKCanvas, int, int> _draw;

    public BareLoop(WindowHost window)
    {
        _window = window;
        _font = new SKFont(_face, 21);
        _draw = Draw;
    }

    public void Frame() => _window.Draw(_draw);

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _ink.Dispose();
        _multiply.Dispose();
        _light.Dispose();
        _sprite.Dispose();
        _background.Dispose();
    }

    private static SKImage Filled(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(_background, SKRect.Create(width, height), smooth);
        for (var i = 0; i < SpriteCount; i++)
            canvas.DrawImage(_sprite, EngineBench.PlaceOf(i).X * 2 / 3 - 60, EngineBench.PlaceOf(i).Y * 2 / 3 - 60, smooth);
        canvas.DrawImage(_light, SKRect.Create(width, height), smooth, _multiply);
        canvas.DrawText(Line, 480, 360, SKTextAlign.Left, _font, _ink);
    }
}
