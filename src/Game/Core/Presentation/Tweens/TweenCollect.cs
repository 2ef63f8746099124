namespace Vantoro.Fennick;

/// <summary>Slides an object out to one position, and on the next run back to another, where it hides.</summary>
public sealed class TweenCollect : AbstractMoveTween
{
    [Authored] private bool isInPosition1;
    [Authored] public Transform TARGETPOSITION1 { get; private set; } = null!;
    [Authored] public Transform TARGETPOSITION2 { get; private set; } = null!;
    [Authored] private List<Transform> pathTransforms = [];

    public Vector3[] PathPoints { get; private set; } = [];

    public void InitializePathPoints() => PathPoints = [.. pathTransforms.Select(point => point.Position)];

    public override bool IsRunning() => FullSequence is { IsActive: true };

    public override void RunTween(Action? tweenFinishedCallback)
    {
        var item = Target ?? Transform;
        item.SceneObject.SetActive(true);
        if (IsRunning())
            return;
        FullSequence = item.TweenMove((isInPosition1 ? TARGETPOSITION2 : TARGETPOSITION1).Position, 1).OnComplete(() =>
        {
            isInPosition1 = !isInPosition1;
            item.SceneObject.SetActive(!isInPosition1);
        });
    }
}
