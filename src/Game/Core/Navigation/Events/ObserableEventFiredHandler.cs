namespace Vantoro.Fennick;

/// <summary>Runs its commands each time a named game event fires.</summary>
public sealed class ObserableEventFiredHandler : AbstractHandler
{
    [Authored] private string _eventName = "";

    public string GetEventName() => _eventName;

    protected override void OnGameLoaded()
    {
        GameEventService.AddListener(_eventName, OnEventFired);
        base.OnGameLoaded();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsLoaded && GameEventService.Exists(_eventName))
            GameEventService.RemoveListener(_eventName, OnEventFired);
    }

    private void OnEventFired() => Run();
}
