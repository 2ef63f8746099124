namespace Vantoro.Fennick;

/// <summary>The washing machine as something to tap.</summary>
public sealed class WashingMachineButton : Component
{
    [Authored] private WashingClothesActivityController? _activityController;

    public void PressWashingMachineButton() =>
        (_activityController ??= Game.Find<WashingClothesActivityController>())?.ShowActivityPanel();
}
