namespace Vantoro.Engine.Animation;

public enum LoopType { Restart, Yoyo }

/// <summary>A change over time. It starts when it is made and is killed when it ends, unless told otherwise.</summary>
public abstract partial class Tween : IWaitable
{
    private Ease _ease;
    private float _overshoot = Easing.DefaultOvershoot;
    private Curve? _curve;
    private int _loops = 1;
    private LoopType _loopType;
    private bool _autoKill = true;
    private bool _unscaled;
    private bool _paused;
    private bool _begun;
    private float _clock;
    private int _loopsDone;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;

    private protected Tween(float duration, Ease ease = Ease.Default)
    {
        (Duration, _ease) = (Math.Max(0, duration), ease);
        World.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>What <see cref="KillAll"/> finds the tween by. The tween dies with it.</summary>
    public object? Target { get; private set; }

    /// <summary>False once killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete && !_paused;

    public bool IsDone => IsComplete || !IsActive;

    internal bool IsNested { get; set; }

    /// <summary>All loops together, without the delay. Inside a sequence an endless tween counts as one loop.</summary>
    internal float FullDuration => Duration * Math.Max(1, _loops);

    private bool IsEndless => _loops < 0 && !IsNested && Duration > 0;

    public Tween SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot) => With(() => (_ease, _overshoot, _curve) = (ease, overshoot, null));

    public Tween SetEase(Curve? curve) => With(() => _curve = curve);

    public Tween SetDelay(float seconds) => With(() => Delay = Math.Max(0, seconds));

    /// <param name="loops">Negative for ever; 0 counts as 1.</param>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) => With(() => (_loops, _loopType) = (loops, type));

    public Tween SetAutoKill(bool autoKill = true) => With(() => _autoKill = autoKill);

    public Tween SetUnscaled(bool unscaled = true) => With(() => _unscaled = unscaled);

    public Tween SetTarget(object? target) => With(() => Target = target);

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public virtual Tween SetRelative(bool relative = true) => this;

    /// <summary>Jumps to the end value and tweens back to the current one.</summary>
    public virtual Tween From() => this;

    public Tween OnStart(Action? callback) => With(() => _onStart = callback);

    public Tween OnUpdate(Action? callback) => With(() => _onUpdate = callback);

    public Tween OnStepComplete(Action? callback) => With(() => _onStepComplete = callback);

    public Tween OnComplete(Action? callback) => With(() => _onComplete = callback);

    /// <summary>Runs on an early kill, and also after a natural end.</summary>
    public Tween OnKill(Action? callback) => With(() => _onKill = callback);

    public Tween Pause() => With(() => _paused = true);

    public Tween Play() => With(() => _paused = false);

    /// <summary>Goes back to the start values and pauses.</summary>
    public Tween Rewind()
    {
        if (IsActive)
            Reset();
        (_clock, _paused) = (0, true);
        return this;
    }

    public Tween Restart() => Rewind().Play();

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsDone || IsEndless)
            return;
        _clock = Delay + FullDuration;
        Seek(FullDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        Killed();
        Notify(_onKill);
    }

    internal void Advance()
    {
        if (Target is EngineObject { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;
        _clock += (_unscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale;
        if (_clock >= Delay && (_clock > 0 || TimeScale > 0))
            Seek(_clock - Delay + 1e-5f);
    }

    /// <summary>Shows the tween as it is at a time since its start. Callbacks run only on the way forward.</summary>
    internal void Seek(float time)
    {
        var ended = !IsEndless && time >= FullDuration;
        if (!IsActive || (ended && IsComplete))
            return;
        if (!_begun)
        {
            _begun = true;
            Begin();
            Notify(_onStart);
        }

        IsComplete = false;
        var loopsDone = ended ? Math.Max(1, _loops) : (int)(time / Duration);
        while (_loopsDone < loopsDone && IsActive)
            FinishLoop(isLast: ended && _loopsDone == loopsDone - 1);
        _loopsDone = loopsDone;
        if (!ended && IsActive)
            ShowLoop(time / Duration - loopsDone);
        Notify(IsActive ? _onUpdate : null);

        // A callback may have appended to a sequence, which then has not ended after all.
        if (ended && IsActive && time >= FullDuration)
            Finish();
        else if (ended)
            _loopsDone--;
    }

    internal void Reset()
    {
        if (_begun)
            ShowStart();
        (_loopsDone, IsComplete) = (0, false);
    }

    /// <summary>Called once, when the tween's turn first comes: the time to read start values.</summary>
    private protected abstract void Begin();

    /// <param name="progress">Eased, so it may leave 0..1.</param>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private protected virtual void Killed() { }

    private static void Notify(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void FinishLoop(bool isLast)
    {
        ShowLoop(1);
        _loopsDone++;
        Notify(IsActive ? _onStepComplete : null);
        if (!isLast && IsActive && _loopType == LoopType.Restart)
            ShowStart();
    }

    private void ShowLoop(float t)
    {
        if (_loopType == LoopType.Yoyo && _loopsDone % 2 == 1)
            t = 1 - t;
        Show(_curve?.Evaluate(t) ?? _ease.Evaluate(t, _overshoot));
    }

    private void Finish()
    {
        IsComplete = true;
        Notify(_onComplete);
        if (_autoKill && IsComplete && !IsNested)
            Kill();
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
