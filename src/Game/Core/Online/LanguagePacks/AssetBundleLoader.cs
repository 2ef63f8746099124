/*
 * Fetches a single bundle and holds the outcome for its caller, who runs Download to its end and
 * then reads Bundle, Failed and WasRefused. Download tries the cache, then FetchFromEitherLocation
 * sends one request, or two when the primary gives no bundle and a fallback exists. WaitForRequest
 * watches each transfer for cancelling, stalling and slowness, and passes the received bytes to
 * Accept, which checks, opens and caches them. The request, its timer and the primary flag are
 * shared fields that SendRequest and the waiting loop rely on, so the requests must run one after
 * the other.
 */
using static Vantoro.Fennick.AssetBundleUtilities;

namespace Vantoro.Fennick;

/// <summary>One download of one bundle: from the cache if it is there, else from the primary location, else from the fallback.</summary>
public sealed class AssetBundleLoader
{
    /// <summary>A request that receives nothing for this long has failed.</summary>
    public const float StallSeconds = 30f;

    /// <summary>
    /// Progress above this is not passed on, so the displayed value stays at or below 0.95 while
    /// the transfer finishes.
    /// </summary>
    private const float LastShownProgress = 0.95f;

    private readonly string _bundleName;
    private readonly bool _isManifest;
    private readonly float _downloadTimeout;
    private readonly string? _hash;
    private readonly bool _useFallbackUrlIfPossible;
    private readonly AssetBundleService assetbundleServ;
    private WebTransfer? _downloadRequest;
    private bool _cancelledByUser;
    /// <summary>
    /// Chooses the address, tells whether a fallback is still left to try, and decides whether the
    /// manifest's hash check applies. It must be set before SendRequest.
    /// </summary>
    private bool _requestIsPrimary;
    private float _downloadTimer;

    /// <param name="hash">The version to fetch; null for the manifest, which has none and is never cached.</param>
    /// <param name="timeout">How long the primary location gets when there is a fallback to turn to.</param>
    /// <param name="assetBundleService">Hears the progress of each request.</param>
    public AssetBundleLoader(string bundleName, bool isManifest, string? hash, float timeout, bool useFallbackUrlIfPossible,
        AssetBundleService assetBundleService)
    {
        (_bundleName, _isManifest, _hash, _downloadTimeout) = (bundleName, isManifest, hash, timeout);
        _useFallbackUrlIfPossible = useFallbackUrlIfPossible;
        assetbundleServ = assetBundleService;
    }

    public AssetBundle? Bundle { get; private set; }
    /// <summary>
    /// False does not mean there is a bundle: after a cancel, or when a manifest arrived but could
    /// not be opened, both Bundle and ErrorMessage are null.
    /// </summary>
    public bool Failed => ErrorMessage is not null;

    /// <summary>Whether what arrived was turned away as damaged or tampered with, rather than not arriving at all.</summary>
    public bool WasRefused { get; private set; }
    public string? ErrorMessage { get; private set; }

    public bool HasBundle() => Bundle is not null;

    /// <summary>
    /// Only sets a flag. WaitForRequest sees it on its next pass and disposes the request, and
    /// Download then clears the result.
    /// </summary>
    public void CancelDownload()
    {
        Log.Info(TRVKCategory.AssetBundle, $"User cancelled bundle request {_bundleName}");
        _cancelledByUser = true;
    }

    public IEnumerator Download()
    {
        // As this is an iterator, the exception comes when the routine first advances, not when
        // Download is called.
        if (!_isManifest && string.IsNullOrEmpty(_hash))
            throw new InvalidOperationException($"Hash is null for bundle loading in {_bundleName}");

        float started = Time.RealElapsed;
        Log.Verbose(TRVKCategory.AssetBundle, $"Starting download of bundle at path : {GetPathForLog(_bundleName, primary: true)}");
        // The name and hash are checked before the cache is read or a request is sent, because
        // both are used to find the file in the cache.
        if (!_isManifest && !BundleCache.IsSafe(_bundleName, _hash!))
            ErrorMessage = $"The bundle \"{_bundleName}\" has a name or hash that cannot be cached";
        else if (!TryLoadFromCache())
            yield return FetchFromEitherLocation();

        // Cancelling is tested first and wins over success and failure alike, so the caller sees
        // neither a bundle nor an error.
        if (_cancelledByUser)
        {
            (Bundle, ErrorMessage) = (null, null);
            Log.Verbose(TRVKCategory.AssetBundle, $"Download for {_bundleName} cancelled by user");
        }
        else if (Failed)
        {
            Log.Error(TRVKCategory.AssetBundle, ErrorMessage);
        }
        else
        {
            Log.Verbose(TRVKCategory.AssetBundle,
                $"Finished request for bundle \"{_bundleName}\"!\nLoading time : {Time.RealElapsed - started} seconds.");
            LogBundleContent();
        }
    }

    /// <summary>
    /// Scene paths are taken out of the asset names so that a scene is listed once. Without a
    /// bundle both lists are empty.
    /// </summary>
    public void LogBundleContent() =>
        Trace($"Bundle \"{_bundleName}\" contains:"
            + string.Concat(Bundle?.AssetNames.Except(Bundle.ScenePaths).Select(asset => $"\nAsset: {asset}") ?? [])
            + string.Concat(Bundle?.ScenePaths.Select(scene => $"\nScene: {scene}") ?? []));

    public static void LogCurrentBundles()
    {
        var loaded = AssetBundleService.Instance.LoadedBundleNames;
        Log.Warning(TRVKCategory.AssetBundle, $"number of bundles {loaded.Count}");
        foreach (string name in loaded)
            Log.Warning(TRVKCategory.AssetBundle, $"Bundle: {name}");
    }

    /// <summary>
    /// Sets Bundle as part of the test. A cached file that cannot be opened counts as a miss, so
    /// the bundle is downloaded again.
    /// </summary>
    private bool TryLoadFromCache() =>
        !_isManifest && Cache.TryRead(_bundleName, _hash!) is { } file && (Bundle = AssetBundle.TryOpen(_bundleName, file)) is not null;

    /// <summary>
    /// False as soon as the fallback request is under way, which limits a download to two requests
    /// and frees the second one from the short time limit.
    /// </summary>
    private bool CanTurnToFallback() => _requestIsPrimary && _useFallbackUrlIfPossible && HasFallbackUrl();

    private IEnumerator FetchFromEitherLocation()
    {
        GeneratePrimaryDownloadRequest();
        yield return WaitForRequest();
        // Whatever left the primary without a bundle leads to the fallback: a network error, a
        // timeout or a file that was refused. The second request then sets ErrorMessage anew.
        if (_cancelledByUser || HasBundle() || !CanTurnToFallback())
            yield break;

        Trace($"Generating fallback request for bundle request {_bundleName}");
        GenerateFallbackDownloadRequest();
        yield return WaitForRequest();
    }

    private IEnumerator WaitForRequest()
    {
        var request = _downloadRequest!;
        float stalled = 0f;
        long received = 0;
        try
        {
            while (!request.IsDone && !_cancelledByUser)
            {
                if (request.Progress <= LastShownProgress)
                    assetbundleServ.CurrentDownloadProgress = request.Progress;
                // There are two limits. With a fallback left and a timeout of 10 seconds, the
                // primary is dropped after 10 seconds even if bytes still arrive. Otherwise a slow
                // transfer may go on as long as no gap reaches 30 seconds. An abort skips the
                // yield, so IsDone is checked again at once.
                if (stalled >= StallSeconds || (CanTurnToFallback() && _downloadTimer >= _downloadTimeout))
                    request.Abort("Request timeout");
                else
                    yield return null;

                _downloadTimer += Time.UnscaledDelta;
                // Any new byte sets the stall count back to zero; _downloadTimer keeps running
                // regardless.
                stalled = request.BytesReceived > received ? 0f : stalled + Time.UnscaledDelta;
                received = request.BytesReceived;
            }

            // Accept runs only when the transfer reports no error. A missing body is treated as an
            // empty file and goes through the same checks.
            if (!_cancelledByUser)
                ErrorMessage = request.Error ?? Refuse(Accept(request.Body ?? []));
        }
        finally
        {
            request.Dispose();
        }
    }

    private void GeneratePrimaryDownloadRequest()
    {
        _requestIsPrimary = true;
        Trace("Generating primary request");
        SendRequest();
    }

    private void GenerateFallbackDownloadRequest()
    {
        _requestIsPrimary = false;
        Trace("Generating fallback request");
        SendRequest();
    }

    private void SendRequest()
    {
        // Starts the count afresh, so time spent on the primary is not charged to the fallback.
        _downloadTimer = 0f;
        Log.Info(TRVKCategory.AssetBundle, $"Request path is: {GetPathForLog(_bundleName, _requestIsPrimary)}");
        Log.Verbose(TRVKCategory.AssetBundle, _isManifest
            ? $"Generating asset bundle request for manifest with name {_bundleName}"
            : $"Generating hashed asset bundle request for name \"{_bundleName}\" and hash \"{_hash}\"");
        _downloadRequest = WebTransfer.Get(Resolve(_bundleName, _requestIsPrimary), Time.Provider,
            new PinnedKeyCertificateHandler().ValidateCertificate);
    }

    /// <summary>
    /// Passes the reason through unchanged while noting it. A null reason sets WasRefused back to
    /// false, so a good fallback file clears an earlier refusal of the primary's.
    /// </summary>
    private string? Refuse(string? reason)
    {
        WasRefused = reason is not null;
        return reason;
    }

    /// <summary>Checks, opens and caches what arrived; gives the reason when it cannot be used.</summary>
    private string? Accept(byte[] file)
    {
        // The hash is compared before the file is opened or stored, so bytes that do not match
        // never reach the cache.
        if (!_isManifest && AssetBundle.HashOf(file) != _hash)
            return $"The bundle \"{_bundleName}\" does not match its published hash";
        // The manifest has no hash of its own to compare, so this applies to a copy from the
        // fallback, and only when FallbackManifestHash is set.
        if (_isManifest && !_requestIsPrimary && FallbackManifestHash is { } published && AssetBundle.HashOf(file) != published)
            return "The manifest at the fallback address does not match its published hash";

        var bundle = AssetBundle.TryOpen(_bundleName, file);
        // A manifest that cannot be opened is not an error here. It leaves Bundle null, and
        // DownloadManifest reports that case.
        if (bundle is null && !_isManifest)
            return $"Unable to get content from bundle \"{_bundleName}\"!";

        try
        {
            if (!_isManifest)
                Cache.Store(_bundleName, _hash!, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A bundle that cannot be written to the cache is turned down although its content was
            // good, since Bundle is not yet set. Other kinds of exception pass through.
            return $"The bundle \"{_bundleName}\" could not be stored: {e.Message}";
        }

        // Set last, so HasBundle is true only after the checks and the store have succeeded.
        Bundle = bundle;
        return null;
    }
}
