/*
 * Registers macro executors by keyword and finds them again, optionally as a derived type. Adding
 * keeps an existing entry, replacing overwrites it, and both refuse an executor without a keyword.
 */
namespace Vek;

/// <summary>A table of macro keywords.</summary>
public sealed class DialogueMacroSettings : KeywordRegistry<MacroExecutor>
{
    public void AddMacroExecutor(MacroExecutor executor)
    {
        // The keyword check comes first, so an empty keyword logs only its own error and never
        // reaches the table.
        if (HasKeyword(executor, "Could not add dialogue macro executor of type (") && !Entries.TryAdd(executor.Keyword, executor))
        {
            Log.Error(TRVKCategory.Macro, $"Macro already existed with key '{executor.Keyword}");
        }
    }

    public void ReplaceMacroExecutor(MacroExecutor executor)
    {
        if (HasKeyword(executor, "Could not replace dialogue macro executor of type ("))
        {
            // Also adds a keyword that is new; an existing one keeps its place in the order.
            Entries[executor.Keyword] = executor;
        }
    }

    public MacroExecutor? GetMacroExecutor(string keyword) => GetMacroExecutor<MacroExecutor>(keyword);

    public T? GetMacroExecutor<T>(string keyword) where T : MacroExecutor => Find<T>(keyword, "Macro Executor '");

    private static bool HasKeyword(MacroExecutor executor, string refusal)
    {
        Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Error, string.IsNullOrEmpty(executor.Keyword),
            $"{refusal}{executor.GetType().Name})Because its keyword was null");
        return !string.IsNullOrEmpty(executor.Keyword);
    }
}
