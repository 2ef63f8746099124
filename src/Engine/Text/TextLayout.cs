namespace Vantoro.Engine.UI;

/// <summary>Shaped text broken into lines at a size and width. Pixels, from the top left, y down.</summary>
internal sealed class TextLayout
{
    /// <summary>How far the middle of a line lies above its baseline, in ems.</summary>
    public const float Middle = 0.36f;

    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWords { get; private set; }

    public void Break(ShapedText text, float fontSize, float width, float lineSpacing)
    {
        Lines.Clear();
        (Size, FontSize, SplitsWords) = (default, fontSize, false);
        var glyphs = text.Glyphs;
        var (start, opening, x) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var letter = text.Letters[glyphs[i].Letter];
            var beginsLetter = i > start && glyphs[i].Letter != glyphs[i - 1].Letter;
            if (beginsLetter && CanBreak(text.Letters[glyphs[i - 1].Letter], letter))
                opening = i;

            x += AdvanceOf(text, glyphs[i]);
            var overflows = beginsLetter && x > width + 0.01f && !char.IsWhiteSpace(letter);
            if (letter != '\n' && !overflows)
                continue;

            SplitsWords |= overflows && opening == start;
            var end = !overflows ? i + 1 : opening > start ? opening : i;
            AddLine(text, start, end, lineSpacing);
            (start, opening, x, i) = (end, end, 0, end - 1);
        }

        if (glyphs.Length > 0)
            AddLine(text, start, glyphs.Length, lineSpacing);
    }

    /// <summary>Gives each glyph its position, with every line set a share of the way across the spare width.</summary>
    public void Place(ShapedText text, float width, float alignment)
    {
        foreach (var line in Lines)
        {
            var glyphs = text.Glyphs[line.Start..line.End];
            var left = (width - line.Width) * alignment;
            var x = 0f;
            for (int start = 0, end; start < glyphs.Length; start = end)
            {
                // Each run takes the next stretch of the line in the paragraph's direction, and fills it in its own.
                var span = 0f;
                for (end = start; end < glyphs.Length && glyphs[end].RightToLeft == glyphs[start].RightToLeft; end++)
                    span += AdvanceOf(text, glyphs[end]);

                PlaceRun(text, glyphs[start..end], left + (text.RightToLeft ? line.Width - x - span : x), span, line.Baseline);
                x += span;
            }
        }
    }

    public float AdvanceOf(ShapedText text, in Glyph glyph) => glyph.Advance * text.Styles[glyph.Letter].Scale * FontSize;

    private void PlaceRun(ShapedText text, Span<Glyph> glyphs, float left, float span, float baseline)
    {
        var x = 0f;
        foreach (ref var glyph in glyphs)
        {
            var advance = AdvanceOf(text, glyph);
            glyph.Position = new Vector2(left + (glyph.RightToLeft ? span - x - advance : x), baseline);
            x += advance;
        }
    }

    private void AddLine(ShapedText text, int start, int end, float lineSpacing)
    {
        var (x, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (ref var glyph in text.Glyphs[start..end])
        {
            x += AdvanceOf(text, glyph);
            width = char.IsWhiteSpace(text.Letters[glyph.Letter]) ? width : x;
            scale = Math.Max(scale, text.Styles[glyph.Letter].Scale);
        }

        var height = scale * FontSize * lineSpacing;
        Lines.Add(new Line(start, end, width, Size.Y + (height / 2) + (Middle * scale * FontSize), Size.Y + height));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    private static bool CanBreak(char before, char after) =>
        !char.IsWhiteSpace(after) && (before is ' ' or '-' or '—' or '\u200B'
            || ((IsIdeograph(before) || IsIdeograph(after)) && !char.IsPunctuation(after)));

    private static bool IsIdeograph(char letter) => letter is >= '\u2E80' and <= '\u9FFF';

    public readonly record struct Line(int Start, int End, float Width, float Baseline, float Bottom);
}
