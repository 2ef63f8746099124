namespace Vantoro.Fennick;

/// <summary>Runs its commands each time a named game event fires.</summary>
public sealed class ObserableEventFiredHandler : AbstractHandler
{
    [Authored, EventName(Optional = true)] private string _eventName = "";

    public string GetEventName() => _eventName;

    protected override void OnGameLoaded()
    {
        GameEventService.AddListener(_eventName, OnEventFired);
        base.OnGameLoaded();
    }

    private void OnEventFired() => Run();
}
