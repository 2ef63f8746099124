namespace Vantoro.Fennick;

/// <summary>Shows a panel as soon as this component exists.</summary>
public sealed class EnablePanelOnAwake : Component
{
    [Authored] private AbstractPanel _panel = null!;

    protected override void OnCreate() => _panel.SetEnabled(true);
}
