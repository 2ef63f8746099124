/*
 * Opens the badge template and has the panel show the given badge before StartModal runs.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelBadge"/>.</summary>
public sealed class ModalSpawnerBadge(Badge badge) : ModalSpawnerBase<ModalPanelBadge>
{
    public override string GetPrefabName() => "ModalPanelBadge";

    protected override void Configure(ModalPanelBadge panel) => panel.Show(badge);
}
