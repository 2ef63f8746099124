using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Where language packs are published.</summary>
public static class AssetBundleUtilities
{
    /// <summary>Stored with every cached pack's hash; packs cached under a lower version are fetched again.</summary>
    public const int BUNDLE_VERSION = 2;

    private const string Undefined = nameof(Undefined);

    public static string DB_URL => OnlineSettings.Instance.PackAddress;

    public static string FALLBACK_URL { get; private set; } = Undefined;

    /// <summary>What the fallback's manifest must hash to; null for the game's own address, which needs no such check.</summary>
    public static string? FallbackManifestHash { get; private set; }

    /// <summary>The folder of the data folder that holds the downloaded packs.</summary>
    public const string CacheFolder = "LanguagePacks";

    internal static BundleCache Cache => new(Path.Combine(App.DataFolder, CacheFolder));

    public static string GetPath(string bundleName, bool primary) =>
        (primary ? DB_URL : FALLBACK_URL) + GetPathRelativeToDatabase(bundleName);

    public static string GetPathFromProvidedBundleName(string bundleName) => GetPath(bundleName, primary: true);

    public static string GetPathRelativeToDatabase(string bundleName) => $"{GetPlatformName()}/{bundleName}";

    /// <summary>The path with its access token, the last folder of the base address, masked.</summary>
    public static string GetPathForLog(string bundleName, bool primary) =>
        Mask(primary ? DB_URL : FALLBACK_URL) + GetPathRelativeToDatabase(bundleName);

    public static string GetPlatformName() =>
        Array.Find(["Windows", "iOS", "Android", "Linux", "macOS"], OperatingSystem.IsOSPlatform) ?? "";

    public static string? GetPlatformForAssetBundles(string platform) =>
        platform is "Windows" or "iOS" or "Android" or "Linux" or "macOS" ? platform : null;

    public static void SetFallbackUrl(string url, string? manifestHash = null)
    {
        Log.Info(TRVKCategory.AssetBundle, $"Setting fallback url to {Mask(url)}");
        (FALLBACK_URL, FallbackManifestHash) = (url, manifestHash?.ToLowerInvariant());
    }

    /// <summary>
    /// Takes the fallback from remote settings only as a secure web address with the hash of the manifest published there;
    /// anything else, a file on this machine or plain http, leaves the game's own fallback in place.
    /// </summary>
    public static void SetRemoteFallbackUrl(string? url, string? manifestHash)
    {
        var builtIn = OnlineSettings.Instance.FallbackPackAddress;
        if (string.IsNullOrEmpty(url) || url == builtIn)
        {
            SetFallbackUrl(builtIn);
            return;
        }

        var isSecure = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;
        if (isSecure && manifestHash is { Length: AssetBundle.HashLength } && manifestHash.All(char.IsAsciiHexDigit))
        {
            SetFallbackUrl(url, manifestHash);
            return;
        }

        Log.Warning(TRVKCategory.AssetBundle, isSecure
            ? "The remote fallback for language packs comes without its manifest's hash, so the game's own is kept"
            : "The remote fallback for language packs is not a secure web address, so the game's own is kept");
        SetFallbackUrl(builtIn);
    }

    public static bool HasFallbackUrl() => FALLBACK_URL is not ("" or Undefined);

    public static void PrintManifestDetails(AssetBundleManifest manifest)
    {
        foreach (string name in manifest.BundleNames)
        {
            Trace($"AssetBundle : {name}");
            Trace($"Hash is : {manifest.GetHash(name)}");
            foreach (string dependency in manifest.GetAllDependencies(name))
                Trace($"Dependency : {dependency}");
        }
    }

    /// <summary>A base address without a scheme is a folder beside the game.</summary>
    internal static Uri Resolve(string bundleName, bool primary) =>
        GetPath(bundleName, primary) is var path && path.Contains("://") && Uri.TryCreate(path, UriKind.Absolute, out var address)
            ? address
            : new Uri(Path.GetFullPath(path, AppContext.BaseDirectory));

    internal static void Trace(string message, [CallerMemberName] string member = "") =>
        Log.Print(TRVKCategory.AssetBundle, LogVerbosity.VeryVerbose, message, null, member);

    private static string Mask(string baseAddress) => baseAddress[..(baseAddress.TrimEnd('/').LastIndexOf('/') + 1)] + "***/";

    [WorldReset]
    private static void ResetStatics() => (FALLBACK_URL, FallbackManifestHash) = (Undefined, null);
}
