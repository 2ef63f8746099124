namespace Vek;

/// <summary>Listeners in order, each held once. A change to the list counts from the next notification.</summary>
public sealed class PropertyChangedEvent
{
    private Action<GameProperty>? _listeners;

    public void AddListener(Action<GameProperty> listener)
    {
        RemoveListener(listener);
        DelegateUtility.Add(ref _listeners, listener, RemoveListener);
    }

    public void RemoveListener(Action<GameProperty> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(GameProperty property) => _listeners?.Invoke(property);
}
