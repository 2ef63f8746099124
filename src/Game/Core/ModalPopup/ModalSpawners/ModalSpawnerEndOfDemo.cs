/*
 * Runs onCompleted straight away if the end-of-demo window cannot be made.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelEndOfDemo"/>.</summary>
public sealed class ModalSpawnerEndOfDemo(Action? onCompleted) : AwaitedModalSpawner<ModalPanelEndOfDemo>(onCompleted)
{
    public override string GetPrefabName() => "ModalEndOfDemo";
}
