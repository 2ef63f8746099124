/*
 * Feeds a global property's value to a component that implements IProgressController. Once the
 * game is loaded, the settings are checked and PropertyUpdated is registered for the property.
 * Each call of it turns the value into a number, raises the end events, scales the result and
 * passes it to the display. OnDestroy takes the registration back.
 */
namespace Vek;

/// <summary>Drives a progress display from a global property that runs from 0 to 1.</summary>
public sealed class LinkProgressToGameProperty : ManagedBehaviour
{
    [Authored] private Component? _progressComponent;
    [Authored, PropertyName] private string _propertyName = "";
    [Authored] private bool _invertValue;
    [Authored] private float _maxValue = 1f;

    /// <summary>Values up to this one show as nothing; the rest are stretched over the whole display.</summary>
    [Authored] private float _offset;

    [Authored] public SceneEvent OnMaxValue { get; private set; } = new();

    [Authored] public SceneEvent OnMinValue { get; private set; } = new();

    public bool IsValid { get; private set; }

    /// <summary>
    /// Besides calculating, this raises an end event on every call whose value lies within 0.01 of
    /// 0 or 1, not just on arrival there.
    /// </summary>
    public float CalculateValue(GameProperty property)
    {
        // Inversion comes first, so both the events and the offset apply to the inverted value.
        float value = _invertValue ? 1f - ToNumber(property) : ToNumber(property);
        if (value >= 0.99f)
            OnMaxValue.Invoke();
        else if (value <= 0.01f)
            OnMinValue.Invoke();
        // With an offset of 0.2 and a maximum of 1, a value of 0.6 gives 1 / 0.8 * 0.4 = 0.5, and
        // anything up to 0.2 gives 0. The offset must stay below 1, or the divisor reaches zero.
        return _maxValue / (1f - _offset) * Math.Max(value - _offset, 0f);
    }

    protected override void OnGameLoaded()
    {
        if (_propertyName.Length == 0 || !GlobalProperties.Contains(_propertyName))
            Log.Error(TRVKCategory.Property, $"There was no game property named: '{_propertyName}'", SceneObject);
        else if (_progressComponent is null)
            Log.Error(TRVKCategory.Utility, "Progress component was not specified", SceneObject);
        else if (_progressComponent is not IProgressController)
            Log.Error(TRVKCategory.Utility, "Specified Progress component did not implement the IProgress interface", SceneObject);
        else
            IsValid = true;

        // IsValid also records that the registration was made, and it is what makes the cast in
        // PropertyUpdated hold.
        Enabled = IsValid;
        if (IsValid)
            GlobalProperties.Register(_propertyName, PropertyUpdated);
    }

    protected override void OnDestroy()
    {
        // Deregisters only what was registered, and only while the game is still loaded.
        if (IsValid && IsGameLoaded)
            GlobalProperties.Deregister(_propertyName, PropertyUpdated);
    }

    private void PropertyUpdated(GameProperty property) => ((IProgressController)_progressComponent!).SetProgress(CalculateValue(property));

    private static float ToNumber(GameProperty property)
    {
        // A bool counts as 1 or 0. Other types are logged and read as 0, which inversion turns
        // into 1.
        if (property.Value is int or long or float or double or bool)
            return Convert.ToSingle(property.Value);

        Log.Error(TRVKCategory.Game, $"Unsupported type {property.Type} of property {property.Name} for LinkProgressToGameProperty");
        return 0f;
    }
}
