/*
 * Opens a purchase question with the given texts and adds onConfirm to the panel's handlers. Being
 * unique, a second request while it is open gets null from ShowModal.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelConfirmPurchase"/>.</summary>
public sealed class ModalSpawnerConfirmPurchase(ModalText header, ModalText body, Action<string>? onConfirm = null)
    : ModalSpawnerBase<ModalPanelConfirmPurchase>
{
    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalConfirmPurchase";

    protected override void Configure(ModalPanelConfirmPurchase panel)
    {
        panel.SetTexts(header, body);
        panel.OnConfirmChanges += onConfirm;
    }
}
