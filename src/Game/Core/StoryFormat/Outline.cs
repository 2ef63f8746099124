namespace Vantoro.Fennick;

/// <summary>A line of a story file with the lines indented under it.</summary>
internal sealed record Outline(string Text, SourceLine Source)
{
    public List<Outline> Children { get; } = [];

    /// <summary>The spaces before the text on its line in the file.</summary>
    public int Indent { get; private init; }

    /// <summary>Whether its indent was said to be at fault: what then lies under it lies there only as that follows.</summary>
    public bool Misindented { get; private set; }

    /// <summary>The first word.</summary>
    public string Keyword => Text.IndexOf(' ') is var end and >= 0 ? Text[..end] : Text;

    /// <summary>What follows the first word.</summary>
    public string Rest => Text[Keyword.Length..].Trim();

    /// <summary>The file's top-level lines; blank lines and comments are dropped.</summary>
    /// <param name="report">Hears of a line whose indent the game reads otherwise than it looks.</param>
    public static List<Outline> Read(string file, string text, Action<SourceLine, string> report)
    {
        var root = new Outline("", default);
        var open = new Stack<(int Indent, Outline Line)>([(-1, root)]);
        var number = 0;
        foreach (var raw in text.AsSpan().EnumerateLines())
        {
            number++;
            var content = (raw.IndexOf(" // ") is var comment and >= 0 ? raw[..comment] : raw).Trim();
            if (content.IsEmpty || content.StartsWith("//"))
            {
                continue;
            }

            var indent = raw.Length - raw.TrimStart().Length;
            var left = -1;
            while (open.Peek().Indent >= indent)
            {
                left = open.Pop().Indent;
            }

            var line = new Outline(content.ToString(), new SourceLine(file, number)) { Indent = indent };
            var under = open.Peek();
            line.Misindented = true;
            if (raw[..indent].Contains('\t'))
                report(line.Source, $"a tab indents this line, and the game counts it as one space, so it belongs to line {under.Line.Source.Number}; indent with spaces");
            else if (Indentation.Of(raw) is { Fault: var unplain })
                report(line.Source, unplain);
            else if (left > indent && under.Line.Source.File is not null)
            {
                report(line.Source, $"this line is indented {indent}, less than the {left} of the lines above it and more than the {under.Indent} of line "
                    + $"{under.Line.Source.Number}, so the game takes it as a part of line {under.Line.Source.Number}; indent it as the lines it goes with");
            }
            else
                line.Misindented = false;

            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }

        return root.Children;
    }
}
