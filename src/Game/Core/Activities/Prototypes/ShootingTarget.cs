/*
 * Moves one target between its recorded start and a far point, and plays its fall when hit.
 * OnEnable records the start pose, ActivateTarget sets it sliding for a game, and SetHit or
 * ResetPosition brings it back. All three movements share tweenSequence, so each kills the
 * previous one before starting its own.
 */
namespace Vantoro.Fennick;

/// <summary>A target of the shooting gallery that slides to and fro until a ball lands on it.</summary>
public sealed class ShootingTarget : Component
{
    private static int maxAnimationDistance = 900;

    [Authored] private Vector3 direction = Vector3.UnitX;
    [Authored] private Ease ease = Ease.Linear;
    private Vector3 startPosition;
    private Vector3 startScale;
    private Quaternion startRotation;
    private Tween? tweenSequence;
    /// <summary>
    /// Keeps the first recorded pose, so enabling the target again does not take a new position as
    /// its start.
    /// </summary>
    private bool _hasStart;

    public int pointValue { get; private set; } = 1;

    public bool isActive { get; private set; } = true;

    public static int MaxAnimationDistance { get => maxAnimationDistance; set => maxAnimationDistance = value; }

    /// <summary>1 glides, 2 swings and comes back faster; any other speed leaves the target as it is.</summary>
    public void ActivateTarget(int difficulty)
    {
        var curve = difficulty switch { 1 => Ease.Linear, 2 => Ease.InOutBack, _ => (Ease?)null };
        if (curve is null)
            return;

        ease = curve.Value;
        (pointValue, isActive) = (difficulty, true);
        tweenSequence?.Kill();
        // Each game starts from the recorded position, because a target may still be on its way
        // back from the last one.
        Transform.Position = startPosition;
        // The distance grows with the screen: with a direction of length 1, a width of 1080 gives
        // 900 and a width of 1920 gives 1600.
        var end = startPosition + (direction * maxAnimationDistance * (Screen.Width / 1080f));
        tweenSequence = new Sequence()
            .Append(Transform.TweenMove(end, 2f / difficulty).SetEase(ease))
            .SetLoops(100, LoopType.Yoyo)
            .SetTarget(this);
    }

    /// <summary>Tips over and shrinks away, then waits at its start for the next game.</summary>
    public void SetHit()
    {
        // Set before the fall, so CheckHit skips the target and ResetPosition does not cut the
        // fall short.
        isActive = false;
        tweenSequence?.Kill();
        tweenSequence = new Sequence()
            .Append(Transform.TweenLocalRotate(new Vector3(50, 0, 0), 0.5f, RotateMode.Relative))
            .Join(Transform.TweenScale(0.3f, 0.5f))
            .OnComplete(() =>
            {
                // Hides the target, then restores its scale, rotation and position, which the fall
                // and the slide had changed.
                SceneObject.SetActive(false);
                (Transform.LocalScale, Transform.Rotation, Transform.Position) = (startScale, startRotation, startPosition);
            })
            .SetTarget(this);
    }

    public void ResetPosition()
    {
        // A hit target returns to its start by itself when its fall ends.
        if (!isActive)
            return;

        tweenSequence?.Kill();
        tweenSequence = Transform.TweenMove(startPosition, 0.5f).SetTarget(this);
    }

    protected override void OnEnable()
    {
        if (_hasStart)
            return;

        _hasStart = true;
        (startPosition, startRotation, startScale) = (Transform.Position, Transform.Rotation, Transform.LocalScale);
    }

    protected override void OnDisable() => tweenSequence?.Kill();
}
