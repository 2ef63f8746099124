namespace Vantoro.Fennick;

/// <summary>A line of a story file with the lines indented under it.</summary>
internal sealed record Outline(string Text, SourceLine Source)
{
    public List<Outline> Children { get; } = [];

    /// <summary>The first word.</summary>
    public string Keyword => Text.IndexOf(' ') is var end and >= 0 ? Text[..end] : Text;

    /// <summary>What follows the first word.</summary>
    public string Rest => Text[Keyword.Length..].Trim();

    /// <summary>The file's top-level lines; blank lines and comments are dropped.</summary>
    public static List<Outline> Read(string file, string text)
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
            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = new Outline(content.ToString(), new SourceLine(file, number));
            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }

        return root.Children;
    }
}
