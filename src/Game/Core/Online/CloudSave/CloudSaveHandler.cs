/*
 * Stores the autosave in cloud storage under one fixed key, beside a hash and a version.
 * DoCloudSave passes only when no upload is running and twelve hours have gone by;
 * UploadSaveFileAsync then reads the save, StoreWithHash sends it, and the time of success goes
 * into the player preference that the next check reads. The child-blocked and debug uploads skip
 * that check and write under prefixed keys, so they touch neither the backup nor its time.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantoro.Fennick;

/// <summary>Backs the autosave up to the player's cloud storage, with its hash, and restores it from there.</summary>
public sealed partial class CloudSaveHandler : BaseServiceHandler
{
    public const string CLOUDSAVE_FILE_KEY = "TRVK_SAVE";
    public const string CLOUDSAVE_HASH_KEY = "TRVK_SAVE_HASH";
    public const string CLOUDSAVE_VERSION_KEY = "TRVK_SAVE_VERSION";
    /// <summary>
    /// Holds the UTC ticks of the last successful backup as decimal text, which CanDoDailyCloudSave
    /// parses back.
    /// </summary>
    public const string UploadTimePreference = "CloudSaveTime";

    private const string UploadTitle = "Button.UploadCloudSave";
    private const double HoursBetweenUploads = 12;

    /// <summary>
    /// Kept in memory only, so a restart of the game allows another debug upload.
    /// </summary>
    private bool _hasAlreadyUploadedDebugCloudSaveDuringLifetime;
    /// <summary>
    /// The time preference is written only when an upload ends, so this flag is what stops a second
    /// press while one is still running.
    /// </summary>
    private bool _isUploading;

    private static ICloudStorage Cloud => Backend.Services.CloudStorage;

    /// <summary>
    /// Gives 64 lowercase hex digits over the exact bytes stored; a check must hash the file's
    /// bytes unchanged and compare in the same case.
    /// </summary>
    public static string ComputeHash(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    public static string FormatLocal(DateTime utc) => utc.ToLocalTime().ToString("yyyy-MM-dd HH:mm");

    /// <summary>The autosave as JSON; empty when there is none that can be read.</summary>
    public static string ExportAutosave() => SaveManager.ExportSave<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave);

    public void DoCloudSave()
    {
        if (!_isUploading && CanDoDailyCloudSave())
            UploadSaveFileAsync().Forget();
    }

    /// <summary>
    /// A refusal also shows the player a message, so this is not a silent query.
    /// </summary>
    public bool CanDoDailyCloudSave()
    {
        // A preference that does not parse as a whole number counts as no earlier backup, and the
        // upload is allowed.
        if (!long.TryParse(AppSettings.GetPlayerPref(UploadTimePreference, ""), out long lastUpload))
            return true;

        // The cast to double keeps the part hours: 11 hours 30 minutes gives 11.5 and is refused,
        // while exactly 12 passes.
        double hours = (double)(Time.UtcNow.Ticks - lastUpload) / TimeSpan.TicksPerHour;
        if (hours >= HoursBetweenUploads)
            return true;

        Log.Info(TRVKCategory.CloudSave, $"Cannot create cloud save since it's been less than 12 hours since last save : {hours}");
        // The detail is the time already gone by, not the time left: after 7 hours 30 minutes it
        // reads 7.5.
        Messages.ShowWithDetail(UploadTitle, "Modal.UploadCloudSave.FailUpload", $"   {hours:F1}");
        return false;
    }

    /// <summary>What the player is told of a backup that failed, by why; a backup made too early is told by the gate.</summary>
    private static readonly Dictionary<CloudFailure, string> UploadFailureTexts = new()
    {
        [CloudFailure.NoSave] = "Modal.UploadCloudSave.Fail.NoSave",
        [CloudFailure.StoreHeld] = "Modal.UploadCloudSave.Fail.Held",
        [CloudFailure.DiskFull] = "Modal.UploadCloudSave.Fail.DiskFull",
        [CloudFailure.Unavailable] = "Modal.UploadCloudSave.Fail.Unavailable",
    };

    /// <summary>Why the last backup the player asked for failed; none when it was made.</summary>
    public CloudFailure LastUploadFailure { get; private set; }

    /// <summary>
    /// Checks neither the running flag nor the twelve hours; DoCloudSave does both before calling.
    /// </summary>
    public async Task UploadSaveFileAsync()
    {
        // Cleared first, so that a failure left from an earlier attempt is not taken for this
        // one's.
        LastUploadFailure = CloudFailure.None;
        if (!SaveService.Instance.HasExistingAutosave())
        {
            Log.Error(TRVKCategory.CloudSave, "trying to upload save file but could not find autosave file ");
            UploadFailed(CloudFailure.NoSave);
            return;
        }
        // An autosave that exists can still export to nothing. ReadAutosave has logged that
        // already, so only the player is told here.
        if (ReadAutosave() is not { } save)
        {
            UploadFailed(CloudFailure.NoSave);
            return;
        }

        // Nothing is awaited between the test in DoCloudSave and this line, so a second press on
        // the same thread finds the flag set.
        _isUploading = true;
        try
        {
            await StoreWithHash(save);
            // Reached only when file and hash are both stored; a failed backup leaves the old time
            // and can be tried again without a new wait.
            MarkDailyCloudSaveDoneInPlayerPrefs();
        }
        catch (RequestFailedException e)
        {
            Log.Error(TRVKCategory.CloudSave, $"Unexpected error while uploading save: {e.Reason} : {e.Message}");
            UploadFailed(CloudFailures.Of(e));
        }
        finally
        {
            // Runs for exceptions not caught above as well; otherwise the flag would stay set and
            // block later backups.
            _isUploading = false;
        }
    }

    /// <summary>The player asked for the backup, so its failure is theirs to know, as a day's save that fails is told.</summary>
    private void UploadFailed(CloudFailure why)
    {
        LastUploadFailure = why;
        Messages.Show(UploadTitle, UploadFailureTexts[why]);
    }

    public void MarkDailyCloudSaveDoneInPlayerPrefs()
    {
        AppSettings.SetPlayerPref(UploadTimePreference, Time.UtcNow.Ticks.ToString());
        Messages.Show(UploadTitle, "Modal.UploadCloudSave.UploadSuccess");
    }

    public void UploadChildBlockedCloudSave()
    {
        if (ReadAutosave() is { } save)
            UploadForInspection("CHILD_BLOCKED_", save, askForInvestigation: true).Forget();
    }

    public void UploadDebugCloudSave()
    {
        // Tested before the save is read, so a repeated call does no export.
        if (_hasAlreadyUploadedDebugCloudSaveDuringLifetime)
        {
            Log.Info(TRVKCategory.CloudSave, "Cannot upload debug cloud save twice per app lifetime");
            return;
        }
        if (ReadAutosave() is not { } save)
            return;

        // Set after the save is read but before the upload ends: a missing autosave leaves the one
        // attempt open, a failed upload uses it up.
        _hasAlreadyUploadedDebugCloudSaveDuringLifetime = true;
        Log.Info(TRVKCategory.CloudSave, "uploaded debug save file");
        UploadForInspection("AUTOSAVE_DEBUG_INFO_", save, askForInvestigation: false).Forget();
    }

    /// <summary>Writes two throwaway items, to try the storage.</summary>
    public Task SavePlayerData() => Cloud.SaveDataAsync(new Dictionary<string, object> { ["player_name"] = "testname", ["oui"] = true });

    /// <summary>File and hash go in two requests; if the second fails, the file that the old hash describes is put back.</summary>
    private static async Task StoreWithHash(byte[] save)
    {
        // Read before the overwrite, since it is the only copy to go back to. Should this read
        // fail, nothing in the cloud has changed yet.
        byte[]? previous = await Cloud.LoadFileAsync(CLOUDSAVE_FILE_KEY);
        await Cloud.SaveFileAsync(CLOUDSAVE_FILE_KEY, save);
        try
        {
            await Cloud.SaveDataAsync(new Dictionary<string, object>
            {
                [CLOUDSAVE_HASH_KEY] = ComputeHash(save),
                [CLOUDSAVE_VERSION_KEY] = QuillmarchSaveFile.LatestVersion,
            });
        }
        catch (RequestFailedException)
        {
            // With no earlier file the new one is deleted, so no file is left without its hash.
            // The rethrow lets UploadSaveFileAsync report the failure and skip the time mark.
            await (previous is null ? Cloud.DeleteFileAsync(CLOUDSAVE_FILE_KEY) : Cloud.SaveFileAsync(CLOUDSAVE_FILE_KEY, previous));
            throw;
        }
    }

    private static async Task UploadForInspection(string prefix, byte[] save, bool askForInvestigation)
    {
        try
        {
            // The prefix keeps this apart from the backup, as in CHILD_BLOCKED_TRVK_SAVE. No hash
            // goes with it.
            await Cloud.SaveFileAsync(prefix + CLOUDSAVE_FILE_KEY, save);
            if (askForInvestigation)
            {
                // Asked for only once the file is stored, because a failed upload jumps to the
                // catch.
                await new DebugSaveInvestigationBindings()
                    .DoDebugCloudSave(HostBackendService.Instance.AuthenticationHandler.GetCurrentPlayerID());
            }
        }
        catch (RequestFailedException e)
        {
            EngineLog.Warning($"The diagnostic save could not be uploaded: {e.Message}");
        }
    }

    /// <summary>
    /// Turns the exported JSON into UTF-8 bytes; null tells the callers that there is nothing to
    /// upload.
    /// </summary>
    private static byte[]? ReadAutosave()
    {
        if (ExportAutosave() is { Length: > 0 } json)
            return Encoding.UTF8.GetBytes(json);

        Log.Error(TRVKCategory.CloudSave, "Quillmarch save file was null or empty");
        return null;
    }
}
