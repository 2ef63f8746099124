namespace Vantoro.Fennick;

/// <summary>A short scripted animation that puts back what it moved, so that it can run again from the same start.</summary>
public abstract class AbstractTween : ManagedBehaviour
{
    public virtual bool IsCompleted { get; set; }

    /// <summary>The timeline that is running, if any.</summary>
    protected Tween? _fullSequence;

    public virtual void RunTween(Action? tweenFinishedCallback) => IsCompleted = false;

    public virtual void RunTweenInEditor()
    {
        PrepareTween();
        RunTween(() => EngineLog.Info("Finished tween"));
    }

    public virtual void ForceKill()
    {
        if (_fullSequence is { IsPlaying: true })
            _fullSequence.Kill();
    }

    public virtual void ResetTween() { }

    public virtual void PrepareTween() => StoreTweenObjectValues();

    /// <summary>Whether its timeline is under way: built and started, and neither finished nor killed.</summary>
    public virtual bool IsRunning() => _fullSequence is { IsPlaying: true };

    protected override void OnEnable() => ResetTween();

    protected virtual void StoreTweenObjectValues() { }

    protected virtual void ResetTweenObjectValues() { }

    /// <summary>However the timeline ends, the stored values are put back and then the caller is told.</summary>
    protected void RunAndRestore(Tween timeline, Action? finished) => _fullSequence = timeline.OnKill(() =>
    {
        _fullSequence = null;
        if (this.IsAlive())
            ResetTweenObjectValues();
        finished?.Invoke();
    });

    protected static void GiveUp(LogVerbosity verbosity, string reason, Action? finished)
    {
        Log.Print(TRVKCategory.Tween, verbosity, reason);
        finished?.Invoke();
    }
}

/// <summary>Base of the tweens of the three-item carousel.</summary>
public abstract class AbstractTweenTripleDisplay : AbstractTween;
