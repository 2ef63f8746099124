/*
 * Passes every analytics event through Send to both providers and measures the session. Initialize
 * starts the session clock and the providers; pausing the app logs a logout with the figures
 * gathered so far, and resuming starts a new session. The battery count and the empty-battery
 * clock, fed by SocialBatteryConsumed, are reported only in that logout event.
 */
namespace Vantoro.Fennick;

/// <summary>The one way in for analytics: keeps a small record of the session and hands every event to both providers.</summary>
[ServiceLoader(ServiceLoaderFlag.None)]
public sealed class AnalyticsService : Service<AnalyticsService>
{
    private readonly IAnalyticsProvider _firebaseProvider = new FirebaseAnalyticsProvider(Backend.Services.EventAnalytics);
    private readonly IAnalyticsProvider _gameAnalyticsProvider = new GameAnalyticsProvider(Backend.Services.DesignAnalytics);
    private DateTime? _sessionStart;
    /// <summary>
    /// Null while no empty spell is being timed, which the logout event reports as zero seconds.
    /// </summary>
    private DateTime? _emptyBatteryStartTime;
    private int _batteriesUsedThisSession;

    /// <summary>
    /// Zero when the incentives service does not exist, which the checks below treat like an empty
    /// battery.
    /// </summary>
    private static int BatteryCharge => IncentivesService.HasInstance ? IncentivesService.Instance.CurrentSocialBatteryCharge : 0;

    public void Initialize()
    {
        _sessionStart = Time.UtcNow;
        _firebaseProvider.Initialize();
        _gameAnalyticsProvider.Initialize();
    }

    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Send(eventName, provider => provider.LogEvent(eventName, parameters));

    public void LogAdEvent(AdAction action, AdType type, string network, string placement) =>
        Send(action.ToString(), provider => provider.LogAdEvent(action, type, network, placement));

    /// <summary>A negative amount is money spent.</summary>
    public void LogResourceEvent(string currency, float amount, string itemId, string source) =>
        Send(itemId, provider => provider.LogResourceEvent(currency, amount, itemId, source));

    public void LogProgressionEvent(string stage, string status) => Send(stage, provider => provider.LogProgressionEvent(stage, status));

    public void SocialBatteryConsumed()
    {
        LogEvent("battery_consumed");
        _batteriesUsedThisSession++;
        // The charge is read now, so the battery must already have been deducted when this is
        // called; otherwise using the last one would not start the clock.
        if (BatteryCharge < 1)
            _emptyBatteryStartTime = Time.UtcNow;
    }

    // The menu's own game-loaded message is not a login, and must not use up the session's.
    public override void GameLoaded()
    {
        if (Game.Instance.ActiveGameState != ActiveGameState.MenuStarted)
            base.GameLoaded();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        var now = Time.Now;
        // At 14:37 the float is 14 + 37/60, about 14.62, and the bucket is 14:30, since the
        // integer division 37 / 15 gives 2 and 2 * 15 is 30.
        LogEvent("login", new()
        {
            ["login_time_float"] = now.Hour + now.Minute / 60f,
            ["login_time_bucket"] = $"{now.Hour:D2}:{now.Minute / 15 * 15:D2}",
            ["login_day_of_week"] = now.DayOfWeek.ToString(),
        });
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            LogLogout();
            return;
        }

        _sessionStart = Time.UtcNow;
        // A battery that was empty and still is begins a new spell now, so time in the background
        // is not counted; in other cases the clock is cleared.
        _emptyBatteryStartTime = _emptyBatteryStartTime is not null && BatteryCharge < 1 ? Time.UtcNow : null;
        _batteriesUsedThisSession = 0;
    }

    /// <summary>
    /// With a session begun at 10:00, a battery emptied at 10:20 and a pause at 10:30, the
    /// durations are 1800 and 600 seconds.
    /// </summary>
    private void LogLogout() => LogEvent("logout_info", new()
    {
        ["session_duration_sec"] = SecondsSince(_sessionStart),
        ["logout_time"] = Time.Now.ToString("HH:mm"),
        ["logout_battery_left"] = BatteryCharge,
        ["logout_battery_used"] = _batteriesUsedThisSession,
        ["session_duration_empty_battery_sec"] = SecondsSince(_emptyBatteryStartTime),
    });

    /// <summary>
    /// The name serves only the log line; each provider gets the event through the callback, one
    /// after the other.
    /// </summary>
    private void Send(string name, Action<IAnalyticsProvider> send)
    {
        Log.Print(TRVKCategory.Analytics, LogVerbosity.VeryVerbose, $"logging '{name}'.");
        send(_gameAnalyticsProvider);
        send(_firebaseProvider);
    }

    /// <summary>
    /// Subtracting a null moment gives null, which becomes 0.
    /// </summary>
    private static double SecondsSince(DateTime? moment) => (Time.UtcNow - moment)?.TotalSeconds ?? 0;
}
