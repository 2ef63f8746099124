/*
 * Sets the day number before the callbacks are bound.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelDayTransition"/>.</summary>
public sealed class ModalSpawnerDayTransition(int dayNum, Action? onStartTween, Action? onCompleted)
    : AwaitedModalSpawner<ModalPanelDayTransition>(onCompleted, onStartTween)
{
    /// <summary>
    /// The base constructor takes onCompleted first, the reverse of this one; the compiler would
    /// not notice a swap.
    /// </summary>
    public override string GetPrefabName() => "ModalDayTransition";

    protected override void Configure(ModalPanelDayTransition panel)
    {
        panel.SetupDate(dayNum);
        base.Configure(panel);
    }
}
