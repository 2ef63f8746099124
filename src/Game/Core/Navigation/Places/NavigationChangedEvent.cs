namespace Vantoro.Fennick;

/// <summary>Tells listeners that a place was locked or unlocked. Listeners on destroyed components drop out.</summary>
public sealed class NavigationChangedEvent
{
    private readonly List<Action<INavigation>> _listeners = [];

    public void AddOnce(Action<INavigation> listener)
    {
        Remove(listener);
        _listeners.Add(listener);
        DelegateUtility.LeavesWithOwner(listener, Remove);
    }

    public void Remove(Action<INavigation> listener) => _listeners.Remove(listener);

    public void Invoke(INavigation navigation)
    {
        foreach (var listener in _listeners.ToArray())
            listener(navigation);
    }
}
