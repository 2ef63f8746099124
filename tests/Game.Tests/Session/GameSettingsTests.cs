namespace Vantoro.Fennick.Tests;

public sealed class GameSettingsTests
{
    public static TheoryData<string> Unreadable =>
    [
        "{ \"Windowed\": true, \"Width\": 1280",
        "{ \"Windowed\": true, \"Width\": \"wide\", \"Height\": 720 }",
        "{ \"Windowed\": true, \"Width\": 1e40, \"Height\": 720 }",
        // Sound, but far larger than the game ever writes there: refused before it is read.
        "{ \"Windowed\": true, \"Width\": 1280, \"Height\": 720 }" + new string(' ', (int)SafeFile.MaxSettingsBytes),
    ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableSettingsFileIsKeptAsideAndTheNextStartWritesAFreshOne(string unreadable)
    {
        using var world = World.CreateHeadless();
        File.WriteAllText(GameSettingsManager.SettingsFilepath, unreadable);

        var settings = new SceneObject("Settings").Add<GameSettingsManager>();

        Assert.Equal(settings.DefaultGameSettings, settings.GameSettings);
        var kept = Assert.Single(Directory.GetFiles(App.DataFolder, "GameSettings.json.*.damaged"));
        Assert.Equal(unreadable, File.ReadAllText(kept));
        Assert.Contains(Path.GetFileName(kept), Assert.Single(world.Errors).Message, StringComparison.Ordinal);
        Assert.False(File.Exists(GameSettingsManager.SettingsFilepath));
        _ = new SceneObject("Next start").Add<GameSettingsManager>().GameSettings;
        Assert.True(File.Exists(GameSettingsManager.SettingsFilepath));
    }
}
