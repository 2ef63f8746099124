using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vek.Storage;

/// <summary>The one JSON configuration that rule files and saved games share.</summary>
public sealed partial class JsonDotNetDataSerializer : IDataSerializer
{
    private static JsonSerializerSettings? _sDefaultSettings;

    private readonly JsonSerializerSettings _settings = DefaultSettings;
    private readonly Formatting _formatting = Formatting.Indented;

    // Built-in data is written only by the tools that export rules.
    private readonly string _resourceFolderFileDestination = $"{ResourceFolder}/";

    public static JsonSerializerSettings DefaultSettings => _sDefaultSettings ??= new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        SerializationBinder = new TypeNames(),
        ContractResolver = new RecordContractResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        // Text that happens to look like a date stays text; members declared as dates are still read as dates.
        DateParseHandling = DateParseHandling.None,
        Converters = [new StringEnumConverter(), new JsonInt32AndFloatConverter(), new JsonWholeNumberConverter(), new JsonTypeNameConverter()],
    };

    public string Serialize(object? obj) => JsonConvert.SerializeObject(obj, _formatting, _settings);

    public TData? Deserialize<TData>(string obj) => Deserialize(obj, typeof(TData)) is TData data ? data : default;

    public object? Deserialize(string obj, Type type) => obj.Length == 0 ? null : JsonConvert.DeserializeObject(obj, type, _settings);

    public TData? Deserialize<TData>(string name, string? group, StorageLocationType source) =>
        Deserialize(typeof(TData), name, group, source) is TData data ? data : default;

    public object? Deserialize(Type type, string name, string? group, StorageLocationType source) =>
        source == StorageLocationType.Resource ? DeserializeContent(type, name, group) : Deserialize(GetTextSource(name, group, source), type);

    /// <summary>
    /// A content file, such as a file of rules, is read past a value that cannot be read for what it stands for, as "no" for
    /// true or false or 2.5 for a whole number: the member keeps its own value, and the rest of the file is kept. Each such
    /// value is said once. A fault in the text itself still leaves the file unread.
    /// </summary>
    private object? DeserializeContent(Type type, string name, string? group)
    {
        var text = GetTextSource(name, group, StorageLocationType.Resource);
        if (text.Length == 0)
            return null;
        var path = GetStoragePath(PathType.Assetpath, name, group);
        var settings = new JsonSerializerSettings(_settings)
        {
            Error = (_, error) =>
            {
                if (error.ErrorContext.Error is not JsonReaderException misread || !JsonFault.IsMisread(misread))
                    return;
                var at = $"{Content.Describe(TextAsset.FileOf(path) ?? path)}:{Math.Max(misread.LineNumber, 1)}";
                Log.PrintOnce(TRVKCategory.Rules, LogVerbosity.Warning, $"Misread:{at}:{misread.Path}",
                    $"{at}: {JsonFault.Describe(misread)}; the game passes over this value, keeping its own, and reads the rest of the file");
                error.ErrorContext.Handled = true;
            },
        };
        return JsonConvert.DeserializeObject(text, type, settings);
    }

    /// <summary>Reads a built-in text that belongs to no group; null when there is none.</summary>
    internal static TData? ReadResource<TData>(string name) =>
        new JsonDotNetDataSerializer().Deserialize<TData>(Resources.Load<TextAsset>(name)?.Text ?? "");
}
