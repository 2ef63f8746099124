namespace Vantoro.Fennick;

/// <summary>The buttons that leave a running game.</summary>
public sealed class BackToMenu : ManagedBehaviour
{
    public void GoBackToMenu() => GoBackToMenuAndCloseGameSession();

    public void GoBackToMenuAndCloseGameSession() => Game.Instance.GoBackToMenuAndCloseSession();

    public void DeleteSave() => Messages.Show("Popup.WarningDeleteSave.Title", "Popup.WarningDeleteSave.Text",
        onConfirm: () =>
        {
            // Every slot is a backup of the game, which the player has chosen to erase: none is left to be carried on from, or,
            // where one cannot be erased, the game goes on whole and the player is told what stands in the way.
            if (SaveManifest.EraseAllSlots() is { Count: > 0 } refused)
            {
                Messages.Show("Popup.StartOverRefused.Title", "Popup.StartOverRefused.Text",
                    detail: $"\n\n{string.Join("\n", refused.Select(file => file.Path))}");
                return;
            }
            SaveService.Instance.ForgetUnusableSaves();
            GoBackToMenuAndCloseGameSession();
        },
        onCancel: () => Log.Info(TRVKCategory.Game, "Cancelled deleting save"));

    public void GoBackToMenuAfterLanguageLoad() => Languages.AfterNextUpdate(GoBackToMenuAndCloseGameSession);
}
