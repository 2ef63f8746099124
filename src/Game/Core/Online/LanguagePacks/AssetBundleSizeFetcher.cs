/*
 * Asks the primary location for a pack's headers, takes the size from Content-Length and remembers
 * it by name, so callers can look it up once GetFileSize has finished. One request is current at a
 * time: starting another cancels the one before, and the routine that waited for it leaves
 * quietly. SizeSuffix turns a byte count into text with a fitting unit.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Finds out how large a pack is, for the download button.</summary>
public static class AssetBundleSizeFetcher
{
    private const float TimeoutSeconds = 2f;

    private static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];
    /// <summary>
    /// Holds only sizes above 0, so a failed attempt leaves no entry and can be repeated.
    /// </summary>
    private static readonly Dictionary<string, long> _cachedBundleSizes = [];
    private static WebTransfer? _fileSizeWebRequest;

    public static bool HasCachedBundleSize(string bundleName) => _cachedBundleSizes.ContainsKey(bundleName);

    /// <summary>
    /// Throws for a name without an entry; ask HasCachedBundleSize first.
    /// </summary>
    public static long GetCachedBundleSize(string bundleName) => _cachedBundleSizes[bundleName];

    public static IEnumerator GetFileSize(string bundleName)
    {
        CancelFileSizeDownload();
        Log.Verbose(TRVKCategory.Game, $"Getting the size of {AssetBundleUtilities.GetPathForLog(bundleName, primary: true)}");
        using var request = _fileSizeWebRequest = WebTransfer.Head(
            AssetBundleUtilities.Resolve(bundleName, primary: true), Time.Provider, new PinnedKeyCertificateHandler().ValidateCertificate);

        float deadline = Time.RealElapsed + TimeoutSeconds;
        yield return Wait.Until(() => request.IsDone || Time.RealElapsed >= deadline);
        // Another call has replaced this request, or it was cancelled, so its outcome is no longer
        // wanted and is not logged as an error.
        if (request != _fileSizeWebRequest)
            yield break;

        request.Abort("Request timeout");
        // The size is stored inside the text of the trace message below, so removing that call
        // would leave the cache empty.
        if (request.Error is { } error)
            Log.Error(TRVKCategory.AssetBundle, $"Error getting content length for file: {error}");
        else if (ContentLengthOf(request) is > 0 and long size)
            AssetBundleUtilities.Trace($"Size for bundle \"{bundleName}\" is: {_cachedBundleSizes[bundleName] = size}");
        else
            Log.Error(TRVKCategory.AssetBundle, $"Got 0 as content-length for bundle: {bundleName}");
    }

    /// <summary>What the response says of its length; a missing or unreadable header counts as none.</summary>
    private static long ContentLengthOf(WebTransfer request) =>
        long.TryParse(request.GetResponseHeader("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out long size) ? size : 0;

    /// <summary>
    /// Clearing the field is what tells a waiting GetFileSize that it is out of date. That routine
    /// disposes its request as well, so Dispose can run twice on one request.
    /// </summary>
    public static void CancelFileSizeDownload()
    {
        _fileSizeWebRequest?.Dispose();
        _fileSizeWebRequest = null;
    }

    /// <summary>The size as the chosen language writes numbers: "86,3 KB" in Spanish.</summary>
    public static string GetSizeText(long size) => $"\n({SizeSuffix(size, format: LocalizationService.NumberFormat)})";

    public static string SizeSuffix(long value, int decimalPlaces = 1, NumberFormatInfo? format = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);
        if (value < 0)
            return "-" + SizeSuffix(-value, format: format);

        decimal size = value;
        int unit = 0;
        // Tests the rounded size, so four digits never appear before the unit: 1000 bytes become
        // 0.977 and read "1.0 KB", and 1,023,950 bytes are 999.95 KB, which would round to 1000.0,
        // so they read "1.0 MB". The largest long ends at EB, well inside the list of suffixes.
        for (; Math.Round(size, decimalPlaces) >= 1000; unit++)
            size /= 1024;
        return $"{size.ToString($"N{decimalPlaces}", format ?? NumberFormatInfo.CurrentInfo)} {SizeSuffixes[unit]}";
    }

    /// <summary>
    /// Static fields belong to no object that is destroyed with the world, so the request and the
    /// remembered sizes have to be dropped here.
    /// </summary>
    [WorldReset]
    private static void ResetStatics()
    {
        CancelFileSizeDownload();
        _cachedBundleSizes.Clear();
    }
}
