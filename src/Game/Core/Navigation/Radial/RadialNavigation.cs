/*
 * Arbitrates between the two edge buttons through one shared owner field. A button claims it on
 * pointer down and gives it back when its press ends; until then the other button's claim fails
 * and its press is ignored.
 */
namespace Vantoro.Fennick;

/// <summary>The pair of edge buttons; lets only one of them be pressed at a time.</summary>
public sealed class RadialNavigation : Component
{
    [Authored] private RadialNavigationButton _leftButton = null!;
    [Authored] private RadialNavigationButton _rightButton = null!;
    private RadialNavigationButton? _currentActiveButton;

    public void SetButtonsEnable(bool state)
    {
        _leftButton.SetEnable(state);
        _rightButton.SetEnable(state);
    }

    public bool IsRadialNavigationAvailable(RadialNavigationButton button) => _currentActiveButton is null || _currentActiveButton == button;

    public bool TrySetCurrentInUseButton(RadialNavigationButton button)
    {
        // Takes ownership only when it is free, so a repeated claim by the owner still succeeds.
        _currentActiveButton ??= button;
        return _currentActiveButton == button;
    }

    public void ClearCurrentInUseButton(RadialNavigationButton button)
    {
        if (_currentActiveButton == button)
            _currentActiveButton = null;
    }

    protected override void Start() => SetButtonsEnable(true);
}
