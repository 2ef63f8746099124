/*
 * Opens the sign-in window, one at a time, and adds onClosed to its closing callback. A refused
 * request does not run onClosed.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelCloudAuthentication"/>.</summary>
public sealed class ModalSpawnerCloudAuthentication(Action? onClosed = null) : ModalSpawnerBase<ModalPanelCloudAuthentication>
{
    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalCloudAuthentication";

    protected override void Configure(ModalPanelCloudAuthentication panel) => panel.OnClosedCallback += onClosed;
}
