/*
 * Carries rule texts to translation as flat entries, each with its key, value and length limit,
 * which a LocalisedTextModel groups under a file name, path and version.
 */
namespace DialogueModel.TextFiles;

/// <summary>One text of a rule, as it is listed for translation.</summary>
public sealed class LocaliseableText()
{
    /// <summary>
    /// The key joins rule name and category without a separator, so Intro and Title give
    /// IntroTitle. It is computed only here; changing Name or Category later leaves it as it was.
    /// </summary>
    public LocaliseableText(string category, string ruleName, string value, int maxLength)
        : this() => (Category, Name, Key, Value, MaxCharLength) = (category, ruleName, ruleName + category, value, maxLength);

    public string Name { get; set; } = "";
    public string Type { get; set; } = "";
    public string Key { get; set; } = "";
    public string Value { get; set; } = "";
    public int MaxCharLength { get; set; }
    public string Category { get; set; } = "";
    public List<string> VariantKeys { get; set; } = [];
    public List<string> VariantValues { get; set; } = [];
    public List<string> VariantDuplicateOf { get; set; } = [];

    /// <summary>
    /// Type holds the short type name without its namespace, or an empty text when no type is
    /// given.
    /// </summary>
    public static LocaliseableText Create(string category, string ruleName, string value, int maxLength, Type? type = null) =>
        new(category, ruleName, value, maxLength) { Type = type?.Name ?? "" };
}

/// <summary>A file of texts for translation.</summary>
public sealed class LocalisedTextModel
{
    public string Filename { get; set; } = "";
    public string Path { get; set; } = "";
    public int Version { get; set; }
    public List<LocaliseableText> Localisations { get; set; } = [];
}
