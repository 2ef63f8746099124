namespace Vantoro.Fennick;

/// <summary>Whether a light is lit.</summary>
public enum LightingState { Inactive, Active, Blinking }

/// <summary>Switches and colours a picture of a light.</summary>
public sealed class SceneLighting : ManagedBehaviour
{
    [Authored] private string _id = "";
    [Authored] private Image? _light;
    [Authored] private LightingState _state;
    [Authored] private Color _colour = Color.White;

    public void ChangeLighting(LightingState state) => _state = state;

    protected override void Update()
    {
        if (_light.IsAlive())
            (_light.Enabled, _light.Color) = (_state != LightingState.Inactive, _colour);
    }
}
