using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>A load or unload that happens at the start of a coming frame. Yield it or await it.</summary>
public sealed class SceneOperation : IWaitable
{
    private readonly TaskCompletionSource _completion = new();
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public TaskAwaiter GetAwaiter() => _completion.Task.GetAwaiter();

    internal void Run()
    {
        Guarded(_work);
        IsDone = true;
        Guarded(Completed);
        _completion.SetResult();
    }

    private static void Guarded(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
