/*
 * Registers for one property after the base class's loading step, and passes each reported value
 * to SetEnabled with no delay.
 */
namespace Vantoro.Fennick;

/// <summary>Shown while a boolean property is true.</summary>
public sealed class GamePropertyPanel : AbstractNamedPanel
{
    [Authored, PropertyName(Optional = true)] private string _gameProperty = "";

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register(_gameProperty, PropertyChanged);
    }

    private void PropertyChanged(GameProperty property) => SetEnabled(property.Get<bool>(), afterTime: 0f);
}
