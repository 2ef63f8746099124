using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>The operations behind the macro keywords. Each takes its whole line as words, keyword first, and only logs its failures.</summary>
public static partial class Macro
{
    internal const string PlayerInventory = "PlayerInventory";

    /// <summary>The value of the text property of that name, if there is one.</summary>
    public static string? TryGetStringFromPossibleProperty(string name) =>
        GlobalProperties.Contains(name) ? GlobalProperties.Instance[name]!.Value as string : null;

    internal static string WithoutDollar(string name) => name is ['$', .. var rest] ? rest : name;

    internal static bool IsNumber(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private static void Fail(string message, [CallerMemberName] string member = "") =>
        Vek.Log.Error(TRVKCategory.Macro, message, null, member);

    private static void FailGame(string message, [CallerMemberName] string member = "") =>
        Vek.Log.Error(TRVKCategory.Game, message, null, member);

    private static void Note(string message, [CallerMemberName] string member = "") =>
        Vek.Log.Info(TRVKCategory.Macro, message, null, member);

    private static GameItem? FindItem(string name)
    {
        var item = FennickRules.Get<GameItem>(name);
        Vek.Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, item is null, $"Unable to parse param {name} to GameItem");
        return item;
    }

    /// <summary>Writes to the log.</summary>
    public static class Util
    {
        public static void Log(string[] words)
        {
            LogVerbosity? level = words.Lower(1) switch
            {
                "info" => LogVerbosity.Info,
                "warn" or "warning" => LogVerbosity.Warning,
                "error" => LogVerbosity.Error,
                _ => null,
            };
            Vek.Log.Print(TRVKCategory.Macro, level ?? LogVerbosity.Error,
                level is null ? $"Dialogue Log macro does not implement a case for the logging type: {words.Lower(1)}" : words.Word(2));
        }
    }

    /// <summary>Starts activities.</summary>
    public static class Activity
    {
        public static void StartActivity(string[] words) => ActivityService.Instance.TryStartActivityFromName(words.Word(1));
    }
}
