using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>A load or unload that happens at the start of a coming frame, or over several. Yield it or await it.</summary>
public sealed class SceneOperation : IWaitable
{
    private readonly TaskCompletionSource _completion = new();
    private readonly IEnumerator<bool> _steps;

    internal SceneOperation(Action work) : this(Once(work)) { }

    /// <param name="steps">The work a piece at a time; a piece that yields true wants the rest to start a frame of its own.</param>
    internal SceneOperation(IEnumerable<bool> steps) => _steps = steps.GetEnumerator();

    public event Action? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public TaskAwaiter GetAwaiter() => _completion.Task.GetAwaiter();

    /// <summary>Does at least one piece of the work, and more until the frame's time for it is up.</summary>
    /// <param name="isTimeUp">Null when the whole of the work is done at once.</param>
    /// <returns>Whether the work is finished.</returns>
    internal bool Run(Func<bool>? isTimeUp)
    {
        var hasMore = Guarded(_steps.MoveNext);
        while (hasMore && (isTimeUp is null || !(_steps.Current || isTimeUp())))
            hasMore = Guarded(_steps.MoveNext);
        if (hasMore)
            return false;

        _steps.Dispose();
        IsDone = true;
        Guarded(() => Completed?.Invoke());
        _completion.SetResult();
        return true;
    }

    private static IEnumerable<bool> Once(Action work)
    {
        work();
        yield break;
    }

    /// <returns>Whether the action wants to go on; false when it threw.</returns>
    private static bool Guarded(Func<bool> action)
    {
        try
        {
            return action();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return false;
        }
    }

    private static void Guarded(Action action) => Guarded(() =>
    {
        action();
        return false;
    });
}
