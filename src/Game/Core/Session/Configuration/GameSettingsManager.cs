/*
 * Settles the window's mode and size once at start. OnCreate asks for GameSettings, whose first
 * use runs Read on the JSON file in the data folder. A missing, empty or unreadable file leads to
 * the default settings, which WriteDefaults then stores for the next start unless a bad file could
 * not be moved away.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>The window's mode and size, as the settings file holds them.</summary>
public sealed record GameSettings(bool Windowed, int Width, int Height);

/// <summary>Reads the settings file when the game starts and sizes the window by it.</summary>
public sealed class GameSettingsManager : Component
{
    [Authored] public int DefaultWidth { get; set; } = 512;

    [Authored] public int DefaultHeight { get; set; } = 1024;

    public static bool IsPlatformMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static bool UseWindowedOnPlatform => !IsPlatformMobile;

    public static string SettingsFolderPath => App.DataFolder + "/";

    /// <summary>
    /// The name comes from the record, giving GameSettings.json, so renaming the record makes the
    /// game look for another file.
    /// </summary>
    public static string SettingsFilepath => $"{SettingsFolderPath}{nameof(Fennick.GameSettings)}.json";

    public GameSettings DefaultGameSettings => new(UseWindowedOnPlatform, DefaultWidth, DefaultHeight);

    /// <summary>
    /// Read never returns null, so it runs once; later edits to the file show only in a new
    /// instance.
    /// </summary>
    public GameSettings GameSettings => field ??= Read();

    protected override void OnCreate()
    {
        // A size missing from the JSON is read as 0, and the window then keeps the size it has.
        if (GameSettings is { Windowed: true, Width: > 0, Height: > 0 } window)
            Screen.SetWindowSize(window.Width, window.Height);
    }

    private GameSettings Read()
    {
        try
        {
            if (SafeFile.Exists(SettingsFilepath) && SafeFile.ReadAllText(SettingsFilepath, SafeFile.MaxSettingsBytes) is { Length: > 0 } text)
            {
                RefusedInput.NoteTypeNames(SettingsFilepath, text);
                // A file holding just the word null gives no record, so the defaults apply and the
                // file stays as it is.
                return JsonConvert.DeserializeObject<GameSettings>(text) ?? DefaultGameSettings;
            }

            Log.Verbose(TRVKCategory.Configuration, "No settings file, creating it now");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Kept aside rather than deleted, as an unreadable save is, and a fresh file written in its place at once.
            var aside = SafeFile.KeepAside(SettingsFilepath);
            var kept = aside is not null ? $"kept as {Path.GetFileName(aside)}" : "left where it was";
            Log.Error(TRVKCategory.Game, $"Failed to load Game Settings, the file is {kept}: {e.Message}");
            // With the bad file still in place, writing defaults now would overwrite what the
            // player had.
            if (aside is null)
                return DefaultGameSettings;
        }

        WriteDefaults();
        return DefaultGameSettings;
    }

    private void WriteDefaults()
    {
        try
        {
            Directory.CreateDirectory(SettingsFolderPath);
            SafeFile.WriteAllText(SettingsFilepath, JsonConvert.SerializeObject(DefaultGameSettings, Formatting.Indented));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged, as Read can still return the defaults.
            Log.Error(TRVKCategory.Game, $"Could not write Game Settings: {e.Message}");
        }
    }
}
