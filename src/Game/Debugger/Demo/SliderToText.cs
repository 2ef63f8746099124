namespace Vantoro.Fennick;

/// <summary>Shows a slider's value as a number beside it.</summary>
public sealed class SliderToText : Component
{
    [Authored] private Slider? _slider;
    [Authored] private TextLabel? _text;

    protected override void OnCreate() =>
        _slider?.OnValueChanged.Add(value => _text?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
