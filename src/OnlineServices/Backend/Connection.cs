using Microsoft.Data.Sqlite;

namespace Vantoro.Online;

/// <summary>The line between the game and the backend. Every request goes through it, so its switches affect them all.</summary>
public sealed class Connection
{
    /// <summary>How long the services go without the store once another program is found holding it, before they try it again.</summary>
    private static readonly TimeSpan HeldRetry = TimeSpan.FromSeconds(5);

    private readonly BackendOptions _options;
    private readonly Database _database;

    /// <summary>One request at a time reaches the store; the others wait without holding a thread that the game may need.</summary>
    private readonly SemaphoreSlim _turn = new(1, 1);

    /// <summary>Until when the store is taken to be held by another program; none while the store is the services' own.</summary>
    private DateTimeOffset? _heldUntil;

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
    internal Task<T> Send<T>(string operation, Func<Database, T> serve) => Reach(operation, () => _database.Transact(serve));

    /// <summary>Has the store copy itself as it now stands, as a request does its work: in turn, and not while it is held.</summary>
    internal Task<bool> KeepCopy(string operation) => Reach(operation, () =>
    {
        _database.KeepCopy();
        return true;
    });

    private async Task<T> Reach<T>(string operation, Func<T> serve)
    {
        await Travel();
        ThrowIfDown(operation);
        // A store that another program holds is let be for a while, so that no request waits on it, nor the game on the request.
        if (_heldUntil > Now)
            throw HeldElsewhere(null);
        try
        {
            var result = _options.UseWorkerThread ? await OnWorker(serve) : serve();
            if (_heldUntil is not null)
                _options.Tell("The online services' store is no longer held by another program, and they go on with it.");
            _heldUntil = null;
            return result;
        }
        catch (Exception e) when (Database.IsHeldElsewhere(e))
        {
            if (_heldUntil is null)
                _options.Tell($"The online services' store is held by another program: they go on without it, and try it again every {HeldRetry.TotalSeconds:0} seconds.");
            _heldUntil = Now + HeldRetry;
            throw HeldElsewhere(e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            throw new RequestFailedException(FailureReason.ServiceUnavailable, $"The service is unavailable: {e.Message}", e)
            {
                Fault = IsDiskFull(e) ? StoreFault.DiskFull : StoreFault.None,
            };
        }
    }

    private async Task<T> OnWorker<T>(Func<T> serve)
    {
        await _turn.WaitAsync();
        try
        {
            return await Task.Run(serve);
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <summary>Sends as <see cref="Send"/> does; while another program holds the store, tries again each while until it is free.</summary>
    internal async Task<T> SendWhenFree<T>(string operation, Func<Database, T> serve)
    {
        while (true)
        {
            try
            {
                return await Send(operation, serve);
            }
            catch (StoreHeldException)
            {
                await Task.Delay(HeldRetry, _options.Time);
            }
        }
    }

    private static StoreHeldException HeldElsewhere(Exception? cause) => new(cause) { Fault = StoreFault.HeldByAnotherProgram };

    private sealed class StoreHeldException(Exception? cause)
        : RequestFailedException(FailureReason.ServiceUnavailable, "The service is unavailable: its store is held by another program", cause);

    // The store's own code for a full disk, and the system's error numbers for one, as the runtime gives them on Linux.
    private const int StoreFull = 13, NoSpace = 28, OverQuota = 122;

    private static bool IsDiskFull(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: StoreFull } => true,
        IOException { HResult: NoSpace or OverQuota } => true,
        { InnerException: { } inner } => IsDiskFull(inner),
        _ => false,
    };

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
