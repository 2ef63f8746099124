using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>
/// What a start on a data folder that another copy of the game holds tells the player, in the language chosen there; and what a
/// start on a folder that cannot be used at all tells them.
/// </summary>
public static class FolderInUseNotice
{
    public const string TitleKey = "MainMenu.AlreadyOpen.Title";
    public const string TextKey = "MainMenu.AlreadyOpen.Text";
    public const string UnusableTitleKey = "MainMenu.FolderUnusable.Title";

    /// <summary>The words for a folder that cannot be used, by what stands in the way.</summary>
    public static string UnusableTextKey(DataFolderProblem problem) => $"MainMenu.FolderUnusable.Text.{problem}";

    public static (string Title, string Text) For(string folder) =>
        Notice(folder, StoredLocale(folder), (TitleKey, "Fennick is already open"), (TextKey, "Another copy of the game is playing from the folder {0}."));

    /// <summary>For a folder that is a file, lies under one, or cannot be opened or written, the data folder or one the game writes
    /// in it; a data folder that was played holds its language.</summary>
    public static (string Title, string Text) ForUnusable(DataFolderUnusableException unusable) =>
        Notice(unusable.Folder, StoredLocale(unusable.DataFolder), (UnusableTitleKey, "Fennick cannot use its data folder"),
            (UnusableTextKey(unusable.Problem), "The saves and settings cannot be kept in {0}."), unusable.MostCharacters);

    /// <param name="title">Its key, and its words where the text tables cannot be found, as with no content beside the program.</param>
    private static (string Title, string Text) Notice(string folder, string? locale, (string Key, string Words) title, (string Key, string Words) text,
        int most = 0)
    {
        StringTables.SelectedLocale = locale is not null && StringTables.AvailableLocales.Contains(locale) ? locale : StringTables.DefaultLocale;
        return (StringTables.FormatOr(title.Words, StringTables.DefaultTable, title.Key),
            StringTables.FormatOr(text.Words, StringTables.DefaultTable, text.Key, folder, most));
    }

    // The files are only read: the game that holds the folder may be writing them, and a copy that is turned away writes nothing.
    private static string? StoredLocale(string folder)
    {
        try
        {
            var preferences = JObject.Parse(SafeFile.ReadAllText(Path.Combine(folder, Preferences.FileName), SafeFile.MaxSettingsBytes));
            var rules = new FrameworkRules().RuleFiles.First(file => file.Record == typeof(ILocalizationLanguage)).File;
            return preferences[LocalizationService.LocalisationPlayerPrefsEntry] is JValue { Type: JTokenType.String, Value: string language }
                && Content.Find(rules) is { } path && JObject.Parse(File.ReadAllText(path))[language]?["LocaleName"] is JValue { Value: string locale }
                ? locale
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidCastException)
        {
            return null;
        }
    }
}
