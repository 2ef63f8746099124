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

    public static string SettingsFilepath => $"{SettingsFolderPath}{nameof(Fennick.GameSettings)}.json";

    public GameSettings DefaultGameSettings => new(UseWindowedOnPlatform, DefaultWidth, DefaultHeight);

    public GameSettings GameSettings => field ??= Read();

    protected override void OnCreate()
    {
        if (GameSettings is { Windowed: true, Width: > 0, Height: > 0 } window)
            Screen.SetWindowSize(window.Width, window.Height);
    }

    private GameSettings Read()
    {
        try
        {
            if (File.Exists(SettingsFilepath) && SafeFile.ReadAllText(SettingsFilepath, SafeFile.MaxSettingsBytes) is { Length: > 0 } text)
            {
                RefusedInput.NoteTypeNames(SettingsFilepath, text);
                return JsonConvert.DeserializeObject<GameSettings>(text) ?? DefaultGameSettings;
            }

            Log.Verbose(TRVKCategory.Configuration, "No settings file, creating it now");
            Directory.CreateDirectory(SettingsFolderPath);
            SafeFile.WriteAllText(SettingsFilepath, JsonConvert.SerializeObject(DefaultGameSettings, Formatting.Indented));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Kept aside rather than deleted, as an unreadable save is; the next run writes a fresh file in its place.
            var kept = SafeFile.KeepAside(SettingsFilepath) is { } aside ? $"kept as {Path.GetFileName(aside)}" : "left where it was";
            Log.Error(TRVKCategory.Game, $"Failed to load Game Settings: {e}\nThe unreadable file is {kept}.");
        }
        return DefaultGameSettings;
    }
}
