/*
 * Gives compile-time names to the strings that identify languages. LocalizationService looks up
 * language rules by such a string and saves the chosen one in the preferences, so changing a value
 * would stop it matching what is already stored.
 */
namespace Vek;

/// <summary>The languages the game knows by name.</summary>
public static class LocalizationLanguageKeys
{
    public const string Chinese = "Chinese";
    public const string ChineseTraditional = "ChineseTraditional";
    /// <summary>
    /// LocalizationService falls back to this key when the framework rules give no default.
    /// </summary>
    public const string English = "English";
    public const string French = "French";
    public const string German = "German";
    public const string Hindi = "Hindi";
    public const string Indonesian = "Indonesian";
    public const string Italian = "Italian";
    public const string Japanese = "Japanese";
    public const string Korean = "Korean";
    public const string Norwegian = "Norwegian";
    public const string Polish = "Polish";
    public const string Portuguese = "Portuguese";
    public const string Russian = "Russian";
    public const string Spanish = "Spanish";
    public const string Thai = "Thai";
    public const string Turkish = "Turkish";
    public const string Ukrainian = "Ukrainian";
}
