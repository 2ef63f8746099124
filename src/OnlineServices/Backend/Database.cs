using System.Text;
using Microsoft.Data.Sqlite;

namespace Vantoro.Online;

/// <summary>The backend's one SQLite file. Statements take their values as $1, $2 and so on.</summary>
/// <param name="tell">Hears, in a line, of a file of the store that was kept aside.</param>
internal sealed class Database(string path, Action<string>? tell = null) : IDisposable
{
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>The files the store keeps beside the database, each named as it is with this after; it writes them in place.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    // The store opens its files by their full paths, and those of its journals, which are a few bytes longer, up to 512 bytes.
    private const int LongestPath = 504;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, battery_granted_at INTEGER);
        CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT, subject TEXT, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            PRIMARY KEY (provider, subject), UNIQUE (player, provider));
        CREATE TABLE IF NOT EXISTS files (
            player TEXT REFERENCES players ON DELETE CASCADE, name TEXT, content BLOB, created_at INTEGER, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS items (player TEXT REFERENCES players ON DELETE CASCADE, key TEXT, value, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS balances (
            player TEXT REFERENCES players ON DELETE CASCADE, currency TEXT, amount INTEGER, PRIMARY KEY (player, currency));
        CREATE TABLE IF NOT EXISTS ad_views (instance TEXT PRIMARY KEY);
        DROP TABLE IF EXISTS choices;
        CREATE TABLE IF NOT EXISTS finishes (track TEXT PRIMARY KEY, total INTEGER, a INTEGER, b INTEGER);
        CREATE TABLE IF NOT EXISTS investigations (player TEXT REFERENCES players ON DELETE CASCADE, opened_at INTEGER);
        CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, at INTEGER, sink TEXT, name TEXT, details TEXT);
        CREATE TABLE IF NOT EXISTS reports (id INTEGER PRIMARY KEY, at INTEGER, project TEXT, content TEXT);
        """;

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _isDisposed;
    private bool _isStuckTold;

    public T Transact<T>(Func<Database, T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            try
            {
                return RunInTransaction(work);
            }
            catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase or CannotOpen or ReadOnly)
            {
                // Starting afresh loses the cloud copies, but staying down would starve the story of battery charges for good.
                if (e.SqliteErrorCode is Corrupt or NotADatabase)
                    SetAside();
                else if (!SetAsideWhatCannotBeWritten())
                    throw;
                return RunInTransaction(work);
            }
        }
    }

    public int Execute(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; null when there is no row.</summary>
    public object? Scalar(string sql, params object?[] values) => Query(row => row.GetValue(0), sql, values).FirstOrDefault();

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            Close();
        }
    }

    private T RunInTransaction<T>(Func<Database, T> work)
    {
        using var transaction = (_connection ?? Open()).BeginTransaction();
        var result = work(this);
        transaction.Commit();
        return result;
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The store writes its files where they lie: a folder, link or pipe in their place would keep the services down for good,
        // and a file with another name would be written under that name too.
        foreach (var file in Companions.Select(suffix => path + suffix).Prepend(path))
        {
            try
            {
                if (PlainFile.KeepAsideUnlessOwn(file, "damaged", out var isCopied) is { } kept)
                    Told(file, kept, "as something other than a file of theirs had taken its name");
                else if (isCopied)
                    tell?.Invoke($"The online services' {Path.GetFileName(file)} had another name too, as a hard link or a snapshot gives it: it is now a copy of its own, and what the other name leads to is left as it was.");
            }
            catch (IOException) when (!MayWrite(file))
            {
                // A file with another name that may not be read cannot be copied, and the store could not open it either.
                Told(file, PlainFile.KeepAside(file, "damaged"), "as they may not write it");
            }
        }
        try
        {
            _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            _connection.Open();
            Execute(Schema);
            return _connection;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == CannotOpen && Encoding.UTF8.GetByteCount(Path.GetFullPath(path)) > LongestPath)
        {
            Close();
            throw new IOException($"their store cannot be opened under a path of {Path.GetFullPath(path).Length} characters, as it takes one of at most {LongestPath} bytes; a data folder with a shorter path lets them run", e);
        }
        catch (Exception e) when (e is not SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
        {
            Close();
            throw;
        }
    }

    /// <summary>
    /// Keeps the database aside with the files beside it, in which its last changes may still wait, so that the kept one opens
    /// with them. They are moved while the connection still holds them: the store, closing its last connection to a file it
    /// cannot read, deletes the files beside it.
    /// </summary>
    private void SetAside(string why = "as it was damaged")
    {
        string? kept;
        try
        {
            kept = PlainFile.KeepAside(path, "damaged", Companions);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that can be neither used nor moved, as one made immutable or in a folder that may not be written, fails
            // every request after the same way: said once, or the services would only be seen to be off.
            if (!_isStuckTold)
                tell?.Invoke($"The online services' {Path.GetFileName(path)} should be kept aside, {why}, but cannot be moved: {e.Message}. They stay off until it can be.");
            _isStuckTold = true;
            throw;
        }
        finally
        {
            Close();
        }
        if (kept is not null)
            Told(path, kept, $"{why}, with the files beside it, and they start afresh");
    }

    /// <summary>Sets aside those of the store's files that this user may not open to write, as a damaged file is.</summary>
    /// <returns>False when each could be opened, so that what failed lies elsewhere.</returns>
    private bool SetAsideWhatCannotBeWritten()
    {
        Close();
        if (!MayWrite(path))
        {
            SetAside("as they may not write it");
            return true;
        }

        var shut = Companions.Select(suffix => path + suffix).Where(file => !MayWrite(file)).ToList();
        shut.ForEach(file => Told(file, PlainFile.KeepAside(file, "damaged"), "as they may not write it"));
        return shut.Count > 0;
    }

    private void Told(string file, string kept, string why) =>
        tell?.Invoke($"The online services' {Path.GetFileName(file)} is kept as {Path.GetFileName(kept)}, {why}.");

    /// <returns>True when nothing takes the name, or a file there may be opened to read and write.</returns>
    private static bool MayWrite(string file)
    {
        try
        {
            File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite).Dispose();
            return true;
        }
        catch (FileNotFoundException)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = _connection!.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
