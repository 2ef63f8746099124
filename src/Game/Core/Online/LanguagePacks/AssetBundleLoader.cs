using static Vantoro.Fennick.AssetBundleUtilities;

namespace Vantoro.Fennick;

/// <summary>One download of one bundle: from the cache if it is there, else from the primary location, else from the fallback.</summary>
/// <param name="hash">The version to fetch; null for the manifest, which has none and is never cached.</param>
/// <param name="timeout">How long the primary location gets when there is a fallback to turn to.</param>
public sealed class AssetBundleLoader(string bundleName, bool isManifest, string? hash, float timeout, Action<float>? onProgress = null)
{
    /// <summary>A request that receives nothing for this long has failed.</summary>
    public const float StallSeconds = 30f;

    private const float LastShownProgress = 0.95f;

    private bool _cancelledByUser;

    public AssetBundle? Bundle { get; private set; }
    public bool Failed => ErrorMessage is not null;
    public string? ErrorMessage { get; private set; }

    public bool HasBundle() => Bundle is not null;

    public void CancelDownload()
    {
        Log.Info(TRVKCategory.AssetBundle, $"User cancelled bundle request {bundleName}");
        _cancelledByUser = true;
    }

    public IEnumerator Download()
    {
        if (!isManifest && string.IsNullOrEmpty(hash))
            throw new InvalidOperationException($"Hash is null for bundle loading in {bundleName}");

        float started = Time.RealElapsed;
        Log.Verbose(TRVKCategory.AssetBundle, $"Starting download of bundle at path : {GetPathForLog(bundleName, primary: true)}");
        if (!isManifest && !BundleCache.IsSafe(bundleName, hash!))
            ErrorMessage = $"The bundle \"{bundleName}\" has a name or hash that cannot be cached";
        else if (!TryLoadFromCache())
            yield return FetchFromEitherLocation();

        if (_cancelledByUser)
        {
            (Bundle, ErrorMessage) = (null, null);
            Log.Verbose(TRVKCategory.AssetBundle, $"Download for {bundleName} cancelled by user");
        }
        else if (Failed)
        {
            Log.Error(TRVKCategory.AssetBundle, ErrorMessage);
        }
        else
        {
            Log.Verbose(TRVKCategory.AssetBundle,
                $"Finished request for bundle \"{bundleName}\"!\nLoading time : {Time.RealElapsed - started} seconds.");
            LogBundleContent();
        }
    }

    public void LogBundleContent() =>
        Trace($"Bundle \"{bundleName}\" contains:{string.Concat(Bundle?.AssetNames.Select(asset => $"\nAsset: {asset}") ?? [])}");

    public static void LogCurrentBundles()
    {
        var loaded = AssetBundleService.Instance.LoadedBundleNames;
        Log.Warning(TRVKCategory.AssetBundle, $"number of bundles {loaded.Count}");
        foreach (string name in loaded)
            Log.Warning(TRVKCategory.AssetBundle, $"Bundle: {name}");
    }

    private bool TryLoadFromCache() =>
        !isManifest && Cache.TryRead(bundleName, hash!) is { } file && (Bundle = AssetBundle.TryOpen(bundleName, file)) is not null;

    private IEnumerator FetchFromEitherLocation()
    {
        yield return Fetch(primary: true);
        if (_cancelledByUser || HasBundle() || !HasFallbackUrl())
            yield break;

        Trace($"Generating fallback request for bundle request {bundleName}");
        yield return Fetch(primary: false);
    }

    private IEnumerator Fetch(bool primary)
    {
        using var request = GenerateRequest(primary);
        float running = 0f, stalled = 0f;
        long received = 0;
        while (!request.IsDone && !_cancelledByUser)
        {
            if (request.Progress <= LastShownProgress)
                onProgress?.Invoke(request.Progress);
            if (stalled >= StallSeconds || (primary && HasFallbackUrl() && running >= timeout))
                request.Abort("Request timeout");
            else
                yield return null;

            running += Time.UnscaledDelta;
            stalled = request.BytesReceived > received ? 0f : stalled + Time.UnscaledDelta;
            received = request.BytesReceived;
        }

        if (!_cancelledByUser)
            ErrorMessage = request.Error ?? Accept(request.Body ?? []);
    }

    private WebTransfer GenerateRequest(bool primary)
    {
        Trace(primary ? "Generating primary request" : "Generating fallback request");
        Log.Info(TRVKCategory.AssetBundle, $"Request path is: {GetPathForLog(bundleName, primary)}");
        Log.Verbose(TRVKCategory.AssetBundle, isManifest
            ? $"Generating asset bundle request for manifest with name {bundleName}"
            : $"Generating hashed asset bundle request for name \"{bundleName}\" and hash \"{hash}\"");
        return WebTransfer.Get(Resolve(bundleName, primary), Time.Provider, new PinnedKeyCertificateHandler().ValidateCertificate);
    }

    /// <summary>Checks, opens and caches what arrived; gives the reason when it cannot be used.</summary>
    private string? Accept(byte[] file)
    {
        if (!isManifest && AssetBundle.HashOf(file) != hash)
            return $"The bundle \"{bundleName}\" does not match its published hash";

        var bundle = AssetBundle.TryOpen(bundleName, file);
        if (bundle is null && !isManifest)
            return $"Unable to get content from bundle \"{bundleName}\"!";

        try
        {
            if (!isManifest)
                Cache.Store(bundleName, hash!, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The bundle \"{bundleName}\" could not be stored: {e.Message}";
        }

        Bundle = bundle;
        return null;
    }
}
