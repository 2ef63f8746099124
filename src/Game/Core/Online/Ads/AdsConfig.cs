/*
 * Reads the app key and the ad unit ids from the online settings at each access and caches
 * nothing, so a changed setting is seen at the next read; the Get methods return what the
 * properties do.
 */
namespace Vantoro.Fennick;

/// <summary>The identifiers by which the advertisement service knows this deployment.</summary>
public static class AdsConfig
{
    public static string AppKey => OnlineSettings.Instance.AdAppKey;
    public static string RewardedVideoAdUnitId => OnlineSettings.Instance.RewardedAdUnitId;
    public static string InterstitalAdUnitId => OnlineSettings.Instance.InterstitialAdUnitId;
    public static string BannerAdUnitId => OnlineSettings.Instance.BannerAdUnitId;

    public static string GetAppKey() => AppKey;

    public static string GetRewardedVideoAdUnitId() => RewardedVideoAdUnitId;

    public static string GetInterstitialAdUnitId() => InterstitalAdUnitId;

    public static string GetBannerAdUnitId() => BannerAdUnitId;
}
