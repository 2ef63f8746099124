using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantoro.Engine.UI;

/// <summary>Takes the tags out of rich text, leaving its letters and a style for each. A tag it does not know stays as text.</summary>
internal sealed partial class Markup
{
    public const char SpriteMark = '\uFFFC';

    private readonly StringBuilder _letters = new();
    private readonly List<(string Name, Func<LetterStyle, LetterStyle> Apply)> _open = [];
    private readonly LetterStyle _plain;
    private readonly float _fontSize;

    public Markup(string text, FontStyle style, float fontSize, bool rich)
    {
        (_plain, _fontSize) = (new LetterStyle(style), fontSize);
        var read = 0;
        for (var tag = rich ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Append(text.AsSpan(read, tag.Index - read));
            read = Apply(tag) ? tag.Index + tag.Length : tag.Index;
        }

        Append(text.AsSpan(read));
        Letters = _letters.ToString();
    }

    public string Letters { get; }
    public List<LetterStyle> Styles { get; } = [];

    private LetterStyle Current => _open.Aggregate(_plain, (style, tag) => tag.Apply(style));

    private void Append(ReadOnlySpan<char> text) => Append(text, Current);

    private void Append(ReadOnlySpan<char> text, LetterStyle style)
    {
        foreach (var letter in text)
        {
            if (letter == '\r')
                continue;

            _letters.Append(letter == '\t' ? ' '
                : style.Font.HasFlag(FontStyle.UpperCase) ? char.ToUpperInvariant(letter)
                : style.Font.HasFlag(FontStyle.LowerCase) ? char.ToLowerInvariant(letter)
                : letter);
            Styles.Add(style);
        }
    }

    private bool Apply(Match tag)
    {
        var name = tag.Groups["name"].Value.ToLowerInvariant();
        var value = tag.Groups["value"].Value;
        if (tag.Groups["verbatim"] is { Success: true } verbatim)
            Append(verbatim.ValueSpan);
        else if (tag.Value[0] == '{')
            return Effect(name) is { } entrance && Toggle(tag, "{" + name, style => style with { Entrance = entrance });
        else if (name == "br")
            Append("\n");
        else if (name == "sprite")
            AppendSprite(value);
        else if (name.StartsWith('#'))
            return Toggle(tag, "color", Styling("color", name));
        else
            return Toggle(tag, name, Styling(name, value.Trim('=', '"', ' ')));

        return true;
    }

    private bool Toggle(Match tag, string name, Func<LetterStyle, LetterStyle>? styling)
    {
        if (tag.Value[1] != '/')
        {
            if (styling is not null)
                _open.Add((name, styling));
        }
        else if (_open.FindLastIndex(open => open.Name == name) is >= 0 and var index)
            _open.RemoveAt(index);

        return styling is not null;
    }

    private Func<LetterStyle, LetterStyle>? Styling(string name, string value) => name switch
    {
        "b" => With(FontStyle.Bold),
        "i" => With(FontStyle.Italic),
        "u" => With(FontStyle.Underline),
        "s" => With(FontStyle.Strikethrough),
        "uppercase" => With(FontStyle.UpperCase),
        "lowercase" => With(FontStyle.LowerCase),
        "color" => style => Color.TryParse(value, out var color) ? style with { Color = color } : style,
        "alpha" => style =>
            byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var alpha) ? style with { Alpha = alpha / 255f } : style,
        "size" => style => style with { Scale = ScaleOf(value) },
        _ => Effect(name) is { } motion ? style => style with { Motion = motion } : null,
    };

    private float ScaleOf(string size) =>
        !float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) ? 1
        : Math.Max(0.1f, size[^1] == '%' ? number / 100 : (size[0] is '+' or '-' ? 1 : 0) + (number / _fontSize));

    private void AppendSprite(string attributes)
    {
        var parts = SpriteAttributes().Match(attributes).Groups;
        int Number(string name) => parts[name].Success ? int.Parse(parts[name].ValueSpan, CultureInfo.InvariantCulture) : 0;
        var frames = parts["name"].Success ? InlineSprites.Named(parts["name"].Value)
            : parts["first"].Success ? InlineSprites.Numbered(Number("first"), Math.Max(Number("first"), Number("last")))
            : [];
        if (frames.Length > 0)
            Append([SpriteMark], Current with { Frames = frames, FramesPerSecond = Number("fps") });
    }

    private static Func<LetterStyle, LetterStyle> With(FontStyle font) => style => style with { Font = style.Font | font };

    private static LetterEffect? Effect(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse(name, true, out LetterEffect effect) ? effect : null;

    [GeneratedRegex(@"<noparse>(?<verbatim>.*?)</noparse>|</?(?<name>#?\w+)(?<value>[ =/][^<>]*)?>|\{/?(?<name>\w+)\}", RegexOptions.Singleline)]
    private static partial Regex Tag();

    // Anything after the closing quote is ignored: callers number their tags there to tell them apart.
    [GeneratedRegex("""name="?(?<name>[^"]+)|="?(?<first>[0-9]{1,6})(, *(?<last>[0-9]{1,6}), *(?<fps>[0-9]{1,6}))?""")]
    private static partial Regex SpriteAttributes();
}
