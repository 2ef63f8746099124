/*
 * Turns panel presses and console commands into calls on the audio controllers that AudioManager
 * holds. Commands that take an event name go through WhenNamed, and the one-argument forms for
 * music, stingers and motions call their two-argument forms with a restart of false. Music and
 * sound effects use the general controller, while stingers and motions need the Fabric one.
 */
using TRVK.Debugger;
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Music, sound effects, stingers and the sounds of motions, by their event names.</summary>
[CommandPrefix("Audio.")]
public sealed class DebuggerOptionsGroup_Audio : AbstractDebuggerOptionsGroup
{
    private static IAudioController Audio => AudioManager.Controller;

    /// <summary>
    /// May be null, and then the stinger and motion commands do nothing and print nothing.
    /// </summary>
    private static FabricAudioController? Fabric => AudioManager.GetController<FabricAudioController>();

    public override string GroupName => "Audio";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    /// <summary>
    /// Takes no event name: SoundService picks the music from the current place, while the
    /// overloads below play the event they are given.
    /// </summary>
    [OptionCategory("Common"), Command("PlayMusic")]
    public void PlayMusic() => SoundService.Instance.PlayMusicForCurrentPlace();

    [OptionCategory("Common"), Command("StopMusic")]
    public void StopMusic() => Audio.StopMusic();

    /// <summary>
    /// Restarts a sound that is already playing, whereas music, stingers and motions restart only
    /// on request.
    /// </summary>
    [Command("PlaySFX")]
    public void PlaySFX([AudioName] string sfxName) => WhenNamed(sfxName, () => Audio.PlayAudioEvent(sfxName, restartIfPlaying: true));

    [Command("StopSFX")]
    public void StopSFX([AudioName] string sfxName) => WhenNamed(sfxName, () => Audio.StopAudioEvent(sfxName));

    [Command("PlayMusic")]
    public void PlayMusic([AudioName] string musicName) => PlayMusic(musicName, false);

    [Command("PlayMusic")]
    public void PlayMusic([AudioName] string musicName, bool restartIfPlaying) => WhenNamed(musicName, () => Audio.PlayMusicEvent(musicName, restartIfPlaying));

    [Command("StopMusic")]
    public void StopMusic([AudioName] string musicName) => WhenNamed(musicName, () => Audio.StopMusicEvent(musicName));

    [Command("PlayStinger")]
    public void PlayStinger([AudioName] string stingerName) => PlayStinger(stingerName, false);

    [Command("PlayStinger")]
    public void PlayStinger([AudioName] string stingerName, bool restartIfPlaying) => WhenNamed(stingerName, () => Fabric?.PlayStingerEvent(stingerName, restartIfPlaying));

    [Command("PlayMotion")]
    public void PlayMotion([AudioName] string motionName) => PlayMotion(motionName, false);

    [Command("PlayMotion")]
    public void PlayMotion([AudioName] string motionName, bool restartIfPlaying) => WhenNamed(motionName, () => Fabric?.PlayMotionEvent(motionName, restartIfPlaying));

    /// <summary>
    /// Skips the action for a null or empty name; other text, even a mistyped name, reaches the
    /// controller.
    /// </summary>
    private static void WhenNamed(string name, Action play)
    {
        if (!string.IsNullOrEmpty(name))
            play();
    }
}
