using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>A set of keyed values from the server.</summary>
public sealed class RemoteValues(JObject values)
{
    public static RemoteValues Empty { get; } = new([]);

    public IEnumerable<string> Keys => values.Properties().Select(property => property.Name);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value, or the fallback when it is missing or cannot be read as that type.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return values[key] is JValue { Value: not null } value ? value.ToObject<T>() ?? fallback : fallback;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException or JsonException)
        {
            return fallback;
        }
    }

    /// <summary>The value under the key as it was published, or null when there is none.</summary>
    public JToken? Raw(string key) => values[key];

    public string GetText(string key) => values[key]?.ToString() ?? "";

    public override string ToString() => values.ToString(Formatting.None);

    internal RemoteValues Over(IReadOnlyDictionary<string, object> defaults)
    {
        var merged = JObject.FromObject(defaults);
        merged.Merge(values);
        return new RemoteValues(merged);
    }
}
