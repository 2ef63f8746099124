namespace Vantoro.Fennick;

/// <summary>Offers a reward for watching an advertisement.</summary>
public sealed class ModalPanelWatchAd : MessageModal
{
    public void SetMessage(ModalText message) => SetDescription(message);
}

public sealed class ModalSpawnerWatchAd(ModalText message, Action? onConfirm, Action? onCancel) : ModalSpawnerBase<ModalPanelWatchAd>
{
    public override string GetPrefabName() => "ModalWatchAd";

    protected override void Configure(ModalPanelWatchAd panel)
    {
        panel.SetMessage(message);
        panel.BindButtons(onConfirm, onCancel);
    }
}
