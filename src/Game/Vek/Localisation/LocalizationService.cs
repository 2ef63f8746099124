using System.Globalization;

namespace Vek;

/// <summary>Remembers the chosen language, switches both text sources to it, and answers look-ups by key.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules)]
public sealed partial class LocalizationService : Service<LocalizationService>
{
    public const string LocalisationPlayerPrefsEntry = "FKQ_Localisation_ChosenLanguage";
    public const string FallbackDefaultLanguageKey = LocalizationLanguageKeys.English;

    private static string _selectedPlayerPrefsEntry = LocalisationPlayerPrefsEntry;

    private readonly List<Action> _languageListeners = [];
    private readonly List<Action> _genderListeners = [];
    private string? _previousLanguage;
    private bool _isMaleLanguage;

    /// <summary>Raised after a language has loaded or the child has changed. A listener is held once and dropped when destroyed.</summary>
    public event Action OnLanguageUpdated
    {
        add => AddOnce(_languageListeners, value);
        remove => _languageListeners.Remove(value);
    }

    /// <summary>Raised when the child has changed, after <see cref="OnLanguageUpdated"/>.</summary>
    public event Action OnGenderUpdated
    {
        add => AddOnce(_genderListeners, value);
        remove => _genderListeners.Remove(value);
    }

    public ArticyLocalizationHandler ArticyLocalizationHandler { get; private set; } = null!;
    public HostLocalizationHandler HostLocalizationHandler { get; private set; } = null!;

    public string Language
    {
        get => Preferences.GetString(_selectedPlayerPrefsEntry) is var stored && FindRule(stored) is not null ? stored : DefaultLanguage;
        set
        {
            if (FindRule(value) is null)
            {
                Log.Error(TRVKCategory.Localization, $"Language does not exist '{value}'", this);
                return;
            }

            Preferences.SetString(_selectedPlayerPrefsEntry, value);
            Preferences.Save();
        }
    }

    public string DefaultLanguage
    {
        get
        {
            if (FrameworkRules.GetDefaultKey<ILocalizationLanguage>() is { Length: > 0 } key) return key;
            Log.PrintOnce(
                TRVKCategory.Localization, LogVerbosity.Error, "HasDefaultLangauge", "No language rules specified, defaulting to English");
            return FallbackDefaultLanguageKey;
        }
    }

    public ILocalizationLanguage? LanguageRule => FindRule(Language);

    /// <summary>Whether texts and pictures come in their variant for the boy.</summary>
    public bool IsMaleLanguage
    {
        get => _isMaleLanguage;
        set
        {
            if (value == _isMaleLanguage) return;

            _isMaleLanguage = value;
            if (LanguageRule is { } rule) HostLocalizationHandler.SetHostLocale(rule);
            Raise(_languageListeners);
            Raise(_genderListeners);
        }
    }

    public static string GetLanguage() => Instance.Language;

    public static string GetText(string id, params object[] runtimeArguments) => Instance.GetLocalisedText(id, runtimeArguments);

    /// <summary>An interface text with the values in its places, never failing on a translation: see <see cref="StringTables.Format"/>.</summary>
    public static string Format(string id, params object?[] values) => StringTables.Format(StringTables.DefaultTable, id, values);

    /// <summary>Every key counts as present: a missing one is dealt with by the look-up itself.</summary>
    public static bool HasKey(string? id, bool willError = false) => true;

    public static bool IsArticyKey(string id) => id.Contains('_') && id.EndsWith(".Text", StringComparison.Ordinal);

    /// <summary>How the chosen language writes numbers to be read; the game itself parses and stores them invariantly.</summary>
    public static NumberFormatInfo NumberFormat => new()
    {
        NumberDecimalSeparator = StringTables.Get(StringTables.DefaultTable, "Number.DecimalSeparator"),
        NumberGroupSeparator = StringTables.Get(StringTables.DefaultTable, "Number.GroupSeparator"),
    };

    public static string GetDayLocalizationKey(int day) => $"TimeAndDate.Day.{GameSeasonService.Instance.CalculateDayInWeek(day)}";

    [WorldReset]
    public static void SelectDefaultPlayerPrefsEntry() => _selectedPlayerPrefsEntry = LocalisationPlayerPrefsEntry;

    public string GetLocalisedText(string id, params object[] runtimeArguments) =>
        IsArticyKey(id) ? ArticyLocalizationHandler.GetLocalizedArticyString(id, out _) : StringTables.Get(StringTables.DefaultTable, id);

    public List<LocalizationLanguage> GetAllLanguages() => [.. FrameworkRules.Get<ILocalizationLanguage>().OfType<LocalizationLanguage>()];

    public bool IsTranslationLoaded(string key) => FindRule(key) is not null;

    public bool CanTranslationBeReloaded(string key) => FindRule(key)?.CanBeReloaded() == true;

    public bool IsCurrentLanguageFullyLoaded() => LanguageRule is { } rule && (rule.IsPrePackaged || rule.IsLanguageReady());

    public void ChangeLanguageFull(string key) => ChangeLanguageInternal(key, prebuilt: false);

    public void ChangeLanguagePrebuilt(string key) => ChangeLanguageInternal(key, prebuilt: true);

    public bool LoadLanguageFull(string key) => LoadLanguageInternal(key, minimal: false);

    public bool LoadLanguagePrebuilt(string key) => LoadLanguageInternal(key, minimal: true);

    public override IEnumerator Setup()
    {
        yield return base.Setup();
        ArticyLocalizationHandler.InitializeHandler();
        HostLocalizationHandler.InitializeHandler();
        SelectDefaultPlayerPrefsEntry();
        yield return null;

        Log.Verbose(TRVKCategory.Localization, $"Started in language: {Language}", this);
        LoadLanguageInternal(Language, minimal: false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ArticyLocalizationHandler = GetOrCreateComponent<ArticyLocalizationHandler>();
        HostLocalizationHandler = GetOrCreateComponent<HostLocalizationHandler>();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("ChosenCharacter", ChosenCharacterChanged);
        // A game carried on from a save has its child already; the texts told as it starts, before the properties' listeners
        // are pulsed, are to name that child.
        // A start whose rules could not be read has no properties at all, and goes back to the menu.
        if (GlobalProperties.Has("ChosenCharacter"))
            IsMaleLanguage = GlobalProperties.Get("ChosenCharacter", "") == "Orrin";
    }

    private void ChosenCharacterChanged(GameProperty property) => IsMaleLanguage = property.Get<string>() == "Orrin";

    private void ChangeLanguageInternal(string newLanguage, bool prebuilt)
    {
        if (FindRule(newLanguage) is null) return;

        _previousLanguage = Language;
        Language = newLanguage;
        LoadLanguageInternal(newLanguage, prebuilt);
    }

    private bool LoadLanguageInternal(string language, bool minimal)
    {
        if (FindRule(language) is not { } rule) return false;

        ArticyLocalizationHandler.SetArticyLanguage(rule);
        HostLocalizationHandler.SetHostLocale(rule);
        Log.Verbose(TRVKCategory.Localization, $"Starting load of language {language} with minimal set to {minimal}", this);
        LocalizationLanguage.LoadPrebuilt(rule, _ =>
        {
            Log.Verbose(TRVKCategory.Game, "Loaded translations...", this);
            Raise(_languageListeners);

            // Only now has every label let go of the old fonts.
            if (_previousLanguage is { } left && FindRule(left) != rule) UnloadLanguage(left);
            _previousLanguage = null;
        });
        return true;
    }

    private static ILocalizationLanguage? FindRule(string? key) =>
        string.IsNullOrEmpty(key) ? null : FrameworkRules.Get<ILocalizationLanguage>(key, false);

    private static void AddOnce(List<Action> listeners, Action listener)
    {
        listeners.RemoveAll(other => other == listener || IsGone(other));
        listeners.Add(listener);
    }

    private static void Raise(List<Action> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            if (!IsGone(listener)) listener();
        }
    }

    private static bool IsGone(Action listener) => listener.Target is EngineObject owner && !owner.IsAlive();
}
