using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>Reads every rule file strictly, so that a misspelt member, which the game would pass over, is reported.</summary>
internal static class RuleChecks
{
    private const string SettingsFile = "Settings/AppSettings.yaml";

    /// <returns>Whether the rules could be read at all: the settings that name their folder, and every file as a set of records.</returns>
    public static bool Run()
    {
        if (AppSettings.LoadOrGetCached(nameof(AppSettings)) is null)
        {
            // What is wrong inside the file has been reported at its line as it was read.
            EngineLog.Error(Content.Find(SettingsFile) is { } settings
                ? $"{Content.Describe(settings)}: the game's settings cannot be read from it, and they name the folder of the rules"
                : $"content/{SettingsFile}: there is no such file, and the game's settings in it name the folder of the rules");
            return false;
        }

        AbstractRules[] sets = [FrameworkRules.Instance, FennickRules.Instance, GlobalProperties.Instance, InternalProperties.Instance];
        if (!sets.SelectMany(set => set.RuleFiles).Any(rule => Content.Find(rule.File) is not null))
        {
            EngineLog.Error($"content/Rules/{AbstractRules.RuleLocation}/: there are no rules in this folder, "
                + $"which {Content.Describe(Content.Find(SettingsFile)!)} names by its companyName and appName");
            return false;
        }

        // The game loads these sets through their lists of collections; the internal properties it reads as it needs them.
        foreach (var set in sets[..3])
            CheckDefinition(set);
        var readable = true;
        foreach (var (record, file) in sets.SelectMany(set => set.RuleFiles))
        {
            if (Content.Find(file) is { } path)
                readable &= Read(path, typeof(Dictionary<,>).MakeGenericType(typeof(string), record), $"an object of {record.Name} records, as a file of rules is");
            else
            {
                EngineLog.Error($"content/{file}: there is no such file, which holds the {record.Name} records");
                readable = false;
            }
        }

        return readable;
    }

    /// <summary>The set's list of its collections, which the game reads before any of them; without it, it loads none.</summary>
    private static void CheckDefinition(AbstractRules set)
    {
        var file = $"Rules/RuleCollections/{set.GetType().Name}DatasetDefinition.json";
        if (Content.Find(file) is not { } path)
        {
            EngineLog.Error($"content/{file}: there is no such file, which lists the {set.GetType().Name} collections for the game to load");
            return;
        }

        try
        {
            var text = File.ReadAllText(path);
            if (text.Trim().Length > 0 && JToken.Parse(text) is JObject { } definition && definition["Subset"] is JObject)
                return;
            EngineLog.Error($"{Content.Describe(path)}:1: this is not an object with a \"Subset\" of the {set.GetType().Name} collections for the game to load");
        }
        catch (JsonReaderException fault)
        {
            EngineLog.Error($"{Content.Describe(path)}:{Math.Max(fault.LineNumber, 1)}: {fault.Message.Split(" Path '")[0]}");
        }
    }

    /// <summary>Reads a file of JSON strictly, reporting each fault at its line.</summary>
    /// <param name="holds">What the whole file must be, for when it is something else.</param>
    /// <returns>Whether the file could be read as a whole, whatever was wrong with some of its members.</returns>
    public static bool Read(string path, Type type, string holds)
    {
        var readable = true;
        var settings = new JsonSerializerSettings(JsonDotNetDataSerializer.DefaultSettings) { MissingMemberHandling = MissingMemberHandling.Error };
        settings.Error = (_, error) =>
        {
            var line = (error.ErrorContext.Error as JsonSerializationException)?.LineNumber ?? (error.ErrorContext.Error as JsonReaderException)?.LineNumber ?? 1;
            // The line is given apart, so the place that Json.NET appends is left off.
            var message = error.ErrorContext.Error.Message.Split(" Path '")[0];
            // A fault in the text itself, or in what the whole file is, leaves none of its records.
            var whole = error.ErrorContext.Error is not JsonReaderException && error.ErrorContext.Path is not { Length: > 0 };
            EngineLog.Error($"{Content.Describe(path)}:{line}: {(whole ? $"this is not {holds}" : message)}");
            readable &= !whole && error.ErrorContext.Error is not JsonReaderException;
            error.ErrorContext.Handled = true;
        };
        if (JsonConvert.DeserializeObject(File.ReadAllText(path), type, settings) is null && readable)
        {
            EngineLog.Error($"{Content.Describe(path)}:1: it holds nothing, where it should be {holds}");
            return false;
        }

        return readable;
    }
}
