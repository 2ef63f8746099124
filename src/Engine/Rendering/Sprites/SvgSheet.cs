using System.Globalization;
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantoro.Engine.Rendering;

/// <summary>An SVG file from which any named group can be cut as a picture of its own.</summary>
internal sealed partial class SvgSheet
{
    private static readonly ConcurrentDictionary<string, SvgSheet> Opened = new();

    private readonly ConcurrentDictionary<string, Artwork?> _cut = new();
    private readonly string? _file;

    /// <summary>
    /// Every name in the sheet, kept after the document goes: a figure looks for each layer in its sheets in turn, and a sheet
    /// that lacks it says so without reading its file again on the game's thread as the figure first appears.
    /// </summary>
    private readonly HashSet<string> _names;
    private readonly Lock _reading = new();

    // The read document is many times the file's size. Once the sheet's groups are cut it is only kept while something still
    // holds it, and read again for a rarer cut of a group within a group.
    private Document? _document;
    private WeakReference<Document>? _lastDocument;

    /// <param name="file">Where the markup can be read again; without one, the read document is kept for good.</param>
    public SvgSheet(string markup, string? file = null)
    {
        _file = file;
        _document = new Document(markup);
        var root = _document.Root;
        Relief = float.TryParse((string?)root.Attribute("data-relief"), CultureInfo.InvariantCulture, out var depth) ? depth : 0;
        GroupNames = [.. root.Elements().Where(IsDrawn).Select(e => (string?)e.Attribute("id")).OfType<string>()];
        _names = [.. _document.Named.Select(named => named.Key)];
        // Said as the sheet is first read; a reading again for a rarer cut takes the same out without a word.
        foreach (var (line, fault) in _document.Untangled)
            EngineLog.Error($"{(file is null ? "the picture" : Content.Describe(file))}:{line}: {fault}");
    }

    /// <summary>How deep the folds of the art are, for its normal maps; 0 when it has none.</summary>
    public float Relief { get; }

    /// <summary>The names of the top-level groups, in drawing order.</summary>
    public IReadOnlyList<string> GroupNames { get; }

    /// <summary>The files that could not be read, each said once: every picture of such a file is missing for that one fault.</summary>
    private static readonly ConcurrentDictionary<string, DateTime?> Broken = new();

    public static SvgSheet? Open(string file)
    {
        if (Broken.TryGetValue(file, out var when) && when == PlainFile.LastWritten(file))
            return null;
        try
        {
            return Opened.GetOrAdd(file, static path => new SvgSheet(TextEncoding.ReadAllText(path), path));
        }
        catch (XmlException e)
        {
            Broken[file] = PlainFile.LastWritten(file);
            EngineLog.Error($"{Content.Describe(file)}:{LineOf(e)}: {Unreadable(file, e)}; none of its pictures can be shown until it is mended");
            return null;
        }
    }

    /// <summary>Whether the file was found broken as it was last read.</summary>
    public static bool IsBroken(string file) => Broken.ContainsKey(file);

    /// <summary>
    /// The line of the fault: for an element left open, where it was opened rather than where the parser found another's end,
    /// which may be the end of the picture, lines below.
    /// </summary>
    private static int LineOf(XmlException fault) =>
        UnmatchedEnd().Match(fault.Message) is { Success: true } match && int.TryParse(match.Groups[2].Value, CultureInfo.InvariantCulture, out var opened)
            ? Math.Max(opened, 1) : Math.Max(fault.LineNumber, 1);

    /// <summary>The fault in a writer's words: what breaks the markup, without the parser's account of the characters.</summary>
    private static string Unreadable(string file, XmlException fault)
    {
        if (new FileInfo(file).Length == 0 || File.ReadAllText(file).Trim().Length == 0)
            return "the picture is empty, where an <svg> should be";
        var said = fault.Message;
        return said switch
        {
            _ when fault is SvgReferences.NestedTooDeep => SvgReferences.NestedTooDeep.Words,
            _ when said.Contains("Root element is missing", StringComparison.Ordinal) => "the picture holds no <svg>",
            _ when UnmatchedEnd().Match(said) is { Success: true } match =>
                $"this <{match.Groups[1].Value}> is not closed, and the </{match.Groups[3].Value}> at line {fault.LineNumber} comes before its end; close it with </{match.Groups[1].Value}>",
            _ when NotClosed().Match(said) is { Success: true } match =>
                $"the picture ends with {string.Join(" and ", match.Groups[1].Value.Split(", ").Select(name => $"<{name}>"))} not closed",
            _ when DuplicateAttribute().Match(said) is { Success: true } match => $"the attribute '{match.Groups[1].Value}' is given twice in one element, at column {fault.LinePosition}",
            _ when said.Contains("invalid attribute character", StringComparison.Ordinal) || said.Contains("expected token is '\"'", StringComparison.Ordinal)
                => $"a value of an attribute has no quotes, or they are not closed, at column {fault.LinePosition}",
            _ when UndeclaredEntity().Match(said) is { Success: true } match =>
                $"'&{match.Groups[1].Value};' names no character that a picture knows; write the character itself, or its number as in &#160;",
            _ when said.Contains("multiple root elements", StringComparison.Ordinal) => "something follows the closing </svg>, where the picture should end",
            _ when said.Contains("Data at the root level is invalid", StringComparison.Ordinal) => "the picture does not begin with <svg>",
            _ => $"the picture's markup breaks here, at column {fault.LinePosition}",
        };
    }

    [GeneratedRegex(@"The '([^']+)' start tag on line (\d+) position \d+ does not match the end tag of '([^']+)'")]
    private static partial Regex UnmatchedEnd();

    [GeneratedRegex(@"The following elements are not closed: ([^.]+)\.")]
    private static partial Regex NotClosed();

    [GeneratedRegex(@"'([^']+)' is a duplicate attribute name")]
    private static partial Regex DuplicateAttribute();

    [GeneratedRegex(@"Reference to undeclared entity '([^']+)'")]
    private static partial Regex UndeclaredEntity();

    public bool Has(string name) => _names.Contains(name);

    /// <summary>The named group, or the whole sheet for an empty name.</summary>
    public Artwork? Cut(string id) => id.Length > 0 && !_names.Contains(id) ? null : _cut.GetOrAdd(id, static (name, sheet) => sheet.Compile(name), this);

    /// <summary>Cuts every top-level group, after which the read document need not be kept.</summary>
    /// <param name="withinGroups">Every named group within them too, as a figure's layers are.</param>
    public void CutAll(bool withinGroups = false)
    {
        foreach (var name in GroupNames.DefaultIfEmpty(""))
            Cut(name);
        if (withinGroups && Guarded(static sheet => sheet.Read()) is { } read)
        {
            foreach (var named in read.Named)
                Cut(named.Key);
        }

        lock (_reading)
        {
            if (_file is not null && _document is { } document)
                (_lastDocument, _document) = (new WeakReference<Document>(document), null);
        }
    }

    private Document Read()
    {
        lock (_reading)
        {
            if (_document is { } held)
                return held;
            if (_lastDocument?.TryGetTarget(out var kept) == true)
                return kept;

            var document = new Document(File.ReadAllText(_file!));
            _lastDocument = new WeakReference<Document>(document);
            return document;
        }
    }

    private Artwork? Compile(string id) => Guarded(sheet => sheet.Compile(sheet.Read(), id));

    /// <summary>Reads the file again if need be; a fault in it is reported and gives nothing.</summary>
    private T? Guarded<T>(Func<SvgSheet, T?> read) where T : class
    {
        try
        {
            return read(this);
        }
        catch (Exception e) when (e is IOException or XmlException)
        {
            EngineLog.Error($"{Content.Describe(_file!)}: {e.Message}");
            return null;
        }
    }

    private Artwork? Compile(Document document, string id)
    {
        if (id.Length == 0)
            return new Artwork(document.Root, document.Root);
        if (document.Named[id].FirstOrDefault(IsDrawn) is not { } group)
            return null;

        // The fault is the picture's, at its group's line, and not of each scene that shows it: it is drawn as if unsliced.
        if (!Artwork.TakesItsSlice(group, out var count))
        {
            EngineLog.Error($"{(_file is null ? "the picture" : Content.Describe(_file))}:{((IXmlLineInfo)group).LineNumber}: the data-slice of '{id}' holds {count} numbers; "
                + "it takes one for every side, two (across, then up and down) or four (left, top, right, bottom)");
        }

        return document.Isolate(group);
    }

    /// <summary>The sheet's markup, read, with each element that has a name to be found by it.</summary>
    private sealed class Document
    {
        public Document(string markup)
        {
            SvgReferences.RefuseDeepNesting(markup);
            Root = XElement.Parse(markup, LoadOptions.SetLineInfo);
            Untangled = SvgReferences.Untangle(Root);
            foreach (var element in Root.Descendants())
                FoldOpacity(element);

            Named = Root.Descendants().Where(e => e.Attribute("id") is not null).ToLookup(e => (string)e.Attribute("id")!);
        }

        public XElement Root { get; }

        /// <summary>The references taken out before anything is drawn, each at its line: they loop, or lead too deep.</summary>
        public List<(int Line, string Fault)> Untangled { get; }
        public ILookup<string, XElement> Named { get; }

        /// <summary>Builds a document of just the group, inside empty copies of its ancestors, with whatever it refers to.</summary>
        public Artwork Isolate(XElement group)
        {
            var subject = Revealed(new XElement(group));
            var document = subject;
            foreach (var ancestor in group.Ancestors())
                document = Revealed(new XElement(ancestor.Name == Root.Name ? Root.Name : Tag("g"), ancestor.Attributes(), document));

            var needed = new HashSet<XElement>(Root.Descendants(Tag("style")));
            GatherReferences(document, needed);
            foreach (var element in subject.DescendantsAndSelf().Concat(subject.Ancestors()).Where(IsDrawn))
                element.Attribute("id")?.Remove();

            document.AddFirst(new XElement(Tag("defs"), needed));
            return new Artwork(document, subject);
        }

        private XName Tag(string name) => Root.Name.Namespace + name;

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
                if (Named[id].OrderBy(e => IsDrawn(e) != drawn).FirstOrDefault() is { } target && found.Add(target))
                    GatherReferences(target, found);
            }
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

    /// <summary>Sheets hide their alternatives (closed eyes, a lit lamp), but one asked for by name is wanted.</summary>
    private static XElement Revealed(XElement element)
    {
        element.Attribute("display")?.Remove();
        element.Attribute("visibility")?.Remove();
        return element;
    }

    internal static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" or "use";

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex PaintReference();
}
