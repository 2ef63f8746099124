namespace Vantoro.Fennick;

/// <summary>
/// The line of the child who fishes beside the player: it starts at the tip of the rod the child holds and is shown a
/// moment after the rod comes out. Any fishing game that puts the child at its own spot keeps one.
/// </summary>
public sealed class ChildFishingLine(Component host, SceneObject? line, SceneObject? start, SceneObject? end, Vector3 offset)
{
    private const float ShowDelaySeconds = 0.3f;

    private SceneObject? _rod;
    private SpriteRenderer? _rodRenderer;
    private Routine? _showing;
    private bool _isShown;
    private bool _hasLookedForRod;

    /// <summary>The rod the child holds, once it has been found.</summary>
    public SceneObject? Rod => _rod.IsAlive() ? _rod : null;

    /// <summary>Puts out the two ends for a new game, which looks for the child's rod afresh.</summary>
    public void Begin()
    {
        _hasLookedForRod = false;
        start?.SetActive(true);
        end?.SetActive(true);
    }

    /// <summary>Each frame of a game: takes out the child's rod, and keeps the line's start on its tip.</summary>
    public void Follow()
    {
        if (!_rod.IsAlive())
        {
            // The search walks every object, so a game looks once; the child's rig mostly draws its own rod and line.
            if (_hasLookedForRod)
                return;
            _hasLookedForRod = true;
            _rodRenderer = null;
            if ((_rod = SceneObject.FindWithTag("FishingRod")) is null)
                return;
        }

        if (!_rod.ActiveSelf)
            _rod.SetActive(true);
        if (!_isShown)
        {
            _isShown = true;
            _showing = host.StartRoutine(ShowLater());
        }

        _rodRenderer ??= _rod.Get<SpriteRenderer>();
        if (_rodRenderer is null || start is null)
            return;

        var bounds = _rodRenderer.Bounds;
        start.Transform.Position = new Vector3(bounds.Min.X + offset.X, bounds.Max.Y + offset.Y, offset.Z);
        line?.Get<Rope>()?.StartPoint = start.Transform;
    }

    /// <summary>Takes the line and both its ends away; the child's rod stays out until <see cref="PutRodAway"/>.</summary>
    public void Hide()
    {
        _showing?.Stop();
        _showing = null;
        _isShown = false;
        foreach (var part in new[] { line, start, end })
            part?.SetActive(false);
    }

    public void PutRodAway() => _rod.OrNull()?.SetActive(false);

    private IEnumerator ShowLater()
    {
        yield return Wait.Seconds(ShowDelaySeconds);
        if (_isShown)
            line?.SetActive(true);
    }
}
