using System.Text;

namespace Vantoro.Fennick;

public sealed partial class CloudSaveHandler
{
    private static readonly TimeSpan NewerByAtLeast = TimeSpan.FromMinutes(2);

    /// <summary>True when the last restore found a backup that is not a game this game can play; the save here was kept.</summary>
    public bool WasBackupUnplayable => LastRestoreFailure == CloudFailure.Unplayable;

    /// <summary>Why the last restore failed, to tell the player; none when it did not.</summary>
    public CloudFailure LastRestoreFailure { get; private set; }

    public Task<bool> TryLoadCloudSave() => DownloadSaveFileAsync(replaceNewerSave: true);

    public async Task<bool> DownloadSaveFileAsync(bool replaceNewerSave)
    {
        LastRestoreFailure = CloudFailure.None;
        if (!await CloudFileExists(CLOUDSAVE_FILE_KEY))
        {
            Log.Verbose(TRVKCategory.CloudSave, "Could not find a cloud save");
            if (LastRestoreFailure == CloudFailure.None)
                LastRestoreFailure = CloudFailure.NoBackup;
            return false;
        }
        if (replaceNewerSave || SaveService.Instance.GetLatestAutoSave() is null)
            return await TryDownloadAndReplaceAutoSave();

        Log.Verbose(TRVKCategory.CloudSave, "Local save found");
        return await CheckCloudSaveMoreRecent();
    }

    public async Task<bool> CloudFileExists(string fileName)
    {
        try
        {
            return await Cloud.GetFileInfoAsync(fileName) is not null;
        }
        catch (RequestFailedException e)
        {
            Log.Error(TRVKCategory.CloudSave, $"Unexpected error while checking if file exists : {e.Reason} : {e.Message}");
            LastRestoreFailure = CloudFailures.Of(e);
            return false;
        }
    }

    /// <summary>Offers the cloud copy when it is newer than the local one; true when the player took it.</summary>
    public async Task<bool> CheckCloudSaveMoreRecent()
    {
        // A save here whose time cannot be told is kept: of the two, nothing says the backup is the later.
        if (SaveManifest.GetLastSaveModifiedTime(SaveFile.AutoSave, SaveEntryType.Autosave) is not { } local)
            return false;
        if (await Cloud.GetFileInfoAsync(CLOUDSAVE_FILE_KEY) is not { } cloud)
        {
            Log.Print(TRVKCategory.CloudSave, LogVerbosity.VeryVerbose,
                "cloud save did not exist, cannot proceed with cloud save comparison");
            return false;
        }

        Log.Verbose(TRVKCategory.CloudSave, $"last write cloud save : {cloud.Created} local save : {local}");
        if (!(cloud.Created - local > NewerByAtLeast))
            return false;

        string question =
            $"{Messages.Text("Modal.CloudSaveMoreRecent1")}\n\n{Messages.Text("Modal.CloudSaveMoreRecent2")} : {cloud.Created}\n\n"
            + $"{Messages.Text("Modal.CloudSaveMoreRecent3")} : {local}\n\n{Messages.Text("Modal.CloudSaveMoreRecent4")}";
        return await AsyncModal.ShowGenericMessageAsync(Messages.Text("Modal.CloudSaveMoreRecentTitle"), question)
            && await TryDownloadAndReplaceAutoSave();
    }

    public async Task<bool> TryDownloadAndReplaceAutoSave()
    {
        Log.Info(TRVKCategory.CloudSave, $"starting download of save file: {CLOUDSAVE_FILE_KEY}");
        LastRestoreFailure = CloudFailure.None;
        try
        {
            if (await Cloud.LoadFileAsync(CLOUDSAVE_FILE_KEY) is not { Length: > 0 } bytes)
            {
                Log.Info(TRVKCategory.CloudSave, " No data found in cloud save file!");
                LastRestoreFailure = CloudFailure.NoBackup;
                return false;
            }
            if (!await CheckHashKey(bytes))
            {
                LastRestoreFailure = CloudFailure.Unplayable;
                return false;
            }
            if (!TryStoreAsAutosave(bytes))
                return false;
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.CloudSave, e is RequestFailedException ? $"Download error: {e} : {e.Message}" : $"Download error: {e}");
            LastRestoreFailure = CloudFailures.Of(e);
            return false;
        }

        Log.Info(TRVKCategory.CloudSave, $"finished download of save file: {CLOUDSAVE_FILE_KEY}");
        return true;
    }

    /// <summary>A backup without a hash passes.</summary>
    public async Task<bool> CheckHashKey(byte[] remoteBytes)
    {
        string? expected = (await Cloud.LoadDataAsync(CLOUDSAVE_HASH_KEY, CLOUDSAVE_VERSION_KEY)).GetValueOrDefault(CLOUDSAVE_HASH_KEY);
        string actual = ComputeHash(remoteBytes);
        if (string.IsNullOrEmpty(expected) || expected.Equals(actual, StringComparison.OrdinalIgnoreCase))
            return true;

        Log.Error(TRVKCategory.CloudSave, $"Hash mismatch. expected : {expected} actual: {actual}");
        return false;
    }

    /// <summary>The backup is read and checked as a slot's file is, before the autosave is replaced: one the game cannot play
    /// leaves the save here as it is.</summary>
    private bool TryStoreAsAutosave(byte[] bytes)
    {
        QuillmarchSaveFile save;
        try
        {
            if (bytes.Length > BoundedJsonReader.MaxFileBytes)
                throw new InvalidDataException($"it is {bytes.Length >> 20} MB, more than a save can hold");
            save = SaveService.ReadPlayable(Encoding.UTF8.GetString(bytes));
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidDataException)
        {
            LastRestoreFailure = CloudFailure.Unplayable;
            Log.Error(TRVKCategory.CloudSave, $"The backup cannot be played, so it is not restored and the save here is kept: {e.Message}");
            return false;
        }

        // Writing stamps the latest version, after which no load would repair it.
        save.RepairOlderVersion();
        if (!SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save))
        {
            LastRestoreFailure = CloudFailures.OfAutosave();
            return false;
        }

        SaveService.Instance.ForgetUnusableSaves();
        return true;
    }
}
