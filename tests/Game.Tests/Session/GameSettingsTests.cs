/*
 * Checks what GameSettingsManager does when its settings file cannot be read, or when something
 * other than a plain file has its name. The obstacle is put in place before the component is
 * added, because the reading, the setting aside and the fresh write have all happened by the time
 * Add returns. The tests then compare the settings in force, the copy kept, the errors and the
 * file on disk.
 */
using Newtonsoft.Json;
using Vantoro.Tests;

namespace Vantoro.Fennick.Tests;

public sealed class GameSettingsTests
{
    /// <summary>
    /// The first three fail as JSON or as values: a text cut short, a word for a number, and 1e40,
    /// which is past the range of int and float alike.
    /// </summary>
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
    public void AnUnreadableSettingsFileIsKeptAsideInOneLineAndAFreshOneWrittenAtOnce(string unreadable)
    {
        using var world = World.CreateHeadless();
        File.WriteAllText(GameSettingsManager.SettingsFilepath, unreadable);

        var settings = new SceneObject("Settings").Add<GameSettingsManager>();

        Assert.Equal(settings.DefaultGameSettings, settings.GameSettings);
        var kept = Assert.Single(Directory.GetFiles(App.DataFolder, "GameSettings.json.*.damaged"));
        // The copy must hold the planted text unchanged, so a player can still mend it.
        Assert.Equal(unreadable, File.ReadAllText(kept));
        var error = Assert.Single(world.Errors).Message;
        Assert.Contains(Path.GetFileName(kept), error, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", error, StringComparison.Ordinal);
        Assert.Equal(settings.DefaultGameSettings, JsonConvert.DeserializeObject<GameSettings>(File.ReadAllText(GameSettingsManager.SettingsFilepath)));
    }

    [Theory]
    [MemberData(nameof(Impostor.Kinds), MemberType = typeof(Impostor))]
    public void WhatElseTakesTheFilesNameIsKeptAsideAndAFreshFileTakesItsPlace(string kind)
    {
        using var world = World.CreateHeadless();
        Impostor.Put(GameSettingsManager.SettingsFilepath, kind);

        var settings = Impostor.Within(() => new SceneObject("Settings").Add<GameSettingsManager>().GameSettings);

        Assert.Equal(new GameSettings(true, 512, 1024), settings);
        Assert.Single(Directory.GetFileSystemEntries(App.DataFolder, "GameSettings.json.*.damaged"));
        Assert.Single(world.Errors);
        Assert.True(SafeFile.IsPlainFile(GameSettingsManager.SettingsFilepath));
    }
}
