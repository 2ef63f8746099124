/*
 * Downloads packs with their dependencies, keeps the loaded bundles by name and reports progress
 * to the download panel. DownloadBundle makes sure there is a manifest, sets the counters, then
 * runs DownloadFile for each dependency and last for the pack. DownloadFile skips a version
 * already loaded; otherwise it runs a loader, swaps the new bundle in and records its hash.
 * CancelActiveBundleDownload reaches both the running loader and the steps still to come through a
 * shared flag.
 */
namespace Vantoro.Fennick;

public sealed partial class AssetBundleService
{
    /// <summary>
    /// The hash tells which version is loaded, so DownloadFile can tell a pack that is up to date
    /// from one to replace.
    /// </summary>
    private readonly Dictionary<string, (string Hash, AssetBundle Bundle)> _loadedAssetBundles = [];
    /// <summary>
    /// Set only while DownloadFile waits for its loader. The manifest's loader is not kept here, so
    /// cancelling does not touch it.
    /// </summary>
    private AssetBundleLoader? _activeBundleLoader;
    private bool _userCancelledDownload;

    /// <summary>The player cancelled the last download; true until the next one starts.</summary>
    public bool UserCancelledDownload => _userCancelledDownload;

    public int DownloadFilesMax { get; private set; }

    /// <summary>
    /// The setter sends DownloadFilesMax along with the count, so the maximum has to be set first.
    /// DownloadBundle's tuple assignment does so, as it assigns from left to right.
    /// </summary>
    public int DownloadFilesCurrent
    {
        get;
        private set
        {
            field = value;
            Display?.UpdateSliderNumbers(value, DownloadFilesMax);
        }
    }

    /// <summary>Of the file in transfer, from 0 to 1.</summary>
    public float CurrentDownloadProgress
    {
        get;
        internal set
        {
            field = value;
            Display?.UpdateSlider(value);
        }
    }

    public IReadOnlyCollection<string> LoadedBundleNames => _loadedAssetBundles.Keys;

    private static ModalPanelDownloadDisplay? Display => ModalService.Instance.ActiveModalPanelDownloadDisplay.OrNull();

    /// <summary>
    /// An unknown name gives a default tuple, whose Bundle is null.
    /// </summary>
    public AssetBundle? GetBundle(string bundleName) => _loadedAssetBundles.GetValueOrDefault(bundleName).Bundle;

    /// <summary>A loaded pack's dependencies, as far as they are loaded too, followed by the pack.</summary>
    public IEnumerable<AssetBundle> GetBundleWithDependencies(string bundleName) =>
        StoredDependenciesOf(bundleName).Append(bundleName).Select(GetBundle).OfType<AssetBundle>();

    /// <summary>Whether the last download got a pack, or a part of one, that was refused as damaged.</summary>
    public bool LastDownloadWasRefused { get; private set; }

    public IEnumerator DownloadBundle(string bundleName, bool downloadDependencies = true)
    {
        _userCancelledDownload = false;
        LastDownloadWasRefused = false;
        ModalService.Instance.ClearErrorMessage();
        Note($"Starting request to download assetbundle {bundleName}");
        // Joins an initialisation already running instead of starting a second one, which
        // Initialize would turn away. Either way the manifest may still be missing afterwards,
        // hence the next check.
        if (!IsReady())
            yield return _isInitialising ? Wait.While(() => _isInitialising) : StartRoutine(Initialize());
        if (_assetBundleManifest is not { } manifest)
        {
            Log.Error(TRVKCategory.AssetBundle, $"Unable to initialize AssetBundleService, won't process with download for {bundleName}");
            yield break;
        }

        // The pack counts as a file too: two dependencies make a maximum of 3, and without
        // dependencies it is 1.
        var dependencies = downloadDependencies ? manifest.GetAllDependencies(bundleName) : [];
        (DownloadFilesMax, DownloadFilesCurrent, CurrentDownloadProgress) = (1 + dependencies.Count, 0, 0f);
        Display?.FetchData();
        yield return null;

        if (downloadDependencies)
            yield return DownloadDependencies(bundleName, dependencies, manifest);
        // A cancel during the dependencies also keeps the pack from being requested. A dependency
        // that failed does not.
        if (!_userCancelledDownload)
            yield return DownloadFile(bundleName, manifest.GetHash(bundleName));
    }

    /// <summary>Loads a pack that <see cref="HasAssetBundleCached"/>, without the manifest or the network.</summary>
    public IEnumerator LoadCachedBundle(string bundleName)
    {
        // Dependencies come before the pack. The names are copied first, so the list stays fixed
        // while the routine waits. A name without a stored hash throws at the lookup, which is why
        // the pack must be cached. A cached file that cannot be opened would still be downloaded
        // by the loader.
        foreach (string name in StoredDependenciesOf(bundleName).Append(bundleName).ToArray())
            yield return DownloadFile(name, _bundleHashes[name].Key);
    }

    public void CancelActiveBundleDownload()
    {
        if (_activeBundleLoader is null)
        {
            AssetBundleUtilities.Trace("Trying to cancel active download but no AssetBundleLoader is set");
            return;
        }
        // Set only when there is a loader to stop, so a call between downloads leaves the flag as
        // it was.
        _userCancelledDownload = true;
        _activeBundleLoader.CancelDownload();
    }

    private IEnumerator DownloadDependencies(string bundleName, IReadOnlyList<string> dependencies, AssetBundleManifest manifest)
    {
        Note($"Downloading dependencies for {bundleName}");
        // The condition is evaluated before each dependency, so a cancel during one of them keeps
        // the next from starting.
        foreach (string dependency in dependencies.TakeWhile(_ => !_userCancelledDownload))
        {
            yield return DownloadFile(dependency, manifest.GetHash(dependency));
            // Recorded whatever the outcome of the download, so HasAssetBundleCached stays false
            // until the dependency is really there. Union keeps a repeated download from listing
            // it twice.
            _assetBundleDependencies[bundleName] = [.. StoredDependenciesOf(bundleName).Union([dependency])];
        }
        Note("Finished loading dependencies");
    }

    private IEnumerator DownloadFile(string bundleName, string hash)
    {
        var (loadedHash, loaded) = _loadedAssetBundles.GetValueOrDefault(bundleName);
        // The wanted version is already in memory, so the file counts as done without a loader.
        if (loadedHash == hash)
        {
            DownloadFilesCurrent++;
            yield break;
        }

        var loader = _activeBundleLoader =
            new AssetBundleLoader(bundleName, isManifest: false, hash, PrimaryLocationSeconds, useFallbackUrlIfPossible: true, this);
        yield return loader.Download();
        _activeBundleLoader = null;

        // A refused pack's reason is for the log, which has it; the player is told in their own words.
        if (loader.WasRefused)
            LastDownloadWasRefused = true;
        else if (loader.Failed)
            ModalService.Instance.SetErrorMessage(loader.ErrorMessage);
        // Covers a cancel as well as a failure. The version loaded before and its stored hash
        // remain, and the file is not counted.
        if (loader.Bundle is not { } bundle)
            yield break;

        // The old version is let go only now that its replacement is open, so a failed update does
        // not take away a working pack.
        loaded?.Unload();
        DownloadFilesCurrent++;
        _loadedAssetBundles[bundleName] = (hash, bundle);
        StoreHash(bundleName, hash);
    }
}
