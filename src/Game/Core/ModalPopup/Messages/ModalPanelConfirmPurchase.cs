namespace Vantoro.Fennick;

/// <summary>A notice with one button, which reports the notice's own text.</summary>
public sealed class ModalPanelConfirmPurchase : MessageModal
{
    public event Action<string>? OnConfirmChanges;

    public string GetInputText() => DescriptionText;

    public override void OnConfirmClicked() => CloseAfter(() => OnConfirmChanges?.Invoke(GetInputText()));
}

public sealed class ModalSpawnerConfirmPurchase(ModalText header, ModalText body, Action<string>? onConfirm = null)
    : ModalSpawnerBase<ModalPanelConfirmPurchase>
{
    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalConfirmPurchase";

    protected override void Configure(ModalPanelConfirmPurchase panel)
    {
        panel.SetTitle(header);
        panel.SetDescription(body);
        panel.OnConfirmChanges += onConfirm;
    }
}
