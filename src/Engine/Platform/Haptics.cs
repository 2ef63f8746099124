namespace Vantoro.Engine;

public enum HapticStrength { Light, Medium }

/// <summary>Vibration requests. A desktop has no motor, so they go only to whoever listens.</summary>
public static class Haptics
{
    public static event Action<HapticStrength>? Pulsed;

    public static bool Enabled { get; set; } = true;

    public static void Light() => Pulse(HapticStrength.Light);

    public static void Medium() => Pulse(HapticStrength.Medium);

    public static void Pulse(HapticStrength strength)
    {
        if (Enabled)
            Pulsed?.Invoke(strength);
    }

    [WorldReset]
    private static void ResetStatics() => (Pulsed, Enabled) = (null, true);
}
