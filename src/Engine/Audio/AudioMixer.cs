using System.Collections.Concurrent;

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
    private readonly ConcurrentDictionary<string, double> _firstStartDelays = [];

    // Follows the game's seed, so the same game hears the same laps, but never draws from the game's own chance.
    private readonly Random _laps = new(unchecked((Rng.GameSeed * 486187739) ^ 0x5bd1e995));
    private HashSet<Sound> _prepared = [];

    private AudioMixer()
    {
        IsHeard = World.Current.Host.PlayAudio(this);
        if (IsHeard)
            Task.Run(PrepareShortSounds);
    }

    public static AudioMixer Current => World.Current.System<AudioMixer>();

    public bool IsInitialised => _bank.Sounds.Count > 0;

    /// <summary>Whether a device listens. Without one nothing is synthesised, but the mixer still knows what is playing.</summary>
    public bool IsHeard { get; }

    /// <summary>How long, in milliseconds, the first instance of each sound heard so far waited for its synthesis.</summary>
    public IReadOnlyDictionary<string, double> FirstStartDelays => _firstStartDelays;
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
        var voice = new Voice(sound, PanOf(at), _laps);
        if (sound.Loops)
            voice.FadeIn(LoopEdgeSeconds);
        lock (_mixing)
            _voices.Add(voice);
    }

    /// <summary>
    /// Synthesises these sounds ahead, off the game thread, and keeps them until they are left out of another call: the
    /// tunes and ambiences that the place can play. Short sounds are made ready from the start and always kept.
    /// </summary>
    public void Prepare(IEnumerable<string> names)
    {
        if (!IsHeard)
            return;
        var wanted = names.Select(FindSound).OfType<Sound>().ToHashSet();
        foreach (var sound in _prepared.Except(wanted))
            sound.Release();
        foreach (var sound in wanted.Except(_prepared))
            sound.Prepare(Urgency.Soon);
        _prepared = wanted;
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
            if (!_voices[i].DelayNoted && _voices[i].StartDelay is { } delay)
            {
                _voices[i].DelayNoted = true;
                _firstStartDelays.TryAdd(_voices[i].Sound.Name, delay);
            }

            if (!_voices[i].EndedBefore(Time.RealElapsed - DeviceLagSeconds))
                continue;
            lock (_mixing)
                _voices.RemoveAt(i);
        }
    }

    private void PrepareShortSounds()
    {
        foreach (var sound in _bank.Sounds.Values.Where(sound => sound.Length < Sound.AlwaysKeptSeconds))
            sound.Prepare(Urgency.Someday);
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
