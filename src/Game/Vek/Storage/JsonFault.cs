using System.Reflection;
using System.Text.RegularExpressions;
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
        ("Unexpected character encountered while parsing value: {", "an object cannot stand here, where a text in \" quotes, a number, true, false or null should"),
        ("Unexpected character encountered while parsing value: [", "a list cannot stand here, where a text in \" quotes, a number, true, false or null should"),
        ("JsonToken EndArray is not valid for closing JsonType Object", "a ']' closes what a '{' opened; close it with '}'"),
        ("JsonToken EndObject is not valid for closing JsonType Array", "a '}' closes what a '[' opened; close it with ']'"),
        ("Unexpected character encountered while parsing value", "a value must be a text in \" quotes, a number, true, false, null, an object or a list"),
        ("Additional text encountered after finished reading JSON content", "more follows the end of the file's one object"),
        ("Unexpected end when reading JSON", "Unexpected end: the file ends before every '{' and '[' is closed"),
        ("Unexpected end of content while loading", "Unexpected end: the file ends before every '{' and '[' is closed"),
    ];

    /// <summary>What a ',' with no item before it in a list means, which the reader calls an undefined token.</summary>
    public const string EmptyPlace = "a ',' stands where an item of this list should, leaving its place empty";

    private static readonly Regex Converting = new(@"^Error converting value (?<value>.*) to type '(?<type>[^']*)'");

    private static readonly Regex Lacking = new(@"^Could not find member '(?<name>[^']*)' on object of type '(?<type>[^']*)'");

    /// <summary>The serializer's complaints of a value that does not fit where it stands, and how its author would say them.</summary>
    private static readonly (Regex Said, string Meant)[] Misfits =
    [
        (Lacking, "{type} has no member '{name}'"),
        (Converting, "{value} cannot be {type}"),
        (new(@"^Cannot deserialize the current JSON array .* into type '(?<type>[^']*)'"), "this should be {type}, not a list"),
        (new(@"^Cannot deserialize the current JSON object .* into type '(?<type>[^']*)'"), "this should be {type}, not an object"),
        (new(@"^Unexpected token while deserializing object: (?<value>\w+)"), "a {value} cannot stand here"),
        (new(@"^Could not convert string to boolean: (?<value>.*)"), "'{value}' is not true or false, which is all this takes; write true or false, with no quotes"),
        (new(@"^Could not convert string to integer: (?<value>.*)"), "'{value}' is not a whole number"),
        (new(@"^Could not convert string to (double|decimal|float): (?<value>.*)"), "'{value}' is not a number"),
        (new(@"^Input string '(?<value>[^']*)' is not a valid (integer|number)"), "{value} is not a whole number"),
        (new(@"^Could not convert string to (?<type>[\w.]+): (?<value>.*)"), "'{value}' is not {type}"),
        (new(@"^Could not convert to integer: (?<value>.*)"), "{value} is more than a whole number the game can hold"),
        (new(@"^Error resolving type specified in JSON '(?:[\w.]+\.)?(?<value>\w+)(?:, [^']*)?'"), "'{value}' is no kind of record the game knows"),
    ];

    /// <summary>A value that the reader read whole but could not take for what it stands for, as "no" for true or false, after which it reads on.</summary>
    public static bool IsMisread(JsonReaderException fault) =>
        fault.Message.StartsWith("Could not convert ", StringComparison.Ordinal) || fault.Message.StartsWith("Input string '", StringComparison.Ordinal);

    /// <summary>What is wrong with a value that was read, in the author's words where the serializer's would show its insides.</summary>
    public static string Describe(Exception fault)
    {
        var said = fault.Message.Split(" Path '")[0].TrimEnd('.');
        if (Converting.Match(said) is { Success: true } misfit && Found(misfit.Groups["type"].Value) is { IsEnum: true } kind)
            return $"{misfit.Groups["value"].Value.Replace('"', '\'')} is no {kind.Name}; the kinds there are {string.Join(", ", Enum.GetNames(kind))}";
        if (Lacking.Match(said) is { Success: true } lacking && (Found(lacking.Groups["type"].Value) ?? TypeCatalog.Find(lacking.Groups["type"].Value, typeof(object))) is { } owner
            && LikelyName.Of(lacking.Groups["name"].Value, WritableMembers(owner)) is { Length: > 0 } closest)
            return $"{Kind(lacking.Groups["type"].Value)} has no member '{lacking.Groups["name"].Value}' (the closest is '{closest}')";
        foreach (var (pattern, meant) in Misfits)
        {
            if (pattern.Match(said) is { Success: true } match)
                return Regex.Replace(meant, @"\{(\w+)\}", slot => slot.Groups[1].Value == "type" ? Kind(match.Groups["type"].Value) : match.Groups[slot.Groups[1].Value].Value);
        }

        return said;
    }

    /// <summary>The names a rule file may give the members of a record.</summary>
    private static IEnumerable<string> WritableMembers(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite).Select(property => property.Name)
            .Concat(type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly).Select(field => field.Name));

    /// <summary>A type of the game's that the serializer names in full, in whichever of its assemblies it is.</summary>
    private static Type? Found(string name) => Type.GetType(name)
        ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);

    /// <summary>A type that the serializer names in full, such as <c>System.Collections.Generic.List`1[System.String]</c>, in words.</summary>
    private static string Kind(string name) => Type.GetType(name) is { } known ? TypeWords.Of(known)
        : name.StartsWith("System.Collections.Generic.Dictionary`2", StringComparison.Ordinal) ? "a map of names to values"
        : name.StartsWith("System.Collections.Generic.", StringComparison.Ordinal) ? "a list"
        : TypeWords.Named(name.Split('[')[0].Split('.')[^1].Split('`')[0]);

    /// <summary>The line of the fault, counted from 1, and what is wrong there.</summary>
    public static (int Line, string Words) Describe(JsonReaderException fault, string text)
    {
        // The reader takes ' for a quote as well, so it runs on to wherever the next one happens to be.
        if (Misquoted(text) is { } misquoted)
            return misquoted;
        var said = fault.Message.Split(" Path '")[0].TrimEnd('.');
        if (said.EndsWith("Unexpected token: Undefined", StringComparison.Ordinal))
            return (Math.Max(fault.LineNumber, 1), EmptyPlace);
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
