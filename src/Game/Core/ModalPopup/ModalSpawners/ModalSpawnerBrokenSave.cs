/*
 * Fills a panel with two save files, either possibly null, and a callback for each side. While one
 * is open, a further request is dropped without running its callbacks.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelBrokenSave"/>.</summary>
public sealed class ModalSpawnerBrokenSave(QuillmarchSaveFile? left, QuillmarchSaveFile? right, Action? onLeft, Action? onRight)
    : ModalSpawnerBase<ModalPanelBrokenSave>
{
    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalPanelBrokenSave";

    protected override void Configure(ModalPanelBrokenSave panel)
    {
        panel.AssignLeftSaveFile(left);
        panel.AssignRightSaveFile(right);
        panel.BindButtons(onLeft, onRight);
    }
}
