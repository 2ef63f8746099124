namespace Vantoro.Fennick;

/// <summary>What the buttons of the decoration mode call.</summary>
public sealed class DecorationMenuToggler : Component
{
    private static DecorationService Service => DecorationService.Instance;

    public void Toggle()
    {
        if (Service.IsDecorationActive || Service.IsRenovationActive)
            Service.CloseMenu();
        else
            Service.OpenMenu();
    }

    public void SwitchDecorationMode() => Service.SwitchDecorationMode();

    public void DeselectItem() => Service.DeselectItem();
}
