/*
 * Adds to the modal panel a hidden start and a cancel call that reports when there is nothing to
 * cancel.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek;

/// <summary>A notification panel that starts hidden and can be asked to cancel what it is showing.</summary>
public class NotificationPanel : AbstractModalPanel
{
    /// <summary>
    /// Asks the running notification to end, as TryCancel does, but logs an error instead of
    /// returning false when none is active.
    /// </summary>
    public void CancelCurrent(object requester, Action<CancellationToken>? onCancellation)
    {
        if (HasActivateNotification)
            CancellationToken?.RequestCancellation(requester, onCancellation);
        else
            Log.Error(TRVKCategory.Game, $"There is no active notification on panel {SceneObject.Name}", this);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Disable();
    }

    protected override void OnDisabled()
    {
        // Logged before the base call, which clears HasActivateNotification.
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Finished disabling notification '{Name}'{HasActivateNotification}... ", this);
        base.OnDisabled();
    }
}
