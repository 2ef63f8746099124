using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>A "key = value" of a block. A second word in the key names an entry or a part: "sprite Empty", "happy amount".</summary>
public sealed partial record StoryProperty(string Key, string Part, string Value, SourceLine Source)
{
    /// <summary>The value as a translatable text, when it is for a member that takes one.</summary>
    public FlowText? Text { get; init; }

    /// <summary>Where the value begins on its line in the file, counted from 1.</summary>
    public int Column { get; init; } = 1;

    public string[] Items => Value.Split([',', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public bool Is(string key) => Part is "" && Key.Equals(key, StringComparison.OrdinalIgnoreCase);

    /// <summary>The properties on a line, or null when it does not start with one. Indented lines continue the last value.</summary>
    /// <param name="text">The line's text, or an end of it.</param>
    internal static List<StoryProperty>? Read(string text, Outline line, bool continues = true)
    {
        var starts = Start().Matches(text);
        if (starts is not [{ Index: 0 }, ..])
        {
            return null;
        }

        var rest = continues ? string.Concat(line.Children.Select(child => "\n" + child.Text)) : "";
        var textColumn = line.Indent + line.Text.Length - text.Length + 1;
        return
        [
            .. starts.Select((start, i) =>
            {
                var value = i + 1 < starts.Count
                    ? text[(start.Index + start.Length)..starts[i + 1].Index]
                    : text[(start.Index + start.Length)..] + rest;
                var column = textColumn + start.Index + start.Length + value.Length - value.TrimStart().Length;
                return new StoryProperty(start.Groups["key"].Value, start.Groups["part"].Value, value.Trim().Replace("\\n", "\n"),
                    line.Source) { Column = column };
            }),
        ];
    }

    // Variables always have a dot and keys never do, which tells a script's semicolons from those between properties.
    [GeneratedRegex(@"(?:^|;)\s*(?:(?<key>when) (?!=)|(?<key>\w+)(?: (?<part>\w+))?\s*=(?!=))")]
    private static partial Regex Start();
}
