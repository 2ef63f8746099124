using System.Text;

namespace Vantoro.Fennick.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    private static CloudSaveHandler Cloud => HostBackendService.Instance.CloudSaveHandler;

    private static int? SavedCoins => SaveService.Instance.GetLatestAutoSave()?.GetCoins();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABackupIsTakenAtMostEveryTwelveHours()
    {
        foreach (var (coins, hoursLater, restored) in (ReadOnlySpan<(int, double, int)>)[(1, 0, 1), (2, 11.5, 1), (3, 0.6, 3)])
        {
            _game.Restart(TimeSpan.FromHours(hoursLater)).Boot();
            BackUp(coins);
            SaveManifest.DeleteSave(SaveFile.AutoSave, SaveEntryType.Autosave);
            Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
            Assert.Equal(restored, SavedCoins);
        }
    }

    [Fact]
    public void AnUploadThatFailsAtTheHashLeavesTheOldBackupRestorable()
    {
        BackUp(coins: 1);
        AppSettings.DeleteKey(CloudSaveHandler.UploadTimePreference);
        Backend.Connection.ShouldFail = operation => operation == nameof(ICloudStorage.SaveDataAsync);
        BackUp(coins: 2);

        Assert.False(AppSettings.HasPlayerKey(CloudSaveHandler.UploadTimePreference));
        Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
        Assert.Equal(1, SavedCoins);
    }

    [Fact]
    public void ABackupThatDoesNotMatchItsHashIsRefused()
    {
        BackUp(coins: 1);
        PutInCloud("{ GameState: { ModifiedGlobalProperties: { Cash: 9 } } }");

        Assert.False(_game.Finish(Cloud.TryLoadCloudSave()));
        Assert.Equal(1, SavedCoins);
    }

    [Fact]
    public void AnOlderBackupIsRepairedBeforeItIsStored()
    {
        PutInCloud("{ SavedDataVersion: 2, TrackData: { DialogueSlotsData: { GoingToSchool: { State: 'Completed' } } } }");

        Assert.True(_game.Finish(Cloud.TryLoadCloudSave()));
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
        string kept = File.ReadAllText(_game.SavePath());
        PutInCloud(backup);

        Assert.False(_game.Finish(Cloud.TryLoadCloudSave()));

        Assert.True(Cloud.WasBackupUnplayable);
        Assert.Equal(kept, File.ReadAllText(_game.SavePath()));
        var error = Assert.Single(_game.World.Errors);
        Assert.Contains($"The backup cannot be played, so it is not restored and the save here is kept: ", error.Message);
        Assert.Contains(named, error.Message);
        Assert.DoesNotContain("\n", error.Message);
    }

    private void PutInCloud(string json) =>
        _game.Finish(Backend.Services.CloudStorage.SaveFileAsync(CloudSaveHandler.CLOUDSAVE_FILE_KEY, Encoding.UTF8.GetBytes(json)));

    private void BackUp(int coins)
    {
        var save = new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = coins } } };
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save);
        Cloud.DoCloudSave();
        _game.Run(1f);
    }
}
