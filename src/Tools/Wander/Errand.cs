namespace Vantoro.Tools;

/// <summary>Something the wanderer knows how to do: where, the steps, and the condition under which it cannot wait.</summary>
internal sealed record Errand(string Name, string[] Places, string[] UrgentWhen, List<string[]> Steps)
{
    public static List<Errand> ReadAll()
    {
        List<Errand> errands = [];
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Wander/Errands.txt")))
        {
            var words = PlayScript.Words(line);
            if (words is [])
                continue;
            var when = Array.IndexOf(words, "when");
            if (line.StartsWith(' '))
                errands[^1].Steps.Add(words);
            else
                errands.Add(when < 0 ? new(words[0], words[2..], [], []) : new(words[0], words[2..when], words[(when + 1)..], []));
        }

        return errands;
    }
}
