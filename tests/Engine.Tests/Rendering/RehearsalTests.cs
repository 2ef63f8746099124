/*
 * Checks that a rehearsal split into parts performs as many acts in total as one done whole, and
 * that it really draws.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public void TheSharesOfARehearsalDrawAllOfItOnceBetweenThem()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1400, 1400));
        surface.Canvas.Clear(SKColors.Transparent);
        var whole = Rehearsal.Rehearse(surface.Canvas, card: null, part: 0, parts: 1);
        // The list makes the three parts run once; left lazy, Sum, Max and Min would each draw
        // them again.
        var shared = Enumerable.Range(0, 3).Select(part => Rehearsal.Rehearse(surface.Canvas, card: null, part, parts: 3)).ToList();

        Assert.True(whole > 40, $"only {whole} acts");
        Assert.Equal(whole, shared.Sum());
        // Shares are even to within one act: 41 would split into 14, 14 and 13.
        Assert.True(shared.Max() - shared.Min() <= 1);
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        Assert.NotEqual(SKColors.Transparent, bitmap.GetPixel(30, 30));
    }
}
