using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Says where a JSON file written by hand, a rule file or a list of names, cannot be read, and why, in its author's words.</summary>
public static class JsonFault
{
    /// <summary>The beginnings of the reader's messages, and what each means to the person who wrote the file.</summary>
    private static readonly (string Said, string Meant)[] Meanings =
    [
        ("After parsing a value an unexpected character was encountered", "a ',' is missing before this, or something stands between two values that does not belong"),
        ("Invalid character after parsing property name", "a ':' must follow the name before it"),
        ("Invalid property identifier character", "a name must be written in \" quotes"),
        ("Unexpected character encountered while parsing value", "a value must be a text in \" quotes, a number, true, false, null, an object or a list"),
        ("Additional text encountered after finished reading JSON content", "more follows the end of the file's one object"),
        ("Unexpected end when reading JSON", "Unexpected end: the file ends before every '{' and '[' is closed"),
        ("Unexpected end of content while loading", "Unexpected end: the file ends before every '{' and '[' is closed"),
    ];

    /// <summary>The line of the fault, counted from 1, and what is wrong there.</summary>
    public static (int Line, string Words) Describe(JsonReaderException fault, string text)
    {
        // The reader takes ' for a quote as well, so it runs on to wherever the next one happens to be.
        if (Misquoted(text) is { } misquoted)
            return misquoted;
        var said = fault.Message.Split(" Path '")[0].TrimEnd('.');
        var meant = Meanings.FirstOrDefault(meaning => said.StartsWith(meaning.Said, StringComparison.Ordinal)).Meant;
        return (Math.Max(fault.LineNumber, 1), meant ?? said);
    }

    /// <summary>Logs a content file that cannot be read once, however often it is asked for.</summary>
    public static void Report(string path, JsonReaderException fault, string text)
    {
        var (line, words) = Describe(fault, text);
        var at = $"{Content.Describe(path)}:{line}";
        Log.PrintOnce(TRVKCategory.Rules, LogVerbosity.Error, $"JsonFault:{at}", $"{at}: {words}; the game cannot read this file");
    }

    /// <summary>A ' where a name or a text should begin or end, or a text left open, found outside texts and comments.</summary>
    private static (int Line, string Words)? Misquoted(string text)
    {
        var (line, opened, inText) = (1, 1, false);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
                line++;
            if (inText)
            {
                if (c == '\\')
                    i++;
                else if (c == '"')
                    inText = false;
                else if (c == '\n')
                    return (opened, "a text opened here with \" is not closed on its line");
            }
            else if (c == '"')
                (inText, opened) = (true, line);
            else if (c == '\'')
                return (line, "a ' stands where a \" should open or close a name or a text");
            else if (c == '/' && i + 1 < text.Length && text[i + 1] == '/')
                i = text.IndexOf('\n', i) is var end and >= 0 ? end - 1 : text.Length;
            else if (c == '/' && i + 1 < text.Length && text[i + 1] == '*')
            {
                var end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
                var skipped = end < 0 ? text.Length : end + 2;
                line += text.AsSpan(i, skipped - i).Count('\n');
                i = skipped - 1;
            }
        }

        return inText ? (opened, "a text opened here with \" is not closed") : null;
    }
}
