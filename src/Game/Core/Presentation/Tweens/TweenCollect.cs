/*
 * Moves an object between two positions, one way per run, with isInPosition1 choosing the
 * destination. The flag flips only on arrival, and the object is hidden when it has reached
 * TARGETPOSITION1.
 */
namespace Vantoro.Fennick;

/// <summary>Slides an object out to one position, and on the next run back to another, where it hides.</summary>
public sealed class TweenCollect : AbstractMoveTween
{
    [Authored] private bool isInPosition1;
    [Authored] public Transform TARGETPOSITION1 { get; private set; } = null!;
    [Authored] public Transform TARGETPOSITION2 { get; private set; } = null!;
    [Authored] private List<Transform> pathTransforms = [];

    private Vector3[] pathPoints = [];

    public IReadOnlyList<Vector3> PathPoints => pathPoints;

    /// <summary>
    /// Copies the positions as they are now; if the transforms move later, this must be called
    /// again.
    /// </summary>
    public void InitializePathPoints() => pathPoints = [.. pathTransforms.Select(point => point.Position)];

    public override bool IsRunning() => _fullSequence is { IsActive: true };

    public override void RunTween(Action? tweenFinishedCallback)
    {
        var item = Target ?? Transform;
        // The object may be hidden from the last run, so it is shown before it slides out.
        item.SceneObject.SetActive(true);
        // A second call during a move starts nothing, since the flag has not flipped yet and would
        // send the object to the same place.
        if (IsRunning())
            return;
        _fullSequence = item.TweenMove((isInPosition1 ? TARGETPOSITION2 : TARGETPOSITION1).Position, 1).OnComplete(() =>
        {
            isInPosition1 = !isInPosition1;
            item.SceneObject.SetActive(!isInPosition1);
        });
    }
}
