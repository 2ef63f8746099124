namespace Vantoro.Fennick;

/// <summary>Bobs something that floats.</summary>
public sealed class TweenDuckBobbing : AbstractPunchTween
{
    [Authored] public SceneEvent OnTweenStarted { get; private set; } = new();

    public bool IsPlaying() => _fullSequence is { IsPlaying: true };

    public override void RunTween(Action? tweenFinishedCallback)
    {
        // A bob that began mid-bob would remember a displaced start, and the float would drift.
        ForceKill();
        PrepareTween();
        base.RunTween(tweenFinishedCallback);
        OnTweenStarted.Invoke();
    }
}
