using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek.Notifications;

/// <summary>The panel that achievement notifications queue on.</summary>
public sealed class AchievementPanel : AbstractModalPanel
{
    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }
}

/// <summary>Announces an achievement; it has nothing to show, so it completes at once.</summary>
public sealed class AchievementNotification : AbstractNotification<AchievementPanel>
{
    public override IEnumerator ShowNotification(
        AchievementPanel panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        onComplete(this);
        yield break;
    }
}
