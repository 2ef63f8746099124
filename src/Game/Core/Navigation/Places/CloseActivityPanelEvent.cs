namespace Vantoro.Fennick;

/// <summary>Asks open activity panels to close, and tells the navigation controls when one starts or stops listening.</summary>
public sealed class CloseActivityPanelEvent
{
    private Action? _listeners;

    public event Action? OnListenerAdded;

    public event Action? OnListenerRemoved;

    public void AddListener(Action callback)
    {
        _listeners -= callback;
        _listeners += callback;
        OnListenerAdded?.Invoke();
    }

    public void RemoveListener(Action callback)
    {
        _listeners -= callback;
        OnListenerRemoved?.Invoke();
    }

    public void Invoke() => _listeners?.Invoke();
}
