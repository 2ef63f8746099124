/*
 * Returns an object to a remembered position through a single reset command.
 */
namespace Vantoro.Fennick;

/// <summary>Puts an object back where it was when this component started.</summary>
public sealed class GameObjectPositionCommand : AbstractCommandHandler
{
    private const string ResetKey = "GameObject/ResetToStartPosition";

    [Authored] private SceneObject? _gameObject;
    [Authored] private Vector3 _position;

    private SceneObject Target => _gameObject ?? SceneObject;

    /// <summary>
    /// Must run before the command table is made, because the command takes its own copy of the
    /// position. With another run key, the authored position stays.
    /// </summary>
    protected override void OnStart()
    {
        if (RunCommand == ResetKey)
            _position = Target.Transform.Position;
    }

    protected override CommandTable CreateCommandList() => new() { [ResetKey] = new ResetGameObjectPositionCommand(Target, _position) };
}

public sealed class ResetGameObjectPositionCommand(SceneObject target,
    Vector3 position) : ActionCommand(() => target.Transform.Position = position);
