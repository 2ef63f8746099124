/*
 * Binds a label to a named integer property. HookUp registers UpdateValue for later changes and
 * then calls it once, so the label does not wait for the first change. It runs from OnStart if the
 * services have already finished their start, and from OnGameLoaded.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Shows an integer property and follows its changes.</summary>
public sealed class DisplayProperty : ManagedBehaviour
{
    [Authored, PropertyName] private string _buttonStatePropertyName = "";

    /// <summary>A .NET number format, such as "00" or "#,0".</summary>
    [Authored] private string _displayFormat = "";

    [Authored] private TextLabel? textField;

    /// <summary>
    /// The last integer read, 0 at first; the label falls back on it when the property is null or
    /// holds something else.
    /// </summary>
    private int _value;

    public void UpdateValue(GameProperty? property)
    {
        if (!textField.IsAlive()) return;

        if (property?.Value is int value) _value = value;
        else Log.Warning(TRVKCategory.Game, $"Caught exception when trying to get value for {_buttonStatePropertyName}", this);
        textField.Text = _value.ToString(_displayFormat, CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ServiceManager.Instance.FinishedPulse) HookUp();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        HookUp();
    }

    private void HookUp()
    {
        GlobalProperties.Register(_buttonStatePropertyName, UpdateValue);
        UpdateValue(GlobalProperties.Instance[_buttonStatePropertyName]);
    }
}
