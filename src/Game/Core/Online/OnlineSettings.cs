namespace Vantoro.Fennick;

/// <summary>The addresses, keys and periods of a deployment. None of the keys is ever logged.</summary>
public sealed class OnlineSettings : Asset
{
    public static OnlineSettings Instance => Resources.Load<OnlineSettings>(nameof(OnlineSettings)) ?? new OnlineSettings();

    [Authored, Bounds(1, 24 * 365)] public float BatteryPeriodHours { get; set; } = 24f;
    [Authored] public string MainModule { get; set; } = "";
    [Authored] public string FirstConfig { get; set; } = "{}";
    [Authored] public IdentityProvider? TakenIdentity { get; set; }
    [Authored] public string PackAddress { get; set; } = "";
    [Authored] public string FallbackPackAddress { get; set; } = "";
    [Authored] public string PinnedKey { get; set; } = "";
    [Authored] public string ProbeAddress { get; set; } = "";
    [Authored] public string BetaFeedbackAddress { get; set; } = "";

    /// <summary>
    /// The page of the online services' console that shows the remote configuration, for developers: the organisation's and
    /// project's page, where "{environment}" stands for the environment the backend runs in.
    /// </summary>
    [Authored] public string RemoteConfigDashboard { get; set; } = "";
    [Authored] public string AdAppKey { get; set; } = "";
    [Authored] public string RewardedAdUnitId { get; set; } = "";
    [Authored] public string InterstitialAdUnitId { get; set; } = "";
    [Authored] public string BannerAdUnitId { get; set; } = "";
    [Authored] public string AdProviderName { get; set; } = "";
    [Authored] public string ReportProjectId { get; set; } = "";
}
