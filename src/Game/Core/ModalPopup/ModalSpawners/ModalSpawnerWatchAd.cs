/*
 * Offers an ad with a message but no title of its own, then binds the caller's confirm and cancel
 * callbacks.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelWatchAd"/>.</summary>
public sealed class ModalSpawnerWatchAd(ModalText message, Action? onConfirm, Action? onCancel) : ModalSpawnerBase<ModalPanelWatchAd>
{
    public override string GetPrefabName() => "ModalWatchAd";

    protected override void Configure(ModalPanelWatchAd panel)
    {
        panel.SetMessage(message);
        panel.BindButtons(onConfirm, onCancel);
    }
}
