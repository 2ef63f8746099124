using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantoro.Tools;

/// <summary>
/// Reads every picture of the Art folder: a sheet that cannot be read is said once, and in one that can, a name given twice
/// (the game cuts a picture from its sheet by name, and finds only the first), bounds of no size, and a paint or a use that
/// names what the sheet lacks.
/// </summary>
internal static partial class ArtChecks
{
    public static void Run()
    {
        NamedTwice.Clear();
        foreach (var name in Content.List("Art", ".svg"))
        {
            var path = Content.Find($"Art/{name}.svg")!;
            if (!SafeFile.IsPlainFile(path))
                continue;
            // Opened as the game opens it, a sheet that cannot be read is said once, as the game's log says it.
            _ = Sprite.GroupsOf(name);
            if (Sprite.InBrokenSheet(name))
                continue;
            XDocument document;
            try
            {
                document = XDocument.Parse(SafeFile.ReadAllText(path, 64 << 20), LoadOptions.SetLineInfo);
            }
            catch (Exception unread) when (unread is XmlException or IOException or UnauthorizedAccessException)
            {
                continue;
            }

            Check(name, Content.Describe(path), document.Root!);
        }
    }

    /// <summary>The sheets, by their names as pictures are named, that give one name twice, from the last run.</summary>
    private static readonly HashSet<string> NamedTwice = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether a finding is of a picture that a sheet lacks where the sheet gives another name twice: the picture lost its name
    /// to the one given twice, said at the sheet's line.
    /// </summary>
    public static bool Follows(string finding) => NamedTwice.Count > 0 && !finding.Contains(".svg:", StringComparison.Ordinal)
        && NamedTwice.Any(sheet => finding.Contains($"there is no picture '{sheet}#", StringComparison.Ordinal));

    private static void Check(string sheet, string file, XElement root)
    {
        // A gradient may share the name of a group: a paint finds the one, a cut the other.
        var first = new Dictionary<(bool Drawn, string Id), int>();
        var elements = root.DescendantsAndSelf().ToList();
        SheetSizes.Check(file, root);
        foreach (var element in elements)
        {
            var line = ((IXmlLineInfo)element).LineNumber;
            if ((string?)element.Attribute("id") is { } id && !first.TryAdd((IsDrawn(element), id), line))
            {
                NamedTwice.Add(sheet);
                EngineLog.Error($"{file}:{line}: the name '{id}' is given here and at line {first[(IsDrawn(element), id)]}; a picture is cut from its sheet by its name, and only the first is found, so give each its own");
            }
            if ((string?)element.Attribute("data-bounds") is { } bounds && !HasSize(bounds))
                EngineLog.Error($"{file}:{line}: data-bounds=\"{bounds}\" is not the picture's bounds: x, y, a width and a height, both above 0; they are passed over");
            foreach (var fault in Shapes(element))
                EngineLog.Error($"{file}:{line}: {fault}{Near(element)}");
        }

        foreach (var element in elements)
        {
            var line = ((IXmlLineInfo)element).LineNumber;
            var named = element.Attributes().Where(a => a.Name.LocalName == "href").Select(a => a.Value.TrimStart('#'))
                .Concat(element.Attributes().SelectMany(a => PaintReference().Matches(a.Value)).Select(match => match.Groups[1].Value));
            foreach (var missing in named.Where(id => id.Length > 0 && !first.ContainsKey((true, id)) && !first.ContainsKey((false, id))).Distinct())
                EngineLog.Error($"{file}:{line}: this paints with or uses '#{missing}', and the sheet has nothing of that name, so it is drawn without it");
        }
    }

    /// <summary>The sizes that cannot be negative: an element given one is not drawn, and a stroke of one is drawn as none.</summary>
    private static readonly string[] Sizes = ["width", "height", "r", "rx", "ry", "stroke-width"];

    /// <summary>The paints, whose colour written by its digits is drawn as none when they are not three, four, six or eight of them.</summary>
    private static readonly string[] Paints = ["fill", "stroke", "stop-color", "flood-color", "lighting-color"];

    /// <summary>How much of a paint shows, from 0 to 1; the drawing takes a number past them for the nearest end.</summary>
    private static readonly string[] Opacities = ["opacity", "fill-opacity", "stroke-opacity", "stop-opacity", "flood-opacity"];

    /// <summary>The attributes that each take one number, a length with or without its unit.</summary>
    private static readonly string[] Numbers =
    [
        "x", "y", "cx", "cy", "r", "rx", "ry", "width", "height", "x1", "y1", "x2", "y2", "fx", "fy", "offset",
        "stroke-width", "stroke-miterlimit", "stroke-dashoffset", "font-size", "stdDeviation",
        "opacity", "fill-opacity", "stroke-opacity", "stop-opacity", "flood-opacity",
    ];

    /// <summary>The numbers of each of a path's commands, by its letter.</summary>
    private static readonly Dictionary<char, int> PathNumbers = new()
    {
        ['m'] = 2,
        ['l'] = 2,
        ['t'] = 2,
        ['h'] = 1,
        ['v'] = 1,
        ['c'] = 6,
        ['s'] = 4,
        ['q'] = 4,
        ['a'] = 7,
        ['z'] = 0,
    };

    /// <summary>What in the element's own attributes the drawing cannot use: a view of no size, a negative size, a path cut short.</summary>
    private static IEnumerable<string> Shapes(XElement element)
    {
        if ((string?)element.Attribute("viewBox") is { } view && !HasSize(view))
            yield return $"viewBox=\"{view}\" is not x, y, a width and a height, both above 0, so the sheet is drawn at no size";
        var styled = ((string?)element.Attribute("style") ?? "").Split(';').Select(rule => rule.Split(':', 2)).Where(rule => rule.Length == 2)
            .Select(rule => (Name: rule[0].Trim(), Value: rule[1].Trim()));
        foreach (var (name, value) in element.Attributes().Select(attribute => (Name: attribute.Name.LocalName, attribute.Value)).Concat(styled))
        {
            if (Numbers.Contains(name) && value.Trim() is not ("inherit" or "auto") && !Length().IsMatch(value))
                yield return $"{name}=\"{value}\" is not a number, as in \"104\" or \"2.5\"; it is drawn as if it were not written";
            else if (Sizes.Contains(name) && float.TryParse(value.TrimEnd('p', 'x', '%'), CultureInfo.InvariantCulture, out var size) && size < 0)
                yield return $"{name}=\"{value}\" is below 0, which no size can be; it is drawn as if it were not written";
            else if (Paints.Contains(name) && value.StartsWith('#') && !HexColour().IsMatch(value))
                yield return $"{name}=\"{value}\" is not a colour: a # is followed by 3, 4, 6 or 8 of 0-9 and a-f; it is drawn as none";
            else if (Opacities.Contains(name) && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var shown)
                && (value.EndsWith('%') ? shown / 100 : shown) is < 0 or > 1)
                yield return $"{name}=\"{value}\" is outside 0 to 1, and is drawn as the nearest of them";
        }

        if (element.Name.LocalName == "path" && (string?)element.Attribute("d") is { } d && PathFault(d) is { } fault)
            yield return $"the path's d is cut short: {fault}, so the path is drawn only up to there";
    }

    /// <summary>Where a path's commands lack their numbers: each takes a set number of them, any times over.</summary>
    private static string? PathFault(string d)
    {
        var commands = PathCommand().Matches(d);
        if (commands.Count == 0 || char.ToLowerInvariant(commands[0].Groups["letter"].Value[0]) != 'm')
            return "it does not begin with a move, M";
        foreach (Match command in commands)
        {
            var letter = command.Groups["letter"].Value[0];
            var given = PathNumber().Matches(command.Groups["numbers"].Value).Count;
            var wanted = PathNumbers[char.ToLowerInvariant(letter)];
            if (wanted == 0 ? given > 0 : given == 0 || given % wanted != 0)
                return $"'{letter}' has {given} {(given == 1 ? "number" : "numbers")}, where it takes {(wanted == 0 ? "none" : $"{wanted} at a time")}";
        }

        return null;
    }

    /// <summary>The id of the element or of the nearest one around it that has one, as the author finds it.</summary>
    private static string Near(XElement element) =>
        element.AncestorsAndSelf().Select(around => (string?)around.Attribute("id")).FirstOrDefault(id => id is not null) is { } named ? $" (in '{named}')" : "";

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" or "use";

    private static bool HasSize(string bounds) =>
        bounds.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height] words
        && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))
        && float.Parse(width, CultureInfo.InvariantCulture) > 0 && float.Parse(height, CultureInfo.InvariantCulture) > 0;

    [GeneratedRegex("^#([0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    private static partial Regex HexColour();

    [GeneratedRegex(@"^\s*[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?(px|pt|pc|mm|cm|in|em|ex|%)?\s*$")]
    private static partial Regex Length();

    [GeneratedRegex(@"(?<letter>[MmLlHhVvCcSsQqTtAaZz])(?<numbers>[^MmLlHhVvCcSsQqTtAaZz]*)")]
    private static partial Regex PathCommand();

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex PathNumber();

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex PaintReference();
}
