namespace Vantoro.Fennick;

/// <summary>The listeners of one time event. One that fails does not silence the rest, and destroyed ones drop out.</summary>
internal sealed class TimeListeners<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];

    public void Add(TListener? listener)
    {
        if (listener is null || _listeners.Contains(listener))
            return;
        _listeners.Add(listener);
        DelegateUtility.LeavesWithOwner(listener, Remove);
    }

    public void Remove(TListener? listener) => _listeners.Remove(listener!);

    public void Clear() => _listeners.Clear();

    public void Raise(Action<TListener> call)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                if (_listeners.Contains(listener))
                    call(listener);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error, listener.Target as EngineObject);
            }
        }
    }
}
