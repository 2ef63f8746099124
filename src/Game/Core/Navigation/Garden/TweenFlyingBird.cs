/*
 * Shows the bird and moves it to the target, then puts it back at the initial position and hides
 * it. The store and reset overrides save and restore its position and scale as a pair.
 */
namespace Vantoro.Fennick;

/// <summary>Sends a bird to a point in one second, then hides it where it started.</summary>
public sealed class TweenFlyingBird : AbstractTween
{
    [Authored] private Transform INITIALPOSITION = null!;
    [Authored] private Transform TARGETPOSITION = null!;
    [Authored] private SceneObject bakeTarget = null!;
    private Vector3 _storedBakeTargetPos;
    private Vector3 _storedBakeTargetScale;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        bakeTarget.SetActive(true);
        // A call during a flight starts no second sequence, and its callback is not kept.
        if (IsRunning())
            return;

        _fullSequence = new Sequence().Append(bakeTarget.Transform.TweenMove(TARGETPOSITION.Position, 1));
        _fullSequence.OnComplete(() =>
        {
            bakeTarget.Transform.Position = INITIALPOSITION.Position;
            // The callback runs with the bird back at its start but still active; hiding comes
            // last.
            tweenFinishedCallback?.Invoke();
            bakeTarget.SetActive(false);
        });
    }

    public override bool IsRunning() => _fullSequence is { IsActive: true };

    protected override void StoreTweenObjectValues() =>
        (_storedBakeTargetPos, _storedBakeTargetScale) = (bakeTarget.Transform.Position, bakeTarget.Transform.LocalScale);

    protected override void ResetTweenObjectValues() =>
        (bakeTarget.Transform.Position, bakeTarget.Transform.LocalScale) = (_storedBakeTargetPos, _storedBakeTargetScale);
}
