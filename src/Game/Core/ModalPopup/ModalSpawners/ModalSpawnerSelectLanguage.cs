/*
 * Opens the language choice and binds onConfirm, which receives a string; a failed spawn does not
 * call it.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelSelectLanguage"/>.</summary>
public sealed class ModalSpawnerSelectLanguage(Action<string>? onConfirm) : ModalSpawnerBase<ModalPanelSelectLanguage>
{
    public override string GetPrefabName() => "ModalSelectLanguage";

    protected override void Configure(ModalPanelSelectLanguage panel) => panel.SetBindings(onConfirm);
}
