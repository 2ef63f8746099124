/*
 * Moves a fish about a rectangular area in a chain of eased swims. StartFishBehaviour picks a
 * target and starts a tween, whose completion picks the next, so the chain needs no per-frame
 * update. It goes on while _isMoving is set; StopFishBehaviour clears that and kills the tween.
 */
namespace Vantoro.Fennick;

/// <summary>A fish that swims from one chance point of its pool to the next until it is stopped.</summary>
public sealed class FishAI : ManagedBehaviour
{
    private const int ExtraTries = 11;
    private const float MinimumSwim = 150;

    [Authored] private RectTransform movementArea = null!;
    [Authored, Bounds(0)] private float moveSpeed = 1;
    private Vector3 targetPosition;
    private bool _isInitialized;
    private bool _foundTarget;
    private bool _goingTowardsTarget;
    private bool _isMoving;
    private Tween? _fishMovementSequence;

    public bool IsMoving => _isMoving;

    public Vector3 TargetPosition => targetPosition;

    public float MoveSpeed => moveSpeed;

    public void StartFishBehaviour()
    {
        Initialise();
        _isMoving = true;
        PickTarget();
    }

    public void StopFishBehaviour()
    {
        // Kills the swim where it is, so the fish stays at the point it had reached.
        _fishMovementSequence?.Kill();
        _isMoving = _goingTowardsTarget = false;
    }

    /// <summary>Faces the fish the way it swims.</summary>
    public void RotateFish()
    {
        var scale = Transform.LocalScale;
        // The sign of X alone turns the picture: negative for a target to the right, positive
        // otherwise. Taking the absolute value first keeps repeated calls from flipping it back.
        Transform.LocalScale = scale with { X = (targetPosition.X > Transform.Position.X ? -1 : 1) * MathF.Abs(scale.X) };
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialise();
    }

    protected override void OnDisable()
    {
        _fishMovementSequence?.Kill();
        base.OnDisable();
    }

    private void Initialise()
    {
        // Both OnEnable and StartFishBehaviour come here, and scaling twice would compound: at a
        // world scale of 0.5, a speed of 1 would become 0.5 and then 0.25.
        if (_isInitialized)
            return;

        _isInitialized = true;
        moveSpeed *= Transform.WorldScale.X;
    }

    private void PickTarget()
    {
        var here = Transform.Position;
        var near = MinimumSwim * movementArea.WorldScale.X;
        targetPosition = RandomPoint();
        // At most 12 points are drawn in all, and the last is kept even if near, so a small area
        // cannot loop forever.
        for (var tries = 0; tries < ExtraTries && IsNear(targetPosition); tries++)
            targetPosition = RandomPoint();
        _foundTarget = true;
        MoveToTarget();

        // Near means close on both axes: at scale 1, a point 200 across and 0 up is far enough.
        bool IsNear(Vector3 point) => MathF.Abs(point.X - here.X) < near && MathF.Abs(point.Y - here.Y) < near;
    }

    private Vector3 RandomPoint()
    {
        var (centre, size, scale) = (movementArea.Position, movementArea.Rect.Size, movementArea.WorldScale);
        return new Vector3(centre.X + Rng.Range(-0.5f, 0.5f) * size.X * scale.X, centre.Y + Rng.Range(-0.5f, 0.5f) * size.Y * scale.Y, 0);
    }

    private void MoveToTarget()
    {
        _fishMovementSequence?.Kill();
        // Random points have a Z of 0, so the fish keeps its own depth.
        var end = targetPosition with { Z = Transform.Position.Z };
        // Time is distance over speed, so 300 units at speed 100 take 3 s; the floor avoids
        // dividing by a speed of zero.
        var seconds = Vector2.Distance(end.XY(), Transform.Position.XY()) / Math.Max(moveSpeed, 1e-4f);
        _goingTowardsTarget = true;
        _fishMovementSequence = new Sequence()
            .Append(Transform.TweenMove(end, seconds).SetEase(Ease.InOutSine))
            .OnComplete(() =>
            {
                _goingTowardsTarget = _foundTarget = false;
                if (_isMoving && this.IsAlive())
                    PickTarget();
            })
            .SetTarget(this);
    }
}
