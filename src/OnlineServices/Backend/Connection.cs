using Microsoft.Data.Sqlite;

namespace Vantoro.Online;

/// <summary>The line between the game and the backend. Every request goes through it, so its switches affect them all.</summary>
public sealed class Connection
{
    private readonly BackendOptions _options;
    private readonly Database _database;

    internal Connection(BackendOptions options, Database database) => (_options, _database) = (options, database);

    public bool IsOffline { get; set; }
    public bool IsFailing { get; set; }
    public TimeSpan Latency { get; set; } = TimeSpan.FromMilliseconds(1);

    /// <summary>Requests are refused as too frequent until this moment.</summary>
    public DateTimeOffset RateLimitedUntil { get; set; }

    /// <summary>Lets a test make single requests fail, by the name of the operation.</summary>
    public Predicate<string>? ShouldFail { get; set; }

    internal DateTimeOffset Now => _options.Time.GetUtcNow();

    internal Task Travel() => Task.Delay(Latency > TimeSpan.Zero ? Latency : TimeSpan.FromMilliseconds(1), _options.Time);

    /// <summary>Runs the server's side of a request in one transaction.</summary>
    internal async Task<T> Send<T>(string operation, Func<Database, T> serve)
    {
        await Travel();
        ThrowIfDown(operation);
        try
        {
            return _options.UseWorkerThread ? await Task.Run(() => _database.Transact(serve)) : _database.Transact(serve);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            throw new RequestFailedException(FailureReason.ServiceUnavailable, $"The service is unavailable: {e.Message}", e);
        }
    }

    /// <summary>Sends something that nobody waits for; it is lost if the request fails.</summary>
    internal async void Post(string operation, Func<Database, int> serve)
    {
        try
        {
            await Send(operation, serve);
        }
        catch (RequestFailedException)
        {
        }
    }

    private void ThrowIfDown(string operation)
    {
        if (IsOffline)
            throw new RequestFailedException(FailureReason.NoConnection, "There is no connection");
        if (IsFailing || ShouldFail?.Invoke(operation) == true)
            throw new RequestFailedException(FailureReason.ServiceUnavailable, "The service is unavailable");
        if (RateLimitedUntil > Now)
            throw new RateLimitedException((int)Math.Ceiling((RateLimitedUntil - Now).TotalSeconds));
    }
}
