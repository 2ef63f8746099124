/*
 * Builds a list of small drawing jobs that warm up a graphics driver, and the pictures they draw.
 * The pictures are made first, then handed to Rehearsals, which draws nothing itself: it returns
 * closures for the caller to run. Each closure starts the painter on the canvas with plain
 * matrices and tint, draws one group of strokes and restores the canvas. Many strokes go through
 * the painter's own DrawRaster, DrawTinted, ImagePaint and BeginLayer, so they meet the same
 * choices of paint and sampling as real drawing. The closures hold on to the pictures, which must
 * therefore not be disposed until the last one has run.
 */
using SkiaSharp;

namespace Vantoro.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>
    /// DrawRaster branches on the colour without its alpha: the two whites go through DrawImage
    /// with no colour filter, the two browns through the atlas in DrawTinted. Each comes solid and
    /// see-through.
    /// </summary>
    private static readonly Color[] RehearsedTints =
        [Color.White, Color.White.WithAlpha(0.6f), new Color(0.8f, 0.6f, 0.5f, 1), new Color(0.8f, 0.6f, 0.5f, 0.6f)];

    /// <summary>Placed on whole pixels, stretched, and turned and mirrored: each is drawn in its own way.</summary>
    private static readonly Matrix3x2[] RehearsedPlacements =
    [
        Matrix3x2.CreateTranslation(3, 4),
        Matrix3x2.CreateScale(1.37f) * Matrix3x2.CreateTranslation(3.3f, 4.6f),
        Matrix3x2.CreateScale(0.83f, -0.91f) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(40.5f, 30.2f),
    ];

    /// <summary>
    /// The pieces of a rehearsal: one of each kind of stroke that the painter, and what draws through it, makes, with pictures of
    /// each shape and kind that a graphics driver tells apart (a side a power of two or not, the order of the colours), so that a
    /// driver which builds a program the first time each is used builds them all. The commonest come first.
    /// </summary>
    internal List<Action> Rehearsals(SKCanvas canvas, RehearsalPictures pictures)
    {
        var acts = new List<Action>();
        // Wraps a piece so that it can run alone: nothing that an earlier piece left in the
        // matrices, tint or window scale reaches it.
        void Act(Action act) => acts.Add(() =>
        {
            Begin(canvas);
            (Model, View, Tint, WindowScale) = (Matrix3x2.Identity, Matrix3x2.Identity, Color.White, 1);
            // Restoring to this count undoes every save and layer that the piece leaves open,
            // however many, along with its clips and matrix.
            var saveCount = canvas.Save();
            act();
            canvas.RestoreToCount(saveCount);
        });

        // The loop variable is new in each round, so each closure keeps its own picture although
        // it runs long after the loop.
        foreach (var raster in pictures.All)
            Act(() => RehearsePicture(raster));
        Act(() => RehearsePixelLayers(pictures));
        Act(() => RehearseMaterials(pictures.All[0]));
        Act(() => RehearseLayers(pictures.All[0]));
        Act(RehearseShapes);
        Act(RehearseText);
        // Six clips over eight pictures make 48 pieces, which with the eight pictures and five
        // single pieces before them come to 61.
        foreach (var clip in RehearsedClips())
        {
            foreach (var raster in pictures.All)
                Act(() => RehearseClipped(raster, clip));
        }

        return acts;
    }

    private void RehearsePicture(Raster raster)
    {
        // DrawRaster picks the sampling from the placement: (3, 4) is unscaled and on whole
        // pixels, so it is drawn with Exact, while the stretched and the turned one get Smooth.
        foreach (var placement in RehearsedPlacements)
        {
            foreach (var tint in RehearsedTints)
                DrawRaster(raster, placement, tint, null);
            UseDevice(placement);
            // The additive way that Stamp draws, once solid and once see-through.
            DrawTinted(raster, SKRotationScaleMatrix.Identity, SKColors.Coral, Smooth, SKBlendMode.Plus);
            DrawTinted(raster, SKRotationScaleMatrix.Identity, SKColors.Coral.WithAlpha(120), Smooth, SKBlendMode.Plus);
            // Drawn directly, so that both samplings meet every placement; DrawRaster would not
            // pair Exact with a stretched or turned one.
            Canvas.DrawImage(raster.Image, 0, 0, Exact, ImagePaint(Color.White, SKBlendMode.Modulate));
            Canvas.DrawImage(raster.Image, 0, 0, Smooth, ImagePaint(Color.White, SKBlendMode.Modulate));
            LayAsKept(raster, placement);
        }

        foreach (var tint in RehearsedTints)
        {
            UseDevice(Matrix3x2.Identity);
            // Inflating by -3 takes three pixels off each side, so only part of the picture is
            // stretched, as with the cells of DrawSliced.
            Canvas.DrawImage(
                raster.Image, SKRect.Inflate(raster.Whole, -3, -3), SKRect.Create(5, 6, 90.5f, 70.3f), Smooth, ImagePaint(tint, SKBlendMode.Modulate));
            // ImagePaint hands out one shared paint, so the shader must be set after this call and
            // before the next one.
            var paint = ImagePaint(tint, SKBlendMode.Modulate);
            paint.Shader = raster.Tiles;
            // Tiles as DrawTiled does, y up and in units of one tile: 3.6 by 2.7 tiles at 20
            // pixels each cover 72 by 54 pixels, with cut tiles at the edges.
            UseDevice(Matrix3x2.CreateScale(20, -20) * Matrix3x2.CreateTranslation(10, 100)).DrawRect(SKRect.Create(-0.3f, -0.2f, 3.6f, 2.7f), paint);
            // ImagePaint resets the filter, blend and colour but not the shader, which would
            // otherwise stay on the shared paint.
            paint.Shader = null;
            UseDevice(Matrix3x2.Identity);
            DrawPixels(raster.Image, SKRect.Create(5.5f, 7, 80, 60), SKBlendMode.SrcOver, tint);
        }

        // A paint of its own, with no colour filter, to set beside the shared one that DrawPixels
        // uses.
        using var blended = new SKPaint();
        foreach (var blend in (ReadOnlySpan<SKBlendMode>)[SKBlendMode.SrcOver, SKBlendMode.DstOut, SKBlendMode.Modulate, SKBlendMode.Screen, SKBlendMode.Src, SKBlendMode.DstIn])
        {
            UseDevice(Matrix3x2.Identity);
            // Each blend is drawn twice: stretched and smoothed here, then at its own size with
            // Exact below.
            DrawPixels(raster.Image, SKRect.Create(5, 7, 80, 60), blend);
            blended.BlendMode = blend;
            Canvas.DrawImage(raster.Image, 3, 3, Exact, blended);
        }
    }

    /// <summary>Pixels painted on the processor, in the steps that a pixel layer grows by, laid on as one picture.</summary>
    private void RehearsePixelLayers(RehearsalPictures pictures)
    {
        using var paint = new SKPaint();
        foreach (var surface in pictures.Layers)
        {
            foreach (var opacity in (ReadOnlySpan<float>)[1f, 0.6f])
            {
                paint.Color = SKColors.White.WithAlpha(Geometry.Byte(opacity));
                // Painting into the surface changes its pixels, so the draws that follow cannot
                // reuse the picture taken of it in the round before.
                surface.Canvas.DrawCircle(20, 20, 10 * opacity, paint);
                UseDevice(Matrix3x2.Identity).DrawSurface(surface, 5, 6, Exact, paint);
                UseDevice(Matrix3x2.Identity).DrawSurface(surface, 5.5f, 6.5f, Smooth, paint);
                UseDevice(Matrix3x2.CreateRotation(0.2f) * Matrix3x2.CreateTranslation(30, 4)).DrawSurface(surface, 0, 0, Smooth, paint);
            }
        }
    }

    /// <summary>As kept pictures of the interface are laid, with no paint at all, which the card draws apart from a white one.</summary>
    private void LayAsKept(Raster raster, in Matrix3x2 placement)
    {
        // Sets the whole matrix again, so the caller need not have left it at this placement.
        UseDevice(placement);
        Canvas.DrawImage(raster.Image, 0, 0, Exact);
        Canvas.DrawImage(raster.Image, 0, 0, Smooth);
    }

    private void RehearseMaterials(Raster raster)
    {
        var material = new Material();
        // Above 0 counts as an outline being shown, as in ReachOf; the width is not set here.
        material.SetFloat(Material.ShowOutline, 1);
        foreach (var placement in RehearsedPlacements)
        {
            foreach (var alpha in (ReadOnlySpan<float>)[1f, 0.5f])
            {
                DrawOutline(raster, placement, alpha, material);
                UseDevice(placement);
                // The silhouette's way of drawing. White with SrcIn still gets a colour filter,
                // since ImagePaint leaves it out only for white with Modulate.
                Canvas.DrawImage(raster.Image, 0, 0, Smooth, ImagePaint(Color.White.Faded(alpha / 2), SKBlendMode.SrcIn));
                // Bands at 0, 1/3 and 2/3; dividing by 3f keeps the fractions that whole numbers
                // would lose.
                for (var band = 0; band < 3; band++)
                    DrawShine(raster, band / 3f, alpha);
                // A light of 5/24 and -7/24. The light is only a uniform of the one shading
                // effect, so a single direction exercises the same effect as any other.
                _reliefPaint.ColorFilter = ReliefFilter(5, -7);
                Canvas.DrawImage(raster.Image, 0, 0, Smooth, _reliefPaint);
                Canvas.DrawImage(raster.Image, 0, 0, Exact, _reliefPaint);
            }
        }
    }

    private void RehearseLayers(Raster raster)
    {
        // The card rounds a layer up to a power of two, or to one and a half times one when over a thousand pixels.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(100, 100), (1100, 100), (100, 1100), (1100, 1100)])
        {
            foreach (var opacity in (ReadOnlySpan<float>)[1f, 0.5f])
            {
                // Clear stands for no mask in this loop and is never given to BeginLayer.
                foreach (var mask in (ReadOnlySpan<SKBlendMode>)[SKBlendMode.Clear, SKBlendMode.DstIn, SKBlendMode.DstOut])
                {
                    UseDevice(Matrix3x2.Identity);
                    var saveCount = BeginLayer(new Rect(0, 0, width, height), SKBlendMode.SrcOver, opacity);
                    DrawRaster(raster, Matrix3x2.CreateTranslation(4, 5), Color.White, null);
                    if (mask != SKBlendMode.Clear)
                    {
                        UseDevice(Matrix3x2.Identity);
                        // Opened inside the first layer, so the mask keeps or cuts what that layer
                        // holds before the result reaches the canvas. Its own save count is not
                        // needed.
                        BeginLayer(null, mask);
                        DrawRaster(raster, Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateTranslation(8.5f, 9.5f), Color.White, null);
                    }

                    // The count comes from the outer layer, so this closes the mask first, if
                    // there is one, and then the layer itself.
                    Canvas.RestoreToCount(saveCount);
                    // DrawRaster multiplies by Tint, so each round has to begin from plain white.
                    Tint = Color.White;
                }
            }
        }
    }

    /// <summary>
    /// Gives either a circle or a closed shape with a curve and straight sides. The caller owns the
    /// path and must dispose it.
    /// </summary>
    private static SKPath RehearsedPath(bool round)
    {
        using var builder = new SKPathBuilder();
        if (round)
        {
            builder.AddCircle(30, 30, 25);
            return builder.Detach();
        }

        builder.MoveTo(10, 10);
        builder.CubicTo(40, -5, 70, 60, 20, 70);
        builder.LineTo(5, 40);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>As the world and the canvases are drawn, y up, at the window's scale; and turned.</summary>
    private static readonly Matrix3x2[] RehearsedViews =
    [
        Matrix3x2.Identity,
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 120),
        Matrix3x2.CreateScale(1.5f, -1.5f) * Matrix3x2.CreateTranslation(0.5f, 180.5f),
        Matrix3x2.CreateRotation(0.2f) * Matrix3x2.CreateTranslation(3.5f, 2.5f),
    ];

    private void RehearseShapes()
    {
        using var path = RehearsedPath(round: false);
        foreach (var placement in RehearsedViews)
        {
            foreach (var colour in (ReadOnlySpan<Color>)[Color.White, new Color(0.2f, 0.3f, 0.4f, 0.2f)])
            {
                var canvas = UseDevice(placement);
                canvas.DrawRoundRect(4, 5, 100, 40, 8, 8, Fill(colour));
                canvas.DrawRoundRect(4, 5, 100, 40, 8, 8, Stroke(colour, 2.5f));
                canvas.DrawRect(3, 4, 50, 20, Fill(colour));
                canvas.DrawCircle(30, 30, 12, Fill(colour));
                canvas.DrawCircle(30, 30, 12, Stroke(colour, 3));
                // A radius of 20 on a side of 40 leaves no straight edge, so this rounded
                // rectangle is a circle, unlike the one with radius 8.
                canvas.DrawRoundRect(4, 5, 40, 40, 20, 20, Fill(colour));
                canvas.DrawRoundRect(4, 5, 40, 40, 20, 20, Stroke(colour, 3));
                canvas.DrawOval(SKRect.Create(4, 5, 60, 30), Fill(colour));
                canvas.DrawLine(2, 3, 60, 44, Stroke(colour, 4));
                canvas.DrawPath(path, Fill(colour));
                canvas.DrawPath(path, Stroke(colour, 2));
                // Multiplies everything inside the current clip, not just one shape.
                canvas.DrawColor(colour.ToSkia(), SKBlendMode.Modulate);
                foreach (var clip in RehearsedClips())
                {
                    // Clips can only narrow, so each is dropped again before the next is set.
                    canvas.Save();
                    clip(canvas);
                    canvas.DrawRoundRect(4, 5, 100, 40, 8, 8, Fill(colour));
                    canvas.DrawRoundRect(4, 5, 40, 40, 20, 20, Fill(colour));
                    canvas.DrawCircle(30, 30, 12, Fill(colour));
                    canvas.DrawCircle(30, 30, 12, Stroke(colour, 3));
                    canvas.DrawPath(path, Fill(colour));
                    canvas.Restore();
                }
            }
        }
    }

    private void RehearseText()
    {
        var face = UI.Font.Default.Face(UI.FontStyle.Normal);
        // Glyphs 36 to 55 of the face, taken by number and not looked up from characters.
        ushort[] glyphs = [.. Enumerable.Range(36, 20).Select(static id => (ushort)id)];
        // Skia may draw glyphs on a card in different ways as they grow, hence the spread of
        // sizes.
        foreach (var size in (ReadOnlySpan<float>)[11f, 18, 30, 52, 90, 160])
        {
            // Glyphs stand 0.6 of the size apart, so 18 units at size 30.
            var positions = glyphs.Select((_, i) => new SKPoint(i * 0.6f * size, 0)).ToArray();
            using var blob = face.BlobOf(glyphs, positions, size);
            foreach (var placement in RehearsedPlacements)
            {
                foreach (var colour in (ReadOnlySpan<Color>)[Color.White, new Color(0.1f, 0.2f, 0.3f, 0.5f)])
                {
                    // The shift comes after the placement and so is in canvas pixels: the first
                    // baseline moves from y 4 to 64, as letters rise above it and would be cut off
                    // by the top edge.
                    UseDevice(placement * Matrix3x2.CreateTranslation(0, 60)).DrawText(blob, 0, 0, Fill(colour));
                    UseDevice(placement * Matrix3x2.CreateTranslation(0, 60)).DrawText(blob, 0, 0, Stroke(colour, 3));
                }
            }
        }
    }

    /// <summary>Each kind of clip that masks, rigs, cards and filling gauges make, each drawn in its own way.</summary>
    private static IEnumerable<Action<SKCanvas>> RehearsedClips()
    {
        yield return static c => c.ClipRect(SKRect.Create(5.5f, 6.5f, 40, 30), antialias: true);
        yield return static c => c.ClipRect(SKRect.Create(5, 6, 40, 30));
        yield return static c => c.ClipRoundRect(new SKRoundRect(SKRect.Create(5, 6, 60, 40), 7), antialias: true);
        // A radius of 25 on a side of 50 makes a circle, here as a rounded rectangle and in the
        // next clip as a path.
        yield return static c => c.ClipRoundRect(new SKRoundRect(SKRect.Create(5, 6, 50, 50), 25), antialias: true);
        yield return static c =>
        {
            // Built on each call and disposed once the canvas has taken the clip, so the delegate
            // can be run any number of times.
            using var circle = RehearsedPath(round: true);
            c.ClipPath(circle, antialias: true);
        };
        yield return static c =>
        {
            using var path = RehearsedPath(round: false);
            c.ClipPath(path, antialias: true);
        };
    }

    private void RehearseClipped(Raster raster, Action<SKCanvas> clip)
    {
        foreach (var turn in RehearsedViews)
        {
            var canvas = UseDevice(turn);
            canvas.Save();
            // The clip is fixed on the canvas under this view. The draws below then set their own
            // matrices, so the view turns the clip and not the pictures.
            clip(canvas);
            foreach (var placement in RehearsedPlacements)
            {
                foreach (var tint in RehearsedTints)
                    DrawRaster(raster, placement, tint, null);
                LayAsKept(raster, placement);
            }

            canvas.Restore();
        }
    }
}

/// <summary>
/// The pictures that a rehearsal draws, on the card if there is one: of each size that a driver tells apart, in each order of
/// colours; and pixels on the processor of the sizes that pixel layers take, which the card is sent each time they are drawn.
/// </summary>
internal sealed class RehearsalPictures : IDisposable
{
    public RehearsalPictures(GRContext? card)
    {
        // The platform's own order comes first, so All[0], which the material and layer pieces
        // use, is 37 by 53 in that order.
        foreach (var colourType in (ReadOnlySpan<SKColorType>)[SKImageInfo.PlatformColorType, SKColorType.Rgba8888])
        {
            // Only 64 is a power of two, so the four sizes cover neither side, the width, the
            // height and both.
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(37, 53), (64, 53), (37, 64), (64, 64)])
                All.Add(Paint(card, width, height, colourType));
        }

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(64, 64), (128, 192), (192, 128), (192, 192)])
            Layers.Add(SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)));
    }

    public List<Raster> All { get; } = [];

    /// <summary>Pixels on the processor, of the sizes that pixel layers take.</summary>
    public List<SKSurface> Layers { get; } = [];


    public void Dispose()
    {
        foreach (var raster in All)
            raster.Dispose();
        foreach (var layer in Layers)
            layer.Dispose();
    }

    /// <summary>
    /// Paints on the processor first, then moves the result to the card if it can. The raster
    /// returned takes over the picture.
    /// </summary>
    private static Raster Paint(GRContext? card, int width, int height, SKColorType colourType)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, colourType, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 120, 90, 220) };
        surface.Canvas.Clear(SKColors.Transparent);
        // The radius follows the shorter side, 14.8 for 37 by 53, so the corners stay transparent
        // around a see-through disc.
        surface.Canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 2.5f, paint);
        var pixels = surface.Snapshot();
        // With no card, or when the upload gives nothing, the processor's pixels are kept and used
        // instead.
        if (card is null || pixels.ToTextureImage(card) is not { } onCard)
            return new Raster(pixels, card);

        // The copy on the card takes their place, so the processor's pixels are let go here.
        pixels.Dispose();
        return new Raster(onCard, card);
    }
}
