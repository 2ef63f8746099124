namespace Vantoro.Fennick;

/// <summary>What happened to an advertisement.</summary>
public enum AdAction { Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

/// <summary>The kind of advertisement it happened to.</summary>
public enum AdType { Interstitial, RewardedVideo, OfferWall, Banner }

/// <summary>Renders the game's analytics events for one analytics service.</summary>
public interface IAnalyticsProvider
{
    void Initialize();

    void Initialize(string userId);

    void LogEvent(string eventName, Dictionary<string, object>? parameters = null);

    void LogAdEvent(AdAction action, AdType type, string network, string placement);

    void LogResourceEvent(string currency, float amount, string itemId, string source);

    void LogProgressionEvent(string stage, string status);
}
