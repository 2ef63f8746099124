using Microsoft.Data.Sqlite;
using Vantoro.Tests;

namespace Vantoro.Online.Tests;

/// <summary>
/// The store's copy of its own, known sound, which it goes back to with the player kept when it is found damaged or gone, and
/// the files beside it as another program may cut, remove or replace them while the game plays.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreCopyTests : BackendTest
{
    private const string Store = EmbeddedBackend.DatabaseFileName;

    /// <summary>What another program does to a file beside the store while the game plays, by the file's suffix.</summary>
    public static TheoryData<string, string, bool> SideFileChanges
    {
        get
        {
            var changes = new TheoryData<string, string, bool>();
            foreach (bool atDayChange in new[] { true, false })
            {
                foreach (var (suffix, how) in new[]
                {
                    ("-wal", "cut to 100"), ("-wal", "cut to 0"), ("-wal", "another store's"),
                    ("-journal", "cut to 100"), ("-journal", "cut to 0"), ("-journal", "removed"), ("-journal", "another file"),
                    (EmbeddedBackend.CopyFileName[Store.Length..], "cut to 100"), (EmbeddedBackend.CopyFileName[Store.Length..], "removed"),
                    (EmbeddedBackend.CopyFileName[Store.Length..], "a folder"), (EmbeddedBackend.CopyFileName[Store.Length..], "a link"),
                })
                {
                    changes.Add(suffix, how, atDayChange);
                }
            }
            return changes;
        }
    }

    [Theory]
    [MemberData(nameof(LostStores), MemberType = typeof(BackendTest))]
    public void AStoreSpoiltOrGoneGoesBackToItsCopyWithThePlayerKeptAndWhatWasLostTold(string how)
    {
        SignIn();
        string? player = PlayerId;
        string token = File.ReadAllText(PathOf(EmbeddedBackend.SessionFileName));
        Clock.Advance(TimeSpan.FromHours(5));
        long copiedAt = Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Restart(() => SpoilStore(how));

        SignIn();

        Assert.Equal(player, PlayerId);
        Assert.Equal(token, File.ReadAllText(PathOf(EmbeddedBackend.SessionFileName)));
        var loss = Assert.Single(Lost);
        Assert.Equal(StoreLossKind.SinceCopy, loss.Kind);
        Assert.Equal(copiedAt, loss.Since?.ToUnixTimeMilliseconds());
        Assert.Contains(Told, line => line.Contains("go back to their copy", StringComparison.Ordinal));
        Assert.Equal("ok", QuickCheck());
    }

    /// <summary>Nothing the store has made its own is ever in a side file alone: cutting, removing or replacing one loses nothing.</summary>
    [Theory]
    [MemberData(nameof(SideFileChanges))]
    public void ASideFileCutRemovedOrReplacedWhileTheGamePlaysLosesNothingAndKeepsThePlayer(string suffix, string how, bool atDayChange)
    {
        SignIn();
        string? player = PlayerId;
        string others = how == "another store's" ? OtherStoresLog() : "";
        string outside = Path.Combine(Directory.CreateTempSubdirectory("outside-").FullName, "a.txt");
        File.WriteAllText(outside, "someone else's");
        AddEvents(5);
        if (atDayChange)
            Run(Backend.KeepStoreCopyAsync);

        string file = PathOf(Store + suffix);
        switch (how)
        {
            case "cut to 100" or "cut to 0":
                using (var cut = new FileStream(file, FileMode.OpenOrCreate))
                    cut.SetLength(how == "cut to 0" ? 0 : 100);
                break;
            case "removed":
                File.Delete(file);
                break;
            case "another store's":
                File.Copy(others, file, overwrite: true);
                break;
            case "another file":
                File.WriteAllText(file + ".new", new string('x', 5000));
                File.Move(file + ".new", file, overwrite: true);
                break;
            case "a folder":
                File.Delete(file);
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "a link":
                File.Delete(file);
                File.CreateSymbolicLink(file, outside);
                break;
        }
        AddEvents(5);
        Run(Backend.KeepStoreCopyAsync);
        AddEvents(5);
        Restart();
        SignIn();

        Assert.Equal(player, PlayerId);
        Assert.Equal(15L, Backend.Store.Transact(db => db.Scalar("SELECT count(*) FROM events WHERE sink = 'test'")));
        Assert.Empty(Lost);
        Assert.Equal("ok", QuickCheck());
        Assert.Equal("someone else's", File.ReadAllText(outside));
        // What another program put in a place of the store's is kept, as it was, and said.
        if (how is "another file" or "another store's" or "a folder" or "a link")
            Assert.Contains(Told, line => line.Contains($"{Path.GetFileName(file)} is kept as", StringComparison.Ordinal));
        Assert.True(PlainFile.IsPlain(PathOf(EmbeddedBackend.CopyFileName)));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    /// <summary>The store's own file removed while the game plays: the next request goes on from the copy, with the player.</summary>
    [Fact]
    public void AStoreRemovedWhileTheGamePlaysGoesBackToItsCopyOfTheLastSoundPoint()
    {
        SignIn();
        string? player = PlayerId;
        AddEvents(3);
        Run(Backend.KeepStoreCopyAsync);
        long copiedAt = Clock.GetUtcNow().ToUnixTimeMilliseconds();
        AddEvents(4);

        File.Delete(PathOf(Store));
        AddEvents(1);

        Assert.Equal(4L, Backend.Store.Transact(db => db.Scalar("SELECT count(*) FROM events WHERE sink = 'test'")));
        Restart();
        SignIn();
        Assert.Equal(player, PlayerId);
        var loss = Assert.Single(Lost);
        Assert.Equal((StoreLossKind.SinceCopy, copiedAt), (loss.Kind, loss.Since?.ToUnixTimeMilliseconds()));
    }

    /// <summary>A store whose copy is damaged too has nothing sound to go on from: a new player, and the player told so.</summary>
    [Fact]
    public void AStoreLostWithItsCopyStartsAfreshAndSaysWhereTheDamagedOneIsKept()
    {
        SignIn();
        string? player = PlayerId;
        Restart(() =>
        {
            SpoilStore("garbage");
            File.WriteAllBytes(PathOf(EmbeddedBackend.CopyFileName), [.. File.ReadAllBytes(PathOf(EmbeddedBackend.CopyFileName)).Take(3000)]);
        });

        SignIn();

        Assert.NotEqual(player, PlayerId);
        var loss = Assert.Single(Lost);
        Assert.Equal(StoreLossKind.Everything, loss.Kind);
        Assert.True(File.Exists(PathOf(loss.KeptAs!)));
    }

    /// <summary>A copy that cannot be written keeps the one before, is said once, and keeps no request from being served.</summary>
    [Fact]
    public void ACopyThatCannotBeWrittenIsSaidOnceAndTheStoreGoesOn()
    {
        SignIn();
        byte[] before = File.ReadAllBytes(PathOf(EmbeddedBackend.CopyFileName));
        // The folder lets its files be written, but nothing be added to it: the copy cannot be written aside.
        const UnixFileMode noAdditions = (UnixFileMode)0x16D;
        foreach (var file in Directory.GetFiles(Folder))
            Stranger.Shut(file, (UnixFileMode)0x1B6);

        Stranger.Do(Folder, () =>
        {
            foreach (var _ in Enumerable.Range(0, 3))
            {
                AddEvents(1);
                Run(Backend.KeepStoreCopyAsync);
            }
            return true;
        }, noAdditions);
        File.SetUnixFileMode(Folder, (UnixFileMode)0x1FF);

        Assert.Equal(before, File.ReadAllBytes(PathOf(EmbeddedBackend.CopyFileName)));
        Assert.Single(Told, line => line.Contains("could not be written", StringComparison.Ordinal));
        Assert.Equal(3L, Backend.Store.Transact(db => db.Scalar("SELECT count(*) FROM events WHERE sink = 'test'")));
    }

    /// <summary>What stands in the way on this computer comes with the refusal, for the player to be told.</summary>
    [Fact]
    public void AFullDiskAndAStoreHeldElsewhereAreToldApartFromOtherFailures()
    {
        SignIn();
        Backend.Store.Transact(db => db.Execute($"PRAGMA max_page_count = {db.Scalar("PRAGMA page_count")}"));

        var full = Assert.ThrowsAny<RequestFailedException>(() => Run(() => Backend.CloudStorage.SaveFileAsync("big", new byte[1 << 20])));

        Restart();
        using var holder = new SqliteConnection($"Data Source={PathOf(Store)};Pooling=False");
        holder.Open();
        new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
        var held = Assert.ThrowsAny<RequestFailedException>(() => Run(() => Backend.CloudStorage.LoadDataAsync("version")));
        Assert.Equal((StoreFault.DiskFull, StoreFault.HeldByAnotherProgram), (full.Fault, held.Fault));
    }

    /// <summary>A time the store holds that no calendar does, as another program may write, is read as none.</summary>
    [Theory]
    [InlineData(253402300800000)]
    [InlineData(-62135596800001)]
    [InlineData(long.MaxValue)]
    public void ABackupDatedOutsideTheCalendarIsReadWithoutATime(long createdAt)
    {
        SignIn();
        Run(() => Backend.CloudStorage.SaveFileAsync("save", [1, 2, 3]));
        Execute($"UPDATE files SET created_at = {createdAt}");

        var info = Run(() => Backend.CloudStorage.GetFileInfoAsync("save"));

        Assert.Equal(("save", 3L, (DateTime?)null), (info!.Name, info.Size, info.Created));
    }

    private void AddEvents(int count) => Backend.Store.Transact(db =>
        Enumerable.Range(0, count).Sum(_ => db.Execute("INSERT INTO events (at, sink, name, details) VALUES (1, 'test', 'played', '')")));

    private string QuickCheck() => Backend.Store.Transact(db => (string)db.Scalar("PRAGMA quick_check")!);

    /// <summary>The log of changes that another store, of an older version, left beside it.</summary>
    private static string OtherStoresLog()
    {
        string other = Directory.CreateTempSubdirectory("other-").FullName;
        string store = Path.Combine(other, Store);
        using (var database = new Database(store))
            database.Transact(db => db.Execute("INSERT INTO players (id) VALUES ('someone else')"));
        ChangeAsAnOlderVersion(store, "VACUUM");
        return store + "-wal";
    }
}
