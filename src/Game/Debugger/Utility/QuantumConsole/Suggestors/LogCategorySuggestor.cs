/*
 * Completes console arguments whose type is exactly TRVKCategory, turning the stored category
 * names into raw suggestions.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Offers every log category for an argument of that type.</summary>
public sealed class LogCategorySuggestor : BasicCachedSuggestor<string>
{
    /// <summary>
    /// Filled once, when the suggestor is constructed, so a category added to the list later is not
    /// offered.
    /// </summary>
    private readonly string[] _categoryNames = [.. TRVKCategory.GetAllLogCategories().Select(category => category.Name)];

    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) => context.TargetType == typeof(TRVKCategory);

    protected override IConsoleSuggestion ItemToSuggestion(string item) => new RawSuggestion(item);

    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) => _categoryNames;
}
