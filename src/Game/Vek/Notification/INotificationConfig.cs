using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek.Notifications;

/// <summary>One kind of notification: where it shows, how urgent it is, and how one is shown.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface INotificationConfig : IStorage, IPriority
{
    string Panel { get; }

    /// <summary>Ends by calling <paramref name="onComplete"/>, or by cancelling the token.</summary>
    IEnumerator ShowNotification(AbstractModalPanel? panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token);
}

/// <summary>A kind of notification that needs a certain class of panel.</summary>
public interface INotificationConfig<in T> : INotificationConfig where T : AbstractModalPanel
{
    IEnumerator ShowNotification(T panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token);
}
