namespace Vantoro.Fennick;

/// <summary>Shown while a condition on a property holds.</summary>
public class ConditionalPanel : AbstractNamedPanel
{
    [Authored] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored] private GamePropertyConditionalValue _is = new();

    private GamePropertyCondition? _conditional;

    public bool IsInitializated { get; private set; }

    protected override void OnGameLoaded() => ConditionWatch.NextFrame(this, SetUp);

    private void SetUp()
    {
        base.OnGameLoaded();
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

    private void ConditionsUpdated(GameProperty? changed) =>
        SetEnabled(GlobalProperties.Evaluate(_propertyName, _conditional), afterTime: 0f);
}
