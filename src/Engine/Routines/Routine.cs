namespace Vantoro.Engine;

/// <summary>Work that spans frames: an iterator, and the iterators it yields, stepped by the engine.</summary>
public sealed class Routine : IWaitable
{
    // Frame times are sums of floats; without slack a wait of exactly N frames would sometimes take N + 1.
    private const double Slack = 1e-4;

    private readonly Component _host;
    private readonly Stack<IEnumerator> _stack = new();
    private WaitKind _waitKind;
    private double _deadline;
    private Func<bool>? _condition;
    private Routine? _waiter;
    private int _steppedInFrame;
    private bool _stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public bool IsDone => !IsRunning;

    public bool IsPaused { get; set; }

    /// <summary>Ends the routine and runs its pending finally blocks. A routine may stop itself; it then ends at its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _host.Release(this);
        if (!_stepping)
            Unwind();
    }

    /// <summary>Steps the routine if it waits for this moment of the frame and its wait is over.</summary>
    internal void Poll(WaitKind moment)
    {
        var waitsFor = _waitKind is WaitKind.FixedStep or WaitKind.EndOfFrame ? _waitKind : WaitKind.Frames;
        if (IsRunning && !IsPaused && waitsFor == moment && (moment != WaitKind.Frames || _steppedInFrame != Time.FrameCount))
            Step(checkWait: true);
    }

    internal void Step(bool checkWait)
    {
        _stepping = true;
        try
        {
            if (!checkWait || IsWaitOver())
                Advance();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, _host);
            Stop();
        }

        _stepping = false;
        if (IsRunning)
            return;
        Unwind();

        // Whoever waits for this routine goes on in the same frame, wherever it stands in the scheduler's list.
        if (_waiter is { IsRunning: true, IsPaused: false, _stepping: false })
            _waiter.Step(checkWait: true);
    }

    private void Advance()
    {
        _steppedInFrame = Time.FrameCount;
        while (IsRunning)
        {
            if (!_stack.TryPeek(out var top))
                Stop();
            else if (!top.MoveNext())
                (_stack.Pop() as IDisposable)?.Dispose();
            else if (top.Current is IEnumerator nested)
                _stack.Push(nested);
            else if (BeginWait(top.Current))
                return;
        }
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool BeginWait(object? yielded)
    {
        (yielded as Routine)?._waiter = this;
        var wait = yielded switch
        {
            Wait plain => plain,
            IWaitable or Task => WaitFor(yielded),
            _ => null,
        };
        _waitKind = wait?.Kind ?? WaitKind.Frames;
        _condition = wait?.Condition;
        _deadline = Now() + (wait?.Amount ?? 1) - Slack;
        return _condition is null || !_condition();
    }

    private static Wait WaitFor(object pending) => Wait.Until(() => pending is IWaitable { IsDone: true } or Task { IsCompleted: true });

    private bool IsWaitOver() => _condition?.Invoke() ?? Now() >= _deadline;

    private double Now() => _waitKind switch
    {
        WaitKind.Seconds => World.Current.Clock.Elapsed,
        WaitKind.RealSeconds => World.Current.Clock.RealElapsed,
        _ => Time.FrameCount,
    };

    private void Unwind()
    {
        while (_stack.TryPop(out var steps))
        {
            try
            {
                (steps as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, _host);
            }
        }
    }
}
