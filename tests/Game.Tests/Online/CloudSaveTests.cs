/*
 * Backs up and restores autosaves through CloudSaveHandler, with the backend's store as an SQLite
 * file in the test game's own data folder. BackUp writes an autosave and asks the handler to
 * upload it, while PutInCloud goes round the handler and writes to cloud storage directly; a test
 * then restores and compares the coins, or the raw save file, with what was there before. Hindered
 * restarts the game with an obstacle in place, runs the request inside it and clears it away. The
 * steps share _game, and the requests move on as the tests run it with Run or Finish.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using Vantoro.Tests;

namespace Vantoro.Fennick.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    /// <summary>
    /// Looked up on each use, so that no reference from before a Restart is carried past it.
    /// </summary>
    private static CloudSaveHandler Cloud => HostBackendService.Instance.CloudSaveHandler;

    /// <summary>
    /// Null when there is no autosave, which then fails a comparison with any expected number of
    /// coins.
    /// </summary>
    private static int? SavedCoins => SaveService.Instance.GetLatestAutoSave()?.GetCoins();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABackupIsTakenAtMostEveryTwelveHours()
    {
        // The first backup stores 1 coin. At 11.5 hours the second request is too early, so the
        // cloud still gives back 1. Another 0.6 hours makes 12.1 since the backup that was taken,
        // so 3 goes up; had the skipped request restarted the wait, 0.6 hours would not have been
        // enough.
        foreach (var (coins, hoursLater, restored) in (ReadOnlySpan<(int, double, int)>)[(1, 0, 1), (2, 11.5, 1), (3, 0.6, 3)])
        {
            _game.Restart(TimeSpan.FromHours(hoursLater)).Boot();
            BackUp(coins);
            // With the local autosave gone, the coins read below can only have come out of the
            // cloud.
            SaveManifest.DeleteSave(SaveFile.AutoSave, SaveEntryType.Autosave);
            Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
            Assert.Equal(restored, SavedCoins);
        }
    }

    [Fact]
    public void AnUploadThatFailsAtTheHashLeavesTheOldBackupRestorable()
    {
        BackUp(coins: 1);
        // Without this the second BackUp would fall inside the twelve hours and never reach the
        // failure being tested.
        AppSettings.DeleteKey(CloudSaveHandler.UploadTimePreference);
        // Only the operation named SaveDataAsync fails; the others, including those the restore
        // needs, still go through.
        Backend.Connection.ShouldFail = operation => operation == nameof(ICloudStorage.SaveDataAsync);
        BackUp(coins: 2);

        Assert.False(AppSettings.HasPlayerKey(CloudSaveHandler.UploadTimePreference));
        Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
        // The local save holds 2 by now, so reading 1 shows that the restore replaced it with the
        // earlier backup.
        Assert.Equal(1, SavedCoins);
    }

    [Fact]
    public void ABackupThatDoesNotMatchItsHashIsRefused()
    {
        BackUp(coins: 1);
        // Only the stored file is replaced; the hash that BackUp left still belongs to the save
        // with 1 coin, so the two no longer agree.
        PutInCloud("{ GameState: { ModifiedGlobalProperties: { Cash: 9 } } }");

        Assert.False(_game.Finish(Cloud.TryLoadCloudSave()));
        Assert.Equal(1, SavedCoins);
    }

    [Fact]
    public void AnOlderBackupIsRepairedBeforeItIsStored()
    {
        PutInCloud("{ SavedDataVersion: 2, TrackData: { DialogueSlotsData: { GoingToSchool: { State: 'Completed' } } } }");

        Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
        // The backup said Completed under version 2, and the stored save says Active, so the
        // repair ran on the way in and not merely on a later read.
        Assert.Equal(StoryState.Active, SaveService.Instance.GetLatestAutoSave()!.TrackData.DialogueSlotsData["GoingToSchool"].State);
    }

    /// <summary>A backup is read as a save is before anything is replaced; one that cannot be played keeps the save here.</summary>
    [Theory]
    [InlineData("{garbage", "line 1")]
    [InlineData("{ SavedDataVersion: 5, GameState: { ModifiedGlobalProperties: { Day: 0 }, InventoryItems: {} }, TrackData: { StorylinesData: {} }, VavezirSaveData: {} }", "'GameState.ModifiedGlobalProperties.Day' is 0")]
    [InlineData("{ GameState: { ModifiedGlobalProperties: { ChosenCharacter: 'Nobody' } } }", "'GameState.ModifiedGlobalProperties.ChosenCharacter' is 'Nobody'")]
    [InlineData("{ GameState: { InventoryItems: { PlayerInventory: { Apple: -3 } } } }", "'GameState.InventoryItems.PlayerInventory.Apple' is -3")]
    [InlineData("{ SavedDataVersion: 5 }", "Whole sections are missing")]
    public void ABackupThatCannotBePlayedIsSaidToBeTheBackupsAndTheSaveHereKept(string backup, string named)
    {
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = 4 } } });
        // The whole text is kept rather than the coins, so that even a rewrite with the same coins
        // would show.
        string kept = File.ReadAllText(_game.SavePath());
        PutInCloud(backup);

        Assert.False(_game.Finish(Cloud.TryLoadCloudSave()));

        Assert.True(Cloud.WasBackupUnplayable);
        Assert.Equal(kept, File.ReadAllText(_game.SavePath()));
        var error = Assert.Single(_game.World.Errors);
        Assert.Contains($"The backup cannot be played, so it is not restored and the save here is kept: ", error.Message);
        Assert.Contains(named, error.Message);
        // A parser's message may run over several lines, but the log entry has to stay on one.
        Assert.DoesNotContain("\n", error.Message);
    }

    /// <summary>
    /// These names also select the branch in Hindered, where anything other than "no save" or
    /// "store held" is treated as a full disk. "no save" is left out because it applies to uploads
    /// alone.
    /// </summary>
    public static TheoryData<string> Hindrances => ["full disk", "store held"];

    /// <summary>A backup the player asks for and that fails is told on screen, in the words of what stood in the way.</summary>
    [Theory]
    [MemberData(nameof(Hindrances))]
    [InlineData("no save")]
    public void ABackupThatFailsIsToldToThePlayer(string hindrance)
    {
        var told = new Dictionary<string, string>
        {
            ["full disk"] = "Modal.UploadCloudSave.Fail.DiskFull",
            ["store held"] = "Modal.UploadCloudSave.Fail.Held",
            ["no save"] = "Modal.UploadCloudSave.Fail.NoSave",
        };
        Hindered(hindrance, Backend.Folder, () =>
        {
            // Hindered has just booted the game, and a new game gives it something to upload;
            // leaving this out is what makes the "no save" case.
            if (hindrance != "no save")
                _game.NewGame();
            Cloud.DoCloudSave();
            _game.Run(1f);

            Assert.True(IsShown(told[hindrance]), string.Join(" | ", SceneObject.FindAll<TextLabel>().Select(l => l.Text)));
            // A failed upload must not record its time, or the player would be held off for twelve
            // hours with no backup taken.
            Assert.False(AppSettings.HasPlayerKey(CloudSaveHandler.UploadTimePreference));
        });
    }

    /// <summary>A restore the player asks for and that fails is told on screen, and the game here is kept as it was.</summary>
    [Theory]
    [MemberData(nameof(Hindrances))]
    public void ARestoreThatFailsIsToldToThePlayerAndTheGameHereKept(string hindrance)
    {
        BackUp(coins: 1);
        // The save here has 7 coins and the backup 1, so a restore that got through would change
        // the file.
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = 7 } } });
        string kept = File.ReadAllText(_game.SavePath());

        // A restore writes into the save folder, so that is the one to fill. For a held store the
        // folder is not used, as Hindered locks the backend's database by its own path.
        Hindered(hindrance, hindrance == "full disk" ? SaveManifest.Group : Backend.Folder, () =>
        {
            _game.Finish(new CloudSaveUtil().AcceptLoadCloudSave());
            _game.Run(0.5f);

            Assert.True(IsShown(hindrance == "full disk" ? "Modal.RetrieveCloudData.Fail.DiskFull" : "Modal.RetrieveCloudData.Fail.Held"));
            Assert.Equal(kept, File.ReadAllText(_game.SavePath()));
        });
    }

    /// <summary>A backup dated past the calendar, as another program may leave it, is restored all the same.</summary>
    [Fact]
    public void ABackupDatedPastTheCalendarIsRestored()
    {
        BackUp(coins: 3);
        string store = Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.DatabaseFileName);
        // The game is shut down before the other connection edits the store and booted after it.
        // Pooling=False makes that connection let go of the file when disposed, instead of waiting
        // in a pool.
        _game.Restart();
        using (var other = new SqliteConnection($"Data Source={store};Pooling=False"))
        {
            other.Open();
            // As Unix milliseconds this is one more than 253402300799999, the last value a
            // DateTimeOffset can be made from. There is no WHERE, so every stored file gets the
            // date.
            new SqliteCommand("UPDATE files SET created_at = 253402300800000", other).ExecuteNonQuery();
        }
        _game.Boot();
        SaveManifest.DeleteSave(SaveFile.AutoSave, SaveEntryType.Autosave);

        _game.Finish(new CloudSaveUtil().AcceptLoadCloudSave());

        Assert.Equal(3, SavedCoins);
        Assert.Empty(_game.World.Errors);
    }

    /// <summary>
    /// Starts the game again with what stands in the way of a request: a disk with no room left under a folder of the data
    /// folder, or another program holding the online store; then makes the request and looks at what came of it, and lifts it.
    /// </summary>
    private void Hindered(string hindrance, string folder, Action requestAndLook)
    {
        _game.Restart();
        if (hindrance == "no save")
        {
            _game.Boot();
            requestAndLook();
            return;
        }
        if (hindrance == "store held")
        {
            // The exclusive transaction is never committed, so it locks the store through the boot
            // and the request, until the connection is disposed on return.
            using var holder = new SqliteConnection($"Data Source={Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.DatabaseFileName)};Pooling=False");
            holder.Open();
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
            _game.Boot();
            requestAndLook();
            return;
        }

        string path = Path.Combine(_game.DataFolder, folder);
        // The mount below hides what the folder holds, so its files are set aside here and copied
        // onto the small disk afterwards. GetFiles takes the top level only; subfolders are not
        // carried over.
        string held = Directory.CreateTempSubdirectory("held-").FullName;
        foreach (var file in Directory.GetFiles(path))
            File.Copy(file, Path.Combine(held, Path.GetFileName(file)));
        using var disk = SmallDisk.Mount(1 << 20);
        Process.Start("mount", ["--bind", disk.Folder, path])!.WaitForExit();
        try
        {
            foreach (var file in Directory.GetFiles(held))
                File.Copy(file, Path.Combine(path, Path.GetFileName(file)), overwrite: true);
            _game.Boot();
            // Filled only after the boot, so that starting up can still write and the request is
            // what meets the full disk.
            disk.Fill();
            requestAndLook();
        }
        finally
        {
            // The game lets go of its files before the folder is unmounted, and -l detaches it
            // even if something still has it open. The finally makes this happen after a failed
            // assertion too, so the mount does not outlive the test.
            _game.Restart();
            Process.Start("umount", ["-l", path])!.WaitForExit();
        }
    }

    private static bool IsShown(string key) =>
        SceneObject.FindAll<TextLabel>().Any(label => label.Text.Contains(Messages.Text(key), StringComparison.Ordinal));

    /// <summary>
    /// Writes the file under the handler's key and nothing else: the upload time and any stored
    /// hash stay as they were.
    /// </summary>
    private void PutInCloud(string json) =>
        _game.Finish(Backend.Services.CloudStorage.SaveFileAsync(CloudSaveHandler.CLOUDSAVE_FILE_KEY, Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// Whether anything is uploaded depends on the handler's twelve-hour wait. DoCloudSave is not
    /// awaited, so a second of game time is run for it to finish in.
    /// </summary>
    private void BackUp(int coins)
    {
        var save = new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = coins } } };
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save);
        Cloud.DoCloudSave();
        _game.Run(1f);
    }
}
