namespace Vek;

/// <summary>A straight piece of geometry to show over the world until its time runs out.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A box in the world by its centre and full size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
}

/// <summary>
/// The timed lines of the debug drawing: kept on the game thread, shown over the world by <see cref="DebugLineLayer"/>
/// in a development build. A line of no duration is shown for one frame.
/// </summary>
public static class DebugLines
{
    private static readonly List<TimedLine> _lines = [];

    public static IReadOnlyList<TimedLine> Lines => _lines;

    public static void Add(Vector3 start, Vector3 end, Color color, float duration, bool depthTest = true)
    {
        _ = depthTest;
        if (!float.IsFinite(duration) || !IsFinite(start) || !IsFinite(end))
            return;
        _lines.Add(new TimedLine(start, end, color, Time.RealElapsed + Math.Max(0, duration), duration <= 0));
    }

    /// <summary>Drops the lines whose time is up; a one-frame line goes after the frame that showed it.</summary>
    public static void Expire()
    {
        var (now, kept) = (Time.RealElapsed, 0);
        // By index: writing a kept line back into the list would end an enumeration of it.
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (!(line.IsOneFrame ? line.WasShown : line.Until <= now))
                _lines[kept++] = line with { WasShown = true };
        }

        _lines.RemoveRange(kept, _lines.Count - kept);
    }

    private static bool IsFinite(Vector3 point) => float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    [WorldReset]
    private static void ResetStatics() => _lines.Clear();

    public readonly record struct TimedLine(Vector3 Start, Vector3 End, Color Color, float Until, bool IsOneFrame, bool WasShown = false);
}

/// <summary>Shows the debug drawing's lines over the world, above everything in the room, in a development build.</summary>
public sealed class DebugLineLayer : ManagedBehaviour
{
    private const float Width = 0.06f;
    private readonly List<LineRenderer> _pool = [];

    protected override void LateUpdate()
    {
        DebugUtility.DrawHighlights();
        var lines = App.IsDevelopmentBuild ? DebugLines.Lines : [];
        for (var i = 0; i < lines.Count; i++)
        {
            var renderer = i < _pool.Count ? _pool[i] : Grow();
            renderer.Points = [lines[i].Start, lines[i].End];
            renderer.Color = lines[i].Color;
            renderer.SceneObject.SetActive(true);
        }

        for (var i = lines.Count; i < _pool.Count; i++)
            _pool[i].SceneObject.SetActive(false);
        DebugLines.Expire();
    }

    private LineRenderer Grow()
    {
        var renderer = new SceneObject("DebugLine", Transform).Add<LineRenderer>();
        (renderer.Width, renderer.WorldSpace, renderer.Lit, renderer.SortingLayer) = (Width, true, false, "UI");
        _pool.Add(renderer);
        return renderer;
    }
}

/// <summary>The gizmo pass of the debug drawing: a current colour and matrix, and shapes shown for one frame.</summary>
public static class Gizmos
{
    public static Color CurrentColor { get; set; } = Color.White;

    public static Matrix4x4 CurrentMatrix { get; set; } = Matrix4x4.Identity;

    public static void DrawLine(Vector3 from, Vector3 to) =>
        DebugLines.Add(Vector3.Transform(from, CurrentMatrix), Vector3.Transform(to, CurrentMatrix), CurrentColor, 0);

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    /// <summary>A sphere seen from the camera: its outline.</summary>
    public static void DrawSphere(Vector3 center, float radius)
    {
        const int Sides = 24;
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (i * MathF.Tau / Sides, (i + 1) * MathF.Tau / Sides);
            DrawLine(center + (new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius), center + (new Vector3(MathF.Cos(b), MathF.Sin(b), 0) * radius));
        }
    }

    /// <summary>A box seen from the camera: its front face.</summary>
    public static void DrawCube(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        Vector3[] corners = [center + new Vector3(-half.X, -half.Y, 0), center + new Vector3(half.X, -half.Y, 0), center + new Vector3(half.X, half.Y, 0), center + new Vector3(-half.X, half.Y, 0)];
        for (var i = 0; i < 4; i++)
            DrawLine(corners[i], corners[(i + 1) % 4]);
    }

    [WorldReset]
    private static void ResetStatics() => (CurrentColor, CurrentMatrix) = (Color.White, Matrix4x4.Identity);
}
