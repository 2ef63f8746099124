/*
 * Holds a priority queue of notifications and runs the show routine of one entry at a time. Update
 * takes an entry when the panel is free and passes it to Serve, which sets the active state, makes
 * the panel appear and starts the routine. The routine ends through Complete or through the
 * token's Cancelled, and both lead to Finish, which tells the listeners and hides the panel.
 * OnDisabled then clears the active state, and that is what lets Update take the next entry.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek.Notifications;

/// <summary>Shows queued notifications one at a time, most urgent first. Its object must stay active while hidden.</summary>
public abstract class AbstractModalPanel : AbstractNamedPanel
{
    [Authored] private bool _ignoringWaitTime;
    [Authored] private SceneEvent<INotificationConfig> _onNotificationAppeared = new();
    [Authored] private SceneEvent<INotificationConfig> _onNotificationCompleted = new();

    /// <summary>
    /// Maps a content name, in any case, to the test that frees it again. The kind is not part of
    /// the key, so a blocked name is blocked for other kinds too. TryQueueNotificationOnce alone
    /// consults it when queuing.
    /// </summary>
    private readonly Dictionary<string, Predicate<AbstractModalPanel>> _notificationBlockers = new(StringComparer.OrdinalIgnoreCase);
    private readonly PriorityQueue<ModalNotification> _notifications = new();

    // A blocker's predicate may leave a new blocker, so the check walks a copy of the keys.
    private string[] _notificationBlockerKeys = [];
    /// <summary>
    /// Counts up once and is not reset, so later entries do not wait for it. With 0.25 and frames
    /// of 0.1 seconds it reaches 0.1, 0.2 and 0.3, and the fourth Update goes on to the queue.
    /// </summary>
    private float _counter;

    public PriorityQueue<ModalNotification> Notifications => _notifications;

    /// <summary>The entry being shown, until the panel has finished hiding.</summary>
    public ModalNotification? NextNotification { get; private set; }

    /// <summary>
    /// Null while nothing is shown; each entry gets a new one, so a request cannot carry over to
    /// the next.
    /// </summary>
    public CancellationToken? CancellationToken { get; private set; }
    public bool HasActivateNotification { get; private set; }
    public bool IgnoringWaitTime => _ignoringWaitTime;

    /// <summary>The seconds a new panel waits before it serves its first entry.</summary>
    protected virtual float NotificationInterval => 0.25f;

    /// <summary>
    /// While false, entries can still be queued, but none is served and no blocker is tested.
    /// </summary>
    protected virtual bool CanProcess => true;

    public void QueueNotification(string typeName, string contentName)
    {
        // Completed before the check below, because IsQueued compares with the stored full name:
        // "Note" has to become "NoteNotification" for a duplicate to be found.
        typeName = Notification.GetRuleTypeName(typeName);
        Log.Verbose(TRVKCategory.Game, $"Enqueuing notification {contentName}. {Notifications.Count} notifications waiting", this);
        // An entry that is waiting or being shown is not queued twice, and a refusal is not
        // reported to the caller.
        if (!IsQueued(typeName, contentName) && Accepts(contentName)) Notifications.Enqueue(new(typeName, contentName));
    }

    /// <summary>Whether the content is still to be shown at all; a panel can pass over what has had its one showing.</summary>
    protected virtual bool Accepts(string contentName) => true;

    /// <summary>Drops the organiser's own notifications, all but its tutorial.</summary>
    public void QueueNotification<T>(string contentName) where T : INotificationConfig
    {
        // The test is case-sensitive: "VavezirNews" is dropped and "VavezirBeta" passes. The
        // overload that takes a type name does not apply it, nor does TryQueueNotificationOnce,
        // which calls that overload.
        if (contentName == "VavezirBeta" || !contentName.Contains("Vavezir", StringComparison.Ordinal))
            QueueNotification(typeof(T).Name, contentName);
    }

    /// <summary>Queues the content, and refuses it from then on until <paramref name="allowAfter"/> has held.</summary>
    public bool TryQueueNotificationOnce<T>(string contentName, Predicate<AbstractModalPanel> allowAfter) where T : INotificationConfig
    {
        // The name is blocked before the entry is queued. True therefore means that the name was
        // free, even if QueueNotification then passes over the content as a duplicate or as not
        // accepted.
        if (!_notificationBlockers.TryAdd(contentName, allowAfter))
        {
            Log.Verbose(
                TRVKCategory.Notification, $"Notification has already run for notification: {contentName} of type: {typeof(T).Name}", this);
            return false;
        }

        _notificationBlockerKeys = [.. _notificationBlockers.Keys];
        QueueNotification(typeof(T).Name, contentName);
        return true;
    }

    /// <summary>The type name has to be the full one: "NoteNotification", not "Note".</summary>
    public bool IsQueued(string typeName, string contentName) =>
        NextNotification?.Matches(typeName, contentName) == true || Notifications.ToList().Exists(entry => entry.Matches(typeName, contentName));

    public bool IsQueued(ModalNotification entry) => IsQueued(entry.NotificationTypeRuleName, entry.ContentRuleName);

    public bool IsQueued<T>(string contentName) where T : INotificationConfig => IsQueued(typeof(T).Name, contentName);

    /// <summary>
    /// True means that something is being shown and has been asked to end, not that it has ended;
    /// the show routine still has to act on the request.
    /// </summary>
    public bool TryCancel(object requester, Action<CancellationToken>? onCancelled)
    {
        CancellationToken?.RequestCancellation(requester, onCancelled);
        return CancellationToken is not null;
    }

    public void AddNotificationAppearedListener(Action<INotificationConfig> listener) => AddOnce(_onNotificationAppeared, listener);

    public void RemoveNotificationAppearedListener(Action<INotificationConfig> listener) => _onNotificationAppeared.Remove(listener);

    public void AddNotificationCompletedListener(Action<INotificationConfig> listener) => AddOnce(_onNotificationCompleted, listener);

    public void RemoveNotificationCompletedListener(Action<INotificationConfig> listener) => _onNotificationCompleted.Remove(listener);

    /// <summary>
    /// Runs after the active state is set and before the listeners and the show routine.
    /// </summary>
    protected virtual void Appear(ModalNotification entry) => Enable();

    /// <summary>
    /// Runs once the active state is cleared, so an override must use its argument,
    /// NextNotification being null by then.
    /// </summary>
    protected virtual void Disappear(ModalNotification entry) { }

    /// <summary>
    /// Handed to the show routine as its onComplete. An override that delays the ending must still
    /// call this in the end, or hide the panel itself, or no further entry is served.
    /// </summary>
    protected virtual void Complete(INotificationConfig config) => Finish(config);

    protected virtual void Cancelled(CancellationToken token)
    {
        // A token cancelled after the panel has been cleared finds no entry and does nothing.
        if (NextNotification is null || Notification.GetConfig(NextNotification.NotificationTypeRuleName) is not { } config) return;
        // Listeners for completion are thus told of cancelled notifications as well.
        Finish(config);
        Log.Verbose(TRVKCategory.Game, $"Cancelled modal panel sequence for '{config.Name}'...", this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();

        // A panel authored invisible is hidden already, or its first notification would not fade in.
        if (CanvasGroup.Alpha == 0f) TargetState = CanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void Update()
    {
        if (!IsGameLoaded) return;
        if (_counter < NotificationInterval)
        {
            _counter += Time.Delta;
            return;
        }

        if (!CanProcess) return;
        foreach (var contentName in _notificationBlockerKeys)
        {
            // The name is looked up afresh because the array being walked can be older than the
            // dictionary. A blocker left by a predicate is first tested in the next Update.
            if (_notificationBlockers.TryGetValue(contentName, out var allowAfter) && allowAfter(this)) RemoveBlocker(contentName);
        }

        // The order matters: Dequeue removes the entry, so it must not run while another is shown,
        // or that entry would be lost.
        if (!HasActivateNotification && Notifications.Dequeue() is { } entry) Serve(entry);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Notifications.Count == 0) Log.Print(TRVKCategory.Notification, LogVerbosity.VeryVerbose, "all notifications displayed", this);

        // Kept aside because the next step clears it. It is null when the panel is hidden with
        // nothing shown.
        var shown = NextNotification;
        (HasActivateNotification, CancellationToken, NextNotification) = (false, null, null);
        if (shown is not null) Disappear(shown);
    }

    private void Serve(ModalNotification entry)
    {
        // The entry has already left the queue, so an unknown kind is dropped and the next Update
        // tries the one behind it.
        if (Notification.GetConfig(entry.NotificationTypeRuleName) is not { } config)
        {
            Log.Error(
                TRVKCategory.Notification, $"No notification to show '{entry.ContentRuleName}' of type '{entry.NotificationTypeRuleName}'", this);
            return;
        }

        var token = new CancellationToken(this);
        // Registered before the routine starts, since a routine may cancel at once, and without a
        // callback Cancel would only log an error and leave the panel showing.
        token.RegisterToCancelled(Cancelled);
        (HasActivateNotification, CancellationToken, NextNotification) = (true, token, entry);
        Appear(entry);
        _onNotificationAppeared.Invoke(config);
        StartRoutine(config.ShowNotification(this, entry.ContentRuleName, Complete, token));
    }

    private void RemoveBlocker(string contentName)
    {
        _notificationBlockers.Remove(contentName);
        // A new array is made instead of changing the old one, so a walk in progress in Update is
        // not disturbed.
        _notificationBlockerKeys = [.. _notificationBlockers.Keys];
    }

    private void Finish(INotificationConfig config)
    {
        // Told before hiding, while NextNotification and the token still describe the entry.
        _onNotificationCompleted.Invoke(config);
        Disable();
    }

    private static void AddOnce(SceneEvent<INotificationConfig> listeners, Action<INotificationConfig> listener)
    {
        // Removing first keeps a listener that is added twice from being called twice.
        listeners.Remove(listener);
        listeners.Add(listener);
    }
}
