using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vantoro.Engine.UI;

/// <summary>Styled letters turned into glyphs. It has no size or width yet, so fitting text to a box never shapes it twice.</summary>
internal sealed class ShapedText
{
    public const float SpriteHeight = 1.15f;

    private readonly List<Glyph> _glyphs = [];

    public ShapedText(Markup markup, Font font, bool rightToLeft)
    {
        (Letters, Styles) = (markup.Letters, [.. markup.Styles]);
        var directions = Directions(Letters, ref rightToLeft);
        RightToLeft = rightToLeft;
        var faces = Faces(font);
        for (int start = 0, end; start < Letters.Length; start = end)
        {
            end = start + 1;
            if (faces[start] is not { } face)
            {
                _glyphs.Add(new Glyph { Letter = start, Advance = PictureAdvance(Styles[start]), RightToLeft = directions[start] });
                continue;
            }

            while (end < Letters.Length && faces[end] == face && directions[end] == directions[start])
                end++;

            face.Shape(Letters, start, end - start, directions[start], _glyphs);
        }
    }

    public string Letters { get; }
    public LetterStyle[] Styles { get; }
    public bool RightToLeft { get; }
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    private static float PictureAdvance(in LetterStyle style) =>
        style.Frames is [var first, ..] ? (SpriteHeight * first.Size.X / first.Size.Y) + 0.1f : 0;

    /// <summary>The face for each letter; none for sprites and line ends.</summary>
    private FontFace?[] Faces(Font font)
    {
        var faces = new FontFace?[Letters.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            if (Letters[i] is '\n' or Markup.SpriteMark)
                continue;

            var own = font.Face(Styles[i].Font);
            faces[i] = !Rune.TryGetRuneAt(Letters, i, out var rune) || IsJoiner(rune) ? (i > 0 ? faces[i - 1] : null) ?? own
                : own.Has(rune.Value) ? own
                : FontFace.FallbackFor(rune.Value) ?? own;
        }

        return faces;
    }

    private static bool IsJoiner(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>Whether each letter runs right to left. Spaces and signs follow their neighbours if those agree, and else the paragraph.</summary>
    private static bool[] Directions(string letters, ref bool paragraph)
    {
        paragraph |= IsRightToLeft(letters.FirstOrDefault(char.IsLetter));
        var directions = new bool[letters.Length];
        var (previous, undecided) = (paragraph, 0);
        for (var i = 0; i <= letters.Length; i++)
        {
            if (i < letters.Length && !char.IsLetterOrDigit(letters[i]))
                continue;

            var next = i < letters.Length ? IsRightToLeft(letters[i]) : paragraph;
            directions.AsSpan(undecided..i).Fill(previous == next ? next : paragraph);
            if (i < letters.Length)
                directions[i] = next;

            (previous, undecided) = (next, i + 1);
        }

        return directions;
    }

    private static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') && !char.IsDigit(letter);
}
