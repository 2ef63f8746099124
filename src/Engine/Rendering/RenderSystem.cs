using SkiaSharp;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Rendering;

/// <summary>Draws the open scenes: the world in sorted order, its lights, then the overlay canvases.</summary>
public sealed class RenderSystem : WorldSystem, IDisposable
{
    private const int BytesAPixel = 4;

    private readonly Stage _stage = new();
    private readonly LightMap _lightMap = new();
    private readonly Backdrop _backdrop = new();
    private readonly CanvasPictures _pictures = new();
    private readonly List<SKRectI> _moving = [];
    private readonly Painter _painter;
    private bool _isWorldHidden;
    private Canvas? _cover;

    public RenderSystem()
    {
        _painter = new Painter(Rasters);
        Resources.Sweeping += Rasters.ReleaseUnused;
    }

    internal static RenderSystem Current => World.Current.System<RenderSystem>();

    internal RasterCache Rasters { get; } = new();

    /// <summary>The pictures kept of still interface.</summary>
    internal static CanvasPictures Pictures => Current._pictures;

    /// <summary>
    /// The overlay that hides the whole world while it is set, as the curtain does while one room gives way to another; none while
    /// nothing does. Pictures drawn beneath it that are still being painted are then left out instead of waited for, and the
    /// graphics card takes only a few a frame. What is drawn over it, such as the buttons that stay up through a change of room,
    /// is in sight, and its pictures are waited for as ever.
    /// </summary>
    public static Canvas? Cover { get => Current._cover; set => Current._cover = value; }

    /// <summary>Whether what is being drawn now lies beneath the cover.</summary>
    internal static bool IsCovered => Current.Rasters.IsCovered;

    /// <summary>
    /// Set while an overlay hides the whole world, as the day card does once it has faded in. The world is still drawn beneath,
    /// so that its pictures stay at hand, but its scenery keeps no lit copy meanwhile.
    /// </summary>
    public static bool IsWorldHidden { get => Current._isWorldHidden; set => Current._isWorldHidden = value; }

    /// <summary>Whether the last picture, drawn while covered, left out pictures beneath the cover that are still being made ready.</summary>
    public static bool HasPicturesToCome => Current.Rasters.NotReady > 0;

    /// <summary>
    /// What the window's pictures take now, in bytes: the sprites' pixels wherever they are kept and those of them handed to
    /// the graphics card and those made ready ahead and not drawn yet, the kept interface and scenery, and all that the card
    /// holds for its cache, in use or not.
    /// </summary>
    public static (long Sprites, long SpritesOnCard, long SpritesWaiting, long Interface, long Scenery, long Card) PictureBytes()
    {
        var system = Current;
        var card = 0L;
        system.Rasters.Card?.GetResourceCacheUsage(out _, out card);
        var rasters = system.Rasters;
        return (rasters.CountBytes(), rasters.CountBytesOnCard(), rasters.CountBytesWaiting(), system._pictures.Bytes, system._backdrop.Bytes, card);
    }

    /// <summary>From the world to the logical screen, through the main camera.</summary>
    internal static Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateScale(Camera.Main.PixelsPerUnit) * Matrix3x2.CreateTranslation(Camera.Main.WorldToScreen(Vector3.Zero).XY());

    /// <summary>Draws the logical screen as large as fits, centred between black bars.</summary>
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) => Current.DrawFrame(canvas, pixelWidth, pixelHeight);

    public static byte[] CapturePng(int width, int height)
    {
        using var bitmap = Capture(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Takes the first, slow, use of the SVG reader and the fonts off the game thread. For a host to call as it starts.</summary>
    public static Task WarmUp() => Task.Run(static () =>
    {
        _ = UI.Font.Default.Face(UI.FontStyle.Normal);
        _ = ParticleEmitter.SoftDot;
    });

    public void Dispose()
    {
        Resources.Sweeping -= Rasters.ReleaseUnused;
        Rasters.Dispose();
        _lightMap.Dispose();
        _backdrop.Dispose();
        _pictures.Dispose();
    }

    /// <summary>Draws a frame into pixels that the caller owns; on the window's graphics card if it has one, as that holds the large pictures.</summary>
    internal static SKBitmap Capture(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        var card = Current.Rasters.Card;
        using var surface = card is null ? null : SKSurface.Create(card, budgeted: true, bitmap.Info);
        if (surface is null)
        {
            using var canvas = new SKCanvas(bitmap);
            Current.DrawFrame(canvas, width, height, isCapture: true);
            return bitmap;
        }

        Current.DrawFrame(surface.Canvas, width, height, isCapture: true);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>Covers the canvas with the settled scenery, lit already where nothing lit moves over it.</summary>
    /// <returns>Whether the light is on it, so that only the places where lit things move are left to light.</returns>
    private bool DrawBackground(DrawList world, Range live, SKRect viewport, bool isCapture)
    {
        if (isCapture)
        {
            _painter.Canvas.Clear(SKColors.Black);
            return false;
        }

        // Hidden, the world is lit as it is drawn, and its lit copy waits until it is seen again.
        _moving.Clear();
        if (_isWorldHidden)
            _backdrop.ForgetLit();
        else if (live.Start.Value > 0 && world.Reach(_painter, live, _moving) && _backdrop.DrawLit(_painter, _lightMap, viewport, _moving))
            return true;

        _backdrop.Draw(_painter);
        return false;
    }

    private void LightMoving(SKCanvas canvas, SKRect viewport)
    {
        foreach (var area in _moving)
        {
            canvas.Save();
            _painter.UseDevice(Matrix3x2.Identity).ClipRect(area);
            _lightMap.Lay(_painter, viewport);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Lets the card keep, besides the pictures drawn from, one windowful of what it was done with, enough for the layers a frame
    /// opens; the rest is freed as soon as it is let go. With software drawing, all that the card keeps is the program's own memory.
    /// </summary>
    private void BoundTheCard(GRContext card, int pixelWidth, int pixelHeight)
    {
        var inUse = Rasters.CountBytesOnCard() + _pictures.Bytes + _backdrop.Bytes;
        card.SetResourceCacheLimit(inUse + (long)pixelWidth * pixelHeight * BytesAPixel);
    }

    private void DrawFrame(SKCanvas canvas, int pixelWidth, int pixelHeight, bool isCapture = false)
    {
        var scale = Math.Min((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        if (scale <= 0)
            return;

        var size = Screen.Size * scale;
        var corner = Vector2.Round((new Vector2(pixelWidth, pixelHeight) - size) / 2);
        var viewport = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        var screenToDevice = new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Bottom);
        var worldToScreen = WorldToScreen;

        _stage.Gather();
        var coveredOverlays = CoveredOverlays();
        Rasters.IsCovered = coveredOverlays >= 0;
        Rasters.InBackground = !World.Current.Host.IsHeadless;
        Rasters.Card = canvas.Context as GRContext;
        Rasters.BeginFrame(scale);
        _pictures.BeginFrame(Rasters.Card, scale);
        Rasters.HeldElsewhere = _pictures.Bytes;
        if (Rasters.Card is { } card)
            BoundTheCard(card, pixelWidth, pixelHeight);
        _painter.Begin(canvas);
        _painter.Pictures = isCapture ? null : _pictures;
        _painter.WindowScale = scale;
        _painter.Lights = _stage.Lights;
        var saveCount = canvas.Save();

        var world = _stage.InWorld;
        var firstUnlit = world.LastLit() + 1;
        _painter.View = worldToScreen * screenToDevice;
        _lightMap.Survey(_stage.Lights, worldToScreen);
        var firstLive = isCapture ? 0 : _backdrop.Settle(_painter, world, firstUnlit, new SKSizeI(pixelWidth, pixelHeight), viewport);
        var isLitAhead = DrawBackground(world, firstLive..firstUnlit, viewport, isCapture);

        canvas.ClipRect(viewport);
        world.Draw(_painter, firstLive..firstUnlit, world.Masks);
        if (isLitAhead)
            LightMoving(canvas, viewport);
        else
            _lightMap.Lay(_painter, viewport);

        world.Draw(_painter, firstUnlit.., world.Masks);

        _painter.View = screenToDevice;
        _stage.Overlays.Draw(_painter, ..Math.Max(coveredOverlays, 0), world.Masks);
        Rasters.IsCovered = false;
        _stage.Overlays.Draw(_painter, Math.Max(coveredOverlays, 0).., world.Masks);
        canvas.RestoreToCount(saveCount);
    }

    /// <summary>How many overlays are drawn up to the cover, the cover's own included; -1 while nothing on show covers the world.</summary>
    private int CoveredOverlays()
    {
        if (_cover is null)
            return -1;

        var overlays = _stage.Overlays.Entries;
        for (var i = 0; i < overlays.Length; i++)
        {
            if (overlays[i].Item == _cover)
                return i + 1;
        }

        return -1;
    }
}
