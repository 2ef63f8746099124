using System.Reflection;
using ParameterInfo = System.Reflection.ParameterInfo;

namespace Vantoro.Fennick.DevTools;

/// <summary>What Tab can complete the typed line to.</summary>
/// <param name="From">Where in the line the word being completed begins.</param>
public sealed record Completions(int From, IReadOnlyList<IConsoleSuggestion> Suggestions)
{
    public static readonly Completions None = new(0, []);

    public string Apply(string typed, int index) => typed[..From] + Suggestions[index].Completion;
}

public static partial class DevConsole
{
    private const int MostSuggestions = 200;
    private static readonly Lazy<IConsoleSuggestor[]> Suggestors = new(() => Discovery.CreateAll<IConsoleSuggestor>());

    /// <summary>The command names, or the names for the argument under the caret at the end of the line.</summary>
    public static Completions Suggest(string typed)
    {
        if (!IsAvailable)
            return Completions.None;

        var line = CommandLine.Read(typed);
        if (line.Words.Count == 0 || (line.Words.Count == 1 && !line.EndsInSpace))
            return new Completions(line.Starts.FirstOrDefault(), Matching(CommandRegistry.Names.Order(StringComparer.OrdinalIgnoreCase).Select(name => new RawSuggestion(name)), line.Name));

        var (index, prompt, from) = line.EndsInSpace
            ? (line.Words.Count - 1, "", typed.Length)
            : (line.Words.Count - 2, line.Words[^1], line.Starts[^1]);
        var offered = CommandRegistry.Find(line.Name)
            .Where(form => index < form.Parameters.Length)
            .Select(form => form.Parameters[index])
            .SelectMany(parameter => Offered(parameter, prompt))
            .DistinctBy(suggestion => suggestion.Value);
        return new Completions(from, Matching(offered, prompt));
    }

    /// <summary>A typed name that the suggestions of its argument do not hold, in any letter case; none when all are known.</summary>
    private static string? UnknownName(ConsoleCommand command, object?[] arguments)
    {
        foreach (var (parameter, value) in command.Parameters.Zip(arguments))
        {
            // An empty name is a name too, unless it is what the argument means when left out.
            if (value is not string name || (parameter.HasDefaultValue && Equals(parameter.DefaultValue, name))
                || parameter.GetCustomAttribute<SuggestorTagAttribute>() is null)
                continue;
            if (!Offered(parameter, name).Any(suggestion => suggestion.Value.Equals(name, StringComparison.OrdinalIgnoreCase)))
                return name;
        }

        return null;
    }

    private static IEnumerable<IConsoleSuggestion> Offered(ParameterInfo parameter, string prompt)
    {
        var tags = parameter.GetCustomAttributes<SuggestorTagAttribute>().SelectMany(attribute => attribute.GetSuggestorTags()).ToList();
        var context = new SuggestionContext(parameter.ParameterType, tags, prompt);
        var options = new SuggestorOptions();
        return Suggestors.Value.Where(suggestor => suggestor.CanProvideSuggestions(context, options))
            .SelectMany(suggestor => suggestor.GetSuggestions(context, options));
    }

    /// <summary>Those that begin with the prompt, then those that hold it elsewhere, in the order offered.</summary>
    private static List<IConsoleSuggestion> Matching(IEnumerable<IConsoleSuggestion> offered, string prompt)
    {
        var all = offered.ToList();
        return [.. all.Where(suggestion => suggestion.Value.StartsWith(prompt, StringComparison.OrdinalIgnoreCase))
            .Concat(all.Where(suggestion => prompt.Length > 0 && suggestion.Value.Contains(prompt, StringComparison.OrdinalIgnoreCase)
                && !suggestion.Value.StartsWith(prompt, StringComparison.OrdinalIgnoreCase)))
            .Take(MostSuggestions)];
    }
}
