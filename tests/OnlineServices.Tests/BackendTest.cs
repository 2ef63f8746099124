using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Vantoro.Online.Tests;

/// <summary>A backend in an empty folder, on a clock that moves only while a test waits for an answer.</summary>
public abstract class BackendTest : IDisposable
{
    protected BackendTest() => Backend = Open();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("backend-").FullName;
    protected FakeTimeProvider Clock { get; } = new();
    protected EmbeddedBackend Backend { get; private set; }
    protected bool WatchesAdsToTheEnd { get; set; } = true;

    /// <summary>The lines the backend said of its files.</summary>
    protected List<string> Told { get; } = [];

    /// <summary>What the backend said the player lost, to be told on screen.</summary>
    protected List<StoreLoss> Lost { get; } = [];

    protected string? PlayerId => Backend.Authentication.Player?.Id;

    private bool _isClosed;

    public void Dispose()
    {
        Backend.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Restart(Action? meanwhile = null)
    {
        Backend.Dispose();
        _isClosed = true;
        meanwhile?.Invoke();
        Backend = Open();
        _isClosed = false;
    }

    protected void SignIn() => Run(Backend.Authentication.SignInAnonymouslyAsync);

    /// <summary>Starts again as on a new device: the same server, but no session token.</summary>
    protected void SignInAsStranger()
    {
        Restart(() => File.Delete(PathOf(EmbeddedBackend.SessionFileName)));
        SignIn();
    }

    protected string PathOf(string file) => Path.Combine(Folder, file);

    protected T Run<T>(Func<Task<T>> request)
    {
        Task<T> task = null!;
        Run(() => (Task)(task = request()));
        return task.Result;
    }

    protected void Run(Func<Task> request)
    {
        SynchronizationContext.SetSynchronizationContext(null);
        var task = request();
        Assert.False(task.IsCompletedSuccessfully, "An answer must never arrive inside the call.");
        for (int tick = 0; tick < 1000 && !task.IsCompleted; tick++)
            Clock.Advance(TimeSpan.FromMilliseconds(33));
        Assert.True(task.IsCompleted, "The request never ended.");
        task.GetAwaiter().GetResult();
    }

    protected FailureReason Refusal(Func<Task> request) => Assert.ThrowsAny<RequestFailedException>(() => Run(request)).Reason;

    /// <summary>Runs a statement on the store: through the backend's own connection while it is open, as the store lets no other in.</summary>
    protected void Execute(string sql)
    {
        if (!_isClosed)
        {
            Backend.Store.Transact(db => db.Execute(sql));
            return;
        }
        using var connection = new SqliteConnection($"Data Source={PathOf(EmbeddedBackend.DatabaseFileName)};Pooling=False");
        connection.Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }

    /// <summary>The ways a store is found lost as a game starts: spoilt by another program, or gone.</summary>
    public static TheoryData<string> LostStores => ["empty", "cut short", "garbage", "other tables", "gone"];

    protected void SpoilStore(string how)
    {
        string store = PathOf(EmbeddedBackend.DatabaseFileName);
        byte[] held = File.ReadAllBytes(store);
        switch (how)
        {
            case "empty":
                File.WriteAllBytes(store, []);
                break;
            case "cut short":
                File.WriteAllBytes(store, held[..(held.Length / 2)]);
                break;
            case "garbage":
                File.WriteAllBytes(store, [.. Enumerable.Range(0, held.Length).Select(index => (byte)(index * 7))]);
                break;
            case "other tables":
                File.Delete(store);
                Execute("CREATE TABLE recipes (id INTEGER PRIMARY KEY, name TEXT)");
                break;
            case "gone":
                File.Delete(store);
                break;
        }
    }

    /// <summary>Removes the store's copy of its own, as when it is lost too, so that nothing sound is left to go back to.</summary>
    protected void LoseCopy() => File.Delete(PathOf(EmbeddedBackend.CopyFileName));

    /// <summary>
    /// Changes a closed store as a game of an older version did, whose changes waited in a -wal beside the database until it
    /// closed, and leaves them there as a game killed meanwhile does.
    /// </summary>
    protected static void ChangeAsAnOlderVersion(string store, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={store};Pooling=False");
        connection.Open();
        foreach (var statement in new[] { "PRAGMA locking_mode = EXCLUSIVE", "PRAGMA journal_mode = WAL", sql })
            new SqliteCommand(statement, connection).ExecuteNonQuery();
        _ = SQLitePCL.raw.sqlite3_db_config(connection.Handle, 1006, 1, out _);
    }

    protected List<string> Column(string sql) => Backend.Store.Transact(db => db.Query(row => row.GetString(0), sql));

    private EmbeddedBackend Open() => new(new BackendOptions(Folder, Clock)
    {
        UseWorkerThread = false,
        MainModule = "Main",
        PresentAd = _ => Task.FromResult(WatchesAdsToTheEnd),
        Tell = Told.Add,
        TellPlayer = Lost.Add,
    });
}
