/*
 * Offers one command that sets a named boolean property to an authored value, or an empty table
 * when no name is given.
 */
namespace Vantoro.Fennick;

/// <summary>Sets a boolean global property.</summary>
public sealed class GamePropertyCommand : AbstractCommandHandler
{
    [Authored, GlobalProperty(typeof(bool)), PropertyName] private string _propertyName = "";
    [Authored] private bool _boolValue;

    protected override CommandTable CreateCommandList() =>
        _propertyName.Length == 0 ? [] : new() { ["SetBoolProperty"] = new SetBoolPropertyCommand(_propertyName, _boolValue) };
}
