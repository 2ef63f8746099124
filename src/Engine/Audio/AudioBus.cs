namespace Vantoro.Engine.Audio;

/// <summary>A volume shared by a family of sounds.</summary>
public sealed class AudioBus(string name)
{
    public string Name { get; } = name;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
