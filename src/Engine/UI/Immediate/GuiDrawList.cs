/*
 * Records one window's drawing as a list of commands during the layout and replays it on a Skia
 * canvas when Paint is called. Commands are painted in the order they were added, so later ones
 * cover earlier ones. Painting leaves the list as it is; Clear has to run before a new frame is
 * recorded, or the old drawing stays under the new. GuiFonts supplies the face and the baseline
 * that place the text.
 */
using Vantoro.Engine.Rendering;
using SkiaSharp;

namespace Vantoro.Engine.UI.Immediate;

/// <summary>What one window asked to be drawn this frame, in interface coordinates (pixels of the screen, y down).</summary>
internal sealed class GuiDrawList
{
    private readonly List<Command> _commands = [];
    /// <summary>
    /// Shared by all lines and triangles; a command holds only its start and count here. After a
    /// line of five points, a triangle starts at 5, which is why Clear must empty both lists
    /// together.
    /// </summary>
    private readonly List<Vector2> _points = [];

    private enum Kind { Fill, Outline, Text, Line, Lines, Image, Clip, Unclip, Triangle }

    public void Clear()
    {
        _commands.Clear();
        _points.Clear();
    }

    public void Fill(Rect area, Color color, float radius = 0) => _commands.Add(new(Kind.Fill, area, color, Radius: radius));

    public void Outline(Rect area, Color color, float radius = 0) => _commands.Add(new(Kind.Outline, area, color, Radius: radius));

    public void Text(Vector2 topLeft, string text, Color color) =>
        _commands.Add(new(Kind.Text, new Rect(topLeft, Vector2.Zero), color, text));

    /// <summary>
    /// The two ends travel as the corners of Area and the width as Radius, and Paint reads them
    /// back the same way.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, Color color, float width = 1) =>
        _commands.Add(new(Kind.Line, Rect.FromMinMax(from, to), color, Radius: width));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // The start index is read before the points are added; the other way round it would point
        // past them.
        _commands.Add(new(Kind.Triangle, default, color, Start: _points.Count, Count: 3));
        _points.Add(a);
        _points.Add(b);
        _points.Add(c);
    }

    public void Lines(ReadOnlySpan<Vector2> points, Color color)
    {
        _commands.Add(new(Kind.Lines, default, color, Start: _points.Count, Count: points.Length));
        foreach (var point in points)
            _points.Add(point);
    }

    public void Image(Rect area, Sprite sprite, Color tint) => _commands.Add(new(Kind.Image, area, tint, Sprite: sprite));

    public void Clip(Rect area) => _commands.Add(new(Kind.Clip, area, default));

    public void Unclip() => _commands.Add(new(Kind.Unclip, default, default));

    /// <summary>Draws onto a canvas whose matrix maps interface coordinates to the device.</summary>
    public void Paint(Painter painter, GuiFonts fonts, in Matrix3x2 toDevice)
    {
        var canvas = painter.UseDevice(toDevice);
        // Counts the clips opened here, so that Paint restores no more canvas states than it
        // saved.
        var depth = 0;
        foreach (var command in _commands)
        {
            var area = command.Area;
            switch (command.Kind)
            {
                // Must stand before the plain Fill case, which takes the fills without a radius.
                case Kind.Fill when command.Radius > 0:
                    canvas.DrawRoundRect(area.ToSkia(), command.Radius, command.Radius, painter.Fill(command.Color));
                    break;
                case Kind.Fill:
                    canvas.DrawRect(area.ToSkia(), painter.Fill(command.Color));
                    break;
                case Kind.Outline:
                    canvas.DrawRoundRect(area.ToSkia(), command.Radius, command.Radius, painter.Stroke(command.Color, 1));
                    break;
                case Kind.Text:
                    // Skia places text by its baseline, while the command holds the top of the
                    // line.
                    canvas.DrawText(command.Text, area.X, area.Y + fonts.Baseline, SKTextAlign.Left, fonts.Font, painter.Fill(command.Color));
                    break;
                case Kind.Line:
                    canvas.DrawLine(area.X, area.Y, area.Max.X, area.Max.Y, painter.Stroke(command.Color, command.Radius));
                    break;
                case Kind.Lines:
                    PaintLines(canvas, painter.Stroke(command.Color, 1.5f), command);
                    break;
                case Kind.Triangle:
                    PaintTriangle(canvas, painter.Fill(command.Color), command);
                    break;
                case Kind.Image:
                    // Sprites are placed from the bottom-left, so the area is flipped: on a screen
                    // 1080 high, an area from y 100 to 150 gets a bottom edge of 930.
                    painter.DrawSprite(command.Sprite!, new Rect(area.X, Screen.Height - area.Max.Y, area.Width, area.Height), command.Color);
                    // Sets the interface's matrix again for the commands that follow the sprite.
                    painter.UseDevice(toDevice);
                    break;
                case Kind.Clip:
                    // Clips nest: Skia cuts the new area with the one in force, and Restore brings
                    // the outer one back.
                    canvas.Save();
                    canvas.ClipRect(area.ToSkia());
                    depth++;
                    break;
                // An Unclip without an open Clip matches no case and is skipped.
                case Kind.Unclip when depth > 0:
                    canvas.Restore();
                    depth--;
                    break;
            }
        }

        // Closes clips left open, which would otherwise cut whatever is painted next on this
        // canvas.
        for (; depth > 0; depth--)
            canvas.Restore();
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, Command command)
    {
        // Joins each point to the one before, so n points give n - 1 segments and a single point
        // draws nothing.
        for (var i = command.Start + 1; i < command.Start + command.Count; i++)
            canvas.DrawLine(_points[i - 1].X, _points[i - 1].Y, _points[i].X, _points[i].Y, paint);
    }

    private void PaintTriangle(SKCanvas canvas, SKPaint paint, Command command)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(_points[command.Start].X, _points[command.Start].Y);
        builder.LineTo(_points[command.Start + 1].X, _points[command.Start + 1].Y);
        builder.LineTo(_points[command.Start + 2].X, _points[command.Start + 2].Y);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private readonly record struct Command(
        Kind Kind, Rect Area, Color Color, string? Text = null, float Radius = 0, int Start = 0, int Count = 0, Sprite? Sprite = null);
}

/// <summary>The one face the interface writes in, and its measures.</summary>
internal sealed class GuiFonts
{
    public GuiFonts()
    {
        Font = new SKFont(UI.Font.Default.Face(FontStyle.Normal).Typeface, GuiStyle.FontSize) { Subpixel = true };
        var metrics = Font.Metrics;
        // Centres the face in the line. Skia's ascent is negative, above the baseline: with ascent
        // -18 and descent 5 the text is 23 high, leaving 2 above it in a line of 27, so the
        // baseline is at 20.
        Baseline = ((GuiStyle.LineHeight - (metrics.Descent - metrics.Ascent)) / 2) - metrics.Ascent;
    }

    public SKFont Font { get; }

    /// <summary>From the top of a line to its baseline.</summary>
    public float Baseline { get; }

    public float Measure(string text) => text.Length == 0 ? 0 : Font.MeasureText(text);
}
