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
        Converters = [new StringEnumConverter(), new JsonInt32AndFloatConverter(), new JsonTypeNameConverter()],
    };

    public string Serialize(object? obj) => JsonConvert.SerializeObject(obj, _formatting, _settings);

    public TData? Deserialize<TData>(string obj) => Deserialize(obj, typeof(TData)) is TData data ? data : default;

    public object? Deserialize(string obj, Type type) => obj.Length == 0 ? null : JsonConvert.DeserializeObject(obj, type, _settings);

    public TData? Deserialize<TData>(string name, string? group, StorageLocationType source) =>
        Deserialize<TData>(GetTextSource(name, group, source));

    public object? Deserialize(Type type, string name, string? group, StorageLocationType source) =>
        Deserialize(GetTextSource(name, group, source), type);

    /// <summary>Reads a built-in text that belongs to no group; null when there is none.</summary>
    internal static TData? ReadResource<TData>(string name) =>
        new JsonDotNetDataSerializer().Deserialize<TData>(Resources.Load<TextAsset>(name)?.Text ?? "");
}
