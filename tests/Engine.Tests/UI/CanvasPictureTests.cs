/*
 * Checks that canvas parts laid from kept pictures look the same as parts drawn from scratch, and
 * that pictures are kept, dropped and rationed as they should be. Each test loads a scene, then
 * repeats World.Step and RenderSystem.Draw into one window bitmap, which is where pictures come
 * into use. RenderSystem.Capture gives the fresh drawing to hold it against, and AssertLooksLike
 * compares the two pixel by pixel. The counters on RenderSystem.Pictures tell whether a picture
 * was really used, since a matching image alone would not show that.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

public sealed class CanvasPictureTests : StageTest
{
    private const int Width = 480;
    private const int Height = 270;

    /// <summary>A picture laid over the window rounds its soft edges once more than drawing them there does.</summary>
    private const int Rounding = 2;

    [Fact]
    public void StillInterfaceIsLaidFromItsPictureAndEveryChangeShowsAtOnce()
    {
        // Badge spans 120 to 180 across and 50 to 110 up from the centre, so it lies over the
        // corner of Card, which ends at 200 and 100. Moving, fading or hiding it must therefore
        // bring back the card beneath as well as the bare canvas above.
        Load("""
            - name: Canvas
              Canvas: {}
              children:
              - name: Panel
                rect: { size: [500, 260] }
                children:
                - { name: Card, rect: { size: [400, 200] }, Image: { card: true, color: teal }, Button: {} }
                - { name: Label, rect: { size: [400, 80] }, TextLabel: { text: Hello, color: paper } }
                - { name: Badge, rect: { position: [150, 80], size: [60, 60] }, Image: { color: rose }, CanvasGroup: {} }
            """);
        var (label, badge, card, button) = (Find<TextLabel>("Label"), Find<CanvasGroup>("Badge"), Find<Image>("Card"), Find<Button>("Card"));
        // This point lies within Card, but below Label, which reaches only 40 down from the
        // centre, and clear of Badge both before and after its move, so the pointer meets nothing
        // but the button.
        var onCard = SceneObject.Find("Card")!.Transform.ScreenCenter() + new Vector2(-150, -70);
        (string Name, Action Change)[] changes =
        [
            ("text", () => label.Text = "Goodbye"),
            ("move", () => badge.SceneObject.RectTransform.AnchoredPosition = new Vector2(-150, 80)),
            ("fade", () => badge.Alpha = 0.3f),
            ("hover", () => World.Input.Move(onCard)),
            ("press", World.Input.Press),
            ("release", () =>
            {
                // The pointer leaves for the corner as part of the same change, so hovering ends
                // too and the button is left only selected by the press.
                World.Input.Release();
                World.Input.Move(Vector2.Zero);
            }),
            ("colour", () => card.Color = Color.Parse("rose")),
            ("hide", () => badge.SceneObject.SetActive(false)),
        ];

        // One bitmap serves all frames and the test never clears it, so anything stale left by an
        // earlier frame shows up in the comparison.
        using var window = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(window);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                World.Step();
                RenderSystem.Draw(canvas, Width, Height);
            }
        }

        foreach (var (name, change) in changes)
        {
            // A part that changed soon after its last picture waits longer for the next.
            Frames(CanvasPictures.FramesToSettle + 3);
            // Going one frame at a time stops at the first draw that lays a picture. The limit
            // keeps a picture that never comes from looping for ever, and the assertion below then
            // names the change it was waiting for.
            for (var frame = 0; frame < CanvasPictures.MostFramesToSettle + 3 && RenderSystem.Pictures.Laid == 0; frame++)
                Frames(1);
            Assert.True(RenderSystem.Pictures.Laid > 0, $"nothing was laid from a picture before the {name}");
            // Comparing before the change, while a picture is known to be in use, checks the
            // picture itself. Without this a wrong picture could be mistaken for a change that
            // showed late.
            using (var before = RenderSystem.Capture(Width, Height))
                AssertLooksLike(before, window, $"before the {name}");

            change();
            // The strides add up, so the window is checked one frame after the change, again after
            // two, and once more when the part has had time to settle into a new picture.
            foreach (var frames in (ReadOnlySpan<int>)[1, 1, CanvasPictures.FramesToSettle + 3])
            {
                Frames(frames);
                using var fresh = RenderSystem.Capture(Width, Height);
                AssertLooksLike(fresh, window, $"{frames} frames after the {name}");
            }

            // The changes build on one another: press needs the pointer that hover put there, and
            // what follows release finds the button still selected.
            var state = name switch
            {
                "text" or "move" or "fade" => SelectionState.Normal,
                "hover" => SelectionState.Highlighted,
                "press" => SelectionState.Pressed,
                _ => SelectionState.Selected,
            };
            // If the pointer had done nothing, both images would still agree. The state proves
            // that the button really reacted.
            Assert.Equal(state, button.State);
        }
    }

    [Fact]
    public void WhatMovesByItselfIsNeverKeptAndTheRestIsWithinItsBudget()
    {
        Load("""
            - name: Canvas
              Canvas: {}
              children:
              - name: Typing
                rect: { size: [600, 120] }
                children:
                - { name: Back, rect: { size: [600, 120] }, Image: { card: true } }
                - { name: Line, rect: { size: [560, 80] }, TextLabel: { text: "One letter at a time, and then some more" }, Typewriter: { secondsPerLetter: 0.05 } }
                - { name: Dot, rect: { position: [250, 0], size: [20, 20] }, Image: { color: rose } }
            """);
        // The line has 40 letters at 0.05 seconds each, about two seconds of typing. The 40 frames
        // below must all fall within that time, or the line would come to rest and could be
        // pictured.
        Find<Typewriter>("Line").ShowText("One letter at a time, and then some more");
        using var window = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(window);
        for (var frame = 0; frame < 40; frame++)
        {
            World.Step();
            RenderSystem.Draw(canvas, Width, Height);
            // Zero covers more than the line: Back and Dot stand still, yet they are not laid from
            // a picture either while the line beside them types.
            Assert.Equal(0, RenderSystem.Pictures.Laid);
            using var fresh = RenderSystem.Capture(Width, Height);
            AssertLooksLike(fresh, window, $"frame {frame} while typing");
        }

        // As a widget does every frame: set to what it was already, nothing is drawn anew.
        var back = Find<Image>("Back");
        // The loop ends at the first picture laid, or after 80 frames without one, which the
        // assertion below reports.
        for (var frame = 0; frame < 80 && RenderSystem.Pictures.Laid == 0; frame++)
        {
            (back.Color, back.Enabled) = (back.Color, true);
            World.Step();
            RenderSystem.Draw(canvas, Width, Height);
        }

        Assert.True(RenderSystem.Pictures.Laid > 0, "the line was never kept once it was all shown");
        // The window bitmap takes 480 * 270 * 4 = 518,400 bytes, so the pictures may hold at most
        // a fifth of it, 103,680. The lower bound of 1 shows that something is held at all.
        Assert.InRange(RenderSystem.Pictures.Bytes, 1, Width * Height * 4 / 5);
        using (var shown = RenderSystem.Capture(Width, Height))
            AssertLooksLike(shown, window, "once all was shown");
    }

    [Fact]
    public void APartThatKeepsChangingSoonAfterItsPictureIsPicturedLessOftenAndAWideOneNotAgain()
    {
        // Left and Right stand in opposite corners, so Wide covers a large area with little in it,
        // while the dots that change sit close together in a small part of their own.
        Load("""
            - name: Canvas
              Canvas: {}
              children:
              - name: Wide
                rect: { size: [480, 270] }
                children:
                - { name: Left, rect: { position: [-200, -100], size: [30, 30] }, Image: { color: teal } }
                - { name: Right, rect: { position: [200, 100], size: [30, 30] }, Image: { color: teal } }
                - name: Dots
                  rect: { position: [0, 80], size: [200, 60] }
                  children:
                  - { name: One, rect: { position: [-60, 0], size: [40, 40] }, Image: { color: rose } }
                  - { name: Two, rect: { size: [40, 40] }, Image: { color: rose } }
                  - { name: Three, rect: { position: [60, 0], size: [40, 40] }, Image: { color: rose } }
            """);
        Image[] dots = [Find<Image>("One"), Find<Image>("Two"), Find<Image>("Three")];
        using var window = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(window);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                World.Step();
                RenderSystem.Draw(canvas, Width, Height);
            }
        }

        // Dots that run: each change comes a little after the part has settled and been pictured.
        var before = RenderSystem.Pictures.Recorded;
        // Each round turns one dot teal and the others rose, so from the second round on two dots
        // change: in round 1, One goes back to rose and Two turns teal.
        for (var change = 0; change < 24; change++)
        {
            for (var dot = 0; dot < dots.Length; dot++)
                dots[dot].Color = Color.Parse(dot == change % 3 ? "teal" : "rose");
            // This is long enough for a part to settle and be pictured if it were treated like any
            // other, which makes every round a chance to waste a recording.
            Frames(CanvasPictures.FramesToSettle + 5);
        }

        // A new picture after each of the 24 changes would give at least 24 recordings. Ten or
        // fewer shows that the waits grow, and at least one that pictures were not simply given
        // up.
        Assert.InRange(RenderSystem.Pictures.Recorded - before, 1, 10);
        using (var fresh = RenderSystem.Capture(Width, Height))
            AssertLooksLike(fresh, window, "while the dots run");

        // Once they stop, the part is kept again before long.
        Frames(300);
        Assert.True(RenderSystem.Pictures.Laid > 0, "nothing was kept once the dots stopped");
        using (var still = RenderSystem.Capture(Width, Height))
            AssertLooksLike(still, window, "once the dots stopped");
    }

    /// <summary>
    /// Finds the pixel whose red, green or blue differs most and fails if that is over Rounding, so
    /// one bad pixel is enough. (10, 20, 30) against (12, 20, 29) differs by 2 and passes. Alpha is
    /// not compared, and both bitmaps need the same size, as the loops run over the expected one.
    /// </summary>
    private static void AssertLooksLike(SKBitmap expected, SKBitmap actual, string when)
    {
        var (worst, at) = (0, (X: 0, Y: 0));
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var difference = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                if (difference > worst)
                    (worst, at) = (difference, (x, y));
            }
        }

        Assert.True(worst <= Rounding, $"{when}: ({at.X}, {at.Y}) is {Hex(actual.GetPixel(at.X, at.Y))}, drawn afresh {Hex(expected.GetPixel(at.X, at.Y))}");
    }
}
