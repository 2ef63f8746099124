namespace Vantoro.Fennick;

/// <summary>Sends the child off on one of its own activities when the scene asks.</summary>
public sealed class ChildActivityStarter : Component
{
    [Authored] private ChildActivityKey activityKey;

    public void Execute()
    {
        if (!ChildActivityService.Instance.TryStartChildActivity(activityKey))
            EngineLog.Error("Couldn't start activity from childAction");
    }
}
