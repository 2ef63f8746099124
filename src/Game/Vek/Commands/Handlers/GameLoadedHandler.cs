namespace Vek;

/// <summary>Runs its commands once in each session, when the game has loaded.</summary>
public sealed class GameLoadedHandler : AbstractHandler
{
    public event Action? OnMessageReceived;

    protected override void OnRegister() => Game.Register(this);

    protected override void OnGameLoaded()
    {
        Run();
        OnMessageReceived?.Invoke();
    }
}
