namespace Vantoro.Fennick;

/// <summary>Takes the garden gate away for a ball game, and puts it back.</summary>
public sealed class ActivityBall : Component
{
    [Authored] private NavigationButton _outsideNavigationButton = null!;
    [Authored] private SceneObject _gateVisual = null!;

    public void ToggleNavigationObject()
    {
        _gateVisual.SetActive(!_gateVisual.ActiveSelf);
        _outsideNavigationButton.SceneObject.SetActive(!_outsideNavigationButton.SceneObject.ActiveSelf);
    }
}
