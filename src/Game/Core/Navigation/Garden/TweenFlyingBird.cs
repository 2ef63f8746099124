namespace Vantoro.Fennick;

/// <summary>Sends a bird to a point in one second, then hides it where it started.</summary>
public sealed class TweenFlyingBird : AbstractTween
{
    [Authored] private Transform _initialPosition = null!;
    [Authored] private Transform _targetPosition = null!;
    [Authored] private SceneObject _bakeTarget = null!;
    private Vector3 _storedBakeTargetPos;
    private Vector3 _storedBakeTargetScale;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        _bakeTarget.SetActive(true);
        if (IsRunning())
            return;

        FullSequence = new Sequence().Append(_bakeTarget.Transform.TweenMove(_targetPosition.Position, 1));
        FullSequence.OnComplete(() =>
        {
            _bakeTarget.Transform.Position = _initialPosition.Position;
            tweenFinishedCallback?.Invoke();
            _bakeTarget.SetActive(false);
        });
    }

    public override bool IsRunning() => FullSequence is { IsActive: true };

    protected override void StoreTweenObjectValues() =>
        (_storedBakeTargetPos, _storedBakeTargetScale) = (_bakeTarget.Transform.Position, _bakeTarget.Transform.LocalScale);

    protected override void ResetTweenObjectValues() =>
        (_bakeTarget.Transform.Position, _bakeTarget.Transform.LocalScale) = (_storedBakeTargetPos, _storedBakeTargetScale);
}
