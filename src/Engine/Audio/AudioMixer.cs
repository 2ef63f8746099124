namespace Vantoro.Engine.Audio;

/// <summary>Plays the sounds of the bank by name. It knows what is playing whether or not a device is listening.</summary>
public sealed class AudioMixer : WorldSystem, IAudioSource
{
    private const float FadeSeconds = 1;
    private const float DeclickSeconds = 0.03f;
    private const float LoopEdgeSeconds = 0.3f;
    private const int MostOfOneSound = 4;

    /// <summary>Starts of one sound this close together would only sound as one, played louder.</summary>
    private const float SameMomentSeconds = 0.02f;

    /// <summary>The device may run this far behind the game, while a sound is still being synthesised.</summary>
    private const float DeviceLagSeconds = 2;

    // Changed by the game thread only, under the lock; read by the device's thread under it too.
    private readonly List<Voice> _voices = [];
    private readonly Lock _mixing = new();
    private readonly SoundBank _bank = SoundBank.Load();
    private readonly Limiter _limiter = new();

    private AudioMixer() => World.Current.Host.PlayAudio(this);

    public static AudioMixer Current => World.Current.System<AudioMixer>();

    public bool IsInitialised => _bank.Sounds.Count > 0;
    public IEnumerable<string> EventNames => _bank.Sounds.Keys;
    public IEnumerable<string> ActiveEvents => _voices.Where(voice => voice.IsActive).Select(voice => voice.Sound.Name).Distinct();

    public AudioBus? FindBus(string name) => _bank.Buses.Find(bus => bus.Name == name);

    public Sound? FindSound(string name) => _bank.Sounds.GetValueOrDefault(name);

    /// <summary>A sound that is fading out is still active.</summary>
    public bool IsActive(string name) => Instances(name).Any();

    /// <summary>Starts an instance, panned to the object if one is given. A loop never doubles: the running one is kept.</summary>
    public void Play(string name, SceneObject? at = null)
    {
        if (FindSound(name) is not { } sound)
        {
            EngineLog.Error($"There is no sound '{name}'");
            return;
        }

        if (sound.Loops && Instances(name).FirstOrDefault() is { } running)
        {
            running.FadeIn(LoopEdgeSeconds);
            return;
        }

        if (Instances(name).Any(voice => Time.RealElapsed - voice.StartedAt < SameMomentSeconds))
            return;
        if (Instances(name).Count() >= MostOfOneSound)
            Instances(name).First().Stop(DeclickSeconds);
        var voice = new Voice(sound, PanOf(at));
        if (sound.Loops)
            voice.FadeIn(LoopEdgeSeconds);
        lock (_mixing)
            _voices.Add(voice);
    }

    public void Stop(string name) => ForEach(Instances(name), Stop);

    public void FadeIn(string name) => ForEach(Instances(name), voice => voice.FadeIn(FadeSeconds));

    public void FadeOut(string name) => ForEach(Instances(name), voice => voice.FadeOut(FadeSeconds));

    public void StopAll(float fadeSeconds = 0) =>
        ForEach(_voices.Where(voice => voice.IsActive), fadeSeconds > 0 ? voice => voice.FadeOut(fadeSeconds) : Stop);

    public void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_mixing)
        {
            foreach (var voice in _voices)
                voice.MixInto(interleavedStereo);
        }

        _limiter.Process(interleavedStereo);
    }

    protected internal override void Run(FramePhase phase)
    {
        for (var i = _voices.Count - 1; i >= 0 && phase == FramePhase.EndOfFrame; i--)
        {
            if (!_voices[i].EndedBefore(Time.RealElapsed - DeviceLagSeconds))
                continue;
            lock (_mixing)
                _voices.RemoveAt(i);
        }
    }

    private IEnumerable<Voice> Instances(string name) => _voices.Where(voice => voice.IsActive && voice.Sound.Name == name);

    private void ForEach(IEnumerable<Voice> voices, Action<Voice> change)
    {
        lock (_mixing)
        {
            foreach (var voice in voices)
                change(voice);
        }
    }

    private static void Stop(Voice voice) => voice.Stop(voice.Sound.Loops ? LoopEdgeSeconds : DeclickSeconds);

    private static float PanOf(SceneObject? source) =>
        source.IsAlive() && Camera.Main is { } camera ? Math.Clamp(camera.WorldToViewport(source.Transform.Position).X - 0.5f, -0.5f, 0.5f) : 0;
}
