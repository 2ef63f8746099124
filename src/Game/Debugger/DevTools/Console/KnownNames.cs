namespace Vantoro.Fennick.DevTools;

/// <summary>The refusal a command gives for a name it does not know: what was typed, and what it takes instead.</summary>
public static class KnownNames
{
    /// <summary>Up to this many accepted names are listed; past it, the nearest one is named.</summary>
    private const int Listed = 8;

    /// <summary>Prints the refusal as an error line of the console.</summary>
    /// <returns>Whether <paramref name="typed"/> was refused.</returns>
    public static bool Refused(string typed, IEnumerable<string> known, string what)
    {
        if (Refusal(typed, known, what) is not { } refusal)
            return false;
        DevConsole.PrintError(refusal);
        return true;
    }

    /// <returns>Null when <paramref name="typed"/> is one of <paramref name="known"/> as written, else the refusal.</returns>
    public static string? Refusal(string typed, IEnumerable<string> known, string what)
    {
        var names = known.Distinct().ToList();
        if (names.Contains(typed, StringComparer.Ordinal))
            return null;
        if (names.Count == 0)
            return $"'{typed}' is no {what}, and there is none now.";
        return names.Count <= Listed
            ? $"'{typed}' is no {what}; use one of {string.Join(", ", names)}."
            : $"'{typed}' is no {what}{RuleUtil.ClosestHint(typed, names, "; the nearest is '", "'")}, and Tab offers them all.";
    }
}
