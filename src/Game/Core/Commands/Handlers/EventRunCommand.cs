namespace Vantoro.Fennick;

/// <summary>Runs its commands and then a scene event, through which any method can be called.</summary>
public sealed class EventRunCommand : AbstractHandler
{
    [Authored] public SceneEvent EventsOnRun { get; private set; } = new();

    public override void Run()
    {
        base.Run();
        EventsOnRun.Invoke();
    }
}
