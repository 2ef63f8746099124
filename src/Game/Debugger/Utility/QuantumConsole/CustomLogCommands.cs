/*
 * Console commands that hand their arguments straight to the log, which holds all the state.
 * Verbosity is set globally or as an override on a single category, and the reset commands clear
 * those overrides. PrintVerbosityLevels shows the result on the console.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Sets how much the log lets through, overall and by category.</summary>
[CommandPrefix("log.")]
[OutsideGame]
public static class CustomLogCommands
{
    [Command("SetGlobalVerbosity")]
    public static void SetGlobalVerbosity(LogVerbosity verbosity) => Log.SetGlobalVerbosity(verbosity);

    [Command("SetCategoryVerbosity")]
    public static void SetCategoryVerbosity(TRVKCategory category, LogVerbosity verbosity) => Log.SetCategoryVerbosity(category, verbosity);

    [Command("ResetAllCategoryVerbosities")]
    public static void ResetAllCategoryVerbosities() => TRVKCategory.GetAllLogCategories().ForEach(Log.ResetCategoryVerbosity);

    [Command("ResetCategoryVerbosity")]
    public static void ResetCategoryVerbosity(TRVKCategory category) => Log.ResetCategoryVerbosity(category);

    /// <summary>
    /// Sends a fixed message through the given category at the given verbosity, which shows whether
    /// the present settings let it through.
    /// </summary>
    [Command("TestPrint")]
    public static void TestPrint(TRVKCategory category, LogVerbosity verbosity) =>
        Log.Print(category, verbosity, "Console message", null, nameof(TestPrint));

    [Command("PrintVerbosityLevels")]
    public static void PrintVerbosityLevels()
    {
        DevConsole.Print($"Global Verbosity : {Log.GetGlobalVerbosity()}");
        DevConsole.Print("Category overrides :");
        // An override of None counts as having no override, so only categories with another value
        // are listed.
        var overridden = TRVKCategory.GetAllLogCategories().FindAll(category => category.OverrideVerbosity != LogVerbosity.None);
        foreach (var category in overridden)
            DevConsole.Print($" - {category.Name} => {category.OverrideVerbosity}");
        if (overridden.Count == 0)
            DevConsole.Print(" - No category overriden");
    }
}
