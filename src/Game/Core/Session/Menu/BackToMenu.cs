namespace Vantoro.Fennick;

/// <summary>The buttons that leave a running game.</summary>
public sealed class BackToMenu : ManagedBehaviour
{
    public void GoBackToMenu() => GoBackToMenuAndCloseGameSession();

    public void GoBackToMenuAndCloseGameSession() => Game.Instance.GoBackToMenuAndCloseSession();

    public void DeleteSave() => Messages.Show("Popup.WarningDeleteSave.Title", "Popup.WarningDeleteSave.Text",
        onConfirm: () =>
        {
            // Every slot is a backup of the game, which the player has chosen to erase: none is left to be carried on from.
            SaveManifest.PruneAutoSaves();
            GoBackToMenuAndCloseGameSession();
        },
        onCancel: () => Log.Info(TRVKCategory.Game, "Cancelled deleting save"));

    public void GoBackToMenuAfterLanguageLoad() => Languages.AfterNextUpdate(GoBackToMenuAndCloseGameSession);
}
