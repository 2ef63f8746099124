namespace Vantoro.Fennick.DevTools;

/// <summary>The argument being typed: its parameter, the tags it carries and the text typed so far.</summary>
public sealed record SuggestionContext(Type TargetType, IReadOnlyList<ISuggestorTag> Tags, string Prompt)
{
    public bool HasTag<TTag>() where TTag : ISuggestorTag => Tags.OfType<TTag>().Any();

    public TTag GetTag<TTag>() where TTag : ISuggestorTag => Tags.OfType<TTag>().First();
}

public sealed record SuggestorOptions(bool Fuzzy = false);

/// <summary>A word the console can offer, and how it is typed.</summary>
public interface IConsoleSuggestion
{
    string Value { get; }

    /// <summary>The text that replaces what was typed of the argument.</summary>
    string Completion { get; }
}

/// <summary>A word as it is. A single literal is quoted when it holds a space, so that it stays one argument.</summary>
public sealed record RawSuggestion(string Value, bool SingleLiteral = false) : IConsoleSuggestion
{
    public string Completion => SingleLiteral ? CommandLine.Quoted(Value) : Value;
}

/// <summary>Offers words for the arguments it knows. The console makes one of each by itself.</summary>
public interface IConsoleSuggestor
{
    bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options);

    IEnumerable<IConsoleSuggestion> GetSuggestions(SuggestionContext context, SuggestorOptions options);
}

/// <summary>A suggestor over items that keeps one suggestion for each item it has offered before.</summary>
public abstract class BasicCachedSuggestor<TItem> : IConsoleSuggestor where TItem : notnull
{
    private readonly Dictionary<TItem, IConsoleSuggestion> _known = [];

    public abstract bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options);

    public IEnumerable<IConsoleSuggestion> GetSuggestions(SuggestionContext context, SuggestorOptions options)
    {
        foreach (var item in GetItems(context, options))
        {
            if (!_known.TryGetValue(item, out var suggestion))
                _known[item] = suggestion = ItemToSuggestion(item);
            yield return suggestion;
        }
    }

    protected abstract IConsoleSuggestion ItemToSuggestion(TItem item);

    protected abstract IEnumerable<TItem> GetItems(SuggestionContext context, SuggestorOptions options);
}
