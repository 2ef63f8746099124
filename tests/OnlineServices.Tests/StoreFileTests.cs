/*
 * Checks what becomes of the store, its side files and the session token when they are found
 * linked elsewhere, shut, damaged or spoilt. A test first makes real files by signing in or
 * opening a Database, then alters them, mostly in the callback given to Restart, and uses the
 * services again. The outcome is read from the folder through Kept, from the lines gathered in
 * Told and from PlayerId. Work that must meet the altered permissions runs inside Stranger.Do, and
 * the tests that withhold writing to the folder restore its mode before they assert.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Vantoro.Tests;

namespace Vantoro.Online.Tests;

/// <summary>The store's files and the session token, as someone else may have left them in the folder.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreFileTests : BackendTest
{
    private const string Store = EmbeddedBackend.DatabaseFileName;

    /// <summary>
    /// The suffix picks the database itself (empty) or a side file, and the flag a hard link (true)
    /// or a symbolic link (false). A symbolic link is an entry of its own that points elsewhere,
    /// while a hard link is one more name for the same file, so the two call for different
    /// handling.
    /// </summary>
    public static TheoryData<string, bool> OtherFiles => new()
    {
        { "", true }, { "-wal", true }, { "-shm", true }, { "", false }, { "-wal", false }, { "-shm", false },
    };

    [Theory]
    [MemberData(nameof(OtherFiles))]
    public void AStoreFileThatIsAnotherFileTooIsNeverWrittenThrough(string suffix, bool isHardLink)
    {
        SignIn();
        string outside = Path.Combine(Directory.CreateTempSubdirectory("outside-").FullName, "a.txt");
        // Starts empty, so even one byte written through the link shows as a length other than 0.
        File.WriteAllBytes(outside, []);
        string name = PathOf(Store + suffix);
        Restart(() =>
        {
            // A side file need not exist here: File.Delete passes over a missing file, and the
            // link needs the name free.
            File.Delete(name);
            if (isHardLink)
                Impostor.HardLink(outside, name);
            else
                File.CreateSymbolicLink(name, outside);
        });

        // Signing in, playing and restarting take the store through opening, writing and closing
        // before the outside file is measured.
        SignIn();
        PlayADay();
        Restart();

        Assert.Equal(0, new FileInfo(outside).Length);
        SignIn();
        Assert.NotNull(PlayerId);
        // A link is kept aside; a file that has another name too is copied, which loses nothing, and an empty database that is
        // a copy of one is then kept aside as holding nothing of the store's. Each is said.
        Assert.Equal(isHardLink && suffix != "" ? 0 : 1, Told.Count(line => line.Contains($"{Store}{suffix} is kept as", StringComparison.Ordinal)));
        // A hard-linked "-wal" gives 0 lines of the first kind and 1 of this; a hard-linked
        // database gives 1 and 1; a symbolic link gives 1 and 0.
        Assert.Equal(isHardLink ? 1 : 0, Told.Count(line => line.Contains($"{Store}{suffix} had another name too", StringComparison.Ordinal)));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void ASnapshotMadeOfHardLinksKeepsWhatItHeldAndThePlayerGoesOn()
    {
        SignIn();
        PlayADay();
        string? player = PlayerId;
        string snapshot = Directory.CreateTempSubdirectory("snapshot-").FullName;
        Restart(() =>
        {
            foreach (var file in Directory.GetFiles(Folder))
                Impostor.HardLink(file, Path.Combine(snapshot, Path.GetFileName(file)));
        });
        // Read before the next sign-in, because a write in place to a file that still shares its
        // data with the snapshot would change these bytes too.
        byte[] held = File.ReadAllBytes(Path.Combine(snapshot, Store));

        SignIn();
        PlayADay();
        Restart();
        SignIn();

        Assert.Equal(held, File.ReadAllBytes(Path.Combine(snapshot, Store)));
        Assert.Equal(player, PlayerId);
        Directory.Delete(snapshot, recursive: true);
    }

    /// <summary>
    /// The third value is how many 'first' rows the reopened store still holds: 0 when the database
    /// itself cannot be read, so that an empty one takes its place, and 1 when it can be read or
    /// only a side file is shut.
    /// </summary>
    [Theory]
    [InlineData("", UnixFileMode.None, 0, false)]
    // One that may be read goes on in a file of the store's own, with all it held.
    [InlineData("", UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead, 1, false)]
    [InlineData("-wal", UnixFileMode.None, 1, false)]
    [InlineData("-shm", UnixFileMode.None, 1, false)]
    // Someone else's file that may not be read, linked in: it cannot be copied to a file of the store's own.
    [InlineData("", UnixFileMode.None, 0, true)]
    [InlineData("-wal", UnixFileMode.None, 1, true)]
    public void AStoreFileThatMayNotBeWrittenIsKeptAsideAndTheServicesGoOn(string suffix, UnixFileMode mode, long playersLeft, bool hasAnotherName)
    {
        string path = PathOf(Store);
        using (var first = new Database(path))
            first.Transact(db => db.Execute("INSERT INTO players (id) VALUES ('first')"));
        string shut = path + suffix;
        // Appending nothing creates a side file that is missing and leaves an existing one as it
        // is.
        File.AppendAllText(shut, "");
        string outside = Path.Combine(Directory.CreateTempSubdirectory("outside-").FullName, "a.txt");
        if (hasAnotherName)
            Impostor.HardLink(shut, outside);
        // Must come before the modes change, as a file with mode None may refuse this read as
        // well.
        byte[] held = File.ReadAllBytes(shut);
        // Octal 666, reading and writing for all users, so that in the side file cases the
        // database is no obstacle. With an empty suffix the next call names the same file, and its
        // mode is the one that counts.
        Stranger.Shut(path, (UnixFileMode)0x1B6);
        Stranger.Shut(shut, mode);

        long left = Stranger.Do(Folder, () =>
        {
            using var database = new Database(path, Told.Add);
            return database.Transact(db =>
            {
                // The insert proves that the store in use can be written; the count then tells
                // whether the earlier rows came along.
                db.Execute("INSERT INTO players (id) VALUES ('second')");
                return (long)db.Scalar("SELECT count(*) FROM players WHERE id = 'first'")!;
            });
        });

        Assert.Equal(playersLeft, left);
        // The store makes no -shm and never opens one: one left beside it, by an older version or another program, is let be.
        if (suffix == "-shm")
            Assert.Empty(Kept(shut).Concat(Told));
        else
            Assert.Contains($"is kept as {Path.GetFileName(Assert.Single(Kept(shut)))}, as they may not write it", Assert.Single(Told));
        // The outside name shares its data with the shut file, so equal bytes mean that nothing
        // was written through the link.
        if (hasAnotherName)
            Assert.Equal(held, File.ReadAllBytes(outside));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void AStoreThatMayBeNeitherWrittenNorMovedIsSaidOnceAndLeftAsItWas()
    {
        string path = PathOf(Store);
        using (var first = new Database(path))
            first.Transact(db => db.Execute("INSERT INTO players (id) VALUES ('first')"));
        byte[] held = File.ReadAllBytes(path);
        Stranger.Shut(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // The folder lets the store's user in and read, but not rename anything in it.
        const UnixFileMode readOnlyFolder = (UnixFileMode)0x16D;
        // Counts the failed attempts out of three. An exception of a type not caught below escapes
        // and fails the test, and the single line in Told shows that repeated failures are not
        // repeated to the player.
        int failed = Stranger.Do(Folder, () =>
        {
            using var database = new Database(path, Told.Add);
            return Enumerable.Range(0, 3).Count(_ =>
            {
                try
                {
                    database.Transact(db => db.Execute("INSERT INTO players (id) VALUES ('second')"));
                    return false;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
                {
                    return true;
                }
            });
        }, readOnlyFolder);
        // Octal 777 gives back the right to add, rename and remove entries in the folder.
        File.SetUnixFileMode(Folder, (UnixFileMode)0x1FF);

        Assert.Equal(3, failed);
        Assert.Equal(held, File.ReadAllBytes(path));
        Assert.Contains($"{Store} should be kept aside, as they may not write it, but cannot be moved", Assert.Single(Told));
    }

    [Fact]
    public void ADamagedStoreIsKeptWithItsSideFilesAndOpensWithAllItHeld()
    {
        SignIn();
        string store = PathOf(Store);
        byte[] held = [], waiting = [];
        Restart(() =>
        {
            // The files as a game of an older version killed at this moment leaves them, with the last change waiting beside the store.
            ChangeAsAnOlderVersion(store, "INSERT INTO events (at, sink, name, details) VALUES (1, 'test', 'last', '')");
            (held, waiting) = (File.ReadAllBytes(store), File.ReadAllBytes(store + "-wal"));
            // An SQLite file begins with a 16-byte signature. Clearing it makes the file
            // unrecognisable as a database while the rest stays whole, so writing the signature
            // back later is enough to mend it.
            held.AsSpan(0, 16).Clear();
            File.WriteAllBytes(store, held);
            File.WriteAllBytes(store + "-wal", waiting);
        });

        SignIn();

        string kept = Assert.Single(Kept(store));
        Assert.Contains($"{Store} is kept as {Path.GetFileName(kept)}, as it was damaged", Assert.Single(Told));
        Assert.Equal(waiting, File.ReadAllBytes(kept + "-wal"));
        // OpenWrite starts at the first byte and does not truncate, so only the signature is
        // replaced.
        using (var mended = File.OpenWrite(kept))
            mended.Write("SQLite format 3\0"u8);
        // SQLite looks for the log under the database's own name plus "-wal". The row 'last' is
        // found only if the kept pair still has matching names and contents.
        using var connection = new SqliteConnection($"Data Source={kept};Pooling=False");
        connection.Open();
        Assert.Equal(1L, new SqliteCommand("SELECT count(*) FROM events WHERE name = 'last'", connection).ExecuteScalar());
    }

    [Theory]
    [InlineData("text that is no token")]
    [InlineData("")]
    [InlineData("as long as a token")]
    [InlineData("larger than the services write")]
    [InlineData("unreadable")]
    public void ASpoiltSessionTokenIsKeptAsideAndSaidOnceAndTheComputerSignsInAgain(string spoilt)
    {
        SignIn();
        string? player = PlayerId;
        string token = PathOf(EmbeddedBackend.SessionFileName);
        // The upper-cased token has the right length but other letters, the oversized one is a
        // single byte above DeviceFile.MaxBytes, and the unreadable one keeps its proper bytes, so
        // that only its mode is at fault.
        byte[] bytes = spoilt switch
        {
            "unreadable" => File.ReadAllBytes(token),
            "as long as a token" => Encoding.UTF8.GetBytes(File.ReadAllText(token).ToUpperInvariant()),
            "larger than the services write" => new byte[DeviceFile.MaxBytes + 1],
            _ => Encoding.UTF8.GetBytes(spoilt),
        };
        Restart(() =>
        {
            File.WriteAllBytes(token, bytes);
            if (spoilt == "unreadable")
                Stranger.Shut(token);
        });

        // Asked inside Stranger.Do so that the shut file's mode takes effect. The sign-in after it
        // must not tell of the same token again, as Told may hold one line only.
        Assert.False(Stranger.Do(Folder, () => Backend.Authentication.SessionTokenExists));
        SignIn();

        Assert.NotEqual(player, PlayerId);
        string kept = Assert.Single(Kept(token));
        // The unreadable case is kept with its mode, so reading has to be allowed before the bytes
        // can be compared.
        Stranger.Shut(kept, UnixFileMode.UserRead);
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Contains($"kept as {Path.GetFileName(kept)}", Assert.Single(Told));
    }

    [Fact]
    public void ASpoiltSessionTokenThatCannotBeKeptAsideIsSaidOnce()
    {
        SignIn();
        string token = PathOf(EmbeddedBackend.SessionFileName);
        Restart(() => File.WriteAllText(token, "text that is no token"));
        // Octal 555: the folder can be entered and listed, but no entry can be added or renamed,
        // which is what keeping a file aside needs.
        const UnixFileMode noAdditions = (UnixFileMode)0x16D;

        // Asks twice, because the token stays in place and is found spoilt both times, yet may be
        // told of once.
        var found = Stranger.Do(Folder, () => (Backend.Authentication.SessionTokenExists, Backend.Authentication.SessionTokenExists), noAdditions);
        File.SetUnixFileMode(Folder, (UnixFileMode)0x1C0);

        Assert.Equal((false, false), found);
        Assert.Contains("could not be kept aside", Assert.Single(Told));
        Assert.Equal("text that is no token", File.ReadAllText(token));
    }

    /// <summary>
    /// The name must end in ".damaged", so companions such as "….damaged-wal" do not match and a
    /// store kept with its log still counts as one entry.
    /// </summary>
    private static string[] Kept(string file) =>
        Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".*.damaged");

    /// <summary>Writes to the store as a day of play does.</summary>
    private void PlayADay()
    {
        // The clock moves first, so that the daily call falls on a later day than the one before.
        Clock.Advance(TimeSpan.FromDays(1));
        Run(() => Backend.Functions.CallAsync<object>("Main", "DailyBatterySync", new { isNewGame = true }));
    }
}
