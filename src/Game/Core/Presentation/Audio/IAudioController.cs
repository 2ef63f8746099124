/*
 * Lets callers such as SoundService play and stop sounds by name; music has calls of its own,
 * since FabricAudioController.PlayAudioEvent refuses music names.
 */
namespace Vantoro.Fennick;

/// <summary>Plays, stops and fades sounds by their game-side names, such as "SFX/RoomChoice".</summary>
public interface IAudioController
{
    string MappingFilename { get; }

    string[] GetAudioEvents();
    void OnResumed();
    void OnPaused();
    bool IsAudioReady();
    void ShutdownAudio();
    void PlayAudioEvent(string? audioEvent, bool restartIfPlaying = true);
    /// <summary>
    /// The default is the opposite of PlayAudioEvent's: SoundService repeats its request at each
    /// change of place, without asking for a restart.
    /// </summary>
    void PlayMusicEvent(string? audioEvent, bool restartIfPlaying = false);
    void PlayAudioEventOnObject(string? audioEvent, SceneObject go);
    void StopAudioEvent(string? audioEvent);
    void StopMusic();
    void StopMusicEvent(string? audioEvent);
    void SetAudioFloat(string paramName, float value);
    void SetAudioBool(string paramName, bool value);
    void SetAudioInt(string paramName, int value);
}
