namespace Vantoro.Fennick;

/// <summary>Whether a navigation button takes presses: the first two do.</summary>
public enum ButtonState
{
    Active,
    Denied,
    Inactive,
    Disabled,
}
