namespace Vantoro.Fennick;

/// <summary>Shows or hides an object by a global property.</summary>
public sealed class GameObjectExtendedCommand : AbstractToggleableCommandHandler
{
    [Authored] private SceneObject? _gameObject;

    protected override CommandTable CreateCommandList() => GameObjectCommand.SingleObjectCommands(_gameObject ?? SceneObject);
}
