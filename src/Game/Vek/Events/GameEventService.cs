namespace Vek;

/// <summary>Fires game events by name. Outside a session there is no service, and every firing answers false.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed class GameEventService : AbstractGameEventService<GameEventService>
{
    private readonly List<(string Name, object? Invoker, Action<string>? Callback)> _waiting = [];

    public static bool Fire(string? eventName, object? invoker = null) => HasInstance && Instance.FireEvent(eventName, invoker);

    public static bool FireTrackEvent(string? eventName, object? invoker = null) => Fire(eventName, invoker);

    public static bool CanFire(string? eventName) => HasInstance && Instance.CanEventFire(eventName);

    public static bool CanFire(GameEvent gameEvent) => HasInstance && Instance.CanEventFire(gameEvent);

    /// <summary>
    /// Fires now if the event may, else tries again each frame. Only a firing that had to wait calls the callback. A
    /// name that is no game event is said once and never waited on.
    /// </summary>
    /// <returns>Whether the event ran now.</returns>
    public static bool FireASAP(string eventName, object? invoker = null, Action<string>? callback = null)
    {
        if (!HasInstance || Instance._waiting.Exists(entry => entry.Name == eventName) || !Contains<IGameEvent>(eventName, willError: true))
            return false;
        if (CanFire(eventName))
            return Fire(eventName, invoker);
        if (!IsRunningAsDialogue(eventName))
            Instance._waiting.Add((eventName, invoker, callback));
        return false;
    }

    public static bool FireTrackEventASAP(string eventName, object? invoker = null, Action<string>? callback = null) =>
        FireASAP(eventName, invoker, callback);

    [Obsolete("Not implemented anymore - deprecated")]
    public static bool FireDelayed(string? eventName, float delay, object? invoker = null) => QueueDeprecated(eventName, delay, invoker);

    public static bool Contains<TEvent>(string? id, bool willError = false) where TEvent : IGameEvent
    {
        var exists = Exists(id);
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, willError && !exists, $"Cannot find {nameof(IGameEvent)} with id: {id}"
            + RuleUtil.ClosestHint(id, FrameworkRules.Instance.GetKeys<IGameEvent>(), " closest match was: "));
        return exists;
    }

    public static TEvent? Get<TEvent>(string? id) where TEvent : class => FrameworkRules.GetAs<IGameEvent, TEvent>(id);

    public static TEvent? Get<TEvent>(Type type) where TEvent : class => Get<TEvent>(type.Name);

    public override void PreGameReset()
    {
        base.PreGameReset();
        _waiting.Clear();
    }

    internal static bool QueueDeprecated(string? eventName, float delay, object? invoker)
    {
        if (!HasInstance)
            return false;
        Log.Error(TRVKCategory.Event, "Nooo you're not supposed to be used :(");
        return Instance.FireDelayedEvent(eventName, delay, invoker);
    }

    protected override void OnGameLoaded()
    {
        Controller.AddSetting(new EventTypeTrigger<GameEvent>());
        Controller.AddSetting(new EventTypeTrigger<FennickEvent>(includeSubtypes: true));
        Controller.AddSetting(new DialogueEventTypeTrigger());
    }

    protected override void LateUpdate()
    {
        if (!Game.IsReady())
            return;
        // Newest first. A firing may add to the list, or empty it by closing the session.
        for (var i = _waiting.Count - 1; i >= 0 && i < _waiting.Count; i--)
        {
            var (name, invoker, callback) = _waiting[i];
            if (!CanEventFire(name))
                continue;
            _waiting.RemoveAt(i);
            FireEvent(name, invoker);
            callback?.Invoke(name);
        }
    }

    private static bool IsRunningAsDialogue(string eventName) =>
        Dialogue.HasInstance && Dialogue.Instance.IsRunning && Dialogue.Instance.Implementation.LastDialogueGameEventRun?.Name == eventName;
}
