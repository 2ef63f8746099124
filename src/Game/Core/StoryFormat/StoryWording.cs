using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Story texts as they are written and translated, in which "{she|he}" gives the girl's and the boy's words.</summary>
public static partial class StoryWording
{
    /// <summary>The string table in which a language pack carries the story.</summary>
    public const string Table = "Story";

    /// <summary>The text key of the name that the player reads for a thing or a speaker.</summary>
    public static string NameKey(string technicalName) => $"{technicalName}_DisplayName.Text";

    public static bool Varies(string wording) => wording.Contains('|') && Variant().IsMatch(wording);

    public static string ForGirl(string wording) => Varies(wording) ? Variant().Replace(wording, "$1") : wording;

    public static string ForBoy(string wording) => Variant().Replace(wording, "$2");

    /// <summary>What the packs loaded so far say for the locale, by text key.</summary>
    public static Dictionary<string, string> TranslationsIn(string locale) => StringTables.Entries(locale)
        .Where(entry => entry is { Key.Table: Table, Value: not "" })
        .ToDictionary(entry => entry.Key.Key, entry => entry.Value);

    [GeneratedRegex(@"\{([^{}|]*)\|([^{}|]*)\}")]
    private static partial Regex Variant();
}
