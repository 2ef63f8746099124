/*
 * Gives derived tests a running World, a temporary content folder holding one SVG sheet, and
 * helpers to load scenes, send taps and drags, and read pixels back. The constructor makes the
 * world, writes the sheet and overlays the folder before a derived constructor runs, so that one
 * can load scenes at once. Dispose fails the test if errors are still logged, so a test that
 * provokes errors has to clear them first.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

/// <summary>A world with a little art, and ways to look at it and touch it.</summary>
public abstract class StageTest : IDisposable
{
    protected const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080">
          <defs><linearGradient id="lamp"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient></defs>
          <g id="wall"><rect width="1920" height="1080" fill="#fff"/></g>
          <g id="square"><rect x="860" y="440" width="200" height="200" fill="#fff"/></g>
          <g transform="translate(100 200) scale(2)">
            <g id="lamp" data-pivot="10 40"><rect width="20" height="40" fill="url(#lamp)"/></g>
            <g id="stroked" display="none"><path d="M0 0h50" stroke="red" stroke-width="10"/></g>
          </g>
          <g id="framed" data-pivot="bottom"><rect width="96" height="64" fill="none"/><circle cx="20" cy="20" r="5"/></g>
          <g id="bordered" data-slice="20"><rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#00f"/></g>
        </svg>
        """;

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    /// <param name="paintsAside">Draws as a window does, painting pictures on the side while frames go on, rather than waiting for each.</param>
    protected StageTest(bool paintsAside = false)
    {
        World = paintsAside ? new World(new PaintingAsideHost()) : World.CreateHeadless();
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("Art").FullName, "Sheet.svg"), Sheet);
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("Art/UI").FullName, "InlineSprites.svg"), Sheet);
        Content.AddOverlay(_content.FullName);
    }

    protected World World { get; }

    public void Dispose()
    {
        // Errors are copied before the world goes and asserted last, so a failing test still
        // disposes the world and deletes its folder.
        var errors = World.Errors.ToList();
        World.Dispose();
        _content.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static T Find<T>(string name) where T : class => SceneObject.Find(name)!.Get<T>()!;

    /// <summary>The colours at points given from the middle of the screen, y up, as "rrggbb".</summary>
    protected static string[] ColorsAt(params (int X, int Y)[] points)
    {
        using var picture = RenderSystem.Capture(480, 270);
        // The capture is a quarter of a 1920 by 1080 screen each way, so (400, 200) reads pixel
        // (340, 85), and points less than 4 apart can share a pixel.
        return [.. points.Select(point => Hex(picture.GetPixel(240 + (point.X / 4), 135 - (point.Y / 4))))];
    }

    /// <summary>
    /// SKColor prints as "#aarrggbb"; skipping three characters drops the hash and the alpha, so
    /// "#ffff0000" gives "ff0000".
    /// </summary>
    protected static string Hex(SKColor color) => color.ToString()[3..];

    protected void Load(string yaml)
    {
        Scenes.LoadText(yaml);
        World.Step();
    }

    /// <summary>
    /// Later lines of the text get the same two-space indent as the first, or they would fall out
    /// of the canvas's children.
    /// </summary>
    protected void LoadOnCanvas(string yaml) => Load($"- name: Canvas\n  Canvas: {{}}\n  children:\n  {yaml.ReplaceLineEndings("\n  ")}");

    protected void Tap(string name) => Tap(SceneObject.Find(name)!.Transform.ScreenCenter() - (Screen.Size / 2));

    protected void Tap(Vector2 fromCentre)
    {
        World.Input.Tap((Screen.Size / 2) + fromCentre);
        World.Step(2);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Move((Screen.Size / 2) + from);
        World.Input.Press();
        // A frame passes between press and move, so the press is seen at the starting point and
        // the move as a drag.
        World.Step();
        World.Input.Move((Screen.Size / 2) + to);
        World.Step(15);
        World.Input.Release();
        World.Step();
    }

    private sealed class PaintingAsideHost : HeadlessHost
    {
        public override bool IsHeadless => false;
    }
}
