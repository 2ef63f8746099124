/*
 * Carries a reference to a text in one of two forms and resolves it on demand. The story key
 * decides the form: if it is not empty, ToArticy supplies the text, otherwise ToHost does. The
 * fields never change after construction, so one reference can be shared between labels.
 */
namespace Vek;

/// <summary>Names a text without giving its words: either a story text key or a string-table entry.</summary>
public sealed class TRVKLocalizedString(string articyLocalizationKey = "", string hostLocalizationTable = "", string hostLocalizationKey = "") : IChecked
{
    private readonly string _articyLocalizationKey = articyLocalizationKey;
    private readonly string _hostLocalizationTable = hostLocalizationTable;
    private readonly string _hostLocalizationKey = hostLocalizationKey;

    public static TRVKLocalizedString FromArticy(string key) => new(key);

    public static TRVKLocalizedString FromHost(string table, string key) => new("", table, key);

    public static TRVKLocalizedString FromHost((string Table, string Key) pair) => FromHost(pair.Table, pair.Key);

    /// <summary>An entry of the interface table.</summary>
    public static TRVKLocalizedString FromHost(string key) => FromHost(StringTables.DefaultTable, key);

    /// <summary>Reads a story key ("Track_Move.Text"), "Table/Key", or a key of the interface table.</summary>
    public static TRVKLocalizedString Parse(string text)
    {
        // The story test comes first, as it is the narrower one: a key needs both an underscore
        // and the ending ".Text". "Track_Move.Text" passes, while "Menu.Play" goes on to
        // StringEntry.Parse.
        if (LocalizationService.IsArticyKey(text)) return FromArticy(text);
        var entry = StringEntry.Parse(text);
        return FromHost(entry.Table, entry.Key);
    }

    public bool IsValid() => IsArticyLocalization() || !ToHost().IsEmpty;

    /// <summary>
    /// A story key wins even if a table and key were given as well.
    /// </summary>
    public bool IsArticyLocalization() => !string.IsNullOrEmpty(_articyLocalizationKey);

    public ArticyLocalizedString ToArticy() => new() { LocaKey = _articyLocalizationKey };

    public StringEntry ToHost() => new(_hostLocalizationTable, _hostLocalizationKey);

    public string GetText() => IsArticyLocalization() ? ToArticy().GetText() : ToHost().GetText();

    /// <summary>
    /// Looks the reference up in the source it would be read from, and returns null when the text
    /// is there. A reference that names nothing also gives null here; IsValid is what tells it
    /// apart.
    /// </summary>
    string? IChecked.Problem() => (IsArticyLocalization(), ToHost()) switch
    {
        (true, _) when string.IsNullOrEmpty(ArticyDatabase.Texts.Localize(_articyLocalizationKey)) => $"the story has no text '{_articyLocalizationKey}'",
        (false, { IsEmpty: false } entry) when !StringTables.Contains(entry.Table, entry.Key) => $"the table '{entry.Table}' has no text '{entry.Key}'",
        _ => null,
    };
}
