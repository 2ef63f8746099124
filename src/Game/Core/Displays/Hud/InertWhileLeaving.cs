namespace Vantoro.Fennick;

/// <summary>Refuses taps on a panel that is fading out, so that a quick one cannot walk away from the activity that hid it.</summary>
public sealed class InertWhileLeaving : Component
{
    [Authored] private AbstractPanel _panel = null!;

    protected override void LateUpdate()
    {
        if (!_panel.TargetState)
            _panel.CanvasGroup.Interactable = false;
    }
}
