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

    public async Task AcceptLoadCloudSave()
    {
        if (await Handler.TryLoadCloudSave())
            Game.Instance.GoBackToMenuAndCloseSession();
        else
            Messages.Show(Title, FailureText, RefuseLoadCloudSave);
    }

    /// <summary>A backup that cannot be played is said to be the backup's fault, and the game here to be kept.</summary>
    private static string FailureText => Handler.WasBackupUnplayable ? "Modal.RetrieveCloudData.Unplayable.Text" : "Modal.RetrieveCloudData.Fail.Text";

    public void RefuseLoadCloudSave() => RetrieveCloudSaveButton.OrNull()?.SetActive(true);

    public async Task AttemptCloudLoading()
    {
        RetrieveCloudSaveButton.OrNull()?.SetActive(false);
        var waiting = Messages.Show(Title, "Modal.RetrieveCloudData.Text");
        bool isRestored = await Handler.TryLoadCloudSave();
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
