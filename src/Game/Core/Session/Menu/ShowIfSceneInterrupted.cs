namespace Vantoro.Fennick;

/// <summary>Shows the target, whenever this object comes on, only if the last game was left in the middle of a story scene.</summary>
public sealed class ShowIfSceneInterrupted : Component
{
    [Authored] private SceneObject _target = null!;

    protected override void OnEnable() => _target.SetActive(InterruptedSceneRecorder.WasSceneInterrupted);
}
