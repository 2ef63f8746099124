using SkiaSharp;

namespace Vantoro.Engine.Rendering;

public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Fainter than this, a picture still being painted is left out until it is ready rather than waited for, as it fades in.</summary>
    private const float FaintestWaitedFor = 0.2f;

    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> _filters = [];
    private readonly SKRect[] _source = new SKRect[1];
    private readonly SKRotationScaleMatrix[] _placement = new SKRotationScaleMatrix[1];
    private readonly SKColor[] _tint = new SKColor[1];

    /// <summary>Draws a sprite at its size in world units with its pivot at the origin, then moved by the matrix.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 local, Color tint, Material? material = null)
    {
        var area = sprite.Bounds;
        if ((tint * Tint).A > 0 && Locate(sprite, area, local * Model * View, out var raster, out var toDevice, !IsOnCard, (tint * Tint).A))
            DrawRaster(raster, toDevice, tint, material);
    }

    /// <summary>What drawing a sprite at its size, placed in the world by the matrix, would come to.</summary>
    /// <param name="onProcessor">
    /// For a drawing that is to be painted on the processor although this painter draws on the card: its picture is then left
    /// there, rather than handed to the card only to be read back when it is painted.
    /// </param>
    internal Imprint ImprintOf(Sprite sprite, in Matrix3x2 toWorld, Color tint, bool onProcessor = false) =>
        tint.A > 0 && Locate(sprite, sprite.Bounds, toWorld * View, out var raster, out var toDevice, onProcessor || !IsOnCard, tint.A)
            ? new Imprint(raster, toDevice, tint.ToSkia())
            : default;

    /// <summary>Stretches a sprite over a rectangle. Shown upright at its own size, it is moved onto whole pixels to stay crisp.</summary>
    internal void DrawSprite(Sprite sprite, Rect area, Color tint, Material? material = null)
    {
        if ((tint * Tint).A <= 0 || !Locate(sprite, area, Model * View, out var raster, out var toDevice, !IsOnCard, (tint * Tint).A))
            return;

        if (IsUnscaled(toDevice))
            toDevice.Translation = Vector2.Round(toDevice.Translation);

        DrawRaster(raster, toDevice, tint, material);
    }

    /// <summary>Stretches a sprite over a rectangle in one colour, keeping only its shape: the shadow it casts.</summary>
    internal void DrawSilhouette(Sprite sprite, Rect area, Color color)
    {
        if ((color * Tint).A <= 0 || !Locate(sprite, area, Model * View, out var raster, out var toDevice, !IsOnCard, (color * Tint).A))
            return;

        UseDevice(toDevice);
        Canvas.DrawImage(raster.Image, 0, 0, Smooth, ImagePaint(color * Tint, SKBlendMode.SrcIn));
    }

    /// <summary>Stretches only the middle of a sprite, keeping its border at a scale.</summary>
    internal void DrawSliced(Sprite sprite, Rect area, float borderScale, Color tint)
    {
        var border = sprite.Border;
        borderScale = Math.Min(borderScale, Math.Min(area.Width / Math.Max(border.Horizontal, 1), area.Height / Math.Max(border.Vertical, 1)));
        var toDevice = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.X, area.Max.Y) * Model * View;
        if (borderScale <= 0 || UseDevice(toDevice).QuickReject(SKRect.Create(area.Width, area.Height)))
            return;

        if (RasterOf(sprite, Density(toDevice) * borderScale) is not { } raster)
            return;

        var (from, scale, rim) = (raster.Content, raster.Scale, borderScale / raster.Scale);
        ReadOnlySpan<float> sourceX = [from.Left - 1, from.Left + (border.Left * scale), from.Right - (border.Right * scale), from.Right + 1];
        ReadOnlySpan<float> sourceY = [from.Top - 1, from.Top + (border.Top * scale), from.Bottom - (border.Bottom * scale), from.Bottom + 1];
        ReadOnlySpan<float> x = [-rim, border.Left * borderScale, area.Width - (border.Right * borderScale), area.Width + rim];
        ReadOnlySpan<float> y = [-rim, border.Top * borderScale, area.Height - (border.Bottom * borderScale), area.Height + rim];
        var paint = ImagePaint(tint * Tint, SKBlendMode.Modulate);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
            Canvas.DrawImage(raster.Image, source, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, paint);
        }
    }

    /// <summary>Repeats a sprite from a rectangle's bottom left corner, shifted by a share of a tile.</summary>
    internal void DrawTiled(Sprite sprite, Rect area, Vector2 tileSize, Vector2 offset, Color tint)
    {
        var origin = area.Min - (offset * tileSize);
        var toLocal = Matrix3x2.CreateScale(tileSize.X, -tileSize.Y) * Matrix3x2.CreateTranslation(origin);
        if (!Matrix3x2.Invert(toLocal, out var toTiles))
            return;

        if (RasterOf(sprite, Density(Model * View) * tileSize.X / sprite.Size.X) is not { } raster)
            return;

        var paint = ImagePaint(tint * Tint, SKBlendMode.Modulate);
        paint.Shader = raster.Tiles;
        Use(toLocal).DrawRect(area.Transformed(toTiles).ToSkia(), paint);
        paint.Shader = null;
    }

    /// <summary>Draws one of many small turned copies of a sprite. They share a canvas matrix, so the graphics card takes them together.</summary>
    internal void Stamp(Sprite sprite, float largestWidth, Vector2 centre, float width, float degrees, Color tint, bool additive)
    {
        var toDevice = Matrix3x2.CreateScale(1, -1) * Model * View;
        if (RasterOf(sprite, Density(toDevice) * largestWidth / sprite.Size.X) is not { } raster)
            return;

        var content = raster.Content;
        var placement = SKRotationScaleMatrix.CreateDegrees(width / content.Width, -degrees, centre.X, -centre.Y, content.MidX, content.MidY);
        UseDevice(toDevice);
        DrawTinted(raster, placement, (tint * Tint).ToSkia(), Smooth, additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
    }

    /// <summary>The window pixels that drawing within a rectangle of the renderer's coordinates can touch, its outline and smoothing included.</summary>
    internal SKRectI ReachOf(Rect local, Material? material = null)
    {
        const float Smoothing = 2;
        var outline = material is null || material.GetFloat(Material.ShowOutline) <= 0 ? 0 : material.GetFloat(Material.OutlineWidth, DefaultOutlineWidth) * WindowScale;
        return SKRectI.Ceiling(local.Transformed(Model * View).Grown(Smoothing + outline).ToSkia(), outwards: true);
    }

    /// <summary>Stretches loose pixels over a rectangle of the canvas as it is set, multiplied by a colour if one is given.</summary>
    internal void DrawPixels(SKImage image, SKRect area, SKBlendMode blend, Color? tint = null)
    {
        var paint = ImagePaint(tint is { } colour ? colour * Tint : Color.White, SKBlendMode.Modulate);
        paint.BlendMode = blend;
        Canvas.DrawImage(image, area, Smooth, paint);
    }

    private bool Locate(Sprite sprite, Rect area, in Matrix3x2 localToDevice, out Raster raster, out Matrix3x2 rasterToDevice) =>
        Locate(sprite, area, localToDevice, out raster, out rasterToDevice, onProcessor: !IsOnCard);

    private bool Locate(
        Sprite sprite, Rect area, in Matrix3x2 localToDevice, out Raster raster, out Matrix3x2 rasterToDevice, bool onProcessor, float alpha = 1)
    {
        (raster, rasterToDevice) = (null!, default);
        var sheetToDevice = Matrix3x2.CreateScale(area.Width / sprite.Size.X, -area.Height / sprite.Size.Y)
            * Matrix3x2.CreateTranslation(area.X, area.Max.Y) * localToDevice;
        var density = Density(sheetToDevice);
        if (!(density > 0) || !float.IsFinite(density) || UseDevice(sheetToDevice).QuickReject(SKRect.Create(sprite.Size.X, sprite.Size.Y)))
            return false;

        if (_rasters.Get(sprite.Artwork, density, onProcessor, mayWait: alpha >= FaintestWaitedFor) is not { } ready)
            return false;

        raster = ready;
        rasterToDevice = Matrix3x2.CreateTranslation(-raster.Content.Left, -raster.Content.Top)
            * Matrix3x2.CreateScale(1 / raster.Scale) * sheetToDevice;
        return true;
    }

    private void DrawRaster(Raster raster, Matrix3x2 toDevice, Color tint, Material? material)
    {
        tint *= Tint;
        if (tint.A <= 0)
            return;

        var whole = Vector2.Round(toDevice.Translation);
        var isAligned = IsUnscaled(toDevice) && Vector2.DistanceSquared(whole, toDevice.Translation) < 0.01f;
        if (isAligned)
            toDevice = Matrix3x2.CreateTranslation(whole);

        if (material is not null)
            DrawOutline(raster, toDevice, tint.A, material);

        var (color, sampling) = (tint.ToSkia(), isAligned ? Exact : Smooth);
        UseDevice(toDevice);
        if (color.WithAlpha(255) == SKColors.White)
            Canvas.DrawImage(raster.Image, 0, 0, sampling, ImagePaint(tint, SKBlendMode.Modulate));
        else
            DrawTinted(raster, SKRotationScaleMatrix.Identity, color, sampling, SKBlendMode.SrcOver);

        if (material is not null)
            DrawHighlights(raster, tint.A, material);
    }

    /// <summary>Tints through a one-sprite atlas, because a colour filter would be a new object for each shade of a tween.</summary>
    private void DrawTinted(Raster raster, SKRotationScaleMatrix placement, SKColor tint, SKSamplingOptions sampling, SKBlendMode blend)
    {
        (_source[0], _placement[0], _tint[0]) = (raster.Whole, placement, tint);
        var paint = ImagePaint(Color.White, SKBlendMode.Modulate);
        paint.BlendMode = blend;
        Canvas.DrawAtlas(raster.Image, _source, _placement, _tint, SKBlendMode.Modulate, sampling, paint);
    }

    private SKPaint ImagePaint(Color color, SKBlendMode colouring)
    {
        var key = (Color: color.ToSkia().WithAlpha(255), colouring);
        SKColorFilter? filter = null;
        if (key != (SKColors.White, SKBlendMode.Modulate) && !_filters.TryGetValue(key, out filter))
        {
            if (_filters.Count > 1024)
                _filters.Clear();

            _filters[key] = filter = SKColorFilter.CreateBlendMode(key.Color, colouring);
        }

        _imagePaint.ColorFilter = filter;
        _imagePaint.BlendMode = SKBlendMode.SrcOver;
        _imagePaint.Color = SKColors.White.WithAlpha(Geometry.Byte(color.A));
        return _imagePaint;
    }

    /// <summary>Pixels drawn on the processor are kept there, as it cannot read those handed to the card.</summary>
    private Raster? RasterOf(Sprite sprite, float density) => _rasters.Get(sprite.Artwork, density, onProcessor: !IsOnCard);

    private static float Density(in Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    private static bool IsUnscaled(in Matrix3x2 m) => Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < 2e-4f;
}
