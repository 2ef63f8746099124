namespace Vantoro.Fennick;

/// <summary>How a buff moves one feeling.</summary>
public readonly record struct BuffFeelings(string feelingName, float amount, float duration, Articy.TRVK.Curve curve);
