/*
 * Builds a table of movement goals from the authored fields and runs them for a chosen object. Run
 * picks that object and passes it to the base class, and CreateCommandList makes the goals, which
 * share one settings record. When a goal finishes, it calls back into CompletedCommand, which
 * passes the news to the authored callback targets.
 */
namespace Vek.Commands;

/// <summary>Moves, turns or scales an object over time. A destination object is read once, at the first run.</summary>
public sealed class MovementCommand : AbstractCommandHandler
{
    [Authored] private bool _usePlayer;
    [Authored] private SceneObject? _gameObjectToMove;
    [Authored, Bounds(0)] private float _time;
    [Authored, Bounds(0)] private float _speed;
    [Authored] private bool _sphericalInterpolation;
    [Authored] private Transform? _destination;
    [Authored] private Vector3 _destinationPosition;
    [Authored] private Vector3 _destinationRotation;
    [Authored] private Vector3 _destinationScale;
    [Authored] private bool _useAnimationCurve;
    [Authored] private Curve? _movementSpeedByCurve;
    [Authored] private List<SceneObject> _callbackTargets = [];

    /// <summary>
    /// The player wins if chosen, then the authored object, and the object that set this off is
    /// used only when neither applies.
    /// </summary>
    public override void Run(SceneObject? target) => base.Run(_usePlayer ? Game.PlayerObject : _gameObjectToMove ?? target);

    public void CompletedCommand(string goalName, SceneObject moved)
    {
        if (_callbackTargets.Count > 0)
            Dispatch<GoalCompletedWithTarget>(_callbackTargets, goalName, moved);
    }

    protected override CommandTable CreateCommandList()
    {
        // An authored curve counts only while its switch is on; a null curve gives linear motion.
        var curve = _useAnimationCurve ? _movementSpeedByCurve : null;
        var settings = new MovementSettings(_gameObjectToMove, _time, curve, _sphericalInterpolation, CompletedCommand);
        // With no destination all three are zero vectors. The "Vector3/" entries don't use them,
        // as they read their own authored fields.
        var (position, angles, scale) = _destination is { } to ? (to.Position, to.EulerAngles, to.LocalScale) : default;
        return new()
        {
            ["Transform/Snap"] = new SnapTransformTriggerable(_destination),
            ["Transform/Position"] = new MovementPosition(settings, position),
            ["Transform/Rotation"] = new MovementRotation(settings, angles),
            ["Transform/PositionAndRotation"] = new MovementPositionAndRotation(settings, position, angles),
            ["Transform/Scale"] = new MovementScale(settings, scale),
            ["Vector3/Position"] = new MovementPosition(settings, _destinationPosition),
            ["Vector3/Rotation"] = new MovementRotation(settings, _destinationRotation),
            ["Vector3/Scale"] = new MovementScale(settings, _destinationScale),
            ["Transform/Speed/Position"] = new MovementPositionSpeed(settings, position, _speed),
        };
    }
}
