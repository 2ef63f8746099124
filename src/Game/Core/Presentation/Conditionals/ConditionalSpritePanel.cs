/*
 * Does for a sprite panel what ConditionalObject does for a scene object, but through the panel's
 * own SetEnabled. The set-up runs a frame after the game loads, then each change of the property
 * evaluates the condition again.
 */
namespace Vantoro.Fennick;

/// <summary>A sprite panel that is shown while a global property meets a condition.</summary>
public sealed class ConditionalSpritePanel : AbstractNamedSpritePanel
{
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue _is = new();
    private GamePropertyCondition? _conditional;

    /// <summary>
    /// Turns true only once the first state has been applied, and stays false if the property is
    /// unknown.
    /// </summary>
    public bool IsInitializated { get; private set; }

    public void PropertyChanged(GameProperty property) => ConditionsUpdated();

    public void ConditionsUpdated() => SetEnabled(GlobalProperties.Evaluate(_propertyName, _conditional), 0);

    protected override void OnGameLoaded() => ConditionWatch.NextFrame(this, () =>
    {
        // The base set-up waits for the next frame too, as it runs inside the delayed action.
        base.OnGameLoaded();
        if (!GlobalProperties.Contains(_propertyName))
        {
            Log.Error(TRVKCategory.UI, $"ConditionalPanel {Name} has invalid property {_propertyName}", this);
            return;
        }

        _conditional = ConditionWatch.Build(_propertyName, _condition, _is);
        GlobalProperties.Register(_propertyName, PropertyChanged);
        ConditionsUpdated();
        IsInitializated = true;
    });
}
