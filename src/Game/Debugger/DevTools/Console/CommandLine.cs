using System.Text;

namespace Vantoro.Fennick.DevTools;

/// <summary>A typed line cut into words: spaces part them, and double quotes keep spaces inside one.</summary>
public sealed class CommandLine
{
    private CommandLine(List<string> words, List<int> starts, bool endsInSpace, bool isQuoteOpen) =>
        (Words, Starts, EndsInSpace, IsQuoteOpen) = (words, starts, endsInSpace, isQuoteOpen);

    public IReadOnlyList<string> Words { get; }

    /// <summary>Where each word begins in the line, its opening quote included.</summary>
    public IReadOnlyList<int> Starts { get; }

    public bool EndsInSpace { get; }

    /// <summary>The last word opens a quote that nothing closes.</summary>
    public bool IsQuoteOpen { get; }

    public string Name => Words.Count > 0 ? Words[0] : "";

    public IEnumerable<string> Arguments => Words.Skip(1);

    public static CommandLine Read(string line)
    {
        var (words, starts, word) = (new List<string>(), new List<int>(), new StringBuilder());
        var (inQuote, inWord) = (false, false);
        for (var index = 0; index < line.Length; index++)
        {
            var letter = line[index];
            if (letter == '"')
            {
                if (!inWord)
                    starts.Add(index);
                (inQuote, inWord) = (!inQuote, true);
            }
            else if (char.IsWhiteSpace(letter) && !inQuote)
            {
                if (inWord)
                    words.Add(word.ToString());
                (inWord, word.Length) = (false, 0);
            }
            else
            {
                if (!inWord)
                    starts.Add(index);
                inWord = true;
                word.Append(letter);
            }
        }

        if (inWord)
            words.Add(word.ToString());
        return new CommandLine(words, starts, line.Length > 0 && char.IsWhiteSpace(line[^1]) && !inQuote, inQuote);
    }

    /// <summary>A word as it must be typed to stay one word.</summary>
    public static string Quoted(string word) => word.Length == 0 || word.Any(char.IsWhiteSpace) ? $"\"{word}\"" : word;
}
