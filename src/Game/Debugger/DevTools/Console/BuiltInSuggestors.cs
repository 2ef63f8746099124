/*
 * Supplies the words that complete an argument, drawn from its type or its tags; DevConsole asks
 * CanProvideSuggestions first, and the base class then turns each item into a suggestion it keeps.
 */
namespace Vantoro.Fennick.DevTools;

/// <summary>Offers the members of an enumeration argument, and true and false for a flag.</summary>
public sealed class TypeMemberSuggestor : BasicCachedSuggestor<string>
{
    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) =>
        context.TargetType.IsEnum || context.TargetType == typeof(bool);

    protected override IConsoleSuggestion ItemToSuggestion(string item) => new RawSuggestion(item);

    /// <summary>
    /// Enum.GetNames throws for a type that is no enumeration, so this relies on
    /// CanProvideSuggestions having accepted the type.
    /// </summary>
    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) =>
        context.TargetType == typeof(bool) ? ["true", "false"] : Enum.GetNames(context.TargetType);
}

/// <summary>Offers the words of a <see cref="SuggestionsAttribute"/>.</summary>
public sealed class FixedWordsSuggestor : BasicCachedSuggestor<string>
{
    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) => context.HasTag<FixedWordsTag>();

    /// <summary>
    /// Completes two words as "two words", quotes included, so CommandLine.Read keeps them one
    /// argument.
    /// </summary>
    protected override IConsoleSuggestion ItemToSuggestion(string item) => new RawSuggestion(item, SingleLiteral: true);

    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) =>
        context.Tags.OfType<FixedWordsTag>().SelectMany(tag => tag.Words);
}
