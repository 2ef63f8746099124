/*
 * Flattens each event's name and parameters into one id, and passes ad and resource events to the
 * service's own calls.
 */
namespace Vantoro.Fennick;

/// <summary>Sends events as colon-separated design ids.</summary>
public sealed class GameAnalyticsProvider(IDesignAnalytics service) : IAnalyticsProvider
{
    private const int MostNamedParameters = 2;

    public void Initialize() => service.Initialize();

    public void Initialize(string userId)
    {
        service.CustomUserId = userId;
        Initialize();
    }

    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        // Up to two parameters keep their names: door with a=1 and b=2 becomes door:a:1:b:2. With
        // c=3 added, only values remain: door:1:2:3.
        var parts = parameters?.Select(part => parameters.Count <= MostNamedParameters ? $":{part.Key}:{part.Value}" : $":{part.Value}");
        service.NewDesignEvent(eventName + string.Concat(parts ?? []));
    }

    /// <summary>
    /// An action without a name is sent as Undefined, but a type without one throws.
    /// </summary>
    public void LogAdEvent(AdAction action, AdType type, string network, string placement) => service.NewAdEvent(
        Enum.GetName(action) ?? "Undefined", Enum.GetName(type) ?? throw new ArgumentOutOfRangeException(nameof(type)), network, placement);

    /// <summary>
    /// The sign becomes the flow: -5 is sent as a sink of 5, while zero counts as a source.
    /// </summary>
    public void LogResourceEvent(string currency, float amount, string itemId, string source) =>
        service.NewResourceEvent(amount >= 0 ? ResourceFlow.Source : ResourceFlow.Sink, currency, Math.Abs(amount), source, itemId);

    /// <summary>Progression is only followed by the other provider.</summary>
    public void LogProgressionEvent(string stage, string status) { }
}
