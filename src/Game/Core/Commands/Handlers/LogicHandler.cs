/*
 * Compares one global property with an authored value. CanTest and RestrictionPasses both read
 * Conditional, so whichever is asked first builds the condition and the other reuses it.
 */
namespace Vantoro.Fennick;

/// <summary>Tests a global property against a condition; without one it runs nothing.</summary>
public sealed class LogicHandler : AbstractBranchHandler
{
    [Authored, GlobalProperty, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue? _is;
    private GamePropertyCondition? _conditional;

    protected override bool PassesTargetOn => false;
    protected override bool CanTest => Conditional is not null;

    /// <summary>
    /// Only a non-null result is kept: while CreateIfSet returns null, each read tries again and
    /// CanTest stays false.
    /// </summary>
    private GamePropertyCondition? Conditional => _conditional ??= GamePropertyConditionalValue.CreateIfSet(_propertyName, _condition, _is);

    public override bool RestrictionPasses() => GlobalProperties.Evaluate(_propertyName, Conditional);
}
