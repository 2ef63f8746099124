namespace Vek;

/// <summary>What moves, how, and who is told the goal's name and the moved object at the end.</summary>
public sealed record MovementSettings(SceneObject? Target, float Time, Curve? Curve = null, bool Slerp = false,
    Action<string, SceneObject>? OnComplete = null);

/// <summary>Takes an object to a position, Euler angles and a scale; whichever of them is not given stays as it is.</summary>
public abstract class AbstractMovementGoal(MovementSettings settings, Vector3? position, Vector3? angles, Vector3? scale)
    : AbstractTriggerableGoalCommand(settings.Target)
{
    protected virtual float GetDuration(Transform moved) => settings.Time;

    protected override void RunInternal()
    {
        var moved = GameObject!.Transform;
        var (fromPosition, fromAngles, fromScale) = (moved.Position, moved.EulerAngles, moved.LocalScale);
        var (duration, isSpherical) = (GetDuration(moved), settings.Slerp && angles is not null);
        Parent!.StartRoutine(Progression.Over(duration, Apply, Finish));

        void Apply(float share)
        {
            if (settings.Curve is { } curve && duration > 0f && !isSpherical)
                share = Maths.Clamp01(curve.Evaluate(share));
            if (position is { } toPosition)
                moved.Position = Vector3.Lerp(fromPosition, toPosition, share);
            if (angles is { } toAngles)
                moved.EulerAngles = isSpherical ? Maths.Slerp(fromAngles, toAngles, share) : Vector3.Lerp(fromAngles, toAngles, share);
            if (scale is { } toScale)
                moved.LocalScale = Vector3.Lerp(fromScale, toScale, share);
        }

        void Finish()
        {
            Complete();
            settings.OnComplete?.Invoke(Name, moved.SceneObject);
        }
    }
}

public sealed class MovementPosition(MovementSettings settings, Vector3 position) : AbstractMovementGoal(settings, position, null, null);

public sealed class MovementRotation(MovementSettings settings, Vector3 angles) : AbstractMovementGoal(settings, null, angles, null);

public sealed class MovementScale(MovementSettings settings, Vector3 scale) : AbstractMovementGoal(settings, null, null, scale);

public sealed class MovementPositionAndRotation(MovementSettings settings, Vector3 position, Vector3 angles)
    : AbstractMovementGoal(settings, position, angles, null);

/// <summary>Moves at a steady speed, however long that takes.</summary>
public sealed class MovementPositionSpeed(MovementSettings settings, Vector3 position, float speed)
    : AbstractMovementGoal(settings with { Curve = null }, position, null, null)
{
    private readonly Vector3 _destination = position;

    protected override float GetDuration(Transform moved) =>
        Vector3.Distance(moved.Position, _destination) is > 0f and var far ? far / speed : 0f;
}
