using Newtonsoft.Json;

namespace Vek.Events;

/// <summary>A condition that knows which event it belongs to.</summary>
public interface IEventCondition : IGamePropertyCondition
{
    string? Owner { get; set; }
}

/// <inheritdoc cref="IEventCondition"/>
public sealed class EventCondition : GamePropertyCondition, IEventCondition
{
    [JsonIgnore] public string? Owner { get; set; }

    public static explicit operator EventCondition(string shorthand) => FromShorthand<EventCondition>(shorthand);
}

/// <summary>How a trigger decides.</summary>
public enum EventTriggerType { Conditional, RandomChance }

/// <summary>Conditions under which an event would fire by itself. They are loaded, but the running game never evaluates them.</summary>
public interface IEventTrigger : IProcess
{
    List<EventCondition> Conditions { get; }
    EventTriggerType TriggerType { get; }
    float Chance { get; }
}

/// <inheritdoc/>
public sealed class EventTrigger : IEventTrigger
{
    public List<EventCondition> Conditions { get; init; } = [];
    public EventTriggerType TriggerType { get; init; }
    public float Chance { get; init; }

    [JsonIgnore]
    public string? Owner
    {
        get;
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                Log.Error(TRVKCategory.Event, "EventTrigger Owner cannot be null");
                return;
            }

            field = value;
            Conditions.ForEach(condition => condition.Owner = value);
        }
    }

    public void PreProcess() => Conditions.ForEach(condition => condition.PreProcess());

    public void Process() => Conditions.ForEach(condition => condition.Process());

    public void PostProcess() => Conditions.ForEach(condition => condition.PostProcess());
}
