namespace Articy.TRVK;

/// <summary>How a buff's feeling develops over its duration.</summary>
public enum Curve { DelayedDecrease, Decline, Decrease, DeclineRapid, Increase, None }
