namespace Vantoro.Fennick;

/// <summary>The scene commands that act on notifications.</summary>
public sealed class NotificationCommand : AbstractCommandHandler
{
    protected override CommandTable CreateCommandList() =>
        new() { ["CancelTutorial"] = new CancelCurrentNotification<UpperPanel>(SceneObject) };
}
