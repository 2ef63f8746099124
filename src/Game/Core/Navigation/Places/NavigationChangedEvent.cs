namespace Vantoro.Fennick;

/// <summary>Tells listeners that a place was locked or unlocked. Listeners on destroyed components drop out.</summary>
public sealed class NavigationChangedEvent
{
    private readonly List<Action<INavigation>> _listeners = [];

    public void AddOnce(Action<INavigation> listener)
    {
        // A place may never be locked again, and each dead sign would keep its whole room in memory.
        DropDestroyed();
        Remove(listener);
        _listeners.Add(listener);
    }

    public void Remove(Action<INavigation> listener) => _listeners.Remove(listener);

    public void Invoke(INavigation navigation)
    {
        DropDestroyed();
        foreach (var listener in _listeners.ToArray())
            listener(navigation);
    }

    private void DropDestroyed() => _listeners.RemoveAll(listener => listener.Target is EngineObject owner && !owner.IsAlive());
}
