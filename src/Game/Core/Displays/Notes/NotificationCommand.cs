namespace Vantoro.Fennick;

/// <summary>The scene commands that act on notifications.</summary>
public sealed class NotificationCommand : AbstractCommandHandler
{
    protected override Dictionary<string, AbstractCommand?> CreateCommandList()
    {
        var commands = base.CreateCommandList();
        commands["CancelTutorial"] = new CancelCurrentNotification<UpperPanel>(SceneObject);
        return commands;
    }
}
