/*
 * Asks for the GenericError template and keeps the message and callback readable as properties;
 * the panel is given neither.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelDownloadDisplay"/>.</summary>
public sealed class ModalSpawnerDownloadDisplay(string? errorMessage, Action? onClick = null) : ModalSpawnerBase<ModalPanelDownloadDisplay>
{
    public string? ErrorMessage => errorMessage;
    public Action? OnClick => onClick;

    public override string GetPrefabName() => "GenericError";
}
