/*
 * Checks that the player stays tied to the store that holds them when its files are lost, swapped,
 * reshaped, linked or moved. Most tests sign in, remember PlayerId or the token, disturb the files
 * in Restart or while the game runs, and then compare after another sign-in. LoseCopy is called
 * where the store must not be rescued by its copy, so that the store or token itself decides the
 * outcome. The last test and OtherStoresChanges build backends of their own, without a worker
 * thread, and have to advance a fake clock until their requests complete.
 */
using Microsoft.Data.Sqlite;
using Vantoro.Tests;

namespace Vantoro.Online.Tests;

/// <summary>Which player this computer is, kept with the store that holds them whatever becomes of the store's files.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreIdentityTests : BackendTest
{
    private const string Store = EmbeddedBackend.DatabaseFileName;
    private const string Token = EmbeddedBackend.SessionFileName;

    [Theory]
    [MemberData(nameof(LostStores), MemberType = typeof(BackendTest))]
    public void ATokenWhosePlayerIsLostWithItsStoreIsKeptAndSaid(string how)
    {
        SignIn();
        string token = File.ReadAllText(PathOf(Token));
        Restart(() =>
        {
            SpoilStore(how);
            // With the copy left in place the store could go back to it and the player would not
            // be lost.
            LoseCopy();
        });

        SignIn();

        Assert.NotEqual(token, File.ReadAllText(PathOf(Token)));
        // Exactly one other file must hold the old token unchanged; its name is then looked for in
        // what was told.
        var keeping = Assert.Single(Directory.GetFiles(Folder), file => file != PathOf(Token) && File.ReadAllText(file) == token);
        Assert.Contains(Told, line => line.Contains(Path.GetFileName(keeping), StringComparison.Ordinal));
    }

    [Fact]
    public void AStoreSetAsideComesBackWithItsPlayerWhenPutBackWithItsToken()
    {
        SignIn();
        string? player = PlayerId;
        // Left by another user: the store is theirs alone, the token may be read.
        Restart(() =>
        {
            Stranger.Shut(PathOf(Store));
            // Octal 644: everyone may read the token, but only its owner may write it.
            Stranger.Shut(PathOf(Token), (UnixFileMode)0x1A4);
        });

        Stranger.Do(Folder, () =>
        {
            SignIn();
            return PlayerId;
        });
        File.SetUnixFileMode(Folder, (UnixFileMode)0x1C0);
        string kept = Assert.Single(Directory.GetFiles(Folder, $"{Store}.*.damaged"));
        Restart(() =>
        {
            Stranger.Shut(kept, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            // Clears the store made in the meantime with its side files and copy, whose names all
            // begin with the store's. Names that begin with the kept one are spared, as the
            // "-token" companion is still needed.
            foreach (var file in Directory.GetFiles(Folder, $"{Store}*").Where(file => !file.StartsWith(kept, StringComparison.Ordinal)))
                File.Delete(file);
            // This move does not overwrite, so the newer store has to be gone already; the token's
            // move does, as a newer token may lie there.
            File.Move(kept, PathOf(Store));
            File.Move(kept + "-token", PathOf(Token), overwrite: true);
        });

        SignIn();
        Assert.Equal(player, PlayerId);
    }

    [Fact]
    public void AnotherStoresChangesBesideTheStoreAreKeptAsideAndThePlayerGoesOn()
    {
        SignIn();
        string? player = PlayerId;
        PlayADay();
        string others = OtherStoresChanges();

        Restart(() =>
        {
            // "SELECT 1" changes no row, so the store keeps its own content and only the log
            // copied over it next is foreign.
            ChangeAsAnOlderVersion(PathOf(Store), "SELECT 1");
            File.Copy(others, PathOf(Store + "-wal"), overwrite: true);
        });
        SignIn();

        Assert.Equal(player, PlayerId);
        string kept = Assert.Single(Directory.GetFiles(Folder, $"{Store}.*.damaged"));
        // The foreign log is kept under the kept store's name plus "-wal", byte for byte.
        Assert.Equal(File.ReadAllBytes(others), File.ReadAllBytes(kept + "-wal"));
        Assert.Contains("do not hold this computer's player", Assert.Single(Told));
        // Another store's changes were never the player's, so nothing of theirs is lost.
        Assert.Empty(Lost);
        Directory.Delete(Path.GetDirectoryName(others)!, recursive: true);
    }

    /// <summary>
    /// The first two changes take away one column or one table and leave the players, so the store
    /// is upgraded. The third drops the players table with most others and leaves a players2 that
    /// merely has a familiar column, which must not pass for a store of ours.
    /// </summary>
    [Theory]
    [InlineData("ALTER TABLE players DROP COLUMN battery_granted_at", true)]
    [InlineData("DROP TABLE finishes", true)]
    [InlineData("CREATE TABLE players2 AS SELECT battery_granted_at FROM players; DROP TABLE sessions; DROP TABLE identities; DROP TABLE files; DROP TABLE items; DROP TABLE balances; DROP TABLE investigations; DROP TABLE players", false)]
    public void AStoreOfAnOlderShapeIsUpgradedAndOneOfAnotherIsSetAside(string change, bool isOurs)
    {
        SignIn();
        string? player = PlayerId;
        Restart(() =>
        {
            Execute(change);
            LoseCopy();
        });

        SignIn();
        // Play uses the store after its upgrade; a column or table still missing would surface as
        // SQLite's "no such …" message, which is ruled out below.
        PlayADay();

        Assert.Equal(isOurs, player == PlayerId);
        Assert.Equal(isOurs ? 0 : 1, Directory.GetFiles(Folder, $"{Store}.*.damaged").Length);
        Assert.Contains(Told, line => line.Contains(isOurs ? "older version" : "not a store of theirs", StringComparison.Ordinal));
        Assert.DoesNotContain(Told, line => line.Contains("no such", StringComparison.Ordinal));
    }

    [Fact]
    public void ASnapshotOfHardLinksMadeWhileTheGamePlaysIsNotChangedByItsNextWrites()
    {
        SignIn();
        string? player = PlayerId;
        PlayADay();
        string snapshot = Directory.CreateTempSubdirectory("snapshot-").FullName;
        foreach (var file in Directory.GetFiles(Folder))
            Impostor.HardLink(file, Path.Combine(snapshot, Path.GetFileName(file)));
        // Read after linking and before further play. No restart comes between, so the running
        // store itself has to stop writing to files that now have a second name.
        var held = Directory.GetFiles(snapshot).ToDictionary(file => file, file => File.ReadAllBytes(file));

        PlayADay();
        PlayADay();
        Restart();
        SignIn();

        Assert.All(held, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Equal(player, PlayerId);
        Directory.Delete(snapshot, recursive: true);
    }

    [Fact]
    public void AFolderMovedWhileTheGamePlaysIsWrittenNoMoreNorMadeAgain()
    {
        SignIn();
        PlayADay();
        string moved = Folder + "-moved";
        Directory.Move(Folder, moved);
        // Keyed by bare file name, because the folder's path differs from the one the files were
        // made under.
        var held = Directory.GetFiles(moved).ToDictionary(file => Path.GetFileName(file), file => File.ReadAllBytes(file));

        Assert.Equal(FailureReason.ServiceUnavailable, Refusal(PlayADayAsync));
        Assert.Equal(FailureReason.ServiceUnavailable, Refusal(PlayADayAsync));
        // Disposing comes before the checks, so that closing the store is also shown to write
        // nothing and not to make the folder again.
        Backend.Dispose();

        Assert.False(Directory.Exists(Folder));
        Assert.All(held, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(moved, file.Key))));
        Assert.Contains("was moved or replaced while the game ran", Assert.Single(Told));
        Directory.Move(moved, Folder);
    }

    [Fact]
    public void ServicesStartedAfterTheirFolderWasMovedMakeNothingWhereItWas()
    {
        string gone = Path.Combine(Folder, "gone");
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        using var backend = new EmbeddedBackend(new BackendOptions(gone, clock)
        {
            UseWorkerThread = false,
            PrepareFolder = folder => throw new IOException($"{folder} was moved away"),
        });

        var signIn = backend.Authentication.SignInAnonymouslyAsync();
        var fetch = backend.RemoteConfig.FetchConfigsAsync(new(), new());
        // At most 100 steps of 33 ms, 3.3 seconds of fake time, so a request that does not
        // complete ends in a failed assertion instead of an endless loop.
        for (int tick = 0; tick < 100 && !(signIn.IsCompleted && fetch.IsCompleted); tick++)
            clock.Advance(TimeSpan.FromMilliseconds(33));

        // The exception is null unless the sign-in has failed, and null does not pass this check,
        // so an unfinished or successful sign-in fails the test.
        Assert.IsAssignableFrom<RequestFailedException>(signIn.Exception?.InnerException);
        Assert.False(Directory.Exists(gone));
    }

    /// <summary>The changes that another copy of the game, stopped on its way, left beside its own store.</summary>
    private static string OtherStoresChanges()
    {
        string other = Directory.CreateTempSubdirectory("other-").FullName;
        string store = Path.Combine(other, Store);
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        var backend = new EmbeddedBackend(new BackendOptions(other, clock) { UseWorkerThread = false });
        var signIn = backend.Authentication.SignInAnonymouslyAsync();
        for (int tick = 0; tick < 100 && !signIn.IsCompleted; tick++)
            clock.Advance(TimeSpan.FromMilliseconds(33));
        // Rethrows a failed sign-in here, before its store is used as test data.
        signIn.GetAwaiter().GetResult();
        backend.Dispose();
        // Every page of it written again, by a game of an older version stopped on its way.
        ChangeAsAnOlderVersion(store, "VACUUM");
        // Copied to a plain name, out of the way of anything that opens the store again. The
        // caller deletes the folder around it.
        File.Copy(store + "-wal", Path.Combine(other, "changes"));
        return Path.Combine(other, "changes");
    }

    private void PlayADay() => Run(PlayADayAsync);

    /// <summary>Writes to the store as a day of play does.</summary>
    private Task PlayADayAsync()
    {
        // Returns the task unawaited, so that PlayADay can run it to success and Refusal can take
        // the same call where it should fail.
        Clock.Advance(TimeSpan.FromDays(1));
        return Backend.Functions.CallAsync<object>("Main", "DailyBatterySync", new { isNewGame = true });
    }
}
