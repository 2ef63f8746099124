/*
 * Resolves game-side names to mixer sounds through a table loaded on first use, and passes those
 * sounds to the current mixer. The play, stop and fade calls for effects go through TryGetEffect,
 * so an unknown name ends as a log line and not as an exception. Delayed stops wait as tweens
 * keyed by event name until they fire or a new play request cancels them. OnPaused records the
 * sounds that OnResumed later starts again, so the two work as a pair.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>Turns game-side event names into sounds of the mixer, through the built-in event table.</summary>
public sealed partial class FabricAudioController : IAudioController
{
    /// <summary>
    /// Member names double as event prefixes in GetPrefixedAudioEventName, so renaming one changes
    /// the names that are looked up. SoundEffect is the exception, with its own "SFX" prefix.
    /// </summary>
    public enum AudioType
    {
        SoundEffect,
        Ambience,
        Stinger,
        Music,
        Motion,
    }

    public const string AudioEventMappingsFilename = "AudioEventNames";

    /// <summary>
    /// PlayMotionEvent returns on these before the table lookup, so they log no warning about a
    /// missing event.
    /// </summary>
    private static readonly string[] SilentMotions = ["cough", "yawn", "laughing"];

    private readonly bool _sfxEnabled = true;
    /// <summary>
    /// An entry stands only while its stop is pending, and while it stands further delayed stops
    /// for that name are ignored.
    /// </summary>
    private readonly Dictionary<string, Tween> _queuedDelayedStopEvents = [];
    /// <summary>
    /// Holds the mixer's own sound names, not event names, so resuming needs no table lookup.
    /// </summary>
    private List<string> _eventsAtPause = [];
    private Dictionary<string, string>? _mapping;

    public string MappingFilename => AudioEventMappingsFilename;

    public IReadOnlyDictionary<string, string> Mapping => _mapping ??= LoadMapping();

    private static AudioMixer Mixer => AudioMixer.Current;

    public static string GetPrefixedAudioEventName(AudioType type, string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error(TRVKCategory.Audio, "Audio event name cannot be null");
            return "";
        }

        // SoundEffect with "Door" gives "SFX/Door", and Music with "Work" gives "Music/Work". A
        // value outside the enum leaves the name without a prefix.
        return type switch
        {
            AudioType.SoundEffect => $"SFX/{name}",
            _ when Enum.IsDefined(type) => $"{type}/{name}",
            _ => name,
        };
    }

    /// <summary>
    /// A slash marks a name as already complete: "Music/Work" comes back unchanged whatever the
    /// type. Null goes on to the prefix method, which logs it and returns an empty string.
    /// </summary>
    public static string GetFullEventName(AudioType type, string? name) =>
        name is not null && name.Contains('/') ? name : GetPrefixedAudioEventName(type, name);

    public bool ValidAudioEvent([NotNullWhen(true)] string? audioEvent)
    {
        if (audioEvent is not null && Mapping.ContainsKey(audioEvent))
            return true;
        Log.Error(TRVKCategory.Game, $"Audio event {audioEvent} doesn't exists. {ClosestTo(audioEvent, ". Closest match is ")}");
        return false;
    }

    public bool IsAudioReady() => Mixer.IsInitialised;

    /// <summary>
    /// The invariant culture keeps the order the same whatever the language of the player's system.
    /// </summary>
    public string[] GetAudioEvents() => [.. NamedUtils.GetNames(FabricAudioExporter.StaticLoad()).Order(StringComparer.InvariantCulture)];

    public void PlayAudioEvent(string? audioEvent, bool restartIfPlaying = true)
    {
        if (!TryGetEffect(audioEvent, out var sound))
            return;
        // Comes before the check for a playing sound, so a request that restarts nothing still
        // saves that sound from its pending stop.
        CancelDelayedStop(audioEvent);
        if (!restartIfPlaying && Mixer.IsActive(sound))
            return;
        // Matches anywhere in the name and respects case, so "SFX/MusicBox" is refused just as
        // "Music/Work" is.
        if (audioEvent.Contains("Music", StringComparison.Ordinal))
        {
            Log.Error(TRVKCategory.Audio, "Please play music via the Music macro commands");
            return;
        }

        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Starting audio {audioEvent}|{sound}");
        Mixer.Play(sound);
    }

    public void PlayAudioEventOnObject(string? audioEvent, SceneObject go)
    {
        if (!TryGetEffect(audioEvent, out var sound))
            return;
        CancelDelayedStop(audioEvent);
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Playing audio {audioEvent}|{sound} on object {go.Name}", go);
        Mixer.Play(sound, go);
    }

    public void StopAudioEvent(string? audioEvent)
    {
        if (!TryGetEffect(audioEvent, out var sound))
            return;
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Stopping audio {audioEvent}|{sound}");
        Mixer.Stop(sound);
    }

    /// <summary>Stops the event after a delay, unless it is played again first.</summary>
    public void InterruptableDelayedStopAudioEvent(string? audioEvent, float delay)
    {
        // TryGetEffect must come first, as it rules out a null key for ContainsKey. The first
        // request wins: asked for 5 seconds, then 2 seconds later for 10, the sound still stops at
        // 5.
        if (!TryGetEffect(audioEvent, out var sound) || _queuedDelayedStopEvents.ContainsKey(audioEvent))
            return;
        if (delay <= 0 || !Mixer.IsActive(sound))
            return;
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Stopping audio after {delay} seconds: {audioEvent}|{sound}");
        _queuedDelayedStopEvents[audioEvent] = StopAudioEventAfterDelay(audioEvent, sound, delay);
    }

    public void FadeOutAudioEvent(string? audioEvent)
    {
        if (!TryGetEffect(audioEvent, out var sound))
            return;
        Log.Verbose(TRVKCategory.Audio, $"Fading out audio {audioEvent}|{sound}");
        Mixer.FadeOut(sound);
    }

    public void FadeInAudioEvent(string? audioEvent)
    {
        if (!TryGetEffect(audioEvent, out var sound))
            return;
        // A silent sound is started first, so that the fade has something to act on.
        if (!Mixer.IsActive(sound))
            Mixer.Play(sound);
        Log.Verbose(TRVKCategory.Audio, $"Fading in audio {audioEvent}|{sound}");
        Mixer.FadeIn(sound);
    }

    /// <summary>
    /// Expects a bare name: "Win" becomes "Stinger/Win", while a name with a slash is logged and
    /// not played.
    /// </summary>
    public void PlayStingerEvent(string stingerEvent, bool restartIfPlaying = false)
    {
        if (stingerEvent.Contains('/'))
            Log.Error(TRVKCategory.Game, $"Unexpected syntax for stinger: {stingerEvent}");
        else
            PlayAudioEvent(GetPrefixedAudioEventName(AudioType.Stinger, stingerEvent), restartIfPlaying);
    }

    public void PlayMotionEvent(string motionEvent, bool restartIfPlaying = false)
    {
        if (motionEvent.Contains('/'))
        {
            Log.Error(TRVKCategory.Audio, $"Unexpected syntax for motion event: {motionEvent}");
            return;
        }

        if (SilentMotions.Contains(motionEvent, StringComparer.OrdinalIgnoreCase))
            return;
        var fullName = GetPrefixedAudioEventName(AudioType.Motion, motionEvent);
        // Looked up here so that a missing motion gives a warning; PlayAudioEvent alone would
        // report it as an error.
        if (!Mapping.TryGetValue(fullName, out var sound))
        {
            Log.Warning(TRVKCategory.Audio, $"Motion event {fullName} does not exist{ClosestTo(fullName, ": ")}");
            return;
        }

        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Playing motion event: {fullName}|{sound}");
        PlayAudioEvent(fullName, restartIfPlaying);
    }

    public void OnPaused()
    {
        // The list is copied before anything stops, because stopping sounds can change the mixer's
        // own set of active ones.
        _eventsAtPause = [.. Mixer.ActiveEvents];
        _eventsAtPause.ForEach(Mixer.Stop);
    }

    public void OnResumed()
    {
        if (!IsAudioReady())
        {
            Log.Error(TRVKCategory.Game, "Fabric was not initialised during resume, will not restore audio");
            return;
        }

        foreach (var sound in _eventsAtPause)
            Mixer.Play(sound);
    }

    // No sound has parameters, and the mixer lives as long as the world does.
    public void SetAudioFloat(string paramName, float value) { }

    public void SetAudioBool(string paramName, bool value) { }

    public void SetAudioInt(string paramName, int value) { }

    public void ShutdownAudio() { }

    private bool TryGetEffect([NotNullWhen(true)] string? audioEvent, [NotNullWhen(true)] out string? sound)
    {
        sound = null;
        // The order counts: while the mixer is not ready the chain ends before ValidAudioEvent, so
        // valid names are not reported as missing. ValidAudioEvent also turns null away before the
        // last lookup.
        return _sfxEnabled && IsAudioReady() && ValidAudioEvent(audioEvent) && Mapping.TryGetValue(audioEvent, out sound);
    }

    private Tween StopAudioEventAfterDelay(string audioEvent, string sound, float delay) => Tween.After(delay, () =>
    {
        Mixer.Stop(sound);
        // Were the entry left behind, later delayed stops for this event would be ignored until it
        // was played again.
        _queuedDelayedStopEvents.Remove(audioEvent);
    });

    private void CancelDelayedStop(string audioEvent)
    {
        // The entry and the tween have to go together: a tween left alive would stop the sound
        // that has just been asked for.
        if (_queuedDelayedStopEvents.Remove(audioEvent, out var stop))
            stop.Kill();
    }

    private string ClosestTo(string? audioEvent, string before) => RuleUtil.ClosestHint(audioEvent, Mapping.Keys, before);

    private static Dictionary<string, string> LoadMapping()
    {
        // Ignoring case lets "sfx/door" find "SFX/Door".
        var mapping = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in FabricAudioExporter.StaticLoad())
        {
            // The first row with a name wins; later ones, even if they differ only in case, are
            // logged and dropped.
            if (!mapping.TryAdd(row.Name, row.AudioEvent))
            {
                Log.Warning(TRVKCategory.Audio,
                    $"Duplicate key found in EventMap, existing value is {mapping[row.Name]}, new is {row.AudioEvent}");
            }
        }

        return mapping;
    }
}
