namespace Vek.Events;

/// <summary>Watches a kind of event on behalf of the controller. The controller keeps its triggers but never steps them.</summary>
public class EventTypeTrigger
{
    public GameEventController? Owner { get; private set; }

    public virtual void AddSettingTo(GameEventController owner, ICollection<EventTypeTrigger> collection)
    {
        Owner = owner;
        collection.Add(this);
    }

    public virtual void LateUpdate() { }
}

/// <summary>Watches the events of type <typeparamref name="T"/> that were loaded when it was made.</summary>
public class EventTypeTrigger<T>(bool includeSubtypes = false) : EventTypeTrigger where T : GameEvent
{
    public Type EventType => typeof(T);

    protected List<T> Events { get; } = FrameworkRules.GetAs<IGameEvent, T>(includeSubtypes);

    public override void LateUpdate() => EvaluateEvents();

    protected virtual void OnIntialise() { }

    protected virtual void EvaluateEvents() => Events
        .FindAll(gameEvent => gameEvent.Triggers.Exists(trigger => GameEventController.ConditionsPass(trigger.Conditions)))
        .ForEach(OnConditionsPass);

    protected virtual void OnConditionsPass(T gameEvent) => FireImmediate(gameEvent, Owner);

    protected void FireImmediate(T gameEvent, GameEventController? owner)
    {
        if (owner?.FireEventInternal(gameEvent, owner.Behaviour) == true)
            Log.Verbose(TRVKCategory.Event, $"Fired event trigger: {gameEvent.Name}");
    }
}
