using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>What a renderer draws with. Coordinates are the renderer's own, y up.</summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters;
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _layerPaint = new();
    private readonly Stack<(int SaveCount, Color Tint)> _pushed = new();
    private readonly Stack<(Sprite Shape, Matrix3x2 Local, bool Inverted)> _clips = new();

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>From the renderer's coordinates to the world's.</summary>
    public Matrix3x2 Model { get; set; }

    /// <summary>From the world to the window's pixels.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>What the groups and buttons above multiply every colour by.</summary>
    internal Color Tint { get; set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>What keeps pictures of still interface for this painter; none while it draws for a capture.</summary>
    internal UI.CanvasPictures? Pictures { get; set; }

    /// <summary>
    /// Set by whatever draws a look that changes by itself from one frame to the next (a fade under way, letters arriving,
    /// particles), so that nothing it is part of is kept as a picture. Only ever cleared by whoever reads it.
    /// </summary>
    internal bool IsChanging { get; set; }

    /// <summary>How many renderers have been drawn since the painter began.</summary>
    internal int Draws { get; private set; }

    /// <summary>Whether the canvas is drawn by a graphics card.</summary>
    internal bool IsOnCard { get; private set; }

    /// <summary>Until <see cref="Pop"/>, what is drawn fades as one picture, with no part showing through another.</summary>
    /// <param name="bounds">A rectangle that holds all of it, which makes the fade much cheaper.</param>
    public void PushOpacity(float opacity, Rect? bounds = null)
    {
        opacity *= Tint.A;
        Use(Matrix3x2.Identity);
        _pushed.Push((opacity < 1 ? BeginLayer(bounds, SKBlendMode.SrcOver, opacity) : Canvas.Save(), Tint));
        Tint = Tint.WithAlpha(1);
    }

    public void Pop()
    {
        (var saveCount, Tint) = _pushed.Pop();
        Canvas.RestoreToCount(saveCount);
    }

    /// <summary>Until <see cref="PopClip"/>, what is drawn shows only on the sprite's shape, or only off it.</summary>
    public void PushClip(Sprite shape, in Matrix3x2 local, bool inverted = false)
    {
        _clips.Push((shape, local, inverted));
        Use(local);
        _pushed.Push((BeginLayer(inverted ? null : shape.Bounds, SKBlendMode.SrcOver), Tint));
    }

    public void PopClip()
    {
        var (shape, local, inverted) = _clips.Pop();
        BeginMask(inverted);
        DrawSprite(shape, local, Color.White);
        Pop();
    }

    /// <summary>Counts the pictures drawn, or left out, before they were ready; one drawn later will look different.</summary>
    internal int StandIns => _rasters.StandIns;

    internal void KeepsChanging() => IsChanging = true;

    internal void Begin(SKCanvas canvas)
    {
        (Canvas, IsOnCard) = (canvas, canvas.Context is not null);
        _pushed.Clear();
        _clips.Clear();
    }

    /// <summary>Sends all drawing to another canvas, keeping what is pushed; answers the one it replaces.</summary>
    /// <param name="onCard">Whether what is drawn there ends up on the graphics card; by default, whether the canvas is on it.</param>
    internal SKCanvas Redirect(SKCanvas canvas, bool? onCard = null)
    {
        var before = Canvas;
        (Canvas, IsOnCard) = (canvas, onCard ?? canvas.Context is not null);
        return before;
    }

    /// <summary>Draws a renderer where it stands. A fault in it leaves the rest of the picture whole.</summary>
    internal void Draw(Renderer renderer, Color tint)
    {
        var saveCount = Canvas.SaveCount;
        Model = renderer.Transform.LocalToWorld.Flat();
        Tint = tint;
        Draws++;
        try
        {
            renderer.Draw(this);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, renderer);
            Canvas.RestoreToCount(saveCount);
        }
    }

    /// <summary>Sets the canvas to the renderer's coordinates, after a further transform.</summary>
    internal SKCanvas Use(in Matrix3x2 local) => UseDevice(local * Model * View);

    internal SKCanvas UseDevice(in Matrix3x2 toDevice)
    {
        Canvas.SetMatrix(toDevice.ToSkia());
        return Canvas;
    }

    internal int BeginLayer(Rect? bounds, SKBlendMode blend, float opacity = 1)
    {
        _layerPaint.BlendMode = blend;
        _layerPaint.Color = SKColors.White.WithAlpha(Geometry.Byte(opacity));
        return bounds is { } area ? Canvas.SaveLayer(area.ToSkia(), _layerPaint) : Canvas.SaveLayer(_layerPaint);
    }

    /// <summary>What is drawn next cuts out the open layer, until that is restored.</summary>
    internal void BeginMask(bool inverted)
    {
        BeginLayer(null, inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        Tint = Color.White;
    }

    internal SKPaint Fill(Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        _shapePaint.Style = SKPaintStyle.Fill;
        _shapePaint.BlendMode = blend;
        _shapePaint.Color = (color * Tint).ToSkia();
        return _shapePaint;
    }

    internal SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }
}
