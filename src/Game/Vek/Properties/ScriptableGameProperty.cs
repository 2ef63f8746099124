/*
 * Derives a boolean from conditions on global properties and keeps it up to date. Processing
 * prepares the property and its conditions, and PostProcess then subscribes to each watched
 * property and to the trigger event, if there is one. A change leads through OnChanged and
 * ConditionsPass to InvokeChange, which writes the result. With a trigger event, a change can only
 * turn the value false; true has to wait for EventFired.
 */
using Newtonsoft.Json;

namespace Vek;

/// <summary>How one condition of a scripted property counts towards its verdict.</summary>
public enum LogicGateOperator { And, Or, Not }

/// <summary>A boolean that follows conditions on other properties, optionally waiting for a game event before it turns true.</summary>
public sealed class ScriptableGameProperty : GameProperty
{
    [JsonProperty("Fires")] private string? _firesEvent;
    [JsonProperty("OnEventFired")] private string? _triggeredOnEventFired;
    [JsonProperty("Conditions")] private List<GamePropertyCondition> _conditions = [];
    /// <summary>
    /// Matched to _conditions by index.
    /// </summary>
    [JsonProperty("Operators")] private List<LogicGateOperator> _operators = [];

    [JsonIgnore] public bool IsTriggeredOnEvent => !string.IsNullOrEmpty(_triggeredOnEventFired);

    public static ScriptableGameProperty Create(string name, string? firesEvent, string? triggeredOnEvent,
        List<GamePropertyCondition> conditions, List<LogicGateOperator> operators)
    {
        // Logged only: conditions past the end of the operator list count as And.
        if (operators.Count < conditions.Count)
            Fail($"Not enough operators '{operators.Count}' for conditions '{conditions.Count}' in property '{name}'");
        var property = new ScriptableGameProperty { Name = name, Value = true, _conditions = conditions, _operators = operators };
        (property._firesEvent, property._triggeredOnEventFired) = (firesEvent, triggeredOnEvent);
        // Must follow the assignments above, since processing walks through the conditions.
        property.PreProcess();
        return property;
    }

    public override void PreProcess() => Process();

    public override void Process()
    {
        base.Process();
        _conditions.ForEach(condition => condition.Process());
    }

    public override void PostProcess()
    {
        // Subscribing waits for this stage because the watched properties must already be in
        // GlobalProperties; a missing one is reported and left out.
        foreach (var condition in _conditions)
        {
            if (GlobalProperties.Has(condition.Name))
                GlobalProperties.Register(condition.Name, OnChanged);
            else
                Fail($"Scriptable property's '{Name}' condition does not exist by the name: '{condition.Name}'");
        }

        if (IsTriggeredOnEvent)
            GameEventService.AddListener(_triggeredOnEventFired!, EventFired);
    }

    /// <summary>Goes left to right with early exits; a condition without an operator counts as <see cref="LogicGateOperator.And"/>.</summary>
    public bool ConditionsPass()
    {
        // With no conditions at all the property passes.
        var result = true;
        for (var i = 0; i < _conditions.Count; i++)
        {
            if (!GlobalProperties.TryGetGameProperty(_conditions[i].Name, out var watched))
            {
                Fail($"Game Property '{Name}' condition does not exist in game properties: {_conditions[i].Name}");
                // A missing property is skipped, so the result of the condition before it stands.
                continue;
            }

            var gate = _operators.ElementAtOrDefault(i);
            result = watched.Evaluate(_conditions[i]) != (gate == LogicGateOperator.Not);
            // Or stops at the first true; And and Not stop at the first false. With the operators
            // [Or, And], a true first condition settles the verdict at once, while a false one
            // leaves it to the second.
            if (result == (gate == LogicGateOperator.Or))
                break;
        }

        return result;
    }

    public void OnChanged(GameProperty property)
    {
        var passes = ConditionsPass();
        // While an event is awaited, a pass is held back but a failure is written immediately.
        if (!passes || !IsTriggeredOnEvent)
            InvokeChange(passes);
    }

    public void EventFired(string eventName)
    {
        // The conditions are judged afresh when the event arrives, so an event that comes while
        // they fail writes false.
        if (eventName.EqualsInvariant(_triggeredOnEventFired))
            InvokeChange(ConditionsPass());
        else
            Fail("Event does not match, huh");
    }

    public void InvokeChange(bool value)
    {
        // Writes the global property of this name first and then this object, so that both give
        // the same value.
        GlobalProperties.Set(Name, value);
        Set(value);
    }

    protected override void CopyDetails(IGameProperty other)
    {
        base.CopyDetails(other);
        // The lists themselves are shared, not cloned: a later change to one property's list shows
        // in the other.
        if (other is ScriptableGameProperty scripted)
            (_conditions, _operators) = (scripted._conditions, scripted._operators);
    }
}
