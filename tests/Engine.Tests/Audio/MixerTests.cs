using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private World _world = World.CreateHeadless();
    private AudioMixer _mixer = AudioMixer.Current;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WithNoDeviceItStillKnowsWhatIsPlaying()
    {
        string[] sounds = ["Tap", "Rain", "Menu"];
        Array.ForEach(sounds, name => _mixer.Play(name));
        Assert.Equal(sounds, _mixer.ActiveEvents);

        _world.Run(5);
        _mixer.FadeOut("Menu");
        _world.Run(0.5f);
        Assert.Equal(["Rain", "Menu"], _mixer.ActiveEvents);

        _mixer.Stop("Rain");
        _world.Run(0.6f);
        Assert.Empty(_mixer.ActiveEvents);
    }

    [Fact]
    public void AnUnknownSoundIsLoggedAndNeverActive()
    {
        _mixer.Play("Trombone");
        Assert.False(_mixer.IsActive("Trombone"));
        Assert.Single(_world.Errors);
    }

    [Fact]
    public void TheDeviceHearsALoopAtItsBusVolumeUntilItIsStopped()
    {
        _mixer.FindSound("Washer")!.SamplesAsync().Wait();
        _mixer.Play("Washer");
        _mixer.Play("Washer");
        Listen(4);
        var full = Listen(4);
        Assert.Equal(_mixer.FindSound("Washer")!.Render().Max(MathF.Abs), full, 4);

        _mixer.FindBus("Fabric_SFX")!.Volume = 0.5f;
        Listen(4);
        Assert.Equal(full / 2, Listen(4), 4);

        _mixer.Stop("Washer");
        Assert.True(Listen(0.5f) > 0, "a stop is a short ramp, not a cut");
        Assert.Equal(0, Listen(1));
    }

    [Fact]
    public void ACrowdIsTurnedDownWholeAndNotBentOutOfShape()
    {
        // Ten knocks at once, four times a frame apart (the most of one sound at a time): far over full scale when summed.
        string[] names = ["Hammer", "Knock", "Stamp", "Bounce", "Catch", "Tap", "Clap", "Cardboard", "Plop", "Splash"];
        var renders = names.ToDictionary(name => name, name => _mixer.FindSound(name)!.Render());
        foreach (var name in names)
            _mixer.FindSound(name)!.SamplesAsync().Wait();
        var chunk = 2 * (int)(IAudioSource.SampleRate / 30f);
        var heard = new float[chunk * 80];
        var clean = new float[heard.Length + (2 * Limiter.DelayFrames)];
        for (var round = 0; round < 4; round++)
        {
            foreach (var name in names)
            {
                _mixer.Play(name);
                var at = (round * chunk) + (2 * Limiter.DelayFrames);
                for (var i = 0; i < renders[name].Length && at + i < clean.Length; i++)
                    clean[at + i] += renders[name][i];
            }

            _mixer.Read(heard.AsSpan(round * chunk, chunk));
            _world.Step();
        }

        _mixer.Read(heard.AsSpan(4 * chunk));
        Assert.True(clean.Max(MathF.Abs) > 1.3f, "the crowd should need limiting");
        Assert.InRange(heard.Max(MathF.Abs), 0.5f, Limiter.Ceiling + 1e-4f);
        Assert.InRange(DistortionDecibels(heard, clean), double.NegativeInfinity, -35);

        // Ten hammers struck together, as one would hear them if they were not taken as one.
        var hammer = renders["Hammer"];
        var tenHammers = new float[hammer.Length + (2 * Limiter.DelayFrames)];
        for (var i = 0; i < hammer.Length; i++)
            tenHammers[i + (2 * Limiter.DelayFrames)] = 10 * hammer[i];
        var limited = tenHammers[(2 * Limiter.DelayFrames)..].Concat(new float[2 * Limiter.DelayFrames]).ToArray();
        new Limiter().Process(limited);
        Assert.True(tenHammers.Max(MathF.Abs) > 4, "ten hammers should be far over full scale");
        Assert.InRange(limited.Max(MathF.Abs), 0.5f, Limiter.Ceiling + 1e-4f);
        Assert.InRange(DistortionDecibels(limited, tenHammers), double.NegativeInfinity, -25);
    }

    [Fact]
    public void ASoundStartedSeveralTimesAtOnceIsHeardOnce()
    {
        _mixer.FindSound("Tap")!.SamplesAsync().Wait();
        for (var i = 0; i < 4; i++)
            _mixer.Play("Tap");
        Assert.Equal(_mixer.FindSound("Tap")!.Render().Max(MathF.Abs), Listen(1), 3);
    }

    [Fact]
    public void AnAmbienceDrawsEachLapAnewYetTheSameSeedHearsTheSameLaps()
    {
        var first = HearLaps("Drips", seed: 5);
        Assert.Equal(first, HearLaps("Drips", seed: 5));

        // Each moment against the same moment a lap later, once the first lap (begun part-way) is over: the same bed, other drops.
        var lap = _mixer.FindSound("Drips")!.LapLength;
        var (difference, power) = (0.0, 0.0);
        for (var i = lap + (2 * Limiter.DelayFrames); i < 2 * lap; i++)
            (difference, power) = (difference + Math.Pow(first[i] - first[i + lap], 2), power + (first[i] * first[i]));
        Assert.InRange(10 * Math.Log10(difference / power), -6, double.PositiveInfinity);
        Assert.NotEqual(first, HearLaps("Drips", seed: 6));
    }

    /// <summary>Three laps of a loop in a new game on the seed, waiting for each lap to be synthesised.</summary>
    private float[] HearLaps(string name, int seed)
    {
        _world.Dispose();
        (_world, _mixer) = (new World(new HeadlessHost(), seed), AudioMixer.Current);
        var sound = _mixer.FindSound(name)!;
        Assert.True(sound.Varies);
        sound.SamplesAsync().Wait();
        _mixer.Play(sound.Name);
        var heard = new float[3 * sound.LapLength];
        var chunk = IAudioSource.SampleRate;
        for (var at = 0; at < heard.Length; at += chunk)
        {
            _mixer.Read(heard.AsSpan(at, Math.Min(chunk, heard.Length - at)));

            // A player's device would play the lap again if the next were late; a loaded machine must not make it so here.
            Assert.True(SpinWait.SpinUntil(() => SynthesisQueue.Idle, TimeSpan.FromSeconds(30)));
        }

        return heard;
    }

    /// <summary>What is left of the heard mix once the clean one, scaled to fit each short stretch, is taken away.</summary>
    private static double DistortionDecibels(float[] heard, float[] clean)
    {
        const int Stretch = 2048;
        var (left, total) = (0.0, 0.0);
        for (var start = 0; start + Stretch <= heard.Length; start += Stretch)
        {
            var (dot, power) = (0.0, 0.0);
            for (var i = start; i < start + Stretch; i++)
                (dot, power) = (dot + (heard[i] * clean[i]), power + (clean[i] * clean[i]));
            var scale = power > 0 ? dot / power : 0;
            for (var i = start; i < start + Stretch; i++)
                (left, total) = (left + Math.Pow(heard[i] - (scale * clean[i]), 2), total + (heard[i] * heard[i]));
        }

        return 10 * Math.Log10(left / total);
    }

    /// <returns>The highest sample.</returns>
    private float Listen(float seconds)
    {
        var buffer = new float[2 * (int)(seconds * IAudioSource.SampleRate)];
        _mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
