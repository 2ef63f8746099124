/*
 * Turns the text of a console argument into a log category through a lookup built with the parser,
 * and throws ParserInputException for an unknown name.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Reads a log category by its exact name.</summary>
public sealed class LogCategoryParser : BasicCachedParser<TRVKCategory>
{
    /// <summary>
    /// Category names must differ, or ToDictionary throws.
    /// </summary>
    private readonly Dictionary<string, TRVKCategory> _categoryLookup = TRVKCategory.GetAllLogCategories().ToDictionary(category => category.Name, StringComparer.Ordinal);

    public override TRVKCategory Parse(string text) =>
        _categoryLookup.TryGetValue(text, out var category) ? category : throw new ParserInputException("Invalid category provided");
}
