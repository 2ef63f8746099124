/*
 * Handles the starts on which the autosave looks broken or cannot be used. Begin comes here after
 * looking at the saves, and Load comes here when a save it tried would not load. The player is
 * asked or told through modals, whose callbacks lead to a new game or to DelayedContinueGame, and
 * so back through the StartLoad gate. ContinueFrom names the slot that Load will read.
 */
namespace Vantoro.Fennick;

public sealed partial class MenuGameStarter
{
    /// <summary>Lets the player choose between an autosave that looks broken and a backup that does not.</summary>
    public void HandlePotentiallyBrokenSave()
    {
        // The choice needs both files and a backup that passes the check. Failing that, the
        // autosave is tried in spite of its looks.
        if (Saves.GetLatestAutoSave() is { } autosave && Saves.GetLatestBackupFile() is { } backup && !backup.CheckIfPotentiallyBroken())
            ModalService.Instance.ShowModal(new ModalSpawnerBrokenSave(autosave, backup, ConfirmKeepAutosave, ConfirmRestoreBackup));
        else
            StartRoutine(DelayedContinueGame());
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the call has filled keptAs before it is
    /// passed on.
    /// </summary>
    private void HandleUnusableSave() => HandleUnusableSave(Saves.KeepDamagedAutosaves(out var keptAs), keptAs);

    /// <param name="isKept">False when a file could not be put aside: it stays as it is, and the player is told it is not saved over.</param>
    /// <param name="keptAs">Where the damaged files went, which the player is told.</param>
    private void HandleUnusableSave(bool isKept, Dictionary<string, string> keptAs)
    {
        var unkept = isKept ? "" : "NotKept";
        string why = SaveFolder.WhyHeld() is { } fault ? $" {Messages.Text($"Modal.FileFault.{fault}")}" : "";
        // Several entries can hold the same place, which is then listed once.
        string where = keptAs.Count == 0 ? "" : $"\n\n{Messages.Text("Modal.DamagedSave.KeptAs")}\n{string.Join("\n", keptAs.Values.Distinct())}";
        where = why + where;
        if (Saves.FindBackupSlot() is not { } backup)
            Messages.Show("Modal.DamagedSave.Title", $"Modal.DamagedSave.NewGame{unkept}", () => StartNewGame(showIntro: true), detail: where);
        else
            Messages.Show("Modal.DamagedSave.Title", $"Modal.DamagedSave.Backup{unkept}", () => ContinueFrom(backup), detail: where);
    }

    /// <summary>
    /// The choice is hidden on confirming; cancelling just writes a log line and starts nothing.
    /// </summary>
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

    /// <summary>
    /// The restore is flagged and loaded from the confirm callback, so nothing is loaded while the
    /// coins message is still waiting.
    /// </summary>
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

    /// <summary>
    /// The slot must be set before the delayed load reaches Load, which falls back to the autosave
    /// when the name is empty.
    /// </summary>
    private void ContinueFrom(string backupSlot)
    {
        (nameOfSaveToLoad, typeOfSaveToLoad) = (backupSlot, SaveEntryType.Autosave);
        StartRoutine(DelayedContinueGame());
    }
}
