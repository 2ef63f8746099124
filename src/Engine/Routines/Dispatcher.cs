using System.Collections.Concurrent;

namespace Vantoro.Engine;

/// <summary>Brings work and awaited tasks back to the game thread, once a frame.</summary>
public sealed class Dispatcher : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    internal Dispatcher() { }

    /// <summary>Runs the action on the game thread. Safe to call from any thread.</summary>
    public static void Post(Action action) => World.Current.Dispatcher.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame, or a loop that yields would never let the frame end.</summary>
    internal void Drain()
    {
        for (var due = _queue.Count; due > 0 && _queue.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}

public static class UnawaitedTasks
{
    /// <summary>Lets a task run unawaited; a failure other than cancellation reaches the log.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
