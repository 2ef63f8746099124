/*
 * Moves an object by interpolating from where it stands to whichever targets a subclass supplies.
 * RunInternal records the start, asks for the duration and starts a routine on the parent;
 * Progression then calls Apply with a share from 0 to 1 each frame, and Finish at the end.
 * Subclasses only override the targets, the slerp choice or the duration. GameObject and Parent
 * must be set before RunInternal is reached.
 */
namespace Vek;

/// <summary>What moves, how, and who is told the goal's name and the moved object at the end.</summary>
public sealed record MovementSettings(SceneObject? Target, float Time, Curve? Curve = null, bool Slerp = false,
    Action<string, SceneObject>? OnComplete = null);

/// <summary>Takes an object to a position, Euler angles and a scale; whichever of them is not given stays as it is.</summary>
public abstract class AbstractMovementGoal(MovementSettings settings) : AbstractTriggerableGoalCommand(settings.Target)
{
    private readonly bool _useCurve = settings.Curve is not null;
    private readonly Curve? _animCurve = settings.Curve;
    private readonly Action<string, SceneObject>? _onCompleteCallback = settings.OnComplete;

    protected float Time { get; } = settings.Time;
    protected virtual bool Slerp => false;
    protected virtual Vector3? TargetPosition => null;
    protected virtual Vector3? TargetAngles => null;
    protected virtual Vector3? TargetScale => null;

    protected virtual float GetDuration(Transform moved) => Time;

    protected override void RunInternal()
    {
        var moved = GameObject!.Transform;
        // The start is captured once, so each frame interpolates over the whole way. Reading the
        // current position instead would compound the shares and bend the pace.
        var (fromPosition, fromAngles, fromScale) = (moved.Position, moved.EulerAngles, moved.LocalScale);
        var (position, angles, scale) = (TargetPosition, TargetAngles, TargetScale);
        // The duration is taken before anything moves, so a speed-based goal measures the full
        // distance. Slerp counts only when there are angles to turn to.
        var (duration, isSpherical) = (GetDuration(moved), Slerp && angles is not null);
        Parent!.StartRoutine(Progression.Over(duration, Apply, Finish));

        void Apply(float share)
        {
            // A spherical turn skips the curve for the position as well. A zero duration skips it
            // too, so the object lands exactly on its target. Otherwise the curve's last value
            // decides where the motion ends: from 0 to 10, a curve that ends at 0.8 stops at 8.
            if (_useCurve && duration > 0f && !isSpherical)
                share = Maths.Clamp01(_animCurve!.Evaluate(share));
            if (position is { } toPosition)
                moved.Position = Vector3.Lerp(fromPosition, toPosition, share);
            // The linear branch blends each angle as a plain number, so going from 350 to 10
            // passes through 180 instead of turning 20 degrees.
            if (angles is { } toAngles)
                moved.EulerAngles = isSpherical ? Maths.Slerp(fromAngles, toAngles, share) : Vector3.Lerp(fromAngles, toAngles, share);
            if (scale is { } toScale)
                moved.LocalScale = Vector3.Lerp(fromScale, toScale, share);
        }

        void Finish()
        {
            // The goal is completed before the callback, so callback targets hear of it second.
            Complete();
            _onCompleteCallback?.Invoke(Name, moved.SceneObject);
        }
    }
}

public sealed class MovementPosition(MovementSettings settings, Vector3 position) : AbstractMovementGoal(settings)
{
    private readonly Vector3 _targetValue = position;

    protected override Vector3? TargetPosition => _targetValue;
}

public sealed class MovementRotation(MovementSettings settings, Vector3 angles) : AbstractMovementGoal(settings)
{
    private readonly Vector3 _targetValue = angles;
    private readonly bool _slerp = settings.Slerp;

    protected override bool Slerp => _slerp;
    protected override Vector3? TargetAngles => _targetValue;
}

public sealed class MovementScale(MovementSettings settings, Vector3 scale) : AbstractMovementGoal(settings)
{
    private readonly Vector3 _targetValue = scale;

    protected override Vector3? TargetScale => _targetValue;
}

public sealed class MovementPositionAndRotation(MovementSettings settings, Vector3 position, Vector3 angles) : AbstractMovementGoal(settings)
{
    private readonly Vector3 _targetPositionValue = position;
    private readonly Vector3 _targetRotationValue = angles;
    private readonly bool _slerp = settings.Slerp;

    protected override bool Slerp => _slerp;
    protected override Vector3? TargetPosition => _targetPositionValue;
    protected override Vector3? TargetAngles => _targetRotationValue;
}

/// <summary>Moves at a steady speed, however long that takes.</summary>
public sealed class MovementPositionSpeed(MovementSettings settings, Vector3 position, float speed)
    : AbstractMovementGoal(settings with { Curve = null })
{
    private readonly Vector3 _targetValue = position;
    private readonly float _speed = speed;

    protected override Vector3? TargetPosition => _targetValue;

    // Distance 10 at speed 2.5 takes 4 seconds. An object already there gets 0, which avoids
    // dividing zero by a zero speed and finishes on the next frame. The base class is given no
    // curve, so the pace stays even.
    protected override float GetDuration(Transform moved) =>
        Vector3.Distance(moved.Position, _targetValue) is > 0f and var far ? far / _speed : 0f;
}
