namespace Vek;

/// <summary>A slider that code can move without its listeners hearing.</summary>
public sealed class SliderExtended : Slider
{
    public void SetValue(float value, bool sendCallback)
    {
        if (sendCallback) Value = value;
        else SetWithoutNotify(value);
    }
}
