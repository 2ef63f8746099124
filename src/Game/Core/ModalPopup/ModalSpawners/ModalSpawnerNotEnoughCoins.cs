/*
 * Opens the notice, one at a time, and hands it only the two texts; onConfirm is not bound to the
 * panel but can be read from the property.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelNotEnoughCoins"/>.</summary>
public sealed class ModalSpawnerNotEnoughCoins(ModalText header, ModalText body, Action<string>? onConfirm = null)
    : ModalSpawnerBase<ModalPanelNotEnoughCoins>
{
    public Action<string>? OnConfirm => onConfirm;

    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalNotEnoughCoins";

    protected override void Configure(ModalPanelNotEnoughCoins panel) => panel.SetTexts(header, body);
}
