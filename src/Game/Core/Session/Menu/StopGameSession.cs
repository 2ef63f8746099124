namespace Vantoro.Fennick;

/// <summary>Closes the running session without going to the menu, and says when that is done.</summary>
public sealed class StopGameSession : ManagedBehaviour
{
    [Authored] public SceneEvent OnPostGameResetEvent { get; private set; } = new();

    public void StopGameSessionIfRunning() => StopFor(this);

    public override void PostGameReset()
    {
        base.PostGameReset();
        OnPostGameResetEvent.Invoke();
    }

    internal static void StopFor(ManagedBehaviour asker)
    {
        if (asker.IsLoaded && ServiceManager.Instance.FinishedPulse)
            Game.Instance.CloseGameSession();
    }
}
