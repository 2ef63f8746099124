using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Artwork turned into pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Task<SKImage> _image;
    private GRContext? _card;
    private SKImage? _onCard;
    private SKImage? _readBack;
    private SKShader? _tiles;

    public Raster(Artwork artwork, float scale, bool inBackground)
    {
        Asked = scale;
        var bounds = artwork.Bounds;
        Scale = Math.Min(scale, Sprite.LongestPainted / Math.Max(bounds.Width, bounds.Height));

        // Keeping the sheet's pixel grid lets the pieces of a room land exactly on the window's pixels.
        // The clear pixel all round gives a turned sprite smooth edges; soft art, stretched, would fade into it at its edges.
        var exact = new SKRect(bounds.Left * Scale, bounds.Top * Scale, bounds.Right * Scale, bounds.Bottom * Scale);
        var margin = artwork.Detail < 1 ? 0 : 1;
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(exact, outwards: true), margin, margin);
        exact.Offset(-pixels.Left, -pixels.Top);
        Content = exact;
        Whole = SKRect.Create(pixels.Width, pixels.Height);
        _image = inBackground ? Task.Run(() => Paint(artwork, pixels, margin)) : Task.FromResult(Paint(artwork, pixels, margin));
    }

    /// <summary>Pixels already made, drawn as they are.</summary>
    internal Raster(SKImage image, GRContext? card)
    {
        (Asked, Scale) = (1, 1);
        Content = Whole = SKRect.Create(image.Width, image.Height);
        _image = Task.FromResult(image);
        if (image.IsTextureBacked)
            (_onCard, _card) = (image, card);
    }

    public float Asked { get; }
    public float Scale { get; }

    /// <summary>Where the artwork's bounds lie in the image.</summary>
    public SKRect Content { get; }
    public SKRect Whole { get; }
    public bool IsReady => _image.IsCompleted;

    /// <summary>What the pixels take, four bytes each.</summary>
    public long Bytes => (long)Whole.Width * (long)Whole.Height * 4;

    /// <summary>Waits for the pixels if they are still being painted.</summary>
    public SKImage Image => _onCard ?? _readBack ?? _image.Result;

    public bool IsOnCard => _onCard is not null;

    /// <summary>Whether the pixels have been handed out to be drawn, and not only made ready ahead.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Whether <see cref="MoveTo"/> would hand the pixels over.</summary>
    public bool CanMove => _onCard is null && _readBack is null && _tiles is null && _image.IsCompletedSuccessfully;

    /// <summary>Hands the picture over to the card that draws it and lets go of the copy on the processor, which would otherwise hold every room's pixels twice.</summary>
    public void MoveTo(GRContext card)
    {
        if (!CanMove)
            return;

        if (_image.Result.ToTextureImage(card) is not { } texture)
            return;

        _image.Result.Dispose();
        (_onCard, _card) = (texture, card);
    }

    /// <summary>
    /// Brings the pixels back from the card for a canvas on the processor, which cannot read the card's; from then on the picture
    /// stays here, and the card draws it from the copy it keeps of its own.
    /// </summary>
    public void KeepOnProcessor()
    {
        if (_onCard is null || _readBack is not null || _card is null)
            return;

        var info = new SKImageInfo(_onCard.Width, _onCard.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(_card, budgeted: false, info);
        using var pixels = new SKBitmap(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(_onCard, 0, 0, Painter.Exact);
        if (!surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return;

        pixels.SetImmutable();
        _readBack = SKImage.FromBitmap(pixels);
        _onCard.Dispose();
        _onCard = null;
        _tiles?.Dispose();
        _tiles = null;
    }

    /// <summary>The content repeated without end, one unit square to a tile.</summary>
    public SKShader Tiles => _tiles ??= CreateTiles();

    public void Dispose()
    {
        _tiles?.Dispose();
        if (_onCard is not null || _readBack is not null)
        {
            _onCard?.Dispose();
            _readBack?.Dispose();
        }
        else if (_image.IsCompletedSuccessfully)
        {
            _image.Result.Dispose();
        }
        else
        {
            // Still being painted, as when its world ends: the pixels go as soon as they are done, not whenever the collector runs.
            _image.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    private SKShader CreateTiles()
    {
        var inner = Math.Min(Content.Width, Content.Height) > 2 ? SKRectI.Round(Content) : SKRectI.Ceiling(Content, outwards: true);
        // A cut of a picture on the card is made there, by the card.
        using var tile = (IsOnCard ? Image.Subset(_card, inner) : Image.Subset(inner))
            ?? throw new InvalidOperationException($"A {Image.Width}x{Image.Height} picture gave no cut {inner}.");
        return tile.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, SKMatrix.CreateScale(1f / inner.Width, 1f / inner.Height));
    }

    private SKImage Paint(Artwork artwork, SKRectI pixels, int margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.ClipRect(SKRectI.Inflate(pixels, -margin, -margin));
        canvas.Scale(Scale);
        artwork.Picture.Playback(canvas);
        return surface.Snapshot();
    }
}
