/*
 * Compares the message of each fired event with one authored name and, on a match, runs the
 * inherited commands before it tells its own subscribers.
 */
namespace Vek;

/// <summary>Runs its commands when a game event has fired.</summary>
public sealed class EventFiredHandler : AbstractHandler, IEventFired
{
    [Authored, EventName(Optional = true)] private string _eventName = "";

    public event Action<string>? OnEventFiredMessage;

    public string GetEventName() => _eventName;

    public void EventFired(string message)
    {
        if (!message.EqualsInvariant(_eventName))
            return;
        Run();
        OnEventFiredMessage?.Invoke(message);
    }
}
