namespace Vantoro.Online;

/// <summary>Analytics of named events with whole, decimal and text parameters, with a crash reporter.</summary>
public interface IEventAnalytics
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>True when the service can be used.</summary>
    Task<bool> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null);

    void ReportException(string message, string? trace);
}

/// <summary>Whether a resource was earned or spent.</summary>
public enum ResourceFlow { Source, Sink }

/// <summary>Analytics of design events, named by colon-separated ids, and of advertisements and resources.</summary>
public interface IDesignAnalytics
{
    string? CustomUserId { get; set; }

    void Initialize();

    void NewDesignEvent(string id);

    void NewAdEvent(string action, string type, string network, string placement);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
