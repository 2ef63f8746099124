namespace Vantoro.Engine.Rigs;

/// <summary>The priorities of motions: a lower one cannot interrupt a higher one.</summary>
public static class MotionPriority
{
    public const int Idle = 1;
    public const int Normal = 2;
    public const int Force = 3;
}

/// <summary>Plays a rig's motions. The idle goes on under the others, so a seated figure stays seated while it nods.</summary>
public sealed class MotionPlayer : Component, IRigStep
{
    private readonly MotionTrack _idle = new(fadeSeconds: 0.4f);
    private readonly MotionTrack _acting = new(fadeSeconds: 0.3f);
    private int _priority;
    private float _lifeTime;
    private bool _releaseAtEnd;

    /// <summary>Raised with the motion's instance id when one that does not loop ends or is stopped.</summary>
    public event Action<float>? AnimationEndHandler;

    public RigMotion? Current => _acting.Current ?? _idle.Current;

    /// <summary>A motion that holds its pose is playing or held: the face it shows stays until it is let go.</summary>
    public bool IsHolding => _acting.IsHolding;
    public RigMotion? Idle => _idle.Current;

    int IRigStep.ExecutionOrder => RigStepOrder.Motions;

    /// <param name="hold">Keeps the last pose once the motion has ended, until <see cref="Release"/> or the next motion.</param>
    /// <returns>False when a motion of higher priority is playing.</returns>
    public bool Play(RigMotion motion, int priority = MotionPriority.Normal, bool loop = false, float speed = 1, bool hold = false)
    {
        if (loop && priority <= MotionPriority.Idle)
        {
            if (_idle.Current != motion)
                _idle.Play(motion, loop, speed);
            return true;
        }

        // A loop has no end to wait for, and a held pose has had its end, so each gives way to anything.
        if (_acting.Current is not null && !_acting.IsLooping && !_acting.IsHoldingAtEnd && priority < _priority)
            return false;
        (_priority, _releaseAtEnd) = (priority, false);
        _acting.Play(motion, loop, speed, hold);

        // Nothing plays on a hidden rig, and whoever waits for the end must still hear of it.
        if (!SceneObject.ActiveInHierarchy)
            World.Current.Runner.Delay(motion.Length / speed, StopIfStillHidden);
        return true;
    }

    /// <summary>Lets a held pose fade, as soon as it has been played to its end.</summary>
    public void Release()
    {
        if (_acting.IsHoldingAtEnd)
            _acting.Stop();
        else
            _releaseAtEnd = true;
    }

    public void StopAll()
    {
        _idle.Stop();
        StopActing();
    }

    /// <summary>Stops the idle, and any motion but one that holds its pose, which stays until it is let go.</summary>
    public void StopAllButHeld()
    {
        _idle.Stop();
        if (!_acting.IsHolding)
            StopActing();
    }

    /// <summary>Skips the fades, as for a still picture.</summary>
    public void Settle()
    {
        _idle.Settle();
        _acting.Settle();
    }

    // Figures that stand side by side should not blink in step.
    protected override void OnCreate() => _lifeTime = SceneObject.Name.Sum(letter => letter) % 7;

    protected override void OnDisable() => StopActing();

    void IRigStep.Apply(RigModel model, float seconds)
    {
        _idle.Advance(seconds);
        var ended = _acting.Advance(seconds);
        if (ended is not null && _releaseAtEnd)
            _acting.Stop();
        if (model.Repertoire?.Life is { } life)
            life.AddTo(model, _lifeTime = (_lifeTime + seconds) % life.Length, 1, yieldsToClaims: false);
        _acting.Claim(model);
        _idle.AddTo(model, yieldsToClaims: true);
        _acting.AddTo(model, yieldsToClaims: false);
        _idle.Claim(model);
        if (ended is not null)
            AnimationEndHandler?.Invoke(ended.InstanceId);
    }

    private void StopIfStillHidden()
    {
        if (this.IsAlive() && !SceneObject.ActiveInHierarchy)
            StopActing();
    }

    private void StopActing()
    {
        var cutShort = _acting.IsLooping || _acting.IsHoldingAtEnd ? null : _acting.Current;
        _acting.Stop();
        if (cutShort is not null)
            AnimationEndHandler?.Invoke(cutShort.InstanceId);
    }
}
