/*
 * Compares one global property with an authored value, using an operator chosen in the scene.
 */
namespace Vantoro.Fennick;

/// <summary>A global property compares to a value as an operator says.</summary>
public sealed class GamePropertyReferenceCondition : AbstractCondition
{
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue _is = new();
    private GamePropertyCondition? _conditional;

    protected override string WatchedProperty => _propertyName;

    /// <summary>
    /// With no operator set the answer is false and nothing is built. Otherwise the comparison is
    /// made at the first check and kept for later ones.
    /// </summary>
    protected override bool IsValidInternal() => _condition != ConditionalOperator.None
        && GlobalProperties.Evaluate(_propertyName,
            _conditional ??= GamePropertyConditionalValue.CreateConditional(_propertyName, _condition, _is));
}
