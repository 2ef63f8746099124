using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    private readonly AudioMixer _mixer = AudioMixer.Current;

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
    public void ACrowdOfSoundsDoesNotClip()
    {
        foreach (var name in (string[])["Hammer", "Knock", "Stamp", "Bounce", "Catch", "Tap"])
        {
            _mixer.FindSound(name)!.SamplesAsync().Wait();
            for (var i = 0; i < 10; i++)
                _mixer.Play(name);
        }

        Assert.InRange(Listen(1), 0.8f, 0.9999f);
    }

    /// <returns>The highest sample.</returns>
    private float Listen(float seconds)
    {
        var buffer = new float[2 * (int)(seconds * IAudioSource.SampleRate)];
        _mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
