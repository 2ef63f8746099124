/*
 * Registers itself with the game, and on start runs the inherited commands before raising its
 * event.
 */
namespace Vek;

/// <summary>Runs its commands when it starts.</summary>
public sealed class StartHandler : AbstractHandler
{
    public event Action? OnMessageReceived;

    protected override void OnRegister() => Game.Register(this);

    protected override void OnStart()
    {
        Run();
        OnMessageReceived?.Invoke();
    }
}
