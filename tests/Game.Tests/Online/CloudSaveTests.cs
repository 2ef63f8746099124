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
