namespace Vantoro.Fennick;

/// <summary>Opens the garden gate, and the way out with it, or shuts both.</summary>
public sealed class ActivityBall : Component
{
    [Authored] private NavigationButton _outsideNavigationButton = null!;
    [Authored] private SceneObject _gateVisual = null!;

    public void ToggleNavigationObject()
    {
        _gateVisual.SetActive(!_gateVisual.ActiveSelf);
        _outsideNavigationButton.SceneObject.SetActive(!_outsideNavigationButton.SceneObject.ActiveSelf);
    }

    /// <summary>Kept for scenes that call it; the ball has no place of its own to go back to.</summary>
    public void SetBallToPlayerPosition()
    {
    }
}
