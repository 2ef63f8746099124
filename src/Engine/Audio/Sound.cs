namespace Vantoro.Engine.Audio;

/// <summary>
/// A named score. It is read when first played, and synthesised when someone wants to hear it or asks for it ahead. It is
/// kept as 16-bit samples, which is all that a listener can tell apart at the levels the bank plays at.
/// </summary>
public sealed class Sound
{
    /// <summary>Longer sounds are kept only while they are prepared, something plays them or memory is plentiful.</summary>
    internal const float AlwaysKeptSeconds = 10;

    private const float FullScale = short.MaxValue;

    private readonly Func<int, Score> _read;
    private readonly Lazy<Score> _score;
    private readonly Lock _keeping = new();
    private readonly WeakReference<SynthesisQueue.Job?> _rendered = new(null);
    private SynthesisQueue.Job? _kept;
    private bool _prepared;

    internal Sound(string name, AudioBus bus, Func<int, Score> read) =>
        (Name, Bus, _read, _score) = (name, bus, read, new(() => read(ScoreReader.StandardSeed)));

    public string Name { get; }
    public AudioBus Bus { get; }
    public bool Loops => _score.Value.Loops;

    /// <summary>In seconds: of one round of a loop, or until the last echo of any other sound.</summary>
    public float Length => _score.Value.Length;

    /// <summary>Whether the sound could not be read, as has been said where it is written.</summary>
    public bool Unread => ReferenceEquals(_score.Value, Score.Unread);

    /// <summary>A loop whose chance moments are drawn anew for every lap: birds, drips, murmurs.</summary>
    public bool Varies => _score.Value is { Loops: true, Varies: true };

    /// <summary>Interleaved samples in one lap of a loop.</summary>
    internal int LapLength => 2 * (int)Math.Round((double)_score.Value.LoopLength * IAudioSource.SampleRate);

    /// <summary>Synthesises the sound as interleaved stereo, the same every time.</summary>
    public float[] Render() => Synthesiser.Render(_score.Value);

    /// <summary>One lap of a loop that varies, its last echoes left on past its end to ring over the next lap.</summary>
    public float[] RenderLap(int seed) => Synthesiser.Render(_read(seed), wrap: false);

    /// <summary>As the bank keeps it: the sound, or the standard lap of a loop that varies. Asking for it hurries it along.</summary>
    internal Task<short[]> SamplesAsync() => Job(Urgency.Now).Samples;

    /// <summary>Synthesises the sound before it is needed; a prepared sound is kept until <see cref="Release"/>.</summary>
    internal void Prepare(Urgency urgency)
    {
        lock (_keeping)
            _prepared |= urgency == Urgency.Soon;
        Job(urgency);
    }

    /// <summary>Lets a long sound go again once nothing plays it; short ones are always kept.</summary>
    internal void Release()
    {
        lock (_keeping)
        {
            _prepared = false;
            _kept = Length < AlwaysKeptSeconds ? _kept : null;
        }
    }

    /// <summary>Whether the samples are there to be heard at once.</summary>
    internal bool IsSynthesised
    {
        get
        {
            lock (_keeping)
                return _rendered.TryGetTarget(out var job) && job.Samples.IsCompletedSuccessfully;
        }
    }

    internal Task<short[]> LapAsync(int seed) => SynthesisQueue.Enqueue(() => Pcm(RenderLap(seed)), Urgency.Soon).Samples;

    internal static float Sample(short pcm) => pcm / FullScale;

    private SynthesisQueue.Job Job(Urgency urgency)
    {
        lock (_keeping)
        {
            if (!_rendered.TryGetTarget(out var job))
                _rendered.SetTarget(job = SynthesisQueue.Enqueue(() => Pcm(Varies ? RenderLap(ScoreReader.StandardSeed) : Render()), urgency));
            else if (urgency < Urgency.Someday)
                job.Hurry(urgency);
            _kept = _prepared || Length < AlwaysKeptSeconds ? job : null;
            return job;
        }
    }

    private static short[] Pcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return pcm;
    }
}
