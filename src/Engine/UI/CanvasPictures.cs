using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>
/// Keeps a picture of each part of the interface that has looked the same for a few frames, and lays it on instead of
/// drawing the part again, until something in the part changes. What decides a part's look is its object's
/// <see cref="Transform.LookVersion"/> and where and how it is drawn; whatever changes by itself from frame to frame says so
/// to the painter while it draws, and is never kept.
/// </summary>
internal sealed class CanvasPictures : IDisposable
{
    /// <summary>So that a part that changes in fits and starts is not pictured anew at every pause.</summary>
    internal const int FramesToSettle = 3;

    /// <summary>
    /// A part whose picture is out of date again soon after it was made (a count that ticks, dots that run) waits twice as
    /// long before its next picture, up to this; one whose picture lasted starts again from <see cref="FramesToSettle"/>.
    /// </summary>
    internal const int MostFramesToSettle = 240;

    /// <summary>A part drawn in fewer strokes costs no more to draw than its picture does to lay.</summary>
    private const int FewestDraws = 3;

    /// <summary>A part not drawn for so many frames is forgotten, and its picture let go.</summary>
    private const int FramesUnseen = 30;

    /// <summary>Beyond so many windowfuls of pixels, the pictures laid longest ago go first.</summary>
    private const float ScreensKept = 1.5f;

    /// <summary>
    /// A picture wider than this share of the window is not kept: most of it would be bare, as a bar along the top and buttons
    /// along the bottom are, and laying it would cost more than drawing them. The parts within it are kept instead.
    /// </summary>
    private const float WidestShareOfScreen = 0.2f;

    private const int BytesAPixel = 4;

    private readonly Dictionary<Transform, Part> _parts = [];
    private readonly List<Transform> _gone = [];
    private SKPictureRecorder? _recorder;
    private IntPtr _card;
    private long _screenBytes;
    private int _frame;
    private int _recording;

    /// <summary>What the kept pictures take, in bytes.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many pictures are kept.</summary>
    public int Count { get; private set; }

    /// <summary>How many times a part has been drawn into a picture since the start.</summary>
    public int Recorded { get; private set; }

    /// <summary>How many parts the last frame laid from their pictures.</summary>
    public int Laid { get; private set; }

    public void BeginFrame(GRContext? card, float windowScale)
    {
        if ((card?.Handle ?? IntPtr.Zero) != _card)
        {
            Forget(all: true);
            _card = card?.Handle ?? IntPtr.Zero;
        }

        _screenBytes = (long)(Screen.Width * Screen.Height * windowScale * windowScale) * BytesAPixel;
        Laid = 0;
        if (++_frame % FramesUnseen == 0)
            Forget(all: false);
    }

    public void Dispose()
    {
        Forget(all: true);
        _recorder?.Dispose();
        _recorder = null;
    }

    public Key KeyOf(Painter painter, Transform transform, Color tint) => new(
        transform.LookVersion, painter.View, transform.LocalToWorld.Flat(), transform.SceneObject.RectTransform.Rect, tint,
        painter.Canvas.DeviceClipBounds);

    /// <returns>Whether the part's picture was laid, so that there is nothing left to draw.</returns>
    public bool TryLay(Painter painter, Transform transform, in Key key)
    {
        if (!_parts.TryGetValue(transform, out var part))
            _parts[transform] = part = new Part();

        part.Seen = _frame;
        if (!part.IsKept || part.Key != key)
            return false;

        if (part.Picture is { } picture)
            painter.UseDevice(Matrix3x2.Identity).DrawImage(picture, part.At.X, part.At.Y, Painter.Exact);
        part.Laid = _frame;
        Laid++;
        return true;
    }

    /// <summary>Starts watching a part that is drawn next; it is drawn into a picture once it has held still long enough.</summary>
    public Watch Begin(Painter painter, Transform transform, in Key key)
    {
        var part = _parts[transform];
        var watch = new Watch(painter.IsChanging, painter.Draws, painter.StandIns, null, null);
        painter.IsChanging = false;
        if (part.IsKept)
            part.Settle = _frame - part.KeptAt < FramesUnseen ? Math.Min(part.Settle * 2, MostFramesToSettle) : FramesToSettle;
        part.Forget(this);
        if (_recording > 0 || RenderSystem.IsCovered || part.Still < part.Settle || part.Key != key || part.Draws < FewestDraws
            || part.IsWide)
            return watch;

        Recorded++;
        // One recorder serves every picture, since parts are never recorded within one another.
        var recorder = _recorder ??= new SKPictureRecorder();
        var canvas = recorder.BeginRecording(painter.Canvas.DeviceClipBounds, useRTree: true);
        _recording++;
        return watch with { Recorder = recorder, Window = painter.Redirect(canvas, painter.IsOnCard) };
    }

    /// <summary>Ends watching the part; if it was drawn into a picture, lays that on the window.</summary>
    public void End(Painter painter, Transform transform, in Key key, in Watch watch)
    {
        var part = _parts[transform];
        var changes = painter.IsChanging || painter.StandIns != watch.StandIns;
        painter.IsChanging = watch.WasChanging || changes;
        part.Draws = painter.Draws - watch.Draws;
        part.Still = changes || key != part.Key ? 0 : part.Still + 1;
        // A part too wide to keep stays so while it is drawn in the same place and size, whatever changes within it; else it
        // would be recorded anew, only to be found too wide, whenever anything in it changed.
        part.IsWide &= key.Rect == part.Key.Rect && key.Place == part.Key.Place && key.View == part.Key.View;
        part.Key = key;
        if (watch.Recorder is not { } recorder)
            return;

        _recording--;
        painter.Redirect(watch.Window!);
        using var picture = recorder.EndRecording();
        if (changes || !Keep(part, picture, watch.Window!))
        {
            painter.UseDevice(Matrix3x2.Identity).DrawPicture(picture);
            return;
        }

        part.Laid = _frame;
        if (part.Picture is { } kept)
            painter.UseDevice(Matrix3x2.Identity).DrawImage(kept, part.At.X, part.At.Y, Painter.Exact);
    }

    /// <summary>Paints a picture into pixels of its own size, on the window's card if it has one.</summary>
    private bool Keep(Part part, SKPicture picture, SKCanvas window)
    {
        // The bounds that the picture finds for itself leave out the last soft pixels of an edge.
        var area = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(picture.CullRect, outwards: true), 2, 2), window.DeviceClipBounds);
        if ((long)area.Width * area.Height * BytesAPixel > _screenBytes * WidestShareOfScreen)
        {
            part.IsWide = true;
            return false;
        }

        (part.IsKept, part.At, part.KeptAt) = (true, new SKPointI(area.Left, area.Top), _frame);
        if (area.IsEmpty)
            return true;

        var info = new SKImageInfo(area.Width, area.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        using var surface = window.Context is GRContext card ? SKSurface.Create(card, budgeted: true, info) : SKSurface.Create(info);
        if (surface is null)
        {
            part.IsKept = false;
            return false;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture);
        part.Picture = surface.Snapshot();
        part.Bytes = (long)area.Width * area.Height * BytesAPixel;
        (Bytes, Count) = (Bytes + part.Bytes, Count + 1);
        KeepWithinBudget(part);
        return true;
    }

    private void KeepWithinBudget(Part spared)
    {
        while (Bytes > _screenBytes * ScreensKept)
        {
            Part? oldest = null;
            foreach (var part in _parts.Values)
            {
                if (part.Picture is not null && part != spared && (oldest is null || part.Laid < oldest.Laid))
                    oldest = part;
            }

            if (oldest is null)
                return;
            oldest.Forget(this);
        }
    }

    /// <param name="all">Whether to forget every part, or only those not drawn for a while.</param>
    private void Forget(bool all)
    {
        foreach (var (transform, part) in _parts)
        {
            if (all || _frame - part.Seen > FramesUnseen)
                _gone.Add(transform);
        }

        foreach (var transform in _gone)
        {
            _parts[transform].Forget(this);
            _parts.Remove(transform);
        }

        _gone.Clear();
    }

    /// <summary>All that decides a part's pixels besides what lies in it: where it is drawn, under what, and how.</summary>
    internal readonly record struct Key(int Version, Matrix3x2 View, Matrix3x2 Place, Rect Rect, Color Tint, SKRectI Clip);

    /// <summary>What a part's drawing began with, to tell afterwards what the drawing did.</summary>
    internal readonly record struct Watch(bool WasChanging, int Draws, int StandIns, SKPictureRecorder? Recorder, SKCanvas? Window);

    private sealed class Part
    {
        public Key Key;
        public int Still;
        public int Draws;
        public int Seen;
        public int Laid;
        public int KeptAt;
        public int Settle = FramesToSettle;
        public bool IsKept;
        public bool IsWide;
        public SKImage? Picture;
        public SKPointI At;
        public long Bytes;

        public void Forget(CanvasPictures owner)
        {
            if (Picture is not null)
            {
                Picture.Dispose();
                (owner.Bytes, owner.Count) = (owner.Bytes - Bytes, owner.Count - 1);
            }

            (Picture, Bytes, IsKept) = (null, 0, false);
        }
    }
}
