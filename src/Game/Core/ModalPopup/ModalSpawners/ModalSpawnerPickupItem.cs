/*
 * Sets up the item's flight before binding the callbacks. By default there is no pause and the end
 * scale is 1. If spawning fails, onStartTween runs and then onCompleted.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelPickupItem"/>.</summary>
public sealed class ModalSpawnerPickupItem(
    string? spriteAddress,
    TweenPickupItemDestination destination,
    Action? onCompleted = null,
    Action? onStartTween = null,
    float pauseDuration = 0f,
    float endScale = 1f) : AwaitedModalSpawner<ModalPanelPickupItem>(onCompleted, onStartTween)
{
    public override string GetPrefabName() => "ModalPanelPickupItem";

    protected override void Configure(ModalPanelPickupItem panel)
    {
        panel.SetupTween(spriteAddress, destination, pauseDuration, endScale);
        base.Configure(panel);
    }
}
