/*
 * Opens the privacy contact window with the template's own texts; only the two button callbacks
 * come from the caller.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelPrivacySupport"/>.</summary>
public sealed class ModalSpawnerPrivacySupport(Action? onConfirm, Action? onCancel) : ModalSpawnerBase<ModalPanelPrivacySupport>
{
    public override string GetPrefabName() => "ModalPanelPrivacySupport";

    protected override void Configure(ModalPanelPrivacySupport panel) => panel.BindButtons(onConfirm, onCancel);
}
