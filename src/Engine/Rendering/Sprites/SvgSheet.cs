using System.Globalization;
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantoro.Engine.Rendering;

/// <summary>An SVG file, read once, from which any named group can be cut as a picture of its own.</summary>
internal sealed partial class SvgSheet
{
    private static readonly ConcurrentDictionary<string, SvgSheet> Opened = new();

    private readonly XElement _root;
    private readonly ILookup<string, XElement> _named;
    private readonly ConcurrentDictionary<string, Artwork?> _cut = new();

    public SvgSheet(string markup)
    {
        _root = XElement.Parse(markup);
        foreach (var element in _root.Descendants())
            FoldOpacity(element);

        _named = _root.Descendants().Where(e => e.Attribute("id") is not null).ToLookup(e => (string)e.Attribute("id")!);
    }

    /// <summary>How deep the folds of the art are, for its normal maps; 0 when it has none.</summary>
    public float Relief => float.TryParse((string?)_root.Attribute("data-relief"), CultureInfo.InvariantCulture, out var depth) ? depth : 0;

    /// <summary>The names of the top-level groups, in drawing order.</summary>
    public IEnumerable<string> GroupNames => _root.Elements().Where(IsDrawn).Select(e => (string?)e.Attribute("id")).OfType<string>();

    public static SvgSheet? Open(string file)
    {
        try
        {
            return Opened.GetOrAdd(file, static path => new SvgSheet(File.ReadAllText(path)));
        }
        catch (XmlException e)
        {
            EngineLog.Error($"{Content.Describe(file)}:{e.LineNumber}: {e.Message}");
            return null;
        }
    }

    /// <summary>The named group, or the whole sheet for an empty name.</summary>
    public Artwork? Cut(string id) => _cut.GetOrAdd(id, static (name, sheet) => sheet.Compile(name), this);

    public void CutAll()
    {
        foreach (var name in GroupNames.DefaultIfEmpty(""))
            Cut(name);
    }

    private Artwork? Compile(string id)
    {
        if (id.Length == 0)
            return new Artwork(_root, _root);

        return _named[id].FirstOrDefault(IsDrawn) is { } group ? Isolate(group) : null;
    }

    /// <summary>Builds a document of just the group, inside empty copies of its ancestors, with whatever it refers to.</summary>
    private Artwork Isolate(XElement group)
    {
        var subject = Revealed(new XElement(group));
        var document = subject;
        foreach (var ancestor in group.Ancestors())
            document = Revealed(new XElement(ancestor.Name == _root.Name ? _root.Name : Tag("g"), ancestor.Attributes(), document));

        var needed = new HashSet<XElement>(_root.Descendants(Tag("style")));
        GatherReferences(document, needed);
        foreach (var element in subject.DescendantsAndSelf().Concat(subject.Ancestors()).Where(IsDrawn))
            element.Attribute("id")?.Remove();

        document.AddFirst(new XElement(Tag("defs"), needed));
        return new Artwork(document, subject);
    }

    private void GatherReferences(XElement from, HashSet<XElement> found)
    {
        foreach (var attribute in from.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "href")
                Follow(attribute.Value.TrimStart('#'), drawn: attribute.Parent!.Name.LocalName == "use");
            else if (attribute.Value.Contains("url(", StringComparison.Ordinal))
            {
                foreach (Match match in PaintReference().Matches(attribute.Value))
                    Follow(match.Groups[1].Value, drawn: false);
            }
        }

        // A gradient and a group may share a name, so the kind of reference decides which is meant.
        void Follow(string id, bool drawn)
        {
            if (_named[id].OrderBy(e => IsDrawn(e) != drawn).FirstOrDefault() is { } target && found.Add(target))
                GatherReferences(target, found);
        }
    }

    /// <summary>Opacity costs a layer as large as the whole picture. A shape with one paint looks the same with that paint thinned.</summary>
    private static void FoldOpacity(XElement shape)
    {
        if (shape.Attribute("opacity") is not { } opacity || !IsDrawn(shape) || shape.Name.LocalName is "g" or "use")
            return;

        var hasOnePaint = Inherited("fill") is "none" || Inherited("stroke") is null or "none";
        if (!hasOnePaint || (Inherited("fill-opacity") ?? Inherited("stroke-opacity") ?? Inherited("style") ?? Inherited("class")) is not null)
            return;

        shape.SetAttributeValue("fill-opacity", opacity.Value);
        shape.SetAttributeValue("stroke-opacity", opacity.Value);
        opacity.Remove();

        string? Inherited(string name) => shape.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;
    }

    private XName Tag(string name) => _root.Name.Namespace + name;

    /// <summary>Sheets hide their alternatives (closed eyes, a lit lamp), but one asked for by name is wanted.</summary>
    private static XElement Revealed(XElement element)
    {
        element.Attribute("display")?.Remove();
        element.Attribute("visibility")?.Remove();
        return element;
    }

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" or "use";

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex PaintReference();
}
