using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Draws a little of every kind of thing the game draws, unseen, so that a graphics driver which builds and keeps its programs
/// the first time each is used (as software drivers do, taking tens of milliseconds each) has them ready before a room needs them.
/// The work can be shared between processes, each taking its part.
/// </summary>
public static class Rehearsal
{
    private const int Side = 256;

    /// <summary>Rehearses one part of so many on the window's canvas, if it is drawn by a graphics card.</summary>
    public static void Perform(SKCanvas window, int part, int parts)
    {
        if (window.Context is GRContext card && parts > 0 && part >= 0 && part < parts)
            Rehearse(window, card, part, parts);
    }

    /// <summary>
    /// Rehearses on the canvas and on pictures of the kinds that the window keeps of its scenery and interface, taking every
    /// act whose number leaves the part when divided by the parts. Without a card, all of it is drawn on the processor.
    /// </summary>
    /// <returns>How many acts were drawn.</returns>
    internal static int Rehearse(SKCanvas window, GRContext? card, int part, int parts)
    {
        using var rasters = new RasterCache { Card = card };
        using var pictures = new RehearsalPictures(card);
        using var kept = Surface(card, Side, Side);
        var painter = new Painter(rasters);
        var acts = painter.Rehearsals(window, pictures);
        acts.AddRange(painter.Rehearsals(kept.Canvas, pictures));
        acts.Add(() => Lay(window, card));
        var done = 0;
        for (var i = part; i < acts.Count; i += parts, done++)
        {
            acts[i]();
            card?.Flush(submit: true, synchronous: true);
        }

        return done;
    }

    private static SKSurface Surface(GRContext? card, int width, int height)
    {
        var format = new SKImageInfo(width, height, card is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        return (card is null ? SKSurface.Create(format) : SKSurface.Create(card, budgeted: true, format))
            ?? throw new InvalidOperationException($"No {width}x{height} picture could be made to rehearse in.");
    }

    /// <summary>Lays kept pictures of every shape on the window, as the scenery and the interface are laid.</summary>
    private static void Lay(SKCanvas window, GRContext? card)
    {
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(Side, Side), (Side + 44, Side - 56), (Side, Side - 56), (Side + 44, Side)])
        {
            using var kept = Surface(card, width, height);
            kept.Canvas.Clear(SKColors.Coral);
            window.ResetMatrix();
            window.DrawSurface(kept, 0, 0, Painter.Exact, copy);
            window.Save();
            window.ClipRect(SKRect.Create(10, 10, 100, 80));
            window.DrawSurface(kept, 0, 0, Painter.Exact, copy);
            window.Restore();
            using var picture = kept.Snapshot();
            window.DrawImage(picture, 3, 4, Painter.Exact);
            window.DrawImage(picture, 3.5f, 4.5f, Painter.Smooth);
        }
    }
}
