/*
 * Ties the object's visibility to one global property: a frame after the game loads it builds the
 * condition, registers for changes and applies the first state. The base class then handles each
 * change.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps its object active while a global property meets a condition.</summary>
public class ConditionalObject : AbstractConditionalSwitch
{
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue _is = new();
    private GamePropertyCondition? _conditional;

    protected override bool ConditionHolds => GlobalProperties.Evaluate(_propertyName, _conditional);

    protected override void OnGameLoaded() => ConditionWatch.NextFrame(this, () =>
    {
        if (!GlobalProperties.Contains(_propertyName))
        {
            Log.Error(TRVKCategory.Game, $"ConditionalObject {SceneObject.Name} has invalid property {_propertyName}", this);
            return;
        }

        // Built before registering, because ConditionHolds evaluates it at each change. With the
        // operator None it stays null.
        _conditional = ConditionWatch.Build(_propertyName, _condition, _is);
        GlobalProperties.Register(_propertyName, PropertyChanged);
        ConditionsUpdated();
    });
}
