using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

public partial class TextLabel
{
    private readonly List<Run> _runs = [];

    private enum Pass { Shadow, Outline, Face }

    /// <summary>The typewriter that says how far each letter has appeared.</summary>
    internal Typewriter? Writer { get; set; }

    /// <summary>Moves each letter by so many pixels, for a caller's own effects.</summary>
    public Func<int, Vector2>? LetterOffset { get; set => SetLook(ref field, value); }

    private protected override void Paint(Painter painter)
    {
        var lines = Math.Min(LaidOut.Lines.Count, MaxVisibleLines);
        if (lines <= 0)
            return;

        if (_runs.Count == 0)
            BuildRuns(lines);

        var toLocal = ToLocal(lines);
        if (ShadowColor.A > 0)
            PaintPass(painter, toLocal * Matrix3x2.CreateTranslation(ShadowOffset), Pass.Shadow);

        if (OutlineColor.A > 0)
            PaintPass(painter, toLocal, Pass.Outline);

        PaintPass(painter, toLocal, Pass.Face);
    }

    /// <summary>Where a stroke through each shown line runs, in the label's coordinates: from its first inked letter to its
    /// last, at the height the strike-through style draws at. A wrapped text has one for each of its lines.</summary>
    public List<(float Left, float Right, float Y)> StrikeLines()
    {
        var lines = Math.Min(LaidOut.Lines.Count, MaxVisibleLines);
        List<(float, float, float)> strokes = [];
        for (var number = 0; number < lines; number++)
        {
            var line = _layout.Lines[number];
            var glyphs = Shaped.Glyphs[line.Start..line.End];
            if (glyphs.Length > 0 && InkedSpan(glyphs) is var (left, right) && left < right)
            {
                var y = Vector2.Transform(new Vector2(0, RuleHeight(glyphs, FontStyle.Strikethrough)), ToLocal(lines)).Y;
                strokes.Add((LocalRect.X + left, LocalRect.X + right, y));
            }
        }

        return strokes;
    }

    // From the laid-out text's pixels, y down from its first line, to the label's own.
    private Matrix3x2 ToLocal(int lines)
    {
        var top = LocalRect.Max.Y - ((LocalRect.Height - _layout.Lines[lines - 1].Bottom) * (1 - Alignment.Fraction().Y));
        return new Matrix3x2(1, 0, 0, -1, LocalRect.X, top);
    }

    private void ForgetRuns()
    {
        foreach (var run in _runs)
            run.Blob?.Dispose();

        _runs.Clear();
    }

    /// <summary>Joins each line's neighbouring glyphs of one face and style, to be drawn in a single call while they keep still.</summary>
    private void BuildRuns(int lines)
    {
        var text = Shaped;
        var glyphs = text.Glyphs;
        for (var number = 0; number < lines; number++)
        {
            var line = _layout.Lines[number];
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var (face, style) = (glyphs[start].Face, text.Styles[glyphs[start].Letter]);
                for (end = start + 1; end < line.End && glyphs[end].Face == face && text.Styles[glyphs[end].Letter] == style;)
                    end++;

                _runs.Add(new Run(start, end, face is null ? null : BlobOf(face, glyphs[start..end], style.Scale * _layout.FontSize)));
            }
        }
    }

    private static SKTextBlob BlobOf(FontFace face, ReadOnlySpan<Glyph> glyphs, float size)
    {
        var (ids, positions) = (new ushort[glyphs.Length], new SKPoint[glyphs.Length]);
        for (var i = 0; i < glyphs.Length; i++)
            (ids[i], positions[i]) = (glyphs[i].Id, glyphs[i].Position + (glyphs[i].Offset * size));

        return face.BlobOf(ids, positions, size);
    }

    private void PaintPass(Painter painter, in Matrix3x2 toLocal, Pass pass)
    {
        var text = Shaped;
        var settled = LetterOffset is not null ? 0 : Math.Min(MaxVisibleCharacters, Writer?.SettledLetters ?? int.MaxValue);
        foreach (var run in _runs)
        {
            var glyphs = text.Glyphs[run.Start..run.End];
            ref var style = ref text.Styles[glyphs[0].Letter];
            var color = (pass == Pass.Shadow ? ShadowColor : pass == Pass.Outline ? OutlineColor : style.Color ?? Color.WithAlpha(1))
                .Faded(Color.A * style.Alpha);
            if (run.Blob is not null && style.Motion == LetterEffect.None && glyphs[^1].Letter < settled)
                painter.Use(toLocal).DrawText(run.Blob, 0, 0, PaintFor(painter, pass, color, 1));
            else
            {
                if (IsMoving(glyphs, style))
                    painter.KeepsChanging();
                foreach (ref var glyph in glyphs)
                    PaintLetter(painter, toLocal, pass, glyph, style, color);
            }

            if (pass == Pass.Face && (style.Font & (FontStyle.Underline | FontStyle.Strikethrough)) != 0)
                PaintRule(painter, toLocal, glyphs, style, color);
        }
    }

    private void PaintLetter(Painter painter, in Matrix3x2 toLocal, Pass pass, in Glyph glyph, in LetterStyle style, Color color)
    {
        if (glyph.Letter >= MaxVisibleCharacters)
            return;

        var pose = LetterPose.Of(style, glyph.Letter, Writer?.Arrival(glyph.Letter) ?? 1, (float)Time.RealElapsed);
        var size = style.Scale * _layout.FontSize;
        var middle = new Vector2(glyph.Advance / 2, -TextLayout.Middle);
        var emsToLocal = Matrix3x2.CreateScale(pose.Scale, middle) * Matrix3x2.CreateTranslation(glyph.Offset + pose.Shift)
            * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(glyph.Position + (LetterOffset?.Invoke(glyph.Letter) ?? default)) * toLocal;
        if (glyph.Face is not null)
        {
            var paint = PaintFor(painter, pass, color.Faded(pose.Alpha), FontFace.GlyphSize / size);
            painter.Use(Matrix3x2.CreateScale(1 / FontFace.GlyphSize) * emsToLocal).DrawText(glyph.Face.BlobOf(glyph.Id), 0, 0, paint);
        }
        else if (pass == Pass.Face && style.Frames is { } frames)
        {
            var sprite = frames[(int)(Time.RealElapsed * style.FramesPerSecond) % frames.Length];
            var scale = ShapedText.SpriteHeight / frames[0].Bounds.Height;
            var toEms = Matrix3x2.CreateTranslation(-sprite.Bounds.Center) * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(middle);
            painter.DrawSprite(sprite, toEms * emsToLocal, Color.White.WithAlpha(color.A * pose.Alpha));
        }
    }

    /// <summary>Whether letters of a run are still arriving, keep moving or step through frames of their own.</summary>
    private bool IsMoving(ReadOnlySpan<Glyph> glyphs, in LetterStyle style) =>
        style.Motion != LetterEffect.None || LetterOffset is not null || style.Frames is { Length: > 1 }
        || (Writer is not null && glyphs[^1].Letter >= Writer.SettledLetters && glyphs[0].Letter < MaxVisibleCharacters);

    private void PaintRule(Painter painter, in Matrix3x2 toLocal, ReadOnlySpan<Glyph> glyphs, in LetterStyle style, Color color)
    {
        var (left, right) = InkedSpan(glyphs);
        var y = RuleHeight(glyphs, style.Font);
        if (left < right)
            painter.Use(toLocal).DrawLine(left, y, right, y, painter.Stroke(color, style.Scale * _layout.FontSize * 0.07f));
    }

    // From the first shown letter that is not a space to the end of the last.
    private (float Left, float Right) InkedSpan(ReadOnlySpan<Glyph> glyphs)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Letter < MaxVisibleCharacters && PlainText[glyph.Letter] != ' ')
                (left, right) = (Math.Min(left, glyph.Position.X), Math.Max(right, glyph.Position.X + _layout.AdvanceOf(Shaped, glyph)));
        }

        return (left, right);
    }

    // An underline lies a little below the baseline, a strike-through across the middle of the small letters.
    private float RuleHeight(ReadOnlySpan<Glyph> glyphs, FontStyle style) =>
        glyphs[0].Position.Y + (Shaped.Styles[glyphs[0].Letter].Scale * _layout.FontSize * ((style & FontStyle.Underline) != 0 ? 0.14f : -0.28f));

    private SKPaint PaintFor(Painter painter, Pass pass, Color color, float strokeScale)
    {
        if (pass == Pass.Face || OutlineColor.A <= 0)
            return painter.Fill(color);

        return painter.Stroke(color, 2 * OutlineWidth * strokeScale);
    }

    private readonly record struct Run(int Start, int End, SKTextBlob? Blob);
}
