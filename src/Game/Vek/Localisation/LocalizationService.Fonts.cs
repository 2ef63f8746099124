/*
 * Fits labels with the font, alignment and style of a language, and keeps the fonts and downloaded
 * packs that this draws on. UpdateUI takes all three from the language's rule, while GetOrLoadFont
 * fills a cache that UnloadLanguage later empties. A language change calls UnloadLanguage for the
 * language left behind only after the listeners have been told, so that labels have moved to the
 * new fonts first.
 */
namespace Vek;

// Fonts, language packs, and the screen shown while the language changes.
public sealed partial class LocalizationService
{
    /// <summary>
    /// UnloadLanguage leaves a font cached under this path in memory, as another language's cache
    /// may hold it too.
    /// </summary>
    private const string SharedFontPath = "Fonts & Materials/Default SDF";

    [Authored] private SceneObject? _switchingLanguagePrefab;
    [Authored] private Transform? _targetCanvas;

    /// <summary>
    /// Fonts by language, then by resource path. A null value marks a load that found nothing.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, Font?>> _loadedFonts = [];
    private readonly Dictionary<string, AssetBundle> _languageBundle = [];
    private readonly HashSet<string> _hasLoadedBundle = [];
    private SceneObject? _switchingLanguageInstance;
    private Transform? _ingameMenuCanvas;

    public static bool UpdateUI(ILocalizedUI? ui) => UpdateUI(GetLanguage(), ui);

    /// <summary>
    /// Returns false when there is no label, when the language has no rule, or when styling throws.
    /// The exception is logged here and does not reach the caller.
    /// </summary>
    public static bool UpdateUI(string language, ILocalizedUI? ui)
    {
        if (ui?.TextMeshGUI is not { } label)
        {
            Log.Error(TRVKCategory.Game, "UI is null");
            return false;
        }

        if (FindRule(language) is not { } rule) return false;
        try
        {
            // The rule's override comes first, then the font the label was made with. The label's
            // present font stays only when both are null.
            label.Font = rule.GetOverrideFont(ui.OriginalFontAsset) ?? ui.OriginalFontAsset ?? label.Font;
            rule.UpdateAlignment(ui);
            rule.UpdateStyle(ui);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(
                TRVKCategory.Game, $"Failed to update text ui {label.Name} to {language} exception follows:\n{e.Message}\n{e.StackTrace}");
            return false;
        }
    }

    public Font? GetOrLoadFont(string language, string path)
    {
        if (!_loadedFonts.TryGetValue(language, out var fonts)) _loadedFonts[language] = fonts = [];
        // A stored null does not count as cached, so a font that was not found is looked for again
        // on the next call.
        if (fonts.GetValueOrDefault(path) is { } cached) return cached;

        Trace($"{language} unable to find font at resource path \"{path}\"");

        // Packs hold only text, so a font in one is the name of the face to use.
        if (GetBundle(language)?.LoadText($"Assets/{path}.asset") is { } face && Resources.Load<Font>(face.Trim()) is { } packed)
        {
            Trace($"Successfully loaded in assetbundle font from {packed.Name}");
            return fonts[path] = packed;
        }

        Trace($"Successfully loaded in prebuilt font {path}");
        return fonts[path] = Resources.Load<Font>(path);
    }

    /// <summary>
    /// True from the first GetOrLoadFont call for the language, whatever that call found, until
    /// UnloadLanguage removes the entry.
    /// </summary>
    public bool HasFontsLoaded(string language) => _loadedFonts.ContainsKey(language);

    public void UnloadLanguage(string language)
    {
        if (FindRule(language) is null) return;

        // The cache entry goes before its fonts are unloaded, so a later request loads them afresh
        // and is not handed an unloaded one.
        if (_loadedFonts.Remove(language, out var fonts))
        {
            foreach (var (path, font) in fonts)
            {
                if (font is not null && path != SharedFontPath) Resources.Unload(font);
            }
        }

        Resources.UnloadUnused().Forget();
    }

    /// <summary>Takes in a downloaded language pack, with the string tables it carries; a pack that cannot be used is left out.</summary>
    public void SetBundle(string language, AssetBundle bundle)
    {
        // The pack is kept only if the language has a rule and its tables were accepted, so
        // GetBundle does not return a refused pack.
        if (FindRule(language) is not { } rule || !HostLocalizationHandler.AddTables(rule, bundle))
            return;

        _languageBundle[language] = bundle;
        // A replacement pack starts as not loaded, even if the one before it was marked, until
        // SetHasLoadedBundle is called again.
        _hasLoadedBundle.Remove(language);
    }

    public AssetBundle? GetBundle(string language) => _languageBundle.GetValueOrDefault(language);

    public bool HasLoadedBundle(string language) => _hasLoadedBundle.Contains(language);

    public void SetHasLoadedBundle(string language) => _hasLoadedBundle.Add(language);

    public void ShowLoadingScreen()
    {
        // Removing the earlier screen first keeps one instance at most; otherwise its only
        // reference would be overwritten and it could not be hidden.
        HideLoadingScreen();
        _switchingLanguageInstance = _switchingLanguagePrefab?.Instantiate(GetScreenParent());
    }

    public void HideLoadingScreen()
    {
        _switchingLanguageInstance.OrNull()?.Destroy();
        _switchingLanguageInstance = null;
    }

    private Transform? GetScreenParent()
    {
        // The quit panel is preferred, even over an authored canvas. Without it the authored
        // canvas serves, then the first ModalParent found. The result is null when none exists.
        _ingameMenuCanvas = _ingameMenuCanvas.OrNull() ?? Game.Find<AbstractNamedPanel>("QuitPanel_2")?.Transform;
        return _ingameMenuCanvas ?? (_targetCanvas = _targetCanvas.OrNull() ?? SceneObject.FindFirst<ModalParent>()?.Transform);
    }

    private void Trace(string message) => Log.Print(TRVKCategory.Localization, LogVerbosity.VeryVerbose, message, this);
}
