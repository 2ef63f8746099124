namespace Vantoro.Fennick;

/// <summary>Cancels the notification shown by a panel: the one given, or the nearest above the target.</summary>
public sealed class CancelCurrentNotification<T> : AbstractCommand
    where T : NotificationPanel
{
    private readonly SceneObject _requester;
    private readonly T? _panel;

    public CancelCurrentNotification(SceneObject runOnTarget, T? panel = null)
        : base(runOnTarget)
    {
        _requester = runOnTarget;
        _panel = panel ?? runOnTarget.GetInParent<T>(true);
        if (_panel is not null)
            return;

        var message = $"Could not find an enabled parent Notification panel '{typeof(T).Name}'. You can also specify the panel in the inspector.";
        Log.PrintOnce(TRVKCategory.UI, LogVerbosity.Error, runOnTarget.Name + ".CloseNotification", message);
    }

    /// <summary>A tap after the notification has gone is an ordinary one: it has nothing to cancel, and says so only verbosely.</summary>
    protected override void RunInternal()
    {
        if (_panel is null)
            return;

        if (!_panel.HasActivateNotification)
        {
            Log.Verbose(TRVKCategory.UI, $"Nothing to cancel on {_panel.Name}", _panel);
            return;
        }

        _panel.CancelCurrent(_requester, _ => Log.Print(
            TRVKCategory.UI, LogVerbosity.VeryVerbose, $"Command heard about the successful cancellation of the notification: {_panel.Name}"));
    }
}
