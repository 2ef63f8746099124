using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Keeps the hindmost sprites as one picture while they stand still, so a furnished room costs one copy and not a pass a layer.
/// While the light stands still too, a second picture keeps them lit, and only the places where something moves are lit anew.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>So that something that moves in fits and starts is not drawn into the picture at every pause.</summary>
    internal const int FramesToSettle = 15;

    private const int BytesAPixel = 4;

    private readonly List<(Imprint Imprint, int Age)> _layers = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    // Kept and painted over, and drawn straight from, so that a change in the room makes no new objects.
    private SKSurface? _still;
    private SKSurface? _lit;
    private IntPtr _card;
    private SKSizeI _size;
    private int _kept;
    private int? _litVersion;

    /// <summary>What the kept pictures take, in bytes.</summary>
    public long Bytes => ((_still is null ? 0 : 1) + (_lit is null ? 0 : 1)) * (long)_size.Width * _size.Height * BytesAPixel;

    /// <summary>Brings the picture up to date with the settled sprites among the list's first entries.</summary>
    /// <returns>How many entries the picture takes care of.</returns>
    public int Settle(Painter painter, DrawList list, int limit, SKSizeI size, SKRect viewport)
    {
        var window = painter.Canvas;
        var card = window.Context?.Handle ?? IntPtr.Zero;
        if (_still is not null && (card != _card || _size != size))
            ForgetPictures();

        var settled = CountSettled(painter, list.Entries[..limit]);
        if (settled == _kept && (_still is not null || settled == 0))
            return _kept;

        (_kept, _litVersion, _card, _size) = (settled, null, card, size);
        if (settled > 0 && Open(ref _still, painter, size, viewport) is { } canvas)
        {
            list.Draw(painter, ..settled, list.Masks);
            Close(painter, window, canvas);
        }

        return _still is null ? 0 : _kept;
    }

    /// <summary>Covers the whole canvas: black, with the settled sprites drawn in the viewport.</summary>
    public void Draw(Painter painter)
    {
        var canvas = painter.UseDevice(Matrix3x2.Identity);
        if (_still is null || _kept == 0)
            canvas.Clear(SKColors.Black);
        else
            canvas.DrawSurface(_still, 0, 0, Painter.Exact, _copy);
    }

    /// <summary>Covers the whole canvas with the settled sprites as the light leaves them, but unlit within the areas given.</summary>
    /// <returns>False when there is no settled picture or the light is still changing; then nothing is drawn.</returns>
    public bool DrawLit(Painter painter, LightMap light, SKRect viewport, List<SKRectI> unlit)
    {
        if (_still is not { } still || _kept == 0 || !light.IsSettled)
            return false;

        var window = painter.Canvas;
        if (_litVersion != light.Version)
        {
            if (Open(ref _lit, painter, _size, viewport) is not { } canvas)
                return false;

            canvas.DrawSurface(still, 0, 0, Painter.Exact, _copy);
            light.Lay(painter, viewport);
            Close(painter, window, canvas);
            _litVersion = light.Version;
        }

        painter.UseDevice(Matrix3x2.Identity).DrawSurface(_lit, 0, 0, Painter.Exact, _copy);
        foreach (var area in unlit)
        {
            window.Save();
            window.ClipRect(area);
            window.DrawSurface(still, 0, 0, Painter.Exact, _copy);
            window.Restore();
        }

        return true;
    }

    public void Dispose()
    {
        ForgetPictures();
        _copy.Dispose();
    }

    /// <summary>Lets the lit picture go, to be made again when it is next drawn.</summary>
    public void ForgetLit()
    {
        _lit?.Dispose();
        (_lit, _litVersion) = (null, null);
    }

    private void ForgetPictures()
    {
        _still?.Dispose();
        _lit?.Dispose();
        (_still, _lit, _kept, _litVersion) = (null, null, 0, null);
    }

    /// <summary>Wipes a picture to black, made first in the window's own colours and at its size, and has the painter draw into it.</summary>
    private static SKCanvas? Open(ref SKSurface? surface, Painter painter, SKSizeI size, SKRect viewport)
    {
        var window = painter.Canvas;
        if (surface is null)
        {
            var format = new SKImageInfo(size.Width, size.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
            surface = window.Context is GRContext card ? SKSurface.Create(card, budgeted: true, format) : SKSurface.Create(format);
            if (surface is null)
                return null;
        }

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(viewport);
        painter.Begin(canvas);
        return canvas;
    }

    private static void Close(Painter painter, SKCanvas window, SKCanvas canvas)
    {
        canvas.RestoreToCount(1);
        painter.Begin(window);
    }

    /// <summary>Counts the leading entries that have looked the same for a while: plain sprites, and groups of nothing else.</summary>
    private int CountSettled(Painter painter, ReadOnlySpan<DrawList.Entry> entries)
    {
        var (count, settled) = (0, 0);
        for (var i = 0; i < entries.Length && Imprint(painter, entries[i], ref count, out var isSettled); i++)
        {
            if (isSettled && settled == i)
                settled++;
        }

        _layers.RemoveRange(count, _layers.Count - count);
        return settled;
    }

    /// <returns>False when the entry, or something in it, does not leave a plain imprint.</returns>
    private bool Imprint(Painter painter, in DrawList.Entry entry, ref int count, out bool isSettled)
    {
        isSettled = true;
        if (entry.Item is SortingGroup { Members: var members })
        {
            foreach (var member in members.Entries)
            {
                if (!Imprint(painter, member, ref count, out var memberSettled))
                    return false;

                isSettled &= memberSettled;
            }

            return true;
        }

        if ((entry.Item as SpriteRenderer)?.ImprintOn(painter, entry.Alpha) is not { } imprint)
            return false;

        if (count == _layers.Count)
            _layers.Add((imprint, 0));
        else
            _layers[count] = (imprint, _layers[count].Imprint == imprint ? Math.Min(_layers[count].Age + 1, FramesToSettle) : 0);

        isSettled = _layers[count++].Age == FramesToSettle;
        return true;
    }
}

/// <summary>All that decides the pixels a plain sprite leaves; the default for one that leaves none.</summary>
internal readonly record struct Imprint(Raster? Raster, Matrix3x2 ToDevice, SKColor Tint);
