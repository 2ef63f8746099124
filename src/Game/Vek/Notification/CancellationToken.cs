/*
 * Separates asking from ending: RequestCancellation records who asked and raises a flag, which the
 * show routine can watch, and Cancel runs the callbacks. The flag is not lowered again, so a token
 * serves for one showing.
 */
namespace Vek.Notifications.Cancellation;

/// <summary>Lets anyone ask for the notification being shown to end; its show routine decides when it does.</summary>
public sealed class CancellationToken(AbstractModalPanel owner)
{
    private readonly List<object> _requesters = [];

    private event Action<CancellationToken>? OnCancelled;

    public AbstractModalPanel Owner => owner;
    public IReadOnlyList<object> Requesters => _requesters;
    public bool IsRequestingCancellation { get; private set; }

    public void RegisterToCancelled(Action<CancellationToken>? callback)
    {
        if (callback is null) Log.Error(TRVKCategory.Game, "Callback is null");
        // Removing first keeps a callback registered once. A null is logged and changes nothing.
        OnCancelled -= callback;
        OnCancelled += callback;
    }

    public void DeregisterToCancelled(Action<CancellationToken> callback) => OnCancelled -= callback;

    public void RequestCancellation(object requester, Action<CancellationToken>? callback)
    {
        // A repeated request is still taken: its requester and callback join the earlier ones.
        if (IsRequestingCancellation) Log.Info(TRVKCategory.Notification, "Is already in the processing of canceling");
        RegisterToCancelled(callback);
        if (!_requesters.Contains(requester)) _requesters.Add(requester);
        IsRequestingCancellation = true;
    }

    public void Cancel()
    {
        // Each call runs the callbacks again, since none is removed.
        if (OnCancelled is null) Log.Error(TRVKCategory.Game, $"No handling by '{Owner.Name}' for cancelling!");
        else OnCancelled(this);
    }
}
