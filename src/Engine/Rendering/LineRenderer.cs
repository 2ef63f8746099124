namespace Vantoro.Engine.Rendering;

/// <summary>Draws a round-ended line through a list of points.</summary>
public sealed class LineRenderer : Renderer, ITintable
{
    [Authored] public List<Vector3> Points { get; set; } = [];
    [Authored, Bounds(0)] public float Width { get; set; } = 0.1f;
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public bool WorldSpace { get; set; } = true;
    [Authored] public bool Loop { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        var bounds = new Rect(Points[0].XY(), Vector2.Zero);
        foreach (var point in Points)
            bounds = bounds.Including(point.XY());

        if (WorldSpace)
            painter.Model = Matrix3x2.Identity;

        // Segments overlap at the joints, so a see-through line is drawn solid and faded as a whole.
        painter.PushOpacity(Color.A, bounds.Grown(Width));
        var paint = painter.Stroke(Color.WithAlpha(1), Width);
        var canvas = painter.Canvas;
        for (var i = Loop ? 0 : 1; i < Points.Count; i++)
        {
            var from = Points[(i + Points.Count - 1) % Points.Count];
            canvas.DrawLine(from.X, from.Y, Points[i].X, Points[i].Y, paint);
        }

        painter.Pop();
    }
}
