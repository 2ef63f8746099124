/*
 * Obtains the manifest that lists the published packs and tracks whether the service can be used.
 * OnAwake reads the stored records, and OnSetup starts Initialize, which runs DownloadManifest as
 * a separate routine and waits for it only for a limited time. The manifest can therefore arrive
 * after Initialize has reported failure; IsReady then turns true while HasInitialized stays false.
 * A later Initialize joins a manifest download that is still running.
 */
using System.Runtime.CompilerServices;
using static Vantoro.Fennick.AssetBundleUtilities;

namespace Vantoro.Fennick;

/// <summary>Knows which language packs are published and which are on the device, and downloads and loads them.</summary>
[ServiceLoader(ServiceLoaderFlag.None)]
public sealed partial class AssetBundleService : Service<AssetBundleService>
{
    public const float MaxTimeAllowedForInitialization = 1f;

    /// <summary>
    /// Given to each loader as the time the primary location gets before the fallback is tried.
    /// </summary>
    private const float PrimaryLocationSeconds = 10f;

    [Authored] private bool _printManifestDetails;
    private AssetBundleManifest? _assetBundleManifest;
    private bool _isInitialising;
    /// <summary>
    /// The result of the last Initialize run, not of the manifest download; for whether downloads
    /// can go ahead, IsReady is the one to ask.
    /// </summary>
    private bool _hasInitialized;
    /// <summary>
    /// Can stay true after _isInitialising has gone back to false, because the download is not
    /// bound by the initialisation's time limit.
    /// </summary>
    private bool _isDownloadingManifest;
    private float _timeSinceInitialization;

    public bool HasInitialized() => _hasInitialized;

    /// <summary>True once there is a manifest, even one that came after the time limit.</summary>
    public bool IsReady() => _assetBundleManifest is not null;

    public string? GetAssetBundleHash(string bundleName) => _assetBundleManifest?.GetHash(bundleName);

    protected override void OnAwake()
    {
        base.OnAwake();
        var remote = Backend.Services.RemoteSettings;
        // Subscribed before the refresh is started, so its result cannot be missed. The fallback
        // address and its manifest hash are handed over together, as they belong to each other.
        remote.Updated += () => SetRemoteFallbackUrl(
            remote.Settings.Get("AssetBundleFallbackURL_V2", ""), remote.Settings.Get("AssetBundleFallbackManifestHash_V2", ""));
        remote.RefreshAsync().Forget();
        // Needs no manifest, so cached packs can be found and loaded even when the manifest never
        // arrives.
        LoadStoredHashes();
    }

    protected override void OnSetup()
    {
        if (!_isInitialising && !IsReady())
            StartRoutine(Initialize());
    }

    /// <summary>Waits a second at most for the manifest, which goes on downloading afterwards.</summary>
    public IEnumerator Initialize()
    {
        if (_isInitialising)
        {
            EngineLog.Error("!!!!Already initializing, dont initialize twice!!!", this);
            yield break;
        }

        (_isInitialising, _hasInitialized) = (true, false);
        Log.Info(TRVKCategory.AssetBundle, "Initializing AssetBundleService");
        // DownloadBundle may be waiting for _isInitialising to clear, so it is cleared even when
        // the wait ends in an exception.
        try
        {
            yield return WaitForManifest();
        }
        finally
        {
            _isInitialising = false;
        }
        _hasInitialized = IsReady();
        if (_hasInitialized) Log.Info(TRVKCategory.AssetBundle, "Finished initializing AssetBundleService");
        else Log.Error(TRVKCategory.AssetBundle, "Failed in initializing AssetBundleService");
    }

    private IEnumerator WaitForManifest()
    {
        Trace(_isDownloadingManifest ? "The manifest is still downloading" : "Starting the manifest routine");
        // A download left over from an earlier attempt is waited for again instead of being
        // started twice.
        if (!_isDownloadingManifest)
            StartRoutine(DownloadManifest());

        // Ends when the download does or when the limit is passed, so it can overrun by part of a
        // frame: with frames of 0.4 seconds it waits at 0, 0.4 and 0.8 and stops at 1.2.
        for (_timeSinceInitialization = 0f;
             _isDownloadingManifest && _timeSinceInitialization <= MaxTimeAllowedForInitialization;
             _timeSinceInitialization += Time.UnscaledDelta)
            yield return null;
        if (!IsReady())
            Log.Error(TRVKCategory.Game,
                $"Could not download manifest. Connection failed after: {Math.Round(_timeSinceInitialization, 1)} seconds.", this);
    }

    private IEnumerator DownloadManifest()
    {
        _isDownloadingManifest = true;
        Trace("Starting download of manifest");
        var loader = new AssetBundleLoader(GetPlatformName(), isManifest: true, hash: null, PrimaryLocationSeconds, useFallbackUrlIfPossible: true, this);
        try
        {
            yield return loader.Download();
        }
        finally
        {
            // No yield lies between this and the assignment of the manifest below, so
            // WaitForManifest does not see a finished download whose manifest is still to be set.
            _isDownloadingManifest = false;
        }
        Trace("Finished download of manifest");

        if (loader.Failed)
        {
            ModalService.Instance.SetErrorMessage($"Unable to get manifest, error msg : {loader.ErrorMessage}");
            Log.Error(TRVKCategory.AssetBundle, $"Unable to get manifest, error message is :{loader.ErrorMessage}");
        }
        else if (loader.Bundle is { } bundle && AssetBundleManifest.TryRead(bundle) is { } manifest)
        {
            // The manifest is kept for later queries, while the bundle it was read from is
            // unloaded and does not join the loaded packs.
            _assetBundleManifest = manifest;
            bundle.Unload();
            if (_printManifestDetails)
                PrintManifestDetails(manifest);
            Note("Finished initializing manifest");
        }
        else
        {
            // Reached when the loader reported no error but the file could not be opened as a
            // bundle, or the bundle held no readable manifest.
            Note("Download completed but manifest bundle missing");
            ModalService.Instance.SetErrorMessage("Unable to download manifest bundle, no error logged");
        }
    }

    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Verbose(TRVKCategory.AssetBundle, message, null, member);
}
