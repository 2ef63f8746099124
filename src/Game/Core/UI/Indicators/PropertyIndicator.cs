/*
 * Looks up a global property once, on initialisation, and from then on reads that property's
 * current value at each query.
 */
namespace Vantoro.Fennick;

/// <summary>A highlight tied to a boolean property.</summary>
public sealed class PropertyIndicator : BaseIndicator
{
    [Authored, PropertyName] private string _propertyName = "";

    private GameProperty? _gameProperty;

    /// <summary>
    /// Until a lookup has succeeded the field is null, and the comparison with true then gives
    /// false.
    /// </summary>
    public override bool IsInteractable() => _gameProperty?.Get<bool>() == true;

    protected override bool OnInitialize()
    {
        if (_propertyName.Length == 0) return Refuse("PropertyIndicator has null or empty property name");

        _gameProperty = GlobalProperties.Instance[_propertyName];
        return _gameProperty is null ? Refuse($"PropertyIndicator has invalid property name {_propertyName}") : base.OnInitialize();
    }
}
