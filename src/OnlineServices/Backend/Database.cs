using System.Text;
using Microsoft.Data.Sqlite;

namespace Vantoro.Online;

/// <summary>The backend's one SQLite file. Statements take their values as $1, $2 and so on.</summary>
/// <param name="tell">Hears, in a line, of a file of the store that was kept aside.</param>
/// <param name="token">The file that says which of the store's players this computer is: it belongs to the store, and goes with
/// it when the store is set aside and the services start afresh.</param>
/// <param name="prepare">Makes the folder before the store's files are made in it, or refuses, as for one moved away.</param>
/// <param name="time">Dates the store's copy of its own.</param>
/// <param name="lost">Hears of what the player lost when the store went on from less than it held, to be told on screen.</param>
internal sealed class Database(string path, Action<string>? tell = null, string? token = null, Action<string>? prepare = null,
    TimeProvider? time = null, Action<StoreLoss>? lost = null) : IDisposable
{
    /// <summary>Tells the store to leave its files as they are when it closes, and not fold its journal into the database.</summary>
    private const int NoCheckpointOnClose = 1006;

    private const int Busy = 5;
    private const int Locked = 6;
    private const int ReadOnly = 8;
    private const int IoError = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>The files the store keeps beside the database, each named as it is with this after; it writes them in place.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// The log of a write under way, which holds nothing between writes: every change is in the database once it is made, so a
    /// log that another program cuts or removes loses nothing. Another file put in its place is never read.
    /// </summary>
    private const string Log = "-journal";

    /// <summary>
    /// The copy of its own, known sound, that the store goes back to when it is found damaged or gone. It is not one of the
    /// <see cref="Companions"/>, which go with a store that is set aside.
    /// </summary>
    internal const string CopySuffix = ".copy";

    private const int LongestPath = EmbeddedBackend.LongestStorePath;

    /// <summary>How long opening the store waits for another program that holds it, before the services go on without it.</summary>
    private const int MostWaitForHolder = 100;

    /// <summary>
    /// Taken before anything of the store is read: the store keeps its files to itself while it is open, as the game keeps its
    /// folder, so that no file is mapped that another program could cut short, and the changes of a store of an older version
    /// that wait beside it are read with their index in the game's own memory.
    /// </summary>
    private static readonly string[] Hold = ["PRAGMA locking_mode = EXCLUSIVE", "SELECT count(*) FROM sqlite_schema"];

    /// <summary>The times a calendar holds, in milliseconds since 1970, as the store keeps its times.</summary>
    private static readonly (long First, long Last) CalendarMilliseconds =
        (DateTimeOffset.MinValue.ToUnixTimeMilliseconds(), DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());

    private const string Schema = """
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
        CREATE TABLE IF NOT EXISTS copy_taken (at INTEGER);
        """;

    /// <summary>What each table of the store holds, as a store of this version is made.</summary>
    private static readonly Lazy<Dictionary<string, TableShape>> Shape = new(() =>
    {
        using var empty = new SqliteConnection("Data Source=:memory:");
        empty.Open();
        using (var make = empty.CreateCommand())
        {
            make.CommandText = Schema;
            make.ExecuteNonQuery();
        }
        return StoreShape.Of(empty);
    });

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _isDisposed;
    private bool _isStuckTold;

    /// <summary>The folder the store was first opened in, and its files as they were opened, by what the disk calls them.</summary>
    private (uint, uint, ulong)? _folder;
    private readonly Dictionary<string, (uint, uint, ulong)?> _opened = [];
    private bool _isFolderGone;

    /// <summary>Why the copy could not be written the last time, said once until it is written again.</summary>
    private string? _copyFailure;

    private string CopyPath => path + CopySuffix;

    public T Transact<T>(Func<Database, T> work) => Guarded(() => RunInTransaction(work));

    /// <summary>
    /// Writes the store as it now stands to its copy, once what it holds is found sound: taken as it opens, at each of the game's
    /// sound points (a day's change) and as it closes, so that a store found damaged or gone goes back to it with the player kept.
    /// </summary>
    public void KeepCopy() => Guarded(() =>
    {
        TakeCopy();
        return true;
    });

    private T Guarded<T>(Func<T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            try
            {
                LetGoOfWhatIsNoLongerOwn();
                return work();
            }
            catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
            {
                // Starting afresh loses the cloud copies, but staying down would starve the story of battery charges for good.
                SetAside();
            }
            catch (UnfitStoreException e)
            {
                SetAside(e.Message, e.IsAnothersChanges);
            }
            catch (SqliteException e) when (e.SqliteErrorCode is CannotOpen or ReadOnly)
            {
                if (!SetAsideWhatCannotBeWritten())
                    throw;
            }
            return work();
        }
    }

    /// <summary>Whether the store failed as another program holds its files, which lets it go again.</summary>
    public static bool IsHeldElsewhere(Exception e) => e is SqliteException { SqliteErrorCode: Busy or Locked };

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
            if (_isDisposed)
                return;
            _isDisposed = true;
            if (Identity(Path.GetDirectoryName(path)!) != _folder)
                CloseWithoutWriting();
            else
                KeepCopyOnTheWayOut();
            Close();
        }
    }

    /// <summary>The session's end is a sound point: what it changed is copied, unless the store is no longer its own or unsound.</summary>
    private void KeepCopyOnTheWayOut()
    {
        try
        {
            LetGoOfWhatIsNoLongerOwn();
            if (_connection is not null)
                TakeCopy();
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The copy before is kept; a store found unsound is set aside as the next start opens it.
        }
    }

    private T RunInTransaction<T>(Func<Database, T> work)
    {
        using var transaction = (_connection ?? Open()).BeginTransaction();
        var result = work(this);
        transaction.Commit();
        RememberMade();
        return result;
    }

    /// <summary>
    /// Writes what the store holds, as the store itself reads it, to its copy: aside, flushed and renamed over the copy before,
    /// once the very bytes to be written are found sound, with the time they were taken in them.
    /// </summary>
    /// <exception cref="SqliteException">What the store holds is damaged (corrupt), and the store is to be set aside.</exception>
    private unsafe void TakeCopy()
    {
        long now = (time ?? TimeProvider.System).GetUtcNow().ToUnixTimeMilliseconds();
        try
        {
            RunInTransaction(db => db.Execute("DELETE FROM copy_taken; INSERT INTO copy_taken (at) VALUES ($1)", now));
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Full or IoError)
        {
            // A disk with no room for the time has none for the copy either; the store goes on as it is.
            CopyFailed(e);
            return;
        }
        var image = SQLitePCL.raw.sqlite3_serialize(_connection!.Handle!, "main", out long size, 0);
        if (image == IntPtr.Zero)
        {
            CopyFailed(new IOException("there was no memory to take the copy in"));
            return;
        }
        try
        {
            if (size > Array.MaxLength)
                throw new IOException($"the store holds {size >> 20} MB, more than a copy is taken of");
            CheckSound(image, size);
            WriteCopy(new ReadOnlySpan<byte>((void*)image, (int)size));
        }
        catch (IOException e)
        {
            CopyFailed(e);
        }
        finally
        {
            SQLitePCL.raw.sqlite3_free(image);
        }
    }

    /// <summary>Opens the bytes of a store in memory alone, and finds them sound or damaged as the store would find them on the disk.</summary>
    /// <exception cref="SqliteException">They are damaged.</exception>
    private static void CheckSound(IntPtr image, long size)
    {
        using var check = new SqliteConnection("Data Source=:memory:");
        check.Open();
        if (SQLitePCL.raw.sqlite3_deserialize(check.Handle!, "main", image, size, size, SQLitePCL.raw.SQLITE_DESERIALIZE_READONLY) is var result
            && result != SQLitePCL.raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, check.Handle);
        using var command = check.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        if (command.ExecuteScalar() as string != "ok")
            throw new SqliteException("SQLite Error 11: 'database disk image is malformed'.", Corrupt);
    }

    private void WriteCopy(ReadOnlySpan<byte> image)
    {
        try
        {
            if (PlainFile.KeepAsideUnlessPlain(CopyPath, "damaged") is { } kept)
                Told(CopyPath, kept, "as something other than a file of theirs had taken its name");
            DeviceFile.Replace(CopyPath, image.ToArray(), prepare);
            _copyFailure = null;
        }
        catch (UnauthorizedAccessException e)
        {
            CopyFailed(e);
        }
    }

    /// <summary>Says, once for each reason, that the copy could not be written: the one before is kept, and the store goes on.</summary>
    private void CopyFailed(Exception e)
    {
        if (_copyFailure != e.Message)
            tell?.Invoke($"The online services' copy of their store, {Path.GetFileName(CopyPath)}, could not be written ({e.Message}): the copy before is kept, and they try again at the next day.");
        _copyFailure = e.Message;
    }

    private SqliteConnection Open()
    {
        var folder = Path.GetDirectoryName(path)!;
        if (_isFolderGone || (_folder is not null && Identity(folder) != _folder))
            throw FolderGone();
        (prepare ?? (folder => Directory.CreateDirectory(folder)))(folder);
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
        if (!PlainFile.IsThere(path) && GoBackToCopy("was gone") is { } back)
            return back;
        KeepAsideLogOfAnotherKind();
        var connection = Connect(isThere: PlainFile.IsThere(path), hasChangesWaiting: new FileInfo(path + "-wal") is { Exists: true, Length: > 0 });
        TakeCopy();
        return connection;
    }

    /// <summary>
    /// Keeps aside a log of changes beside a store that keeps none of that kind: only a store of an older version waits with its
    /// changes in a <c>-wal</c>, and one beside any other is another program's, which the store would read as its own.
    /// </summary>
    private void KeepAsideLogOfAnotherKind()
    {
        string wal = path + "-wal";
        if (new FileInfo(wal) is not { Exists: true } log || KeepsChangesAside(path))
            return;
        // An empty one holds nothing to be read as the store's, and the store takes it away as it opens, when it may.
        if (log.Length > 0)
            Told(wal, PlainFile.KeepAside(wal, "damaged"), "as their store keeps no log of that kind beside it, and it is another program's");
        else if (!MayWrite(wal))
            Told(wal, PlainFile.KeepAside(wal, "damaged"), "as they may not write it");
    }

    /// <summary>
    /// Whether a database says its changes wait in a <c>-wal</c> beside it, as a store of an older version does; one whose header
    /// cannot be read is left with its files, to be set aside with them.
    /// </summary>
    private static bool KeepsChangesAside(string database)
    {
        try
        {
            using var file = File.OpenHandle(database, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // The 19th byte of the header is 2 for a database whose changes wait in that log.
            Span<byte> header = stackalloc byte[19];
            return RandomAccess.Read(file, header, 0) < header.Length || header[18] == 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e is not FileNotFoundException;
        }
    }

    /// <summary>Opens the store's files as they lie, and gives a store of an older version what this one keeps.</summary>
    /// <param name="isThere">Whether the database was there before, so that one holding nothing is not taken for a new one.</param>
    /// <param name="hasChangesWaiting">Whether changes wait beside it, as a game stopped on its way leaves them, which are to be
    /// this store's own: another's, copied beside it, would make its players theirs.</param>
    /// <exception cref="UnfitStoreException">The file is a database, but not one of the store's.</exception>
    private SqliteConnection Connect(bool isThere, bool hasChangesWaiting = false)
    {
        try
        {
            _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
            _connection.Open();
            TakeHold(_connection);
            var found = StoreShape.Of(_connection);
            if (isThere && !found.ContainsKey("players") && !found.ContainsKey("sessions"))
                throw new UnfitStoreException(found.Count == 0 ? "as it held none of their tables" : $"as it is not a store of theirs: its tables are {string.Join(", ", found.Keys.Order(StringComparer.Ordinal))}");
            if (hasChangesWaiting && SessionHash() is { } session && found.ContainsKey("sessions")
                && Scalar("SELECT 1 FROM sessions WHERE token_hash = $1", session) is null)
                throw new UnfitStoreException("as the changes that waited beside it do not hold this computer's player, and are another store's", isAnothersChanges: true);
            // Only the game opens the store, so a log of changes kept beside it for the whole session serves nobody, and would
            // hold what the store has not yet taken in; a log that lives only while a write is under way loses nothing if cut.
            Execute("PRAGMA journal_mode = DELETE");
            var views = TakeOutWhatIsNotOwn(found);
            found = StoreShape.Of(_connection);
            Execute(Schema);
            Upgrade(found, views);
            TakeOutRowsOfNoPlayer();
            Remember();
            return _connection;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == CannotOpen && Encoding.UTF8.GetByteCount(Path.GetFullPath(path)) > LongestPath)
        {
            Close();
            throw new IOException($"their store cannot be opened under a path of {Path.GetFullPath(path).Length} characters, as it takes one of at most {LongestPath} bytes; a data folder with a shorter path lets them run", e);
        }
        catch (Exception e) when (e is not SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
        {
            // Nothing of a store that is not to be used, nor of what waits beside it, is folded into it on the way out.
            CloseWithoutWriting();
            throw;
        }
    }

    /// <summary>Adds to the tables of a store of an older version the columns that this version reads.</summary>
    /// <exception cref="UnfitStoreException">A column is missing that a table cannot be given afterwards.</exception>
    /// <param name="found">The store's tables as they were before this version's were made.</param>
    /// <param name="views">Views that stood in the place of tables, taken out and said already, whose tables are now made.</param>
    private void Upgrade(Dictionary<string, TableShape> found, HashSet<string> views)
    {
        var added = found.Count == 0 ? [] : Shape.Value.Keys.Except(found.Keys, StringComparer.OrdinalIgnoreCase).Except(views, StringComparer.OrdinalIgnoreCase)
            .Select(table => $"the {table} table").ToList();
        foreach (var (table, own) in Shape.Value.Where(table => found.ContainsKey(table.Key)))
        {
            foreach (var missing in own.Columns.Where(column => !found[table].Columns.Any(had => had.Name == column.Name)))
            {
                if (missing.IsKey || missing.IsRequired)
                    throw new UnfitStoreException($"as its {table} table has no {missing.Name}, which a store of theirs cannot do without");
                Execute($"ALTER TABLE \"{table}\" ADD COLUMN \"{missing.Name}\" {missing.Type}");
                added.Add($"{table}.{missing.Name}");
            }
        }
        if (added.Count > 0)
            tell?.Invoke($"The online services' {Path.GetFileName(path)} was of an older version, without {string.Join(", ", added)}: each is now added, and all it held is kept.");
    }

    /// <summary>Takes the store's files for this connection alone, waiting only a moment for another program that holds them.</summary>
    /// <exception cref="SqliteException">Another program holds them (busy).</exception>
    private static void TakeHold(SqliteConnection connection)
    {
        var handle = connection.Handle!;
        // A file that may only be read cannot be held this way at all, and is kept aside as one that may not be written is.
        if (SQLitePCL.raw.sqlite3_db_readonly(handle, "main") == 1)
            throw new SqliteException("SQLite Error 8: 'attempt to write a readonly database'.", ReadOnly);
        _ = SQLitePCL.raw.sqlite3_busy_timeout(handle, MostWaitForHolder);
        foreach (var sql in Hold)
        {
            if (SQLitePCL.raw.sqlite3_exec(handle, sql) is var result && result != SQLitePCL.raw.SQLITE_OK)
                SqliteException.ThrowExceptionForRC(result, handle);
        }
    }

    /// <summary>Takes out of the store what it never makes, said in a line, before anything of it runs.</summary>
    /// <returns>The names of views taken out, whose tables are then made.</returns>
    /// <exception cref="UnfitStoreException">It cannot be taken out, or a table of the store's is of another program's kind.</exception>
    private HashSet<string> TakeOutWhatIsNotOwn(Dictionary<string, TableShape> found)
    {
        if (Scalar("SELECT name FROM sqlite_schema WHERE type = 'table' AND sql LIKE 'CREATE VIRTUAL%' AND name IN (" +
            string.Join(", ", Shape.Value.Keys.Select(table => $"'{table}'")) + ")") is string other)
            throw new UnfitStoreException($"as its {other} table is another program's kind of table");
        try
        {
            var (takenOut, views) = StoreShape.TakeOutWhatIsNotOwn(_connection!, Shape.Value, found);
            if (takenOut.Count > 0)
                tell?.Invoke($"The online services' {Path.GetFileName(path)} held what they did not make, which they never run: {string.Join("; ", takenOut)}. Each is taken out, and all else it held is kept.");
            return views;
        }
        catch (SqliteException e)
        {
            throw new UnfitStoreException($"as it holds what they did not make, which could not be taken out ({e.Message})");
        }
    }

    /// <summary>
    /// Takes out the rows that name a player the store no longer holds, as the store does when a player goes: a program that took
    /// the player out with the ties between tables off leaves their session, which would sign in as nobody the store holds.
    /// </summary>
    private void TakeOutRowsOfNoPlayer()
    {
        var orphans = Query(row => (Table: row.GetString(0), Row: row.IsDBNull(1) ? -1 : row.GetInt64(1)), "PRAGMA foreign_key_check")
            .Where(orphan => Shape.Value.ContainsKey(orphan.Table)).ToList();
        foreach (var (table, row) in orphans)
            Execute($"DELETE FROM \"{table}\" WHERE rowid = $1", row);
        if (orphans.Count > 0)
            tell?.Invoke($"The online services' {Path.GetFileName(path)} held {(orphans.Count == 1 ? "a row" : $"{orphans.Count} rows")} of {string.Join(", ", orphans.Select(orphan => orphan.Table).Distinct())} naming a player it no longer holds: each is taken out, as the player's own are when the player goes, and nobody signs in as that player.");
    }

    /// <summary>Notes the folder and the files the store now has open, to know later whether they are still what the names lead to.</summary>
    private void Remember()
    {
        _folder ??= Identity(Path.GetDirectoryName(path)!);
        _opened.Clear();
        foreach (var file in Companions.Select(suffix => path + suffix).Prepend(path))
            _opened[file] = Identity(file);
    }

    /// <summary>
    /// Notes the log of writes once the first of them has made it, as the store's own from then on; what was noted before is
    /// kept, so that a file another program puts in its place meanwhile is still found to be another.
    /// </summary>
    private void RememberMade()
    {
        if (_opened.GetValueOrDefault(path + Log) is null)
            _opened[path + Log] = Identity(path + Log);
    }

    /// <summary>
    /// Closes the store, writing nothing more, when its files are no longer its own: given another name while the game runs, as
    /// a snapshot of hard links does, or moved or replaced. The next request opens them as a start does. When the folder itself
    /// was moved or replaced, nothing more is written there, nor is it made again where it was.
    /// </summary>
    private void LetGoOfWhatIsNoLongerOwn()
    {
        if (_connection is null)
            return;
        if (Identity(Path.GetDirectoryName(path)!) != _folder)
        {
            CloseWithoutWriting();
            _isFolderGone = true;
            tell?.Invoke($"The online services' folder {Path.GetDirectoryName(path)} was moved or replaced while the game ran: nothing more is written there, and the services stay off until the game is started again.");
            throw FolderGone();
        }
        var changed = Companions.Select(suffix => path + suffix).Prepend(path)
            .Select(file => (File: file, Now: PlainFile.IdentityOf(file)))
            .Where(file => Same(file.Now) != _opened.GetValueOrDefault(file.File) || file.Now?.Names > 1)
            .ToList();
        if (changed.Count == 0)
            return;
        try
        {
            // The store never reads a -shm; any other file that took a name of the store's meanwhile is another program's, and
            // is moved before the store closes, which removes its log by name.
            foreach (var (file, now) in changed.Where(file => file.File != path && !file.File.EndsWith("-shm", StringComparison.Ordinal)
                && file.Now is not null && Same(file.Now) != _opened.GetValueOrDefault(file.File)))
                Told(file, PlainFile.KeepAside(file, "damaged"), "as another program put it there while the game ran, and they never read it");
        }
        finally
        {
            CloseWithoutWriting();
        }
    }

    private static IOException FolderGone() => new("their folder was moved or replaced while the game ran");

    private static (uint, uint, ulong)? Identity(string file) => Same(PlainFile.IdentityOf(file));

    /// <summary>Which file of which disk it is, whatever names it has.</summary>
    private static (uint, uint, ulong)? Same((uint Major, uint Minor, ulong Inode, uint Names)? known) =>
        known is { } file ? (file.Major, file.Minor, file.Inode) : null;

    /// <summary>
    /// Keeps the database aside with the files beside it, in which its last changes may still wait, so that the kept one opens
    /// with them. They are moved while the connection still holds them: the store, closing its last connection to a file it
    /// cannot read, deletes the files beside it.
    /// </summary>
    /// <param name="isAnothersChanges">The changes beside it are another store's, and going on without them loses the player nothing.</param>
    private void SetAside(string why = "as it was damaged", bool isAnothersChanges = false)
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
            CloseWithoutWriting();
        }
        if (kept is null)
            return;
        if (CarryOn(kept, isAnothersChanges) is { } how)
            Told(path, kept, $"{why}, with the files beside it; {how}");
        else
        {
            Told(path, kept, $"{why}, with the files beside it, and they start afresh{KeepTokenWith(kept)}");
            lost?.Invoke(new StoreLoss(StoreLossKind.Everything, KeptAs: Path.GetFileName(kept)));
        }
    }

    /// <summary>
    /// Goes on with what a store set aside held, in new files of the store's own: as it was, with the changes waiting beside it,
    /// or else without them, as when they were another store's, or else from the store's copy of its own. Of those that are
    /// sound, one that holds this computer's player is taken first. What the player lost by it is told.
    /// </summary>
    /// <returns>How the store goes on; null when nothing sound is left, and nothing of it is left at the store's names.</returns>
    private string? CarryOn(string kept, bool isAnothersChanges)
    {
        (string From, bool WithChanges, StoreLossKind? Loss)[] ways =
        [
            (kept, true, null),
            .. Companions.Any(suffix => PlainFile.IsThere(kept + suffix))
                ? [(kept, false, isAnothersChanges ? null : StoreLossKind.LastChanges)] : Array.Empty<(string, bool, StoreLossKind?)>(),
            (CopyPath, false, StoreLossKind.SinceCopy),
        ];
        return GoOnFrom(ways);
    }

    /// <summary>Goes back to the store's copy, when the store is found gone.</summary>
    /// <returns>The store opened from its copy; null when there is no sound copy, and the store is then made anew.</returns>
    private SqliteConnection? GoBackToCopy(string why)
    {
        if (!PlainFile.IsThere(CopyPath) || GoOnFrom([(CopyPath, false, StoreLossKind.SinceCopy)]) is not { } how)
            return null;
        tell?.Invoke($"The online services' {Path.GetFileName(path)} {why}; {how}.");
        return _connection;
    }

    private string? GoOnFrom((string From, bool WithChanges, StoreLossKind? Loss)[] ways)
    {
        string? session = SessionHash();
        foreach (bool needsPlayer in session is null ? [false] : new[] { true, false })
        {
            foreach (var (from, withChanges, loss) in ways)
            {
                if (!TryLay(from, withChanges, needsPlayer ? session : null))
                    continue;
                var since = loss == StoreLossKind.SinceCopy ? CopyTime() : null;
                if (loss is { } kind)
                    lost?.Invoke(new StoreLoss(kind, since));
                return loss switch
                {
                    null when withChanges => $"what it held goes on in a new {Path.GetFileName(path)} of their own",
                    null or StoreLossKind.LastChanges => $"what it held, without what waited beside it, goes on in a new {Path.GetFileName(path)} of their own",
                    _ => $"they go back to their copy of it{(since is { } at ? $" taken at {at:u}" : "")}, and what changed since is lost",
                };
            }
        }
        return null;
    }

    /// <summary>When the copy now open was taken; null when it says no time a calendar holds.</summary>
    private DateTimeOffset? CopyTime() => TimeOf(Scalar("SELECT max(at) FROM copy_taken"));

    /// <summary>A time as the store keeps it, in milliseconds since 1970; null for anything else, or one no calendar holds.</summary>
    public static DateTimeOffset? TimeOf(object? stored) =>
        stored is long at && at >= CalendarMilliseconds.First && at <= CalendarMilliseconds.Last ? DateTimeOffset.FromUnixTimeMilliseconds(at) : null;

    /// <returns>False, having removed what it laid, when the copy is damaged, not a store of theirs, or lacks the player.</returns>
    private bool TryLay(string kept, bool withChanges, string? session)
    {
        try
        {
            PlainFile.CopyOwn(kept, path);
            foreach (var side in withChanges ? Companions.Where(suffix => PlainFile.IsThere(kept + suffix)) : [])
                PlainFile.CopyOwn(kept + side, path + side);
            var connection = Connect(isThere: true);
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                if (check.ExecuteScalar() as string != "ok")
                    throw new UnfitStoreException("as it is damaged");
            }
            if (session is not null && Scalar("SELECT 1 FROM sessions WHERE token_hash = $1", session) is null)
                throw new UnfitStoreException("as it does not hold this computer's player");
            return true;
        }
        catch (Exception e) when (e is SqliteException or UnfitStoreException or IOException or UnauthorizedAccessException)
        {
            CloseWithoutWriting();
            foreach (var laid in Companions.Select(suffix => path + suffix).Prepend(path))
                PlainFile.TryDelete(laid);
            return false;
        }
    }

    /// <summary>The hash of this computer's session token, as the store holds it; null when there is none to read.</summary>
    private string? SessionHash()
    {
        try
        {
            return token is not null && PlainFile.ReadAllBytes(token, DeviceFile.MaxBytes) is { } bytes
                && Encoding.UTF8.GetString(bytes) is var text && Secrets.IsToken(text) ? Secrets.Hash(text) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Moves this computer's session token beside the store it names its player in, so that the two can be put back together.</summary>
    /// <returns>What is said of it, to follow the line that tells of the store.</returns>
    private string KeepTokenWith(string kept)
    {
        if (token is null || !PlainFile.IsThere(token))
            return "";
        try
        {
            var beside = kept + "-token";
            var taken = PlainFile.MoveIfFree(token, beside) ? beside : PlainFile.KeepAside(token, "kept");
            return $"; the session token that names this computer's player in it goes with it, as {Path.GetFileName(taken)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"; the session token that names this computer's player in it could not go with it ({e.Message}) and is left as it was";
        }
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

    /// <summary>Closes the store leaving its files as they are, so that files no longer its own are not written on the way out.</summary>
    private void CloseWithoutWriting()
    {
        if (_connection?.Handle is { } handle)
            _ = SQLitePCL.raw.sqlite3_db_config(handle, NoCheckpointOnClose, 1, out _);
        Close();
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

    /// <summary>The file is a database, but not one the store can use: another program's, or one without what the store keeps.</summary>
    /// <param name="isAnothersChanges">What makes it unfit is only the changes beside it, which are another store's.</param>
    private sealed class UnfitStoreException(string why, bool isAnothersChanges = false) : Exception(why)
    {
        public bool IsAnothersChanges { get; } = isAnothersChanges;
    }
}
