/*
 * Draws small scenes written as text and checks the pixels that come out: sorting, lights, masks,
 * materials, shadows, image fills and particles. Tests of a single look load a scene and read
 * colours at a few points, often changing something and reading again. Tests of what is kept
 * between frames draw repeatedly into one bitmap, then compare it with a separate capture of the
 * same scene, so that a stale picture shows as a difference. The rest check the draw list's order,
 * an emitter's end and the memory a settled frame allocates.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

/// <summary>
/// Points given to ColorsAt count from the middle of the screen, x to the right and y upwards, in
/// the units that canvas rects use.
/// </summary>
public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// With all equal, Blue comes later in the hierarchy and covers Red. A higher order lifts Red,
    /// a higher layer does so even at order -9, and so does a depth of -1. Within a SortingGroup,
    /// order 9 counts only inside the group, so Blue stays on top.
    /// </summary>
    [Theory]
    [InlineData("", "", "0000ff")]
    [InlineData("", "sortingOrder: 1", "ff0000")]
    [InlineData("", "sortingOrder: -9, sortingLayer: Character", "ff0000")]
    [InlineData("position: [0, 0, -1],", "", "ff0000")]
    [InlineData("SortingGroup: {},", "sortingOrder: 9", "0000ff")]
    public void SortsByLayerOrderDepthThenHierarchy(string redObject, string redRenderer, string expected)
    {
        // With two dollar signs, single braces belong to the scene text and double ones insert the
        // parameters.
        Load($$"""
            - { name: Red, {{redObject}} SpriteRenderer: { sprite: "Sheet#square", color: red, {{redRenderer}} } }
            - { name: Blue, SpriteRenderer: { sprite: "Sheet#square", color: blue } }
            """);
        Assert.Equal([expected], ColorsAt((0, 0)));
    }

    /// <summary>
    /// Lower orders come first, then greater depth, then order of arrival: e leads the zeros by its
    /// z of 1, b, d and g keep their sequence, then c with order 1, then a and f with order 2.
    /// </summary>
    [Fact]
    public void ADrawListKeepsEqualsInTheOrderTheyCameWhateverSortsBeforeThem()
    {
        var list = new DrawList();
        (string Name, int Order, float Z)[] items = [("a", 2, 0), ("b", 0, 0), ("c", 1, 0), ("d", 0, 0), ("e", 0, 1), ("f", 2, 0), ("g", 0, 0)];
        foreach (var (name, order, z) in items)
        {
            var renderer = new SceneObject(name).Add<SpriteRenderer>();
            (renderer.SortingOrder, renderer.Transform.Position) = (order, new Vector3(0, 0, z));
            list.Add(renderer, 1);
        }

        Assert.Equal("ebdgcaf", string.Concat(list.Entries.ToArray().Select(entry => entry.Item.SceneObject.Name)));
        // Added after the entries were already read once, h must still be sorted in: its order and
        // depth equal those of b, d and g, so it goes after g and before c.
        list.Add(new SceneObject("h").Add<SpriteRenderer>(), 1);
        Assert.Equal("ebdghcaf", string.Concat(list.Entries.ToArray().Select(entry => entry.Item.SceneObject.Name)));
    }

    [Fact]
    public void SceneryThatHasStoodStillShowsEveryChangeAtOnce()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", color: blue } }
            - { name: Box, SpriteRenderer: { sprite: "Sheet#square", color: red } }
            - { name: Lid, position: [1, 1], SpriteRenderer: { sprite: "Sheet#square" } }
            """);
        var box = Find<SpriteRenderer>("Box");
        using var window = new SKBitmap(192, 120);
        using var canvas = new SKCanvas(window);
        // The changes build on one another, as the scene is not loaded again between them. The
        // last flash change sets the amount back to 0, which must undo the one before it.
        Action[] changes =
        [
            () => box.Color = Color.Black,
            () => box.Transform.Position = new Vector3(0.5f, 0, 0),
            () => box.SortingOrder = 1,
            () => box.Material.SetFloat(Material.FlashAmount, 1),
            () => box.Material.SetFloat(Material.FlashAmount, 0),
            () => box.SceneObject.SetActive(false),
        ];
        foreach (var change in changes)
        {
            // Enough frames without a change for the scenery to count as still, so that the change
            // meets whatever has been kept of it.
            for (var frame = 0; frame < 40; frame++)
                RenderSystem.Draw(canvas, window.Width, window.Height);

            change();
            // Only one draw follows the change; a picture that caught up a frame later would fail
            // the comparison.
            RenderSystem.Draw(canvas, window.Width, window.Height);
            using var fresh = RenderSystem.Capture(window.Width, window.Height);
            Assert.Equal(fresh.Pixels, window.Pixels);
        }
    }

    [Fact]
    public void ALitRoomWithThingsMovingInItLooksAsIfDrawnAfresh()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", color: "#e0b0b0" } }
            - { name: Crate, SortingGroup: {}, children: [{ name: Side, position: [-5, 2], SpriteRenderer: { sprite: "Sheet#square", color: "#308080" } }] }
            - { name: Dusk, Light2D: { kind: Global, color: "#8080c0" } }
            - { name: Lamp, position: [2, 1], Light2D: { color: "#ffe0a0", intensity: 1.8, innerRadius: 1, outerRadius: 4 } }
            - { name: Ball, position: [-6, -2], SpriteRenderer: { sprite: "Sheet#square", color: "#e0c030" } }
            - { name: Snow, position: [4, -2], ParticleEmitter: { rate: 20, speed: 1, size: 0.6 } }
            """);
        var (ball, lamp) = (SceneObject.Find("Ball")!.Transform, SceneObject.Find("Lamp")!.Transform);
        using var window = new SKBitmap(192, 120);
        using var canvas = new SKCanvas(window);
        // The ball crosses the room by 0.1 a frame, from x -6 to 2 after 80 frames. Comparing at
        // each frame, rather than at the end, catches traces left behind it and names the first
        // frame that differs.
        for (var frame = 0; frame < 80; frame++)
        {
            World.Step();
            ball.Position += new Vector3(0.1f, 0.02f, 0);
            // The lamp has stood still until now, so its jump tests that light already settled is
            // taken away from the old place as well as added at the new one.
            if (frame == 50)
                lamp.Position = new Vector3(-3, 0, 0);

            RenderSystem.Draw(canvas, window.Width, window.Height);
            using var fresh = RenderSystem.Capture(window.Width, window.Height);
            Assert.True(fresh.Pixels.SequenceEqual(window.Pixels), $"frame {frame} differs");
        }
    }

    [Fact]
    public void ALitRoomHiddenByAnOverlayKeepsNoLitCopyAndLooksTheSameWhenSeenAgain()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", color: "#e0b0b0" } }
            - { name: Box, SpriteRenderer: { sprite: "Sheet#square", color: "#308080" } }
            - { name: Dusk, Light2D: { kind: Global, color: "#8080c0" } }
            - { name: Lamp, position: [2, 1], Light2D: { color: "#ffe0a0", intensity: 1.8, innerRadius: 1, outerRadius: 4 } }
            """);
        using var window = new SKBitmap(192, 120);
        using var canvas = new SKCanvas(window);
        // The bytes of one window-sized picture at four bytes a pixel: 192 * 120 * 4 = 92160.
        var picture = (long)window.Width * window.Height * 4;
        // In sight, two pictures' worth of scenery is kept, 184320 bytes; hidden, one, 92160. The
        // third round shows the world again, so the lit copy must come back and look right.
        foreach (var (isHidden, kept) in new[] { (false, 2), (true, 1), (false, 2) })
        {
            RenderSystem.IsWorldHidden = isHidden;
            // The count of bytes is read only after the scene has had time to settle in its new
            // state.
            for (var frame = 0; frame < 40; frame++)
                RenderSystem.Draw(canvas, window.Width, window.Height);

            Assert.Equal(kept * picture, RenderSystem.PictureBytes().Scenery);
            using var fresh = RenderSystem.Capture(window.Width, window.Height);
            Assert.Equal(fresh.Pixels, window.Pixels);
        }
    }

    /// <summary>
    /// The card spans x 300 to 500 and y -100 to 100, so its shadow spans x 380 to 580 and y -180
    /// to 20. The point (560, -140) lies in the shadow alone, while (240, -140) lies in neither.
    /// </summary>
    [Fact]
    public void AnImagesShadowFallsWhereItIsSentInItsOwnColour()
    {
        Load("""
            - name: UI
              Canvas: {}
              children:
              - { name: Card, rect: { size: 200, position: [400, 0] }, Image: { card: true, edgeWidth: 0, shadowOffset: [80, -80], shadowColor: "#ff0000" } }
              - { name: Lamp, rect: { size: [100, 200], position: [-400, 0] }, Image: { sprite: "Sheet#lamp", shadowOffset: [-80, 0], shadowColor: "#00ff00" } }
              - { name: Plain, rect: { size: 200, position: [0, 300] }, Image: { card: true, edgeWidth: 0 } }
            """);

        // Beside each image, past its own edge: red to the card's lower right, green left of the lamp, nothing left of the plain card.
        Assert.Equal(["ff0000", "000000", "00ff00", "000000"], ColorsAt((560, -140), (240, -140), (-510, 0), (-140, 300)));
        // Sent the other way, the shadow spans x 220 to 420 and y -20 to 180: the old point turns
        // black and (240, 140) red.
        Find<Image>("Card").ShadowOffset = new Vector2(-80, 80);
        Assert.Equal(["000000", "ff0000"], ColorsAt((560, -140), (240, 140)));
    }

    /// <summary>
    /// Lights add up: 404080 from Night and bfbf7f from Lamp make ffffff on the white wall, and
    /// beyond the lamp's reach Night alone leaves 404080. The card on the canvas stays white
    /// without any lamp near it.
    /// </summary>
    [Fact]
    public void LightsFallOnTheWorldButNotOnOverlays()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall" } }
            - { name: Night, Light2D: { kind: Global, color: "#404080" } }
            - { name: Lamp, Light2D: { color: "#bfbf7f", innerRadius: 2, outerRadius: 5 } }
            - { name: UI, Canvas: {}, children: [{ name: Card, rect: { size: 100, position: [600, 0] }, Image: {} }] }
            """);
        Assert.Equal(["ffffff", "404080", "ffffff"], ColorsAt((0, 0), (-600, 0), (600, 0)));

        // Transforms are in world units, so the 600 pixels are divided by the pixels in a unit to
        // land on the point read below.
        SceneObject.Find("Lamp")!.Transform.Position = new Vector3(-600 / Screen.PixelsPerUnit, 0, 0);
        Assert.Equal(["404080", "ffffff"], ColorsAt((0, 0), (-600, 0)));
    }

    [Fact]
    public void WhatAStillOverlayGainsIsDrawnAtOnce()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall" } }
            - name: UI
              Canvas: {}
              children:
              - { name: Card, rect: { size: 100, position: [-600, 0] }, Image: {} }
              - { name: Popup, active: false, rect: { size: 100, position: [600, 0] }, Canvas: { overrideSorting: true }, Image: { color: "#ff0000" } }
              - { name: Dusk, active: false, Light2D: { kind: Global, color: "#404080" } }
            """);
        var ui = SceneObject.Find("UI")!.Transform;
        // Repeated reads let the overlay stand still before anything is added to it.
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(["ffffff", "ffffff"], ColorsAt((0, 0), (600, 0)));

        ui.Find("Popup")!.SceneObject.SetActive(true);
        Assert.Equal(["ffffff", "ff0000"], ColorsAt((0, 0), (600, 0)));
        // Dusk is a child of the canvas, yet as a global light it dims the wall to 404080 and
        // leaves the popup its full red.
        ui.Find("Dusk")!.SceneObject.SetActive(true);
        Assert.Equal(["404080", "ff0000"], ColorsAt((0, 0), (600, 0)));
    }

    /// <summary>
    /// The mask covers the middle but not (300, 0). Where the wall is cut away, the black
    /// background shows.
    /// </summary>
    [Theory]
    [InlineData("Inside", "ffffff", "000000")]
    [InlineData("Outside", "000000", "ffffff")]
    public void SpriteMasksCutRenderers(string interaction, string inside, string outside)
    {
        Load($$"""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", maskInteraction: {{interaction}} } }
            - { name: Mask, SpriteMask: { sprite: "Sheet#square" } }
            """);
        Assert.Equal([inside, outside], ColorsAt((0, 0), (300, 0)));
    }

    /// <summary>
    /// The square is 200 pixels wide, so (100, 0) lies just past its right edge: black at first,
    /// then the outline's green. A flash of 1 replaces the square's white with red but doesn't tint
    /// the outline.
    /// </summary>
    [Fact]
    public void MaterialsOutlineAndFlash()
    {
        Load("""[{ name: A, SpriteRenderer: { sprite: "Sheet#square" } }]""");
        var material = Find<SpriteRenderer>("A").Material;
        Assert.Equal(["ffffff", "000000"], ColorsAt((0, 0), (100, 0)));

        material.SetFloat(Material.ShowOutline, 1);
        material.SetColor(Material.OutlineColor, Color.Green);
        material.SetFloat(Material.FlashAmount, 1);
        material.SetColor(Material.FlashColor, Color.Red);
        Assert.Equal(["ff0000", "00ff00"], ColorsAt((0, 0), (100, 0)));
    }

    /// <summary>
    /// The diamond holds points where |x| + |y| is at most about 283. The band's turn cancels its
    /// parent's, so it lies level and holds y from -150 to 150. Thus (240, 0) is in both, (220,
    /// 120) sums to 340 and leaves the diamond, and (0, 220) leaves the band.
    /// </summary>
    [Fact]
    public void NestedTurnedMasksClipBothThePictureAndThePointer()
    {
        LoadOnCanvas("""
            - name: Diamond
              rect: { size: 400 }
              rotation: 45
              Mask: {}
              children:
              - { name: Band, rect: { size: [900, 300] }, rotation: -45, Mask: {}, children: [{ name: Fill, rect: { size: 2000 }, Image: {} }] }
            """);
        (int X, int Y)[] points = [(240, 0), (220, 120), (0, 220)];

        Assert.Equal(["ffffff", "000000", "000000"], ColorsAt(points));
        // The pointer takes screen positions, so half the screen's size is added to the same
        // points; only the one that shows the fill may hit it.
        Assert.Equal([1, 0, 0], points.Select(p => UIEvents.Raycast((Screen.Size / 2) + new Vector2(p.X, p.Y)).Count));
    }

    /// <summary>
    /// Colours run from the upper left clockwise. Half a fill lights the left side unless told
    /// otherwise, and a radial quarter lights the upper right. The last two rows differ only in
    /// type, so they show that a bordered sprite isn't drawn as Simple by default.
    /// </summary>
    [Theory]
    [InlineData("fillAmount: 0.5", "ffffff 000000 000000 ffffff")]
    [InlineData("fillAmount: 0.5, fillMethod: Vertical, fillOrigin: Top, sprite: 'Sheet#square'", "ffffff ffffff 000000 000000")]
    [InlineData("fillAmount: 0.25, fillMethod: Radial", "000000 ffffff 000000 000000")]
    [InlineData("sprite: 'Sheet#bordered'", "0000ff 0000ff 0000ff 0000ff")]
    [InlineData("sprite: 'Sheet#bordered', type: Simple", "ff0000 ff0000 ff0000 ff0000")]
    public void ImagesFillAndSlice(string members, string cornersClockwise)
    {
        LoadOnCanvas($"- {{ name: A, rect: {{ size: 400 }}, Image: {{ {members} }} }}");
        Assert.Equal(cornersClockwise.Split(), ColorsAt((-120, 120), (120, 120), (120, -120), (-120, -120)));
    }

    /// <summary>
    /// With a rate of 0 the particles come from the burst alone, its 30 cut to 12 by maxParticles.
    /// With a speed of 0 they stay in the middle, where the pixel is read. The emitter still plays
    /// at 0.5 seconds, past its duration of 0.2, and has stopped by 1.1.
    /// </summary>
    [Fact]
    public void ABurstPlaysOutAndStops()
    {
        Load("[{ name: A, ParticleEmitter: { loop: false, duration: 0.2, rate: 0, bursts: [[0, 30]], maxParticles: 12, speed: 0, size: 4 } }]");
        var emitter = Find<ParticleEmitter>("A");
        World.Run(0.5f);
        Assert.Equal((12, true, "ffffff"), (emitter.Particles.Length, emitter.IsPlaying, ColorsAt((0, 0))[0]));

        World.Run(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ASettledFrameAllocatesNothing()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", color: rose } }
            - { name: Lamp, Light2D: {}, ParticleEmitter: {} }
            - name: UI
              Canvas: {}
              VerticalLayout: {}
              children:
              - { name: A, rect: { size: 300 }, Image: { card: true }, Mask: {}, Button: {}, TextLabel: { text: "Hi <wave>there" } }
              - { name: B, rect: { size: [300, 48] }, Slider: {} }
            """);
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        var canvas = surface.Canvas;
        // Steps and draws the given number of frames and returns the managed bytes allocated
        // meanwhile, counting this thread only.
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                World.Step();
                RenderSystem.Draw(canvas, 192, 108);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames may allocate while things are made ready, so their count is dropped;
        // the next ten together must allocate nothing.
        Frames(45);
        Assert.Equal(0, Frames(10));
    }
}
