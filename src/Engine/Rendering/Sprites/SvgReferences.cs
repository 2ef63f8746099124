using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Walks what a picture's drawing would walk (each element's children, and what its href or url(#…) names) before it is
/// drawn. The drawing follows a reference with no guard, so a loop, a chain deeper than its stack, or references that each
/// draw the last many times over would kill or stall the game: each such reference is taken out, and said at its line.
/// </summary>
internal static partial class SvgReferences
{
    /// <summary>Far deeper than any picture is drawn (ten or so), and well inside what the drawing's stack holds.</summary>
    public const int DeepestNesting = 100;

    /// <summary>
    /// The most elements a picture's drawing may go through, counting each reference as often as it is followed: eight times
    /// the largest sheet's, where a few references each drawing ten of the last would have the game draw for hours.
    /// </summary>
    public const long MostDrawn = 100_000;

    /// <summary>Past this the markup is not read at all: the reader takes time by the square of the depth, and would stall the game.</summary>
    public const int DeepestReadable = 1000;

    /// <summary>Refuses markup that nests deeper than <see cref="DeepestReadable"/>, at the line it does, before it is read whole.</summary>
    /// <exception cref="NestedTooDeep">The markup nests too deep.</exception>
    public static void RefuseDeepNesting(string markup)
    {
        using var reader = XmlReader.Create(new StringReader(markup), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        try
        {
            while (reader.Read())
            {
                if (reader.Depth > DeepestReadable)
                    throw new NestedTooDeep(((IXmlLineInfo)reader).LineNumber);
            }
        }
        catch (XmlException fault) when (fault is not NestedTooDeep)
        {
            // A fault in the markup itself is said by the reader that reads it whole, in its words.
        }
    }

    /// <summary>Markup that nests deeper than the game reads.</summary>
    public sealed class NestedTooDeep(int line) : XmlException(Words, null, line, 1)
    {
        public static readonly string Words = $"the picture nests more than {DeepestReadable} deep here, far past what the game can draw";
    }

    /// <summary>Breaks every loop and every chain deeper than <see cref="DeepestNesting"/>, walking without recursion.</summary>
    /// <returns>What was taken out, by line, in an author's words.</returns>
    public static List<(int Line, string Fault)> Untangle(XElement root)
    {
        var named = root.DescendantsAndSelf().Where(e => e.Attribute("id") is not null).ToLookup(e => (string)e.Attribute("id")!);
        var faults = new List<(int Line, string Fault)>();
        var walking = new HashSet<XElement>();
        var height = new Dictionary<XElement, int>();
        var path = new Stack<(XElement Element, List<Edge> Edges, int Next)>();
        var drawn = new Dictionary<XElement, long>();
        var (deeper, heavier) = (0, 0);
        Enter(root);
        while (path.TryPop(out var top))
        {
            var (element, edges, next) = top;
            if (next == edges.Count)
            {
                walking.Remove(element);
                height[element] = 1 + edges.Where(edge => !edge.Cut).Select(edge => height.GetValueOrDefault(edge.To)).DefaultIfEmpty(0).Max();
                drawn[element] = Weigh(edges);
                continue;
            }

            path.Push((element, edges, next + 1));
            var edge = edges[next];
            var depth = path.Count;
            if (walking.Contains(edge.To))
            {
                // Of the loop's references, a <use> within what it draws is the likeliest slip; else the one that closes the loop.
                var slip = path.TakeWhile(frame => frame.Element != edge.To).Append(path.First(frame => frame.Element == edge.To))
                    .Select(frame => frame.Edges[frame.Next - 1])
                    .FirstOrDefault(taken => !taken.Cut && taken.Attribute is not null && taken.From.Name.LocalName == "use") ?? edge;
                Cut(slip, Looping(slip));
            }
            else if (depth + (height.TryGetValue(edge.To, out var below) ? below : 1) > DeepestNesting)
            {
                Cut(edge, edge.Attribute is null ? $"{TooDeep}; what is within this is left out" : $"{TooDeep}; it is drawn without this reference", say: deeper++ == 0);
            }
            else if (!height.ContainsKey(edge.To))
                Enter(edge.To);
        }

        // A chain cut at its depth is cut again wherever else it is walked from: one line says them all.
        Fold(TooDeep, deeper);
        Fold(TooMany, heavier);
        return faults;

        void Fold(string kind, int count)
        {
            if (count > 1 && faults.FindIndex(fault => fault.Fault.StartsWith(kind, StringComparison.Ordinal)) is var first)
                faults[first] = faults[first] with { Fault = $"{faults[first].Fault}, as are {count - 1} more in the same picture" };
        }

        // How many elements drawing this one goes through; the heaviest of its references go while that is past the most.
        long Weigh(List<Edge> edges)
        {
            var total = 1 + edges.Where(edge => !edge.Cut).Sum(edge => drawn.GetValueOrDefault(edge.To));
            // A <use> among the children is a reference too, and the one to go where the group draws many of them.
            var references = edges.Where(edge => !edge.Cut && (edge.Attribute is not null || edge.To.Name.LocalName == "use"));
            foreach (var heaviest in references.OrderByDescending(edge => drawn.GetValueOrDefault(edge.To)).ToList())
            {
                if (total <= MostDrawn)
                    break;
                total -= drawn.GetValueOrDefault(heaviest.To);
                Cut(heaviest, $"{TooMany}; it is drawn without this reference", say: heavier++ == 0);
            }

            return Math.Min(total, MostDrawn + 1);
        }

        void Enter(XElement element)
        {
            walking.Add(element);
            path.Push((element, Edges(element, named), 0));
        }

        void Cut(Edge edge, string fault, bool say = true)
        {
            edge.Cut = true;
            if (say)
                faults.Add((LineOf(edge.Attribute is null && edge.To.Name.LocalName == "use" ? edge.To : edge.From), fault));
            if (edge.Attribute is not { } attribute)
                edge.To.Remove();
            else if (attribute.Name.LocalName == "href")
                attribute.Remove();
            else
                attribute.Value = Reference().Replace(attribute.Value, match => match.Groups[1].Value == edge.Id ? "none" : match.Value);
        }

        static string Looping(Edge edge)
        {
            var target = $"'#{edge.Id}' (line {LineOf(edge.To)})";
            var within = edge.From.Ancestors().Contains(edge.To) ? "which holds it" : "which leads back to it";
            return edge.From == edge.To
                ? $"this names itself, '#{edge.Id}', so the drawing would follow it without end; it is drawn without it"
                : $"this refers to {target}, {within}, so the drawing would go round without end; it is drawn without this reference";
        }
    }

    private static readonly string TooDeep = $"the drawing goes more than {DeepestNesting} deep here, past what the game can draw";

    private static readonly string TooMany = $"what this refers to is drawn so many times over that the picture would take more than {MostDrawn} shapes to draw";

    private static int LineOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    /// <summary>What the drawing of an element goes on to: its children, then what it names.</summary>
    private static List<Edge> Edges(XElement element, ILookup<string, XElement> named)
    {
        var edges = element.Elements().Select(child => new Edge(element, child, null, "")).ToList();
        foreach (var attribute in element.Attributes())
        {
            // A link's href is followed by a reader, not by the drawing.
            if (attribute.Name.LocalName == "href" && element.Name.LocalName != "a")
                Add(attribute, attribute.Value.Trim().StartsWith('#') ? attribute.Value.Trim()[1..] : "", drawn: element.Name.LocalName == "use");
            else if (attribute.Value.Contains("url(", StringComparison.Ordinal))
            {
                foreach (Match match in Reference().Matches(attribute.Value))
                    Add(attribute, match.Groups[1].Value, drawn: false);
            }
        }

        return edges;

        // A gradient and a group may share a name, so the kind of reference decides which is meant, as the sheet decides it.
        void Add(XAttribute attribute, string id, bool drawn)
        {
            if (id.Length > 0 && named[id].OrderBy(e => SvgSheet.IsDrawn(e) != drawn).FirstOrDefault() is { } target)
                edges.Add(new Edge(element, target, attribute, id));
        }
    }

    private sealed record Edge(XElement From, XElement To, XAttribute? Attribute, string Id)
    {
        public bool Cut { get; set; }
    }

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)['"]?\s*\)""")]
    private static partial Regex Reference();
}
