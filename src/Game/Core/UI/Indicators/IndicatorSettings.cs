namespace Vantoro.Fennick;

/// <summary>How every highlight flashes.</summary>
public sealed class IndicatorSettings : Asset
{
    public event Action? OnValuesChanged;

    [Authored] public Color FlashColor { get; set; } = Color.White;
    [Authored] public float FlashAmount { get; set; } = 0.243f;

    /// <summary>The seconds that a flash takes to rise, and again to fall.</summary>
    [Authored] public float Speed { get; set; } = 0.7f;

    [Authored] public float DelayBetweenFlash { get; set; } = 1f;
    [Authored] public bool IsActive { get; set; } = true;

    /// <summary>Tells the indicators that the values were edited while the game runs.</summary>
    public void NotifyValuesChanged() => OnValuesChanged?.Invoke();
}
