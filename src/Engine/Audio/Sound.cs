namespace Vantoro.Engine.Audio;

/// <summary>A named score. It is read when first played, and synthesised only when someone wants to hear it.</summary>
public sealed class Sound
{
    /// <summary>Longer sounds are kept only for as long as something plays them or memory is plentiful.</summary>
    private const float AlwaysKeptSeconds = 10;

    private readonly Func<int, Score> _read;
    private readonly Lazy<Score> _score;
    private readonly WeakReference<Task<float[]>?> _rendered = new(null);
    private Task<float[]>? _kept;

    internal Sound(string name, AudioBus bus, Func<int, Score> read) =>
        (Name, Bus, _read, _score) = (name, bus, read, new(() => read(ScoreReader.StandardSeed)));

    public string Name { get; }
    public AudioBus Bus { get; }
    public bool Loops => _score.Value.Loops;

    /// <summary>In seconds: of one round of a loop, or until the last echo of any other sound.</summary>
    public float Length => _score.Value.Length;

    /// <summary>A loop whose chance moments are drawn anew for every lap: birds, drips, murmurs.</summary>
    public bool Varies => _score.Value is { Loops: true, Varies: true };

    /// <summary>Interleaved samples in one lap of a loop.</summary>
    internal int LapLength => 2 * (int)Math.Round((double)_score.Value.LoopLength * IAudioSource.SampleRate);

    /// <summary>Synthesises the sound as interleaved stereo, the same every time.</summary>
    public float[] Render() => Synthesiser.Render(_score.Value);

    /// <summary>One lap of a loop that varies, its last echoes left on past its end to ring over the next lap.</summary>
    public float[] RenderLap(int seed) => Synthesiser.Render(_read(seed), wrap: false);

    /// <summary>As the bank keeps it: the sound, or the standard lap of a loop that varies.</summary>
    internal Task<float[]> SamplesAsync()
    {
        if (!_rendered.TryGetTarget(out var samples))
            _rendered.SetTarget(samples = Task.Run(Varies ? () => RenderLap(ScoreReader.StandardSeed) : (Func<float[]>)Render));
        _kept = Length < AlwaysKeptSeconds ? samples : null;
        return samples;
    }

    internal Task<float[]> LapAsync(int seed) => Task.Run(() => RenderLap(seed));
}
