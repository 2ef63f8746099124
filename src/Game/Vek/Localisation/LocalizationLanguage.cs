/*
 * Holds the settings of one language and acts on them: it picks replacement fonts, adjusts bold
 * and tells whether the language is ready. LoadBundleContent stores a bundle in
 * LocalizationService under Name, and IsLanguageReady looks for it under the same Name. The static
 * loaders work on whichever language they are given: LoadJson reads a text asset and passes its
 * text to ParseData, which hands the parsed list to the callback, while LoadPrebuilt calls back at
 * once with an empty list.
 */
using Newtonsoft.Json;
using Translation = Vek.Translations.LocalizedText;

namespace Vek;

/// <summary>The rule record of a language.</summary>
public sealed class LocalizationLanguage : AbstractRule, ILocalizationLanguage
{
    /// <summary>
    /// Ends in a slash because LoadJson appends the name directly: a language named "French" is
    /// read from "Translations/French".
    /// </summary>
    public const string Folder = "Translations/";

    public LocalizationLanguage() { }

    public LocalizationLanguage(string name) => Name = name;

    public LocalizationLanguage(LocalizationLanguageDataHolder data) : this(data.Name)
    {
        DisplayName = data.DisplayName;
        FlagResource = data.FlagResource;
        // Copied into a new dictionary, so changes to this table leave the data holder's own as it
        // was.
        OverrideFontLookupTable = new(data.OverrideFontLookupTable);
        DefaultOverrideFontResource = data.DefaultOverrideFontResource;
        LanguageSelectionIndex = data.LanguageSelectionIndex;
        IsPrePackaged = data.IsPrePackaged;
        IsEnabled = data.IsEnabled;
        PackagedHashStringAndroid = data.PackagedHashStringAndroid;
        PackagedHashStringIOS = data.PackagedHashStringIOS;
        AssetBundleName = data.AssetBundleName;
        CultureInfoShortCode = data.CultureInfoShortCode;
        LanguageVariant = data.LanguageVariant;
        LanguageVariantShortCode = data.LanguageVariantShortCode;
        LocaleName = data.HostLocale;
        LocaleVariantName = data.HostLocaleVariant;
        OverrideBoldStyle = data.OverrideBoldStyle;
    }

    public string DisplayName { get; set; } = "";
    [PictureName] public string FlagResource { get; set; } = "";

    /// <summary>From a font's name to the path of the font that replaces it.</summary>
    public Dictionary<string, string> OverrideFontLookupTable { get; set; } = [];

    public string DefaultOverrideFontResource { get; set; } = "";
    [Bounds(0)] public int LanguageSelectionIndex { get; set; }
    public bool IsPrePackaged { get; set; }
    public bool IsEnabled { get; set; }
    public string PackagedHashStringAndroid { get; set; } = "";
    public string PackagedHashStringIOS { get; set; } = "";
    [PackName] public string AssetBundleName { get; set; } = "";
    public string CultureInfoShortCode { get; set; } = "";
    public string LanguageVariant { get; set; } = "";
    public string LanguageVariantShortCode { get; set; } = "";
    public string LocaleName { get; set; } = "";
    public string LocaleVariantName { get; set; } = "";

    /// <summary>Takes bold off every text, for scripts that do not read well in it.</summary>
    public bool OverrideBoldStyle { get; set; }

    /// <summary>Answers with no translations: the game's texts come from the story and the string tables.</summary>
    public static void LoadPrebuilt(ILocalizationLanguage language, Action<List<Translation>> onTextLoad)
    {
        Log.Print(TRVKCategory.AssetBundle, LogVerbosity.VeryVerbose, $"Starting to load in PARTIAL language: {language.Name}");
        onTextLoad([]);
    }

    public static void LoadJson(ILocalizationLanguage language, Action<List<Translation>> onTextLoad, bool isPartial = false)
    {
        string path = Folder + language.Name;
        Log.Print(TRVKCategory.Localization, LogVerbosity.VeryVerbose, $"Loading in json language {language.Name} at resource path {path}");
        // Without an asset the error is logged and onTextLoad is not called.
        if (Resources.Load<TextAsset>(path) is not { } file)
        {
            Log.Error(TRVKCategory.Game, $"No text asset could be found at resource path: {path}");
            return;
        }

        // The text is taken before the asset is unloaded; parsing needs only the string.
        string data = file.Text;
        Resources.Unload(file);
        ParseData(language, data, onTextLoad);
    }

    public static bool ParseData(ILocalizationLanguage language, string? data, Action<List<Translation>> onTextLoad)
    {
        // The callback runs inside the try as well, so an exception it throws is logged here and
        // the method returns false.
        try
        {
            // Data that deserializes to null skips the block and ends in the error below, without
            // a callback.
            if (JsonConvert.DeserializeObject<List<Translation>>(data ?? "", JsonDotNetDataSerializer.DefaultSettings) is { } texts)
            {
                // Sorting and processing come first, so the callback receives a finished list.
                texts.Sort(new Translations.SortLocalizationByName<Translation>());
                texts.ForEach(text => text.Process());
                onTextLoad(texts);
                return true;
            }
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Game, $"{e.Message}\n{e.StackTrace}");
        }

        Log.Error(TRVKCategory.Localization, $"No valid {language.Name} localisation exist at the location {language.Name}");
        return false;
    }

    public string GetFlagResourcePath() => FlagResource;

    public Font? GetOrLoadFont(string path) => LocalizationService.Instance.GetOrLoadFont(Name, path);

    public Font? GetOverrideFont(Font? currentFont)
    {
        if (currentFont is null)
        {
            Log.Error(TRVKCategory.Game, "Null font provided when getting override, bailing out");
            return null;
        }

        // A font's own entry wins over the default. With a table of only "A" to "x" and a default
        // of "d", font "A" gives "x" and font "B" gives "d". An empty path means no replacement,
        // and the result is null.
        string path = OverrideFontLookupTable.GetValueOrDefault(currentFont.Name, DefaultOverrideFontResource);
        return string.IsNullOrEmpty(path) ? null : GetOrLoadFont(path);
    }

    public void UpdateStyle(ILocalizedUI ui)
    {
        // Only the bold flag changes; other style flags stay. Bold has to be put back because an
        // earlier language may have removed it: a label authored bold loses it under a language
        // with OverrideBoldStyle and regains it under one without. A label that was not authored
        // bold is left alone in the second case.
        if (OverrideBoldStyle) ui.TextMeshGUI?.FontStyle &= ~FontStyle.Bold;
        else if (ui.OriginalBoldValue) ui.TextMeshGUI?.FontStyle |= FontStyle.Bold;
    }

    public void UpdateAlignment(ILocalizedUI ui) { }

    public bool HasBundleLoadedOrInCache() => true;

    public bool CanBeReloaded() => true;

    /// <summary>
    /// A prepackaged language needs no bundle; another is ready once the service holds a bundle
    /// under its Name.
    /// </summary>
    public bool IsLanguageReady() => IsPrePackaged || LocalizationService.Instance.GetBundle(Name) is not null;

    public void LoadBundleContent(AssetBundle bundle) => LocalizationService.Instance.SetBundle(Name, bundle);

    public IEnumerator LoadBundle()
    {
        // Ends the coroutine on its first step, with nothing loaded; bundles come in through
        // LoadBundleContent.
        yield break;
    }
}
