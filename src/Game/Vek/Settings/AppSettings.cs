/*
 * Holds the company and app names, and reads and writes player preferences under keys that begin
 * with them. The generic methods pass a name through CheckedKey, which puts PrefPrefix before it,
 * and then call the typed helpers, which hand the finished key to Preferences. The prefix is built
 * from Instance, so the first use of a preference by name can load the settings asset and can
 * throw UnreadableSettingsException.
 */
namespace Vek;

/// <summary>Typed access to the stored preferences, under a prefix made of the company and app names.</summary>
public sealed class AppSettings : EditableScriptableObject<AppSettings>, IInitialise, IValid
{
    public const string NoCompanyName = "Vantoro";
    public const string NoAppName = "Untitled";

    /// <summary>
    /// Kept after the first use, so a later change to either name does not reach the keys until
    /// ResetStatics clears this.
    /// </summary>
    private static string? _prefPrefix;

    /// <summary>Part of every stored key, like <see cref="AppName"/>: changing either loses the player's preferences.</summary>
    [Authored] public string? CompanyName { get; set; }

    [Authored] public string? AppName { get; set; }

    public bool Initialised { get; set; }

    /// <summary>Why the settings could not be had, once they could not; they are not read again in this run.</summary>
    private static string? _unreadable;

    public const string FileName = "Settings/AppSettings.yaml";

    /// <summary>
    /// A failed load stores its reason; while that is set the load is skipped and the same message
    /// is thrown again.
    /// </summary>
    public static AppSettings Instance => (_unreadable is null ? LoadOrGetCached(nameof(AppSettings)) : null)
        ?? throw new UnreadableSettingsException(_unreadable ??= Unreadable());

    public static string PrefPrefix => _prefPrefix ??= BuildPrefix();

    /// <summary>
    /// With company A and app B, the name 'volume' becomes 'A.B.volume'.
    /// </summary>
    public static string GetFullPrefName(string? pref) => $"{PrefPrefix}.{pref}";

    public static T GetPlayerPref<T>(string pref, T defaultValue = default!)
    {
        // The key is made before the empty test so that an empty name is logged; the answer is
        // then default(T), whatever defaultValue is.
        string key = CheckedKey(pref);
        if (string.IsNullOrEmpty(pref))
            return default!;

        // A null string matches no type pattern, so strings are told by T instead. A double is
        // stored as a float; asking Has first lets a missing key give back the default at full
        // precision, where 0.1 would otherwise be rounded through float.
        return defaultValue switch
        {
            bool fallback => (T)(object)GetPlayerBoolPref(key, fallback),
            int fallback => (T)(object)GetPlayerIntPref(key, fallback),
            float fallback => (T)(object)GetPlayerFloatPref(key, fallback),
            double fallback => Preferences.Has(key) ? (T)(object)(double)GetPlayerFloatPref(key) : defaultValue,
            _ when typeof(T) == typeof(string) => Preferences.Has(key) ? (T)(object)GetPlayerStringPref(key) : defaultValue,
            _ => ReportUnsupported<T>(key),
        };
    }

    public static void SetPlayerPref<T>(string pref, T value)
    {
        string key = CheckedKey(pref);
        // A double is narrowed to float here, and a null string is stored as empty text.
        switch (value)
        {
            case bool truth: SetPlayerBoolPref(key, truth); break;
            case int whole: SetPlayerIntPref(key, whole); break;
            case float fraction: SetPlayerFloatPref(key, fraction); break;
            case double fraction: SetPlayerFloatPref(key, (float)fraction); break;
            case var _ when typeof(T) == typeof(string): SetPlayerStringPref(key, value as string ?? ""); break;
            default: ReportUnsupported<T>(key); break;
        }
    }

    public static bool HasPlayerKey(string pref) => Preferences.Has(CheckedKey(pref));

    public static void DeleteKey(string pref) => Preferences.Delete(CheckedKey(pref));

    // These take their key literally, without the prefix.
    public static string GetPlayerStringPref(string pref, string defaultValue = "") => Preferences.GetString(pref, defaultValue);

    /// <summary>
    /// Stored as an integer: 1 is true and any other number is false.
    /// </summary>
    public static bool GetPlayerBoolPref(string pref, bool defaultValue = false) => Preferences.GetInt(pref, defaultValue ? 1 : 0) == 1;

    public static int GetPlayerIntPref(string pref, int defaultValue = 0) => Preferences.GetInt(pref, defaultValue);

    public static float GetPlayerFloatPref(string pref, float defaultValue = 0f) => Preferences.GetFloat(pref, defaultValue);

    public static void SetPlayerStringPref(string pref, string value) => Preferences.SetString(pref, value);

    public static void SetPlayerBoolPref(string pref, bool value) => Preferences.SetInt(pref, value ? 1 : 0);

    public static void SetPlayerIntPref(string pref, int value) => Preferences.SetInt(pref, value);

    public static void SetPlayerFloatPref(string pref, float value) => Preferences.SetFloat(pref, value);

    public void Reset()
    {
        (CompanyName, AppName) = (NoCompanyName, NoAppName);
        Log.Warning(TRVKCategory.Game,
            "You need to set the Company and App name in the 'AppSettings' assets. Or your preferences will be incorrectly saved");
    }

    public void Initialise(params object[] args)
    {
        // Overwrites both names with the placeholders, so IsValid answers false until both have
        // been changed.
        Reset();
        Initialised = true;
        OnInitialise();
    }

    /// <summary>
    /// Only the placeholders fail here; BuildPrefix reports a null or empty name.
    /// </summary>
    public bool IsValid() => CompanyName != NoCompanyName && AppName != NoAppName;

    private static string BuildPrefix()
    {
        if (string.IsNullOrEmpty(Instance.AppName))
            Log.Error(TRVKCategory.Configuration, "App name is not set! If this is not a new App, contact a developer");
        if (string.IsNullOrEmpty(Instance.CompanyName))
            Log.Error(TRVKCategory.Configuration, "Company name is not set! If this is not a new App, contact a developer");
        // With both names null the cached asset is taken as never filled in, so it is dropped and
        // the next read of Instance loads again.
        if (Instance is { AppName: null, CompanyName: null })
        {
            Log.Warning(TRVKCategory.Configuration,
                "Scriptable object only contained default values and was not initialised correctly. Nulled?");
            ClearCache();
        }
        return $"{Instance.CompanyName}.{Instance.AppName}";
    }

    /// <summary>Where the settings file is wrong, as its reader logged it, and what that stops.</summary>
    private static string Unreadable()
    {
        const string Stops = "the game cannot start without the settings in it, which name the folder of its rules";
        // Each test needs the one before it: the folder, then the file, then a fault inside the
        // file. A file that passes all three can be read but does not hold these settings.
        return !Directory.Exists(Content.Root)
            ? $"{Content.Root}: there is no such folder, nor a content folder in any folder above the program, and the game cannot start without its settings and rules in it"
            : Content.Find(FileName) is not { } file ? $"content/{FileName}: there is no such file, and {Stops}"
            : DataNode.FaultIn(file) is { } fault ? $"{fault}; {Stops}"
            : $"{Content.Describe(file)}:1: this is not the members of the game's settings, a line 'type: AppSettings' and one for each; {Stops}";
    }

    private static string CheckedKey(string? pref)
    {
        // An empty name is only logged; the key returned is then the prefix and a dot.
        if (string.IsNullOrEmpty(pref))
            Log.Error(TRVKCategory.Configuration, "Preference name was null");
        return GetFullPrefName(pref);
    }

    private static T ReportUnsupported<T>(string key)
    {
        Log.Error(TRVKCategory.Configuration,
            $"Could not type-cast pref '{key}' type was: '{typeof(T).Name}'. Supported types are string, int and bool");
        return default!;
    }

    /// <summary>
    /// Clearing the reason lets Instance try the load again.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => (_prefPrefix, _unreadable) = (null, null);
}
