namespace Vantoro.Fennick;

/// <summary>A language the game offers, with its fonts and the pack it comes in.</summary>
public sealed class LocalizationLanguageDataHolder : FKScriptableObject
{
    [Authored] public bool IsEnabled { get; set; }
    [Authored] public string DisplayName { get; set; } = "";
    [Authored] public string FlagResource { get; set; } = "";
    [Authored] public Dictionary<string, string> OverrideFontLookupTable { get; set; } = [];
    [Authored] public string DefaultOverrideFontResource { get; set; } = "";
    [Authored] public bool OverrideBoldStyle { get; set; }
    [Authored] public string CultureInfoShortCode { get; set; } = "";
    [Authored] public string LanguageVariant { get; set; } = "";
    [Authored] public string LanguageVariantShortCode { get; set; } = "";
    /// <summary>The string-table locale of the language, or empty.</summary>
    [Authored] public string HostLocale { get; set; } = "";
    /// <summary>The locale of its masculine variant, or empty.</summary>
    [Authored] public string HostLocaleVariant { get; set; } = "";
    [Authored] public int LanguageSelectionIndex { get; set; }
    [Authored] public bool IsPrePackaged { get; set; }
    [Authored] public string PackagedHashStringAndroid { get; set; } = "";
    [Authored] public string PackagedHashStringIOS { get; set; } = "";
    [Authored] public string AssetBundleName { get; set; } = "";
}
