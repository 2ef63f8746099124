/*
 * Plants one JSON object carrying a "$type" in four places under the data folder and checks that
 * each reader reports it just once. Each case pairs a file path with the action that reads it.
 */
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests;

public sealed class RefusedInputTests
{
    private const string Hostile = """{ "$type": "Vantoro.Engine.HeadlessHost, Fennick.Engine", "Windowed": true, "Width": 800, "Height": 600 }""";

    /// <summary>
    /// The actions are lambdas, so nothing is read until the test has written the file.
    /// </summary>
    public static TheoryData<string, Action> Readers => new()
    {
        { "SaveData/TRVK_Autosave_AutoSave.json", () => SaveFolder.Read<JObject>("TRVK_Autosave_AutoSave") },
        { "SaveData/SaveManifest.json", () => SaveManifest.GetAllSaveEntries() },
        { "GameSettings.json", () => _ = new SceneObject("Settings").Add<GameSettingsManager>().GameSettings },
        { "Preferences.json", () => Preferences.Has("Volume") },
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void ATypeNamedInASaveOrSettingsFileIsLoggedOnceAsRefused(string file, Action read)
    {
        using var world = World.CreateHeadless();
        var path = Path.Combine(App.DataFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Hostile);

        // The second read would add a second "Refused input" entry if the refusal were logged per
        // read.
        read();
        read();

        var refused = Assert.Single(world.Log, entry => entry.Message.StartsWith("Refused input", StringComparison.Ordinal));
        Assert.Contains(Path.GetFileName(file), refused.Message, StringComparison.Ordinal);
    }
}
