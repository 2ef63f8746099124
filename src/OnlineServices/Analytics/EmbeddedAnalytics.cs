/*
 * Turns each analytics call into one row of the events table, with the sink column telling the
 * kinds apart. Store posts the row without waiting, so callers never learn of a failed request and
 * its event is lost. CustomUserId is read when Initialize runs, so it has to be set before.
 */
using Newtonsoft.Json;

namespace Vantoro.Online;

/// <summary>Both analytics sinks, writing to a table that keeps only the newest events.</summary>
internal sealed class EmbeddedAnalytics(Connection connection) : IEventAnalytics, IDesignAnalytics
{
    private const int EventsKept = 10_000;

    public bool ReportUncaughtExceptionsAsFatal { get; set; }
    public string? CustomUserId { get; set; }

    public async Task<bool> CheckDependenciesAsync()
    {
        await connection.Travel();
        return !connection.IsFailing;
    }

    /// <summary>
    /// Parameter names must be unique, as ToDictionary throws on a repeated key.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
        Store("event", name, parameters?.ToDictionary());

    public void ReportException(string message, string? trace) =>
        Store("crash", message, new { trace, fatal = ReportUncaughtExceptionsAsFatal });

    public void Initialize() => Store("design", "session_start", new { user = CustomUserId });

    public void NewDesignEvent(string id) => Store("design", id, null);

    public void NewAdEvent(string action, string type, string network, string placement) =>
        Store("ad", action, new { type, network, placement });

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Store("resource", flow.ToString(), new { currency, amount, itemType, itemId });

    private void Store(string sink, string name, object? details)
    {
        // Time and JSON are taken before posting, so the row shows the moment of the call, and
        // later changes to the parameters don't reach it.
        long now = connection.Now.ToUnixTimeMilliseconds();
        string? json = details is null ? null : JsonConvert.SerializeObject(details);
        // Every sink posts under the name LogEvent, which is what ShouldFail sees. The delete goes
        // by the new row's id: after id 10,001 it removes ids up to 1, leaving 2 to 10,001.
        connection.Post(nameof(LogEvent), db => db.Execute(
            """
            INSERT INTO events (at, sink, name, details) VALUES ($1, $2, $3, $4);
            DELETE FROM events WHERE id <= last_insert_rowid() - $5
            """,
            now, sink, name, json, EventsKept));
    }
}
