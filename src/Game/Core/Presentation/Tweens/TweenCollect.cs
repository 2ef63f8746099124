namespace Vantoro.Fennick;

/// <summary>Slides an object out to one position, and on the next run back to another, where it hides.</summary>
public sealed class TweenCollect : AbstractMoveTween
{
    [Authored] private bool _isInPosition1;
    [Authored] private Transform _targetPosition1 = null!;
    [Authored] private Transform _targetPosition2 = null!;
    [Authored] private List<Transform> _pathTransforms = [];

    public Vector3[] PathPoints { get; private set; } = [];

    public void InitializePathPoints() => PathPoints = [.. _pathTransforms.Select(point => point.Position)];

    public override bool IsRunning() => FullSequence is { IsActive: true };

    public override void RunTween(Action? tweenFinishedCallback)
    {
        var item = Target ?? Transform;
        item.SceneObject.SetActive(true);
        if (IsRunning())
            return;
        FullSequence = item.TweenMove((_isInPosition1 ? _targetPosition2 : _targetPosition1).Position, 1).OnComplete(() =>
        {
            _isInPosition1 = !_isInPosition1;
            item.SceneObject.SetActive(!_isInPosition1);
        });
    }
}
