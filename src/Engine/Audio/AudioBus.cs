namespace Vantoro.Engine.Audio;

/// <summary>A volume shared by a family of sounds.</summary>
public sealed class AudioBus(string name)
{
    public const string Music = "Fabric_Music", Effects = "Fabric_SFX";

    /// <summary>The buses whose volumes the player sets.</summary>
    public static IReadOnlyList<string> Known { get; } = [Music, Effects];

    public string Name { get; } = name;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
