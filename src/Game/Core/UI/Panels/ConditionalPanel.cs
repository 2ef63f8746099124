namespace Vantoro.Fennick;

/// <summary>Shown while a condition on a property holds.</summary>
public class ConditionalPanel : AbstractNamedPanel
{
    [Authored] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored] private GamePropertyConditionalValue _is = new();

    private GamePropertyCondition? _conditional;

    public bool IsInitializated { get; private set; }

    // Hosted by the game manager, because this object may be switched off.
    protected override void OnGameLoaded() => GameManager.Instance.StartRoutine(SetUpNextFrame());

    private IEnumerator SetUpNextFrame()
    {
        yield return null;
        if (!this.IsAlive()) yield break;

        base.OnGameLoaded();
        if (!GlobalProperties.Contains(_propertyName))
        {
            Log.Error(TRVKCategory.UI, $"ConditionalPanel {Name} has invalid property {_propertyName}", this);
            yield break;
        }

        if (_condition != ConditionalOperator.None)
            _conditional = GamePropertyConditionalValue.CreateConditional(_propertyName, _condition, _is);
        GlobalProperties.Register(_propertyName, ConditionsUpdated);
        ConditionsUpdated(null);
        IsInitializated = true;
    }

    private void ConditionsUpdated(GameProperty? changed) =>
        SetEnabled(GlobalProperties.Evaluate(_propertyName, _conditional), afterTime: 0f);
}
