namespace Vantoro.Fennick;

/// <summary>Sends the child off on one of its own activities when the scene asks.</summary>
public sealed class ChildActivityStarter : Component
{
    [Authored] private ChildActivityKey _activityKey;

    public void Execute()
    {
        if (!ChildActivityService.Instance.TryStartChildActivity(_activityKey))
            EngineLog.Error("Couldn't start activity from childAction");
    }
}
