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
    private SKImage _background = Filled(1280, 720, SKColors.Wheat);
    private SKImage _sprite = Filled(120, 120, SKColors.Teal.WithAlpha(200));
    private SKImage _light = Filled(160, 90, SKColors.LightSteelBlue);
    private bool _isOnCard;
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

    /// <summary>
    /// Puts the pictures on the card as textures of their own, as the game's pictures are, so that they stay there whatever the
    /// card is told to keep of what it was done with; else the room's frames, which bound that, would make these frames upload
    /// them again.
    /// </summary>
    private static SKImage OnCard(SKImage image, GRContext card)
    {
        var texture = image.ToTextureImage(card);
        image.Dispose();
        return texture;
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        if (!_isOnCard && canvas.Context is GRContext card)
        {
            (_background, _sprite, _light) = (OnCard(_background, card), OnCard(_sprite, card), OnCard(_light, card));
            _isOnCard = true;
        }

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(_background, SKRect.Create(width, height), smooth);
        for (var i = 0; i < SpriteCount; i++)
            canvas.DrawImage(_sprite, EngineBench.PlaceOf(i).X * 2 / 3 - 60, EngineBench.PlaceOf(i).Y * 2 / 3 - 60, smooth);
        canvas.DrawImage(_light, SKRect.Create(width, height), smooth, _multiply);
        canvas.DrawText(Line, 480, 360, SKTextAlign.Left, _font, _ink);
    }
}
