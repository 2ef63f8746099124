/*
 * Reads a bundle's JSON list of packs into a dictionary and answers questions about a pack by
 * name, giving UnlistedHash and an empty list for a pack it lacks.
 */
using Newtonsoft.Json;

namespace Vantoro.Online;

/// <summary>The published list of packs, with each one's version hash and the packs it needs.</summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = nameof(AssetBundleManifest);

    public static readonly string UnlistedHash = new('0', AssetBundle.HashLength);

    private readonly Dictionary<string, Entry?> _entries;

    private AssetBundleManifest(Dictionary<string, Entry?> entries) => _entries = entries;

    public IReadOnlyCollection<string> BundleNames => _entries.Keys;

    /// <summary>Null when the bundle holds no readable manifest.</summary>
    public static AssetBundleManifest? TryRead(AssetBundle bundle)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string,
                Entry?>>(bundle.LoadText(AssetName) ?? "") is { } entries ? new(entries) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Lists(string bundleName) => _entries.ContainsKey(bundleName);

    /// <summary>
    /// A missing entry, a null entry and a null or empty hash all give UnlistedHash. Lower case is
    /// needed because BundleCache accepts lower-case hex and compares the hash with
    /// AssetBundle.HashOf, which is lower case too.
    /// </summary>
    public string GetHash(string bundleName) =>
        _entries.GetValueOrDefault(bundleName)?.Hash is { Length: > 0 } hash ? hash.ToLowerInvariant() : UnlistedHash;

    /// <summary>
    /// Null names are dropped, and the dependencies of the listed packs are not followed.
    /// </summary>
    public IReadOnlyList<string> GetAllDependencies(string bundleName) =>
        [.. _entries.GetValueOrDefault(bundleName)?.Dependencies?.OfType<string>() ?? []];

    private sealed record Entry(string? Hash, string?[]? Dependencies);
}
