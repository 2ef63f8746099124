/*
 * Measures what the engine adds to the cost of a frame. The bare loop's picture is rebuilt from
 * scene objects and stepped in the caller's window, and its median time is reported alone and as a
 * ratio to the floor, which the caller gets from TimeBareLoop beforehand. A second, headless world
 * tells how many bytes are allocated while idle components are stepped.
 */
using SkiaSharp;
using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>The bare loop's picture drawn by the engine: a full-window background, 40 sprites, a light pass and a line of text.</summary>
internal static class EngineBench
{

    public static void Run(WindowHost window, double floor)
    {
        var engine = ThroughEngine(window);
        BenchVerb.Report("engine_frame_ms", engine);
        BenchVerb.Report("engine_ratio", engine / floor);
        BenchVerb.Report("idle_components_bytes", IdleAllocation());
    }

    /// <summary>
    /// Eight to a row, 240 apart, with rows 200 apart: sprite 10 is in column 2 of row 1, at (600,
    /// 320). BareLoop uses the same places at two thirds of the scale, so a change here moves both
    /// pictures.
    /// </summary>
    public static Vector2 PlaceOf(int sprite) => new(120 + sprite % 8 * 240, 120 + sprite / 8 * 200);

    /// <returns>The median frame, in milliseconds.</returns>
    public static double TimeBareLoop(WindowHost window)
    {
        using var loop = new BareLoop(window);
        return Median(loop.Frame);
    }

    private static double ThroughEngine(WindowHost window)
    {
        using var world = new World(new TimedHost(window));
        new SceneObject().Add<SpriteRenderer>().Sprite = Filled(Screen.Width, Screen.Height, "fill='wheat'");
        // At the bare loop's two-thirds scale, 180 comes to its 120 pixels.
        var sprite = Filled(180, 180, "fill='teal' opacity='0.8'");
        var sprites = Enumerable.Range(0, Tools.BareLoop.SpriteCount)
            .Select(i => new SceneObject { Transform = { Position = Screen.PictureToWorld(PlaceOf(i)).WithZ(0) } }.Add<SpriteRenderer>()).ToList();
        sprites.ForEach(renderer => renderer.Sprite = sprite);
        Scenes.LoadText($$"""
            - { name: Dusk, Light2D: { kind: Global, color: "#b0c4de" } }
            - { name: Lamp, Light2D: { color: mustard } }
            - { name: Screen, Canvas: {}, children: [{ rect: { size: [800, 60] }, TextLabel: { text: "{{Tools.BareLoop.Line}}" } }] }
            """);
        return Median(() =>
        {
            // Were it still, the engine would keep all the sprites as one picture and have less to draw than the bare loop.
            sprites[0].FlipX = !sprites[0].FlipX;
            world.Step();
        });
    }

    private static long IdleAllocation()
    {
        using var world = World.CreateHeadless();
        for (var i = 0; i < 2000; i++)
            new SceneObject().Add<Idler>();
        // Stepped before the count begins, so that what is allocated only at the start stays out
        // of the figure.
        world.Step(10);
        // This counter only grows, so a collection in between cannot hide allocations; it covers
        // the calling thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(100);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static double Median(Action frame)
    {
        // The first round's times are thrown away, which keeps one-time costs such as JIT
        // compilation out of the median.
        TimedHost.Measure(frame);
        return TimedHost.Measure(frame).Percentile(0.5);
    }

    private static Sprite Filled(int width, int height, string paint) =>
        Sprite.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><rect width='{width}' height='{height}' {paint}/></svg>");


    /// <summary>
    /// Its update allocates nothing itself, so the bytes counted come from the stepping around it.
    /// </summary>
    private sealed class Idler : Component
    {
        private float _age;

        protected override void Update() => _age += Time.Delta;
    }
}
