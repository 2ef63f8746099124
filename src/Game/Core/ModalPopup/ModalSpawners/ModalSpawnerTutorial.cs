/*
 * Assigns the tutorial before the completion callback. This is not an awaited spawner, so
 * onCompleted does not run when the modal cannot be made.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelTutorial"/>.</summary>
public sealed class ModalSpawnerTutorial(TutorialNotification tutorial, Action? onCompleted = null) : ModalSpawnerBase<ModalPanelTutorial>
{
    public override string GetPrefabName() => "ModalTutorial";

    protected override void Configure(ModalPanelTutorial panel)
    {
        panel.AssignTutorial(tutorial);
        panel.SetupBindings(onCompleted);
    }
}
