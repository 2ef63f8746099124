/*
 * Copies one Transform onto another through Snap, for an authored object or for the one that
 * triggers the command. With usePlayer set, the player object is moved in place of the triggering
 * one, and is looked up when the command runs.
 */
namespace Vek;

/// <summary>Gives an object the position, rotation and scale of another.</summary>
public sealed class TransformCommand : AbstractCommandHandler
{
    [Authored] private SceneObject? _gameObject;
    [Authored] private bool _usePlayer;
    [Authored] private Transform _targetTransform = null!;

    /// <summary>
    /// The tuple reads all three values before writing any, so a destination parented to the moved
    /// object cannot shift halfway.
    /// </summary>
    internal static void Snap(Transform moved, Transform to) =>
        (moved.Position, moved.Rotation, moved.LocalScale) = (to.Position, to.Rotation, to.LocalScale);

    protected override CommandTable CreateCommandList() => new()
    {
        ["Snap"] = new SnapTransform(_gameObject, _targetTransform),
        ["Triggerable/Snap"] = new SnapTransformTriggerable(_targetTransform, _usePlayer),
    };
}

public sealed class SnapTransform(SceneObject? target, Transform to) : TargetActionCommand(target,
    it => TransformCommand.Snap(it.Transform, to));

public sealed class SnapTransformTriggerable(Transform? to, bool usePlayer = false)
    : TriggerableActionCommand(null, it => TransformCommand.Snap((usePlayer ? Game.PlayerObject! : it).Transform, to!));
