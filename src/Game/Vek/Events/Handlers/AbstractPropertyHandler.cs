/*
 * Gives derived handlers the named property and a test of its value. They read Property, which may
 * be null, pass it to MeetsCondition and decide themselves when to run.
 */
namespace Vek;

/// <summary>A handler that runs for a global property: always, or only while its value meets a condition.</summary>
public abstract class AbstractPropertyHandler : AbstractHandler
{
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue? _is;
    private GamePropertyCondition? _conditional;

    [Authored, GlobalProperty, PropertyName] protected string PropertyName { get; private set; } = "";

    protected GameProperty? Property => PropertyName.Length == 0 ? null : GlobalProperties.Instance[PropertyName];

    protected bool MeetsCondition(GameProperty property)
    {
        // With no operator chosen, any value passes.
        if (_condition == ConditionalOperator.None)
            return true;
        // The condition is built on first use and then kept, so later changes to the operator or
        // value have no effect. If building gives null, the next call tries again.
        if ((_conditional ??= GamePropertyConditionalValue.CreateIfSet(PropertyName, _condition, _is)) is not null)
            return property.Evaluate(_conditional);
        Log.Error(TRVKCategory.Property,
            $"Tried to assess changed property '{PropertyName}' but the condition was null. Was there an error in creating it?", SceneObject);
        return false;
    }
}
