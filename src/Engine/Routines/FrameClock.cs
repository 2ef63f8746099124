/*
 * Measures the host's time once a frame and acts as a TimeProvider whose timers fire only from
 * FireTimers. BeginFrame turns the time since the last frame into a capped, scaled delta, which
 * feeds both game time and the balance that TryFixedStep spends. Timers follow the host's real
 * time, untouched by the cap or by Scale. The timer list is locked, as timers may be created or
 * changed from other threads; callbacks run outside the lock.
 */
namespace Vantoro.Engine;

/// <summary>Cuts the host's time into frames and fixed steps, and fires timers on the game thread.</summary>
internal sealed class FrameClock(TimeProvider source) : TimeProvider
{
    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 0.2f;

    private readonly List<FrameTimer> _timers = [];
    private readonly long _startedAt = source.GetTimestamp();
    /// <summary>
    /// Scaled time not yet spent on fixed steps; below zero after a step that was rounded up.
    /// </summary>
    private double _unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float SmoothDelta { get; private set; } = Time.FixedDelta;

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public override long TimestampFrequency => source.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow();

    public override long GetTimestamp() => source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>The real time at this moment, on the scale of <see cref="RealElapsed"/>, between frames too.</summary>
    public double RealNow => source.GetElapsedTime(_startedAt).TotalSeconds;

    public void BeginFrame()
    {
        var now = RealNow;
        // A stall of 3 seconds adds 3 to RealElapsed but, at a Scale of 1, only 0.2 to Elapsed.
        UnscaledDelta = MathF.Min((float)(now - RealElapsed), LongestFrame);
        RealElapsed = now;
        Delta = UnscaledDelta * Scale;
        SmoothDelta = Maths.Lerp(SmoothDelta, Delta, 0.2f);
        Elapsed += Delta;
        _unstepped += Delta;
        FrameCount++;
    }

    /// <summary>Rounds to the nearest step, so frames that jitter around the step's length still take exactly one each.</summary>
    public bool TryFixedStep()
    {
        // With steps of about 0.033, a frame of 0.030 takes one and leaves -0.003; the next call
        // returns false, which also ends InFixedStep, so callers must repeat until then.
        InFixedStep = _unstepped > Time.FixedDelta / 2;
        if (InFixedStep)
            _unstepped -= Time.FixedDelta;
        return InFixedStep;
    }

    public void FireTimers()
    {
        // Read once, so a periodic timer re-armed in the loop falls due after it and fires once a
        // call.
        var now = source.GetElapsedTime(_startedAt);
        while (TakeDue(now) is { } timer)
            timer.Fire();
    }

    private FrameTimer? TakeDue(TimeSpan now)
    {
        lock (_timers)
        {
            for (var i = 0; i < _timers.Count; i++)
            {
                var timer = _timers[i];
                if (timer.DueAt > now)
                    continue;
                _timers.RemoveAt(i);
                return timer;
            }

            return null;
        }
    }

    private sealed class FrameTimer(FrameClock clock, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan _period;

        public TimeSpan DueAt { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._timers)
            {
                clock._timers.Remove(this);
                (DueAt, _period) = (clock.GetElapsedTime(clock._startedAt) + dueTime, period);
                // An infinite due time leaves the timer unlisted, which is how Dispose stops it.
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock._timers.Add(this);
            }

            return true;
        }

        public void Fire()
        {
            // Re-armed before the callback, so a Change or Dispose made inside the callback has
            // the last word.
            if (_period > TimeSpan.Zero)
                Change(_period, _period);
            callback(state);
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
