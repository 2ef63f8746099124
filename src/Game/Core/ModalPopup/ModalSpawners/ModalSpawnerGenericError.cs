/*
 * Opens an error as a listed modal, apart from the fixed error screen. An empty message hides the
 * error code and its header.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelErrorDisplay"/>.</summary>
public sealed class ModalSpawnerGenericError(string? errorMessage, Action? onClick = null) : ModalSpawnerBase<ModalPanelErrorDisplay>
{
    public override string GetPrefabName() => "GenericError";

    protected override void Configure(ModalPanelErrorDisplay panel)
    {
        panel.SetErrorCodeText(errorMessage);
        panel.BindButton(onClick);
    }
}
