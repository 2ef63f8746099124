namespace Vantoro.Fennick;

/// <summary>Plays out one of the child's own activities.</summary>
public interface IChildActivityController
{
    void StartChildActivity();
    void StopChildActivity();
    void StartChildActivityInDifferentScene();
}

/// <inheritdoc cref="IChildActivityController"/>
public abstract class ChildActivityController : ChildActivityContainer, IChildActivityController
{
    private Routine? _playing;

    public bool IsRunning { get; protected set; }

    /// <summary>Starts it before the player's eyes.</summary>
    public virtual void StartChildActivity()
    {
        IsRunning = true;
        StopPlaying();
        _playing = StartRoutine(ChildActivityCoroutine());
    }

    public virtual void StartChildActivityInDifferentScene() => IsRunning = true;

    /// <summary>The activity has come to its own end.</summary>
    public virtual void StopChildActivity()
    {
        ChildActivityService.Instance.StopChildActivity();
        IsRunning = false;
    }

    /// <summary>Time has moved on: whatever the activity would have brought about happens at once.</summary>
    public abstract void ForceStopChildActivity();

    protected virtual IEnumerator ChildActivityCoroutine()
    {
        yield break;
    }

    protected void StopPlaying() => _playing?.Stop();

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
