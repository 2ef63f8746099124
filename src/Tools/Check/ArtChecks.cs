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
        foreach (var name in Content.List("Art", ".svg"))
        {
            var path = Content.Find($"Art/{name}.svg")!;
            if (!SafeFile.IsPlainFile(path))
                continue;
            // Opened as the game opens it, a sheet that cannot be read is said once, as the game's log says it.
            _ = Sprite.GroupsOf(name);
            XDocument document;
            try
            {
                document = XDocument.Parse(SafeFile.ReadAllText(path, 64 << 20), LoadOptions.SetLineInfo);
            }
            catch (Exception unread) when (unread is XmlException or IOException or UnauthorizedAccessException)
            {
                continue;
            }

            Check(Content.Describe(path), document.Root!);
        }
    }

    private static void Check(string file, XElement root)
    {
        // A gradient may share the name of a group: a paint finds the one, a cut the other.
        var first = new Dictionary<(bool Drawn, string Id), int>();
        var elements = root.DescendantsAndSelf().ToList();
        foreach (var element in elements)
        {
            var line = ((IXmlLineInfo)element).LineNumber;
            if ((string?)element.Attribute("id") is { } id && !first.TryAdd((IsDrawn(element), id), line))
                EngineLog.Error($"{file}:{line}: the name '{id}' is given here and at line {first[(IsDrawn(element), id)]}; a picture is cut from its sheet by its name, and only the first is found, so give each its own");
            if ((string?)element.Attribute("data-bounds") is { } bounds && !HasSize(bounds))
                EngineLog.Error($"{file}:{line}: data-bounds=\"{bounds}\" is not the picture's bounds: x, y, a width and a height, both above 0; they are passed over");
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

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" or "use";

    private static bool HasSize(string bounds) =>
        bounds.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height] words
        && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))
        && float.Parse(width, CultureInfo.InvariantCulture) > 0 && float.Parse(height, CultureInfo.InvariantCulture) > 0;

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex PaintReference();
}
