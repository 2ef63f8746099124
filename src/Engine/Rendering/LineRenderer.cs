using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Draws a round-ended line through a list of points.</summary>
public sealed class LineRenderer : Renderer, ITintable
{
    [Authored] public List<Vector3> Points { get; set; } = [];
    [Authored] public float Width { get; set; } = 0.1f;
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public bool WorldSpace { get; set; } = true;
    [Authored] public bool Loop { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (WorldSpace)
            painter.Model = Matrix3x2.Identity;

        // Segments overlap at the joints, so a see-through line is drawn solid and faded as a whole.
        painter.PushOpacity(Color.A);
        var paint = painter.Stroke(Color.WithAlpha(1), Width);
        SKCanvas canvas = painter.Use(Matrix3x2.Identity);
        for (var i = Loop ? 0 : 1; i < Points.Count; i++)
        {
            var from = Points[(i + Points.Count - 1) % Points.Count];
            canvas.DrawLine(from.X, from.Y, Points[i].X, Points[i].Y, paint);
        }

        painter.Pop();
    }
}
