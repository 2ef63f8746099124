/*
 * Turns the distance between a source object and a comparison object into a progress value on
 * every update. Two marker transforms set the scale: nearness is 1 at the first marker's distance
 * and 0 at the second's. The expression lock is on while the component is enabled.
 */
namespace Vantoro.Fennick;

/// <summary>Drives a progress display from how near one object is to another, holding the child's expression meanwhile.</summary>
public sealed class LinkProgressToDistance : ManagedBehaviour
{
    [Authored] private Component? _progressComponent;
    [Authored] private bool _invertValue;
    [Authored] private Transform _minDistance = null!;
    [Authored] private Transform _maxDistance = null!;
    [Authored] private SceneObject comparisonObject = null!;
    private IProgressController? _progress;
    /// <summary>
    /// Both distances are measured once, on waking, so moving a marker later does not change the
    /// scale.
    /// </summary>
    private float _minDistanceFloat;
    private float _maxDistanceFloat;

    [Authored] public SceneObject SourceObject { get; set; } = null!;

    protected override void OnAwake()
    {
        // A component of another type makes this cast throw; null passes, and Update then does
        // nothing.
        _progress = (IProgressController?)_progressComponent;
        (_minDistanceFloat, _maxDistanceFloat) = (DistanceTo(_minDistance), DistanceTo(_maxDistance));
        base.OnAwake();
    }

    protected override void OnEnable() => GlobalProperties.Set(Live2DProperty.IsExpressionLocked, true);

    protected override void OnDisable() => GlobalProperties.Set(Live2DProperty.IsExpressionLocked, false);

    protected override void Update()
    {
        if (_progress is null)
            return;
        // With marker distances 1 and 5, a source at distance 2 gives 1 - 0.25 = 0.75.
        var nearness = 1 - Maths.InverseLerp(_minDistanceFloat, _maxDistanceFloat, DistanceTo(SourceObject.Transform));
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Setting progress value from {Name} to : {nearness}");
        _progress.SetProgress(_invertValue ? 1 - nearness : nearness);
    }

    private float DistanceTo(Transform other) => Vector3.Distance(comparisonObject.Transform.Position, other.Position);
}
