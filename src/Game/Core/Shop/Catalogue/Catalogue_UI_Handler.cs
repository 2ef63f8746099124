/*
 * Fires one game event for each HUD panel, the hiding or the showing name of its pair, and passes
 * this component along.
 */
namespace Vantoro.Fennick;

/// <summary>Hides the HUD while the catalogue lies open.</summary>
public sealed class Catalogue_UI_Handler : Component, IUnique
{
    /// <summary>
    /// Both methods walk this table, so a pair must name the same panel, or one would stay hidden.
    /// </summary>
    private static readonly (string Hide, string Show)[] PanelEvents =
    [
        ("UIPanel/HideBottomPanel", "UIPanel/ShowBottomPanel"),
        ("UIPanel/HideTopRightPanel", "UIPanel/ShowTopRightPanel"),
        ("UIPanel/HideClockPanel", "UIPanel/ShowClockPanel"),
        ("UIPanel/HideBatteryPanel", "UIPanel/ShowBatteryPanel"),
        ("UIPanel/HideInventoryInformationPanel", "UIPanel/ShowInventoryInformationPanel"),
    ];

    public int GetInstanceID() => InstanceId;

    public void DisableUIPanels() => Array.ForEach(PanelEvents, panel => GameEventService.Fire(panel.Hide, this));

    public void EnableUIPanels() => Array.ForEach(PanelEvents, panel => GameEventService.Fire(panel.Show, this));
}
