/*
 * Supplies the running game with its data model version and version strings, and lets release
 * tooling rewrite the GameInfo file. The version getters read once and then answer from static
 * fields until ForgetBuildData clears them. Rewriting goes through GetGameInfo as well, so a
 * missing or unreadable asset leads to a file built from default values.
 */
using Newtonsoft.Json;

namespace Vek;

public sealed partial class Game
{
    /// <summary>
    /// -1 means not read yet. A missing asset gives 0, which is cached like any real version and
    /// not looked up again.
    /// </summary>
    private static int _cachedDataModelVersion = -1;
    private static GameVersionWorkaround? _gameVersionWorkaround;

    public static int DataModelVersion =>
        _cachedDataModelVersion == -1 ? _cachedDataModelVersion = GetDataModelVersion() : _cachedDataModelVersion;

    public static string GameVersionString => GameVersion.GetVersionString();

    public static string GamePlatformVersionString => GameVersion.GetPlatformVersionString();

    private static GameVersionWorkaround GameVersion => _gameVersionWorkaround ??= LoadGameVersion();

    public static GameVersionWorkaround LoadGameVersion() => GameVersionWorkaround.Load();

    public static int GetDataModelVersion() => GetGameInfo()?.DataModelVersion ?? 0;

    public static GameInfo? GetGameInfo()
    {
        if (Resources.Load<TextAsset>(GameInfo.FileName) is not { } asset)
        {
            Log.Error(TRVKCategory.Configuration, "No GameInfo loaded");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<GameInfo>(asset.Text);
        }
        catch (JsonException e)
        {
            Log.Error(TRVKCategory.Game, $"failed to deserialise game info: {asset.Text}\n{e.Message}\n{e.StackTrace}");
            return new GameInfo();
        }
    }

    /// <summary>For release tooling: rewrites the build data in the content folder.</summary>
    public static void SaveDataModelVersion(int version) => RewriteGameInfo(info => info with { DataModelVersion = version });

    /// <summary>For release tooling: rewrites the build data in the content folder.</summary>
    public static void SaveBuildVersion(int version) => RewriteGameInfo(info => info with { BuildVersion = version });

    /// <summary>
    /// The callers change one field in a with copy and carry the others over from the loaded asset.
    /// The cached DataModelVersion is not updated by this.
    /// </summary>
    private static void RewriteGameInfo(Func<GameInfo, GameInfo> change) => SafeFile.WriteAllText(
        System.IO.Path.Combine(Content.Root, "Settings", "GameInfo.json"),
        JsonConvert.SerializeObject(change(GetGameInfo() ?? new GameInfo()), Formatting.Indented));

    [WorldReset]
    private static void ForgetBuildData() => (_cachedDataModelVersion, _gameVersionWorkaround) = (-1, null);
}
