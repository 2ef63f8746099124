/*
 * Plays one piece of music at a time, fading the old one out as the new one fades in.
 * PlayMusicEvent completes the name, lets MakeWayFor retire the current music, then starts the
 * sound the name maps to. A fade ends in a delayed stop kept in _pendingMusicStops, which must be
 * cancelled before the same sound plays again.
 */
namespace Vantoro.Fennick;

public sealed partial class FabricAudioController
{
    public const string DefaultMusic = AudioEventKeys.Music_InsideSummer;
    private const float MusicFadeSeconds = 1f;

    private readonly bool _musicEnabled = true;

    // Keyed by the mixer's name, because several music events may share one tune.
    private readonly Dictionary<string, Tween> _pendingMusicStops = [];
    /// <summary>
    /// Keeps its value after StopMusic, so whether music really plays is asked of the mixer.
    /// </summary>
    private string _lastPlayingMusicEvent = "";

    public bool IsMusicPlaying() => _lastPlayingMusicEvent.Length > 0 && IsMusicPlaying(_lastPlayingMusicEvent);

    public bool IsMusicPlaying(string? musicEvent)
    {
        var fullName = FullMusicName(musicEvent);
        return ValidAudioEvent(fullName) && IsAudioReady() && Mixer.IsActive(Mapping[fullName]);
    }

    public void PlayMusicEvent(bool restartIfPlaying = false) => PlayMusicEvent(DefaultMusic, restartIfPlaying);

    public void PlayMusicEvent(string? audioEvent, bool restartIfPlaying = false)
    {
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Want to play music event {audioEvent}");
        var fullName = FullMusicName(audioEvent);
        // The request is dropped, not kept for later; an audio system that is not ready ends here
        // too.
        if (!_musicEnabled || !IsAudioReady())
        {
            Log.Error(TRVKCategory.Game, $"Cant play {fullName} since Music is not enabled");
            return;
        }

        if (!ValidAudioEvent(fullName) || !MakeWayFor(fullName, restartIfPlaying))
            return;
        var sound = Mapping[fullName];
        // Must follow MakeWayFor. If the old and new events share one tune, that call has just
        // scheduled the tune's stop, which would silence the new music a second later.
        CancelMusicStop(sound);
        if (restartIfPlaying)
            Mixer.Stop(sound);
        Mixer.Play(sound);
        Mixer.FadeIn(sound);
        Log.Verbose(TRVKCategory.Audio, $"Playing music: {fullName}|{sound}");
        _lastPlayingMusicEvent = fullName;
    }

    /// <summary>
    /// Looks the name up as given, without the completion PlayMusicEvent does, so MakeWayFor passes
    /// a full name.
    /// </summary>
    public void StopMusicEvent(string? audioEvent)
    {
        if (!_musicEnabled || !IsAudioReady() || !ValidAudioEvent(audioEvent))
            return;
        var sound = Mapping[audioEvent];
        Log.Verbose(TRVKCategory.Audio, $"Stopping music {audioEvent}|{sound}");
        FadeOutAndStopAudioEvent(sound);
    }

    public void StopMusic()
    {
        if (_lastPlayingMusicEvent.Length == 0)
            Log.Warning(TRVKCategory.Audio, "No music was playing");
        else
            StopMusicEvent(_lastPlayingMusicEvent);
    }

    public void StopAll(float fadeout = 0)
    {
        _lastPlayingMusicEvent = "";
        Mixer.StopAll(fadeout);
    }

    /// <summary>Fades the current music out. False when it is the wanted one and can simply go on.</summary>
    private bool MakeWayFor(string fullName, bool restart)
    {
        var last = _lastPlayingMusicEvent;
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Last played music was {last}, checking if already playing");
        // An empty last name is read as the default music here, so that tune is faded out if it is
        // still active.
        if (!IsMusicPlaying(last))
            return true;
        Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose, $"Music {last} was already playing, checking if to restart, stop or ignore");
        var sound = Mapping[fullName];
        // Music that is fading out still counts as playing, but its stop is pending, so it has to
        // be started again and cannot just go on.
        if (last == fullName && !restart && !_pendingMusicStops.ContainsKey(sound))
        {
            Log.Print(TRVKCategory.Audio, LogVerbosity.VeryVerbose,
                $"Already playing music: {fullName}|{sound}, not asked to restart it so bailing out");
            return false;
        }

        StopMusicEvent(FullMusicName(last));
        return true;
    }

    private void FadeOutAndStopAudioEvent(string sound)
    {
        // Replaces a stop already pending for this sound, so the second is counted from the latest
        // request.
        CancelMusicStop(sound);
        Mixer.FadeOut(sound);
        _pendingMusicStops[sound] = Tween.After(MusicFadeSeconds, () =>
        {
            Mixer.Stop(sound);
            // Without this the finished stop would stay listed, and MakeWayFor would take the
            // sound to be still fading.
            _pendingMusicStops.Remove(sound);
        });
    }

    private void CancelMusicStop(string sound)
    {
        if (_pendingMusicStops.Remove(sound, out var stop))
            stop.Kill();
    }

    /// <summary>
    /// A null or empty name means the default music, also when asking whether something is playing.
    /// </summary>
    private static string FullMusicName(string? name) => string.IsNullOrEmpty(name) ? DefaultMusic : GetFullEventName(AudioType.Music, name);
}
