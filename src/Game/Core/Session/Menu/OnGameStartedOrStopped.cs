namespace Vantoro.Fennick;

/// <summary>Turns the start and the end of a session into scene events.</summary>
public sealed class OnGameStartedOrStopped : ManagedBehaviour
{
    [Authored] public SceneEvent OnGameStarted { get; private set; } = new();

    [Authored] public SceneEvent OnGameStopped { get; private set; } = new();

    public override void PreGameReset() => OnGameStopped.Invoke();

    protected override void OnGameLoaded() => OnGameStarted.Invoke();
}
