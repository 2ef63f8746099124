namespace Vek;

/// <summary>A language the game offers: where its texts are found, and how they look.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface ILocalizationLanguage : IStorage
{
    string DisplayName { get; }
    string FlagResource { get; }
    string DefaultOverrideFontResource { get; }
    int LanguageSelectionIndex { get; }

    /// <summary>Built into the game, so no pack has to be downloaded.</summary>
    bool IsPrePackaged { get; }

    bool IsEnabled { get; }
    string PackagedHashStringAndroid { get; }
    string PackagedHashStringIOS { get; }
    string AssetBundleName { get; }

    /// <summary>The code of the story texts.</summary>
    string CultureInfoShortCode { get; }

    string LanguageVariant { get; }
    string LanguageVariantShortCode { get; }

    /// <summary>The locale of the string tables.</summary>
    string LocaleName { get; }

    string LocaleVariantName { get; }

    string GetFlagResourcePath();

    Font? GetOverrideFont(Font? currentFont);

    void UpdateStyle(ILocalizedUI ui);

    void UpdateAlignment(ILocalizedUI ui);

    bool HasBundleLoadedOrInCache();

    bool CanBeReloaded();

    bool IsLanguageReady();

    void LoadBundleContent(AssetBundle bundle);

    IEnumerator LoadBundle();
}
