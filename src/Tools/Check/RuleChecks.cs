using Newtonsoft.Json;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>Reads every rule file strictly, so that a misspelt member, which the game would pass over, is reported.</summary>
internal static class RuleChecks
{
    public static void Run()
    {
        AbstractRules[] sets = [FrameworkRules.Instance, FennickRules.Instance, GlobalProperties.Instance, InternalProperties.Instance];
        foreach (var (record, file) in sets.SelectMany(set => set.RuleFiles))
        {
            if (Content.Find(file) is { } path)
                Read(path, typeof(Dictionary<,>).MakeGenericType(typeof(string), record));
        }
    }

    private static void Read(string path, Type type)
    {
        var settings = new JsonSerializerSettings(JsonDotNetDataSerializer.DefaultSettings) { MissingMemberHandling = MissingMemberHandling.Error };
        settings.Error = (_, error) =>
        {
            var line = (error.ErrorContext.Error as JsonSerializationException)?.LineNumber ?? (error.ErrorContext.Error as JsonReaderException)?.LineNumber ?? 1;
            // The line is given apart, so the place that Json.NET appends is left off.
            var message = error.ErrorContext.Error.Message.Split(" Path '")[0];
            EngineLog.Error($"{Content.Describe(path)}:{line}: {message}");
            error.ErrorContext.Handled = true;
        };
        JsonConvert.DeserializeObject(File.ReadAllText(path), type, settings);
    }
}
