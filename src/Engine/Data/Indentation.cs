namespace Vantoro.Engine;

/// <summary>
/// The whitespace that indents a line of a story or a YAML file, where only plain spaces count as an author sees them: a no-break
/// or other wide space looks like one, and each reader takes it otherwise, as a space of its own or as a part of the text.
/// </summary>
public static class Indentation
{
    private static readonly Dictionary<char, string> Called = new()
    {
        ['\u00A0'] = "no-break space",
        ['\u202F'] = "narrow no-break space",
        ['\u2007'] = "figure space",
        ['\u3000'] = "ideographic space",
        ['\u200B'] = "zero-width space",
        ['\uFEFF'] = "zero-width no-break space",
        ['\u2060'] = "word joiner",
    };

    /// <summary>Where the first character that is not a plain space stands in the line's indentation, and what it is; null where there is none.</summary>
    /// <remarks>A tab is said by each reader in its own words, and is left to them.</remarks>
    public static (int Column, string Fault)? Of(ReadOnlySpan<char> line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            if (letter == ' ')
                continue;
            if (letter == '\t' || !(char.IsWhiteSpace(letter) || Called.ContainsKey(letter)) || (i == 0 && letter == '\uFEFF'))
                return null;
            var called = Called.TryGetValue(letter, out var name) ? $"a {name} (U+{(int)letter:X4})" : $"the space U+{(int)letter:X4}";
            return (i + 1, $"{called} indents this line at column {i + 1}, where only plain spaces indent: it looks like one, and the reader takes it otherwise; indent with plain spaces");
        }

        return null;
    }
}
