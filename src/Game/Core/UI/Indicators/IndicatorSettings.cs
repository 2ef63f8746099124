namespace Vantoro.Fennick;

/// <summary>How every highlight flashes.</summary>
public sealed class IndicatorSettings : Asset
{
    [Authored] private Color flashColor = Color.White;
    [Authored, Bounds(0, 1)] private float flashAmount = 0.243f;
    [Authored, Bounds(0)] private float speed = 0.7f;
    [Authored, Bounds(0)] private float delayBetweenFlash = 1f;
    [Authored] private bool isActive = true;

    public event Action? OnValuesChanged;

    public Color FlashColor => flashColor;
    public float FlashAmount => flashAmount;

    /// <summary>The seconds that a flash takes to rise, and again to fall.</summary>
    public float Speed => speed;

    public float DelayBetweenFlash => delayBetweenFlash;
    public bool IsActive => isActive;

    /// <summary>Tells the indicators that the values were edited while the game runs.</summary>
    public void NotifyValuesChanged() => OnValuesChanged?.Invoke();
}
