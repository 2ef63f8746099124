using Vantoro.Engine;

namespace Vantoro.Fennick.Tests;

public sealed class AnswerPlacementTests
{
    /// <summary>
    /// An aside says its own piece and comes back (the pyjamas first, and the child's thanks for them): answers written
    /// straight after one would be offered under its last line, which they do not answer.
    /// </summary>
    [Fact]
    public void NoAnswersAreOfferedStraightAfterAnAside()
    {
        var faults = new List<string>();
        foreach (var path in Directory.GetFiles(Path.Combine(Content.Root, "Story"), "*.story", SearchOption.AllDirectories))
        {
            var lines = File.ReadAllLines(path);
            for (var i = 0; i < lines.Length; i++)
            {
                if (!lines[i].StartsWith(' ') || !lines[i].TrimStart().StartsWith("aside ", StringComparison.Ordinal))
                    continue;
                var next = lines.Skip(i + 1).FirstOrDefault(line => line.Trim() is { Length: > 0 } text && !text.StartsWith("//", StringComparison.Ordinal));
                if (next is not null && Indent(next) == Indent(lines[i]) && next.TrimStart().StartsWith('>'))
                    faults.Add($"{Path.GetRelativePath(Content.Root, path)}:{i + 1}: {lines[i].Trim()} is followed by the answer '{next.Trim()}'");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static int Indent(string line) => line.Length - line.TrimStart().Length;
    }
}
