/*
 * Makes one counted load through Addresses, when the dispatcher runs the posted call or sooner if
 * WaitForCompletion is called directly, then passes the result to Task and the Completed
 * listeners.
 */
namespace Vantoro.Engine;

/// <summary>A counted load in progress.</summary>
public sealed class AssetHandle<T> : IWaitable where T : class
{
    private readonly TaskCompletionSource<T?> _completion = new();
    private Action<AssetHandle<T>>? _completed;
    private bool _released;

    internal AssetHandle(string address)
    {
        Address = address;
        Dispatcher.Post(() => WaitForCompletion());
    }

    /// <summary>A listener added after the load has ended is called at once.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    public bool Succeeded => Result is not null;

    public T? Result { get; private set; }

    public Task<T?> Task => _completion.Task;

    public T? WaitForCompletion()
    {
        if (IsDone)
            return Result;
        // Set before loading, so that a second call returns early and never reaches SetResult,
        // which throws when repeated.
        IsDone = true;
        // A handle released before its load takes no count, since Release had only a null Result
        // to give back.
        Result = _released ? null : Addresses.Load<T>(Address);
        _completion.SetResult(Result);
        _completed?.Invoke(this);
        return Result;
    }

    public void Release()
    {
        if (!_released)
            Addresses.Release(Result);
        _released = true;
    }
}
