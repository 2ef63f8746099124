namespace Vantoro.Fennick;

/// <summary>Sits beside a switch's slider, for a scene that wants something to hear the slider move.</summary>
public sealed class ToggleSlideBase : ManagedBehaviour
{
    public void OnToggleChanged(float value)
    {
    }
}
