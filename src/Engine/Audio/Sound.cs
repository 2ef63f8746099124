namespace Vantoro.Engine.Audio;

/// <summary>A named score. It is read when first played, and synthesised only when someone wants to hear it.</summary>
public sealed class Sound
{
    /// <summary>Longer sounds are kept only for as long as something plays them or memory is plentiful.</summary>
    private const float AlwaysKeptSeconds = 10;

    private readonly Lazy<Score> _score;
    private readonly WeakReference<Task<float[]>?> _rendered = new(null);
    private Task<float[]>? _kept;

    internal Sound(string name, AudioBus bus, Func<Score> read) => (Name, Bus, _score) = (name, bus, new(read));

    public string Name { get; }
    public AudioBus Bus { get; }
    public bool Loops => _score.Value.Loops;

    /// <summary>In seconds: of one round of a loop, or until the last echo of any other sound.</summary>
    public float Length => _score.Value.Length;

    /// <summary>Synthesises the sound as interleaved stereo, the same every time.</summary>
    public float[] Render() => Synthesiser.Render(_score.Value);

    internal Task<float[]> SamplesAsync()
    {
        if (!_rendered.TryGetTarget(out var samples))
            _rendered.SetTarget(samples = Task.Run(Render));
        _kept = Length < AlwaysKeptSeconds ? samples : null;
        return samples;
    }
}
