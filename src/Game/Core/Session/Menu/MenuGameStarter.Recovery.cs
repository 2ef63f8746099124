namespace Vantoro.Fennick;

public sealed partial class MenuGameStarter
{
    /// <summary>Lets the player choose between an autosave that looks broken and a backup that does not.</summary>
    public void HandlePotentiallyBrokenSave()
    {
        if (Saves.GetLatestAutoSave() is { } autosave && Saves.GetLatestBackupFile() is { } backup && !backup.CheckIfPotentiallyBroken())
            ModalService.Instance.ShowModal(new ModalSpawnerBrokenSave(autosave, backup, ConfirmKeepAutosave, ConfirmRestoreBackup));
        else
            StartRoutine(DelayedContinueGame());
    }

    private void HandleUnusableSave()
    {
        // A file that could not be put aside stays as it is, and the player is told that it is not saved over.
        var unkept = Saves.KeepDamagedAutosaves() ? "" : "NotKept";
        if (Saves.FindBackupSlot() is not { } backup)
            Messages.Show("Modal.DamagedSave.Title", $"Modal.DamagedSave.NewGame{unkept}", () => StartNewGame(showIntro: true));
        else
            Messages.Show("Modal.DamagedSave.Title", $"Modal.DamagedSave.Backup{unkept}", () => ContinueFrom(backup));
    }

    private void ConfirmKeepAutosave() => Messages.Show("Modal.ConfirmKeepCurrentSave.Title", "Modal.ConfirmKeepCurrentSave.Description",
        onConfirm: () =>
        {
            ModalService.Instance.HideModal<ModalPanelBrokenSave>();
            StartRoutine(DelayedContinueGame());
        },
        onCancel: () => Log.Temporary("BrokenSave", "Cancel keep autosave"));

    private void ConfirmRestoreBackup() =>
        Messages.Show("Modal.ConfirmRestoreBackupSave.Title", "Modal.ConfirmRestoreBackupSave.Description", OfferCoins, onCancel: () =>
            { });

    private void OfferCoins()
    {
        ModalService.Instance.HideModal<ModalPanelBrokenSave>();
        ModalService.Instance.ShowModal(new ModalSpawnerGenericImageMessage(
            TRVKLocalizedString.FromHost("Modal.PostRestoreSaveGrantCoins.Title"),
            TRVKLocalizedString.FromHost("Modal.PostRestoreSaveGrantCoins.Description"),
            onConfirm: () =>
            {
                Saves.FlagBackupSaveRestored();
                ContinueFrom(SaveFile.StartOfMajorPeriod);
            }));
    }

    private void ContinueFrom(string backupSlot)
    {
        (nameOfSaveToLoad, typeOfSaveToLoad) = (backupSlot, SaveEntryType.Autosave);
        StartRoutine(DelayedContinueGame());
    }
}
