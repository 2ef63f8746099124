namespace Vantoro.Fennick;

/// <summary>The buttons that restore the cloud backup, from the new-game choices and from a running game.</summary>
public sealed class CloudSaveUtil : Component
{
    private const string Title = "Modal.RetrieveCloudData.Title";
    private const int SuccessPauseMilliseconds = 3000;

    [Authored] public SceneObject? RetrieveCloudSaveButton { get; set; }

    [Authored] public ModalPanelGameChoices? ModalPanelGameChoices { get; set; }

    private static CloudSaveHandler Handler => HostBackendService.Instance.CloudSaveHandler;

    public void TryRetrieveCloudSaveDataNewGameChoices()
    {
        AnalyticsService.Instance.LogEvent("cloud_restore_menu_opened");
        DoCloudSave.WithLinkedAccount(() => AttemptCloudLoading().Forget());
    }

    public void TryLoadCloudSaveFromGame() =>
        Messages.Show("CloudSaveNewGameChoices", "Popup.WarningDeleteSave.Text", () => AcceptLoadCloudSave().Forget(), RefuseLoadCloudSave);

    /// <summary>
    /// What the player is told of a restore that failed, by why: a backup that cannot be played is said to be the backup's fault,
    /// and what stands in the way on this computer is said as a day's save that fails is.
    /// </summary>
    private static readonly Dictionary<CloudFailure, string> FailureTexts = new()
    {
        [CloudFailure.NoBackup] = "Modal.RetrieveCloudData.Fail.Text",
        [CloudFailure.Unplayable] = "Modal.RetrieveCloudData.Unplayable.Text",
        [CloudFailure.StoreHeld] = "Modal.RetrieveCloudData.Fail.Held",
        [CloudFailure.DiskFull] = "Modal.RetrieveCloudData.Fail.DiskFull",
        [CloudFailure.NotPermitted] = "Modal.RetrieveCloudData.Fail.NotPermitted",
        [CloudFailure.Unavailable] = "Modal.RetrieveCloudData.Fail.Unavailable",
    };

    public async Task AcceptLoadCloudSave()
    {
        if (await Restore())
            Game.Instance.GoBackToMenuAndCloseSession();
        else
            Messages.Show(Title, FailureText, RefuseLoadCloudSave);
    }

    private static string FailureText => FailureTexts.GetValueOrDefault(Handler.LastRestoreFailure, "Modal.RetrieveCloudData.Fail.Unavailable");

    /// <summary>Restores the backup; whatever fails on the way is the player's to know, and never only the log's.</summary>
    private static async Task<bool> Restore()
    {
        try
        {
            return await Handler.TryLoadCloudSave();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.CloudSave, $"The backup could not be restored: {e}");
            return false;
        }
    }

    public void RefuseLoadCloudSave() => RetrieveCloudSaveButton.OrNull()?.SetActive(true);

    public async Task AttemptCloudLoading()
    {
        RetrieveCloudSaveButton.OrNull()?.SetActive(false);
        var waiting = Messages.Show(Title, "Modal.RetrieveCloudData.Text");
        bool isRestored = await Restore();
        if (isRestored)
            await Time.Delay(SuccessPauseMilliseconds);
        Hide(waiting);

        if (!isRestored)
        {
            Messages.Show(Title, FailureText, RefuseLoadCloudSave);
            return;
        }
        SceneObject.FindFirst<MenuGameStarter>()?.ContinueGame();
        Hide(ModalPanelGameChoices);
    }

    private static void Hide(ModalPanelBase? panel)
    {
        if (panel.IsAlive())
            ModalService.Instance.HideModal(panel);
    }
}
