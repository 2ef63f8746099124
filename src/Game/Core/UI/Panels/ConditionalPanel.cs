/*
 * Keeps a panel's visibility in step with a condition on one property. Setup is put off through
 * ConditionWatch.NextFrame, then builds the condition, registers for changes and evaluates once.
 * Subclasses can narrow Holds and register ConditionsUpdated for properties of their own.
 */
namespace Vantoro.Fennick;

/// <summary>Shown while a condition on a property holds.</summary>
public class ConditionalPanel : AbstractNamedPanel
{
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue _is = new();

    private GamePropertyCondition? _conditional;

    public bool IsInitializated { get; private set; }

    protected override void OnGameLoaded() => ConditionWatch.NextFrame(this, SetUp);

    private void SetUp()
    {
        base.OnGameLoaded();
        // On an unknown property the condition stays null, so later updates leave the panel alone
        // and IsInitializated stays false.
        if (!GlobalProperties.Contains(_propertyName))
        {
            Log.Error(TRVKCategory.UI, $"ConditionalPanel {Name} has invalid property {_propertyName}", this);
            return;
        }

        _conditional = ConditionWatch.Build(_propertyName, _condition, _is);
        GlobalProperties.Register(_propertyName, ConditionsUpdated);
        ConditionsUpdated(null);
        IsInitializated = true;
    }

    protected virtual bool Holds() => GlobalProperties.Evaluate(_propertyName, _conditional);

    /// <summary>Before its first evaluation, once the game has loaded, the panel keeps as it was.</summary>
    protected void ConditionsUpdated(GameProperty? changed)
    {
        // A subclass may register before the delayed setup has run, so an early call must do
        // nothing.
        if (_conditional is not null) SetEnabled(Holds(), afterTime: 0f);
    }
}
