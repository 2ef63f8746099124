/*
 * Turns analytics calls into named events with checked parameters. The ad, resource and
 * progression methods all go through LogEvent, which needs the readiness flag that InitializeAsync
 * sets after its dependency check. Typed then filters and converts the parameters. The same
 * initialization starts crash reporting and afterwards loads the remote configuration.
 */
using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Sends events with typed, strictly named parameters, and reports crashes.</summary>
public sealed partial class FirebaseAnalyticsProvider(IEventAnalytics service) : IAnalyticsProvider
{
    private bool _isFirebaseReady;

    /// <summary>
    /// Returns before the dependency check has finished, so events logged straight afterwards may
    /// still find the service not ready.
    /// </summary>
    public void Initialize() => InitializeAsync().Forget();

    /// <summary>This service is never told who the player is.</summary>
    public void Initialize(string userId) { }

    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        // Events that come too early are dropped with a warning, not kept for later.
        if (_isFirebaseReady)
            service.LogEvent(eventName, parameters is null ? null : [.. Typed(parameters)]);
        else
            EngineLog.Warning($"Analytics is not ready, the event '{eventName}' was not logged");
    }

    public void LogAdEvent(AdAction action, AdType type, string network, string placement) => LogEvent("ad_event", new()
    {
        ["ad_action"] = action.ToString(),
        ["ad_type"] = type.ToString(),
        ["ad_network"] = network,
        ["ad_placement"] = placement,
        ["ad_context"] = $"{action}_{type}_{network}_{placement}",
    });

    public void LogResourceEvent(string currency, float amount, string itemId, string source) => LogEvent("resource_event", new()
    {
        ["resource_event_currency"] = currency,
        ["resource_event_amount"] = amount,
        ["resource_event_item_id"] = itemId,
        ["resource_event_source"] = source,
        ["resource_context"] = $"{currency}_{itemId}_{source}",
    });

    public void LogProgressionEvent(string stage, string status) => LogEvent("progression_event", new()
    {
        ["progression_event_stage"] = stage,
        ["progression_event_status"] = status,
        ["progression_event_stage_status"] = $"{stage}_{status}",
    });

    private async Task InitializeAsync()
    {
        if (!await service.CheckDependenciesAsync())
        {
            Log.Warning(TRVKCategory.Analytics, "The analytics service is unavailable");
            return;
        }
        // Checked after the await because two initializations may overlap; the second stops here,
        // so ReportCrash is not subscribed twice and no exception is reported double.
        if (_isFirebaseReady)
            return;

        _isFirebaseReady = service.ReportUncaughtExceptionsAsFatal = true;
        EngineLog.Logged += ReportCrash;
        await FirebaseExperimentConfig.InitializeRemoteConfig();
    }

    private void ReportCrash(LogEntry entry)
    {
        // Other kinds of log entry, such as the warnings written by this class, are not sent as
        // crashes.
        if (entry.Kind == LogKind.Exception)
            service.ReportException(entry.Message, entry.Trace);
    }

    /// <summary>
    /// Drops a bad parameter with a warning and keeps the rest, so one wrong entry does not cost
    /// the whole event.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, object>> Typed(Dictionary<string, object> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            // An int is widened to long and a float to double, while double and string pass
            // unchanged. Any other type, even bool or long, gives null and is left out.
            object? typed =
                value switch { int whole => (long)whole, float fraction => (double)fraction, double or string => value, _ => null };
            if (!ParameterName().IsMatch(name))
                EngineLog.Warning($"Invalid analytics parameter name: {name}");
            else if (typed is null)
                EngineLog.Warning($"Unsupported parameter type: {name} = {value}");
            else
                yield return new(name, typed);
        }
    }

    /// <summary>
    /// One lowercase letter, then up to 39 lowercase letters, digits or underscores, 40 characters
    /// in all: ad_type passes, adType and 2nd_try do not.
    /// </summary>
    [GeneratedRegex("^[a-z][a-z0-9_]{0,39}$")]
    private static partial Regex ParameterName();
}
