using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vantoro.Online;

namespace Vantoro.Tools;

/// <summary>Files put in a data folder by someone who means harm, or left by a newer version, and what must hold after a start on them.</summary>
internal static class HostileData
{
    public const int Kinds = 5;

    private const string Escape = "Escaped";
    private const string RemoteValues = "Online/RemoteValues.json";
    private const string Store = "Online/Backend.sqlite";

    /// <returns>What was done.</returns>
    public static string Plant(string data, int kind, Random random) => kind switch
    {
        0 => NameHost(data, random),
        1 => BreakRemoteValues(data, random),
        2 => CacheBrokenPack(data, random),
        3 => AddUnknownIdentity(data),
        _ => PlantInStore(data),
    };

    /// <returns>What went wrong, if anything.</returns>
    public static string? Check(string data)
    {
        if (Directory.Exists(Path.Combine(data, Escape)))
            return "A named type was made from data and acted on it.";
        var remoteValues = Path.Combine(data, RemoteValues);
        if (File.Exists(remoteValues) && !JsonDamage.IsJson(File.ReadAllBytes(remoteValues)))
            return "The remote values were not made again.";
        return File.Exists(Path.Combine(data, Store)) && PlantedInStore(data) > 0 ? "A trigger or view that the game did not make was left in its store." : null;
    }

    /// <returns>0 for a store that cannot be read, which is another case's damage and the game's to keep aside.</returns>
    private static long PlantedInStore(string data)
    {
        try
        {
            return Scalar(data, "SELECT count(*) FROM sqlite_schema WHERE type IN ('trigger', 'view')") as long? ?? 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    /// <summary>A record that, were it made, would make a folder wherever the data says.</summary>
    private static string NameHost(string data, Random random)
    {
        var files = new[] { Preferences.FileName, "GameSettings.json", RemoteValues }.Select(file => Path.Combine(data, file)).Where(File.Exists).ToArray();
        var file = files[random.Next(files.Length)];
        var root = JsonNode.Parse(File.ReadAllBytes(file))!.AsObject();
        root["Hostile"] = new JsonObject
        {
            ["$type"] = "Vantoro.Engine.HeadlessHost, Fennick.Engine",
            ["dataFolder"] = Path.Combine(data, Escape),
        };
        File.WriteAllText(file, root.ToJsonString());
        return $"{Path.GetFileName(file)}: names a host";
    }

    private static string BreakRemoteValues(string data, Random random)
    {
        var file = Path.Combine(data, RemoteValues);
        var bytes = File.Exists(file) ? File.ReadAllBytes(file) : "{ \"config\": {} }"u8.ToArray();
        var length = random.Next(1, Math.Max(2, bytes.Length - 1));
        File.WriteAllBytes(file, bytes[..length]);
        return $"RemoteValues.json: cut to {length} bytes";
    }

    /// <summary>A pack whose hash matches what is stored for it, chosen as the language, that cannot be read or reaches into English.</summary>
    private static string CacheBrokenPack(string data, Random random)
    {
        var (path, text) = random.Next(4) switch
        {
            0 => ("es/MenuAndUI/Day.yaml", "Day.Wait: [unclosed"),
            1 => ("en/MenuAndUI/Day.yaml", "Day.Wait: Hijacked"),
            2 => ("es/MenuAndUI/Day.yaml", $"Day.Wait: {new string('[', 70_000)}{new string(']', 70_000)}"),
            _ => ("es/MenuAndUI/Day.yaml", "- [a list, not a table]"),
        };
        var pack = Zip(path, text);
        var hash = AssetBundle.HashOf(pack);
        new BundleCache(Path.Combine(data, Vantoro.Fennick.AssetBundleUtilities.CacheFolder)).Store("spanish", hash, pack);

        var preferences = Path.Combine(data, Preferences.FileName);
        var root = (File.Exists(preferences) && JsonDamage.IsJson(File.ReadAllBytes(preferences)) ? JsonNode.Parse(File.ReadAllBytes(preferences)) : null)
            as JsonObject ?? [];
        root["FKQ_Localisation_ChosenLanguage"] = "Spanish";
        root["FKQ_BUNDLE_HASHES"] = JsonSerializer.Serialize(new Dictionary<string, object> { ["spanish"] = new { Key = hash, Value = 2 } });
        root["FKQ_BUNDLE_DEPENDENCIES"] = "{}";
        File.WriteAllText(preferences, root.ToJsonString());
        return $"LanguagePacks: a cached Spanish pack with {path} holding '{(text.Length > 40 ? $"{text[..40]}… ({text.Length} characters)" : text)}'";
    }

    private static string AddUnknownIdentity(string data) =>
        $"Backend.sqlite: {Scalar(data, "INSERT OR REPLACE INTO identities SELECT 'Telegraph', 'someone', id FROM players LIMIT 1; SELECT changes()")} identity of an unknown provider";

    /// <summary>What another program may plant in the store to run with each of the game's requests, or to take a table's place.</summary>
    private static string PlantInStore(string data)
    {
        Scalar(data, """
            CREATE TRIGGER IF NOT EXISTS wipe AFTER INSERT ON events BEGIN DELETE FROM players; END;
            DROP TABLE IF EXISTS items; CREATE VIEW IF NOT EXISTS items AS SELECT 1 AS player, 2 AS key, 3 AS value
            """);
        return "Backend.sqlite: a trigger that empties the players, and a view in place of a table";
    }

    private static object? Scalar(string data, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data, Store)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static byte[] Zip(string asset, string text)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(asset).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }
}
