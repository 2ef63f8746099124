/*
 * Remembers which packs were stored on the device, under which hash and format version, and which
 * dependencies each has. LoadStoredHashes reads both records from Preferences as JSON at start,
 * and StoreHash writes both back after a file has been loaded. A record alone proves nothing:
 * IsBundleIsCached also asks the cache for the file and compares the version. IsUpdateAvailable
 * sets these records against the manifest to decide whether a language must be downloaded.
 */
using Newtonsoft.Json;
using static Vantoro.Fennick.AssetBundleUtilities;

namespace Vantoro.Fennick;

public sealed partial class AssetBundleService
{
    /// <summary>
    /// The records are found by these two keys. Under a changed key they would read as empty, and
    /// the packs would count as not cached.
    /// </summary>
    public const string PLAYER_PREFS_BUNDLE_HASHES = "FKQ_BUNDLE_HASHES";
    public const string PLAYER_PREFS_BUNDLE_DEPENDENCIES = "FKQ_BUNDLE_DEPENDENCIES";

    /// <summary>For each cached pack, its hash and the format version it was stored under.</summary>
    private Dictionary<string, KeyValuePair<string, int>> _bundleHashes = [];

    /// <summary>
    /// A list can be null when the stored JSON says so; read through StoredDependenciesOf, which
    /// turns that into an empty list.
    /// </summary>
    private Dictionary<string, List<string>?> _assetBundleDependencies = [];

    /// <summary>
    /// A pack without recorded dependencies is judged by its own file alone, since All is true for
    /// an empty list.
    /// </summary>
    public bool HasAssetBundleCached(string bundleName) =>
        StoredDependenciesOf(bundleName).All(IsBundleIsCached) && IsBundleIsCached(bundleName);

    /// <summary>Whether the language's pack must be downloaded. Ask only when <see cref="IsReady"/>.</summary>
    public bool IsUpdateAvailable(ILocalizationLanguage language)
    {
        string pack = language.AssetBundleName;
        if (!language.IsPrePackaged && !HasAssetBundleCached(pack))
            return true;
        // Without a manifest, or when the manifest does not list the pack, there is nothing newer
        // to offer, so what the device has stays in use.
        if (_assetBundleManifest is not { } manifest || !manifest.Lists(pack))
            return false;

        string manifestHash = manifest.GetHash(pack);
        // Starts as true for a pre-packaged language that was never downloaded: it has no stored
        // hash, and only the packaged hash below can clear it.
        bool isOutdated = true;
        if (_bundleHashes.TryGetValue(pack, out var stored))
        {
            Note($"Comparing if hashes don't match. Cached : \"{stored.Key}\" versus manifest : \"{manifestHash}\"");
            isOutdated = stored.Key != manifestHash;
        }
        // Either copy may be the current one. With stored hash "a", packaged hash "b" and manifest
        // hash "b", the first comparison says outdated and this one takes it back.
        if (isOutdated && language.IsPrePackaged)
        {
            Note($"Comparing if hashes don't match. Pre-packaged : \"{language.PackagedHashStringAndroid}\" versus manifest : \"{manifestHash}\"");
            isOutdated = language.PackagedHashStringAndroid != manifestHash;
        }
        Trace($"An update of \"{pack}\" is available: {isOutdated}");
        return isOutdated;
    }

    private bool IsBundleIsCached(string bundleName)
    {
        if (!_bundleHashes.TryGetValue(bundleName, out var stored))
            return false;

        var (hash, version) = stored;
        if (hash is null || !Cache.Contains(bundleName, hash))
        {
            Trace($"Cached result for assetbundle \"{bundleName}\" is false, no cache found with hash {hash}");
            return false;
        }
        // Raising BUNDLE_VERSION makes packs stored under a lower number count as not cached, even
        // though their files are still there. An entry of 3 fails once the constant is 4.
        if (version < BUNDLE_VERSION)
        {
            Trace($"Cached result for assetbundle \"{bundleName}\" is false, cached version is out of date ({version} found, expected >= than {BUNDLE_VERSION}");
            return false;
        }
        Trace($"Cached result for assetbundle \"{bundleName}\" is true");
        return true;
    }

    private List<string> StoredDependenciesOf(string bundleName) => _assetBundleDependencies.GetValueOrDefault(bundleName) ?? [];

    private void LoadStoredHashes()
    {
        Note("Loading cached bundle hashes");
        _bundleHashes = ReadStored<KeyValuePair<string, int>>(PLAYER_PREFS_BUNDLE_HASHES);
        foreach (var (name, stored) in _bundleHashes)
            Note($"Bundle: \"{name}\", Hash: \"{stored}\"");

        _assetBundleDependencies = ReadStored<List<string>?>(PLAYER_PREFS_BUNDLE_DEPENDENCIES);
        foreach (string name in _assetBundleDependencies.Keys)
            Note($"Bundle: \"{name}\", Dependencies: \"{string.Join(", ", StoredDependenciesOf(name))}\"");
    }

    /// <summary>
    /// Writes both records together. DownloadDependencies adds a dependency after that file's own
    /// StoreHash, so the addition reaches Preferences with the next call, such as the one for the
    /// pack itself.
    /// </summary>
    private void StoreHash(string bundleName, string hash)
    {
        _bundleHashes[bundleName] = new(hash, BUNDLE_VERSION);
        Log.Info(TRVKCategory.AssetBundle,
            $"Storing hash of bundle {bundleName} with hash value: {hash} and version number {BUNDLE_VERSION}");
        Preferences.SetString(PLAYER_PREFS_BUNDLE_HASHES, JsonConvert.SerializeObject(_bundleHashes));
        Preferences.SetString(PLAYER_PREFS_BUNDLE_DEPENDENCIES, JsonConvert.SerializeObject(_assetBundleDependencies));
        Preferences.Save();
    }

    /// <summary>
    /// JSON that yields null and JSON that cannot be read both give an empty dictionary, so a
    /// damaged record makes packs count as not cached instead of stopping the start.
    /// </summary>
    private static Dictionary<string, T> ReadStored<T>(string preference)
    {
        try
        {
            if (JsonConvert.DeserializeObject<Dictionary<string, T>>(Preferences.GetString(preference)) is { } stored)
                return stored;
            Note($"Nothing is stored under {preference}");
        }
        catch (JsonException e)
        {
            Note($"What is stored under {preference} cannot be read: {e.Message}");
        }
        return [];
    }
}
