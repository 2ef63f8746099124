/*
 * Checks how FabricAudioController starts, fades, stops, pauses and names sounds, mostly by
 * reading which events the mixer has active. The tests run the headless world for set times, so
 * that a call falls inside a fade or delay, or after it. The last test goes through SoundService
 * and the stored preferences instead.
 */
using Vantoro.Engine;
using Vantoro.Engine.Audio;
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class AudioControllerTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    private readonly FabricAudioController _audio = new();

    private static IEnumerable<string> Playing => AudioMixer.Current.ActiveEvents;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheGameOpensWithTheMenusTune()
    {
        Scenes.Load("Boot");
        _world.Run(3);
        // Only looping sounds are compared, so a short effect heard during the opening does not
        // matter.
        Assert.Equal(["Menu"], Playing.Where(name => AudioMixer.Current.FindSound(name)!.Loops));
    }

    [Fact]
    public void NewMusicFadesTheOldOut()
    {
        _audio.PlayMusicEvent("");
        _audio.PlayMusicEvent("Outside");
        // Straight after the change both tunes are active, as the old one is still fading; 1.2 s
        // later only the new one is left.
        Assert.Equal(["HouseSummer", "Outside"], Playing);
        _world.Run(1.2f);
        Assert.Equal(["Outside"], Playing);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("out and back")]
    [InlineData("stop and play")]
    public void MusicPlayedAgainDuringItsFadeOutGoesOn(string how)
    {
        _audio.PlayMusicEvent("Work");
        _world.Run(2);
        if (how == "out and back")
            _audio.PlayMusicEvent("Outside");
        else if (how == "stop and play")
            _audio.StopMusic();
        // At 0.3 s the old music is still fading when it is asked for again. The second call also
        // uses the full name Music/Work, which must lead to the same sound as Work and leave it
        // playing once.
        _world.Run(0.3f);
        _audio.PlayMusicEvent("Music/Work", restartIfPlaying: how == "restart");
        _world.Run(3);
        Assert.Equal(["Work"], Playing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedStopIsCancelledByPlayingAgain(bool playsAgain)
    {
        _audio.PlayAudioEvent(AudioEventKeys.SFX_Shower);
        _audio.InterruptableDelayedStopAudioEvent(AudioEventKeys.SFX_Shower, 1);
        // The stop is due at 1 s, the second play comes at 0.5 s and the check at 1.5 s, when a
        // stop that was not cancelled would have taken effect.
        _world.Run(0.5f);
        if (playsAgain)
            _audio.PlayAudioEvent(AudioEventKeys.SFX_Shower, restartIfPlaying: false);
        _world.Run(1);
        Assert.Equal(playsAgain, Playing.Any());
    }

    [Fact]
    public void ResumingPlaysWhatPausingStopped()
    {
        _audio.PlayMusicEvent("Work");
        // The lower-case name must still find the sound, which is listed as Shower below.
        _audio.PlayAudioEvent("sfx/shower");
        _audio.OnPaused();
        Assert.Empty(Playing);
        _audio.OnResumed();
        Assert.Equal(["Work", "Shower"], Playing);
    }

    [Theory]
    [InlineData("SFX/RoomChoise", "Closest match is SFX/RoomChoice")]
    [InlineData(null, "doesn't exists")]
    [InlineData("Music/Work", "via the Music macro")]
    public void ARefusedEffectIsLoggedAndSilent(string? name, string message)
    {
        _audio.PlayAudioEvent(name);
        Assert.Contains(_world.Errors, entry => entry.Message.Contains(message));
        Assert.Empty(Playing);
    }

    /// <summary>
    /// The kind of sound is read from either end of the name, cut off and put in front, so DoorSFX
    /// becomes SFX/Door. A name without a kind, such as Door, counts as SFX.
    /// </summary>
    [Theory]
    [InlineData("MusicOutside", "Music/Outside")]
    [InlineData("OutsideMusic", "Music/Outside")]
    [InlineData("KitchenAmbience", "Ambience/Kitchen")]
    [InlineData("DoorSFX", "SFX/Door")]
    [InlineData("Door", "SFX/Door")]
    public void AnEventIsNamedAfterItsSound(string sound, string name) =>
        Assert.Equal(new(name, sound), AudioModule.CreateMapping<FabricAudioEventMapping>(sound));

    [Fact]
    public void AMissingBusLeavesItsStoredVolumeAlone()
    {
        // The overlay's bank names a bus for the effects alone. Saving must then store 0.5 for the
        // effects but keep the 0.25 already stored for music; a lost preference would show up as
        // the default of 1.
        var overlay = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", "Audio"));
        File.WriteAllText(Path.Combine(overlay.FullName, "Bank.yaml"), "Effects: { bus: Fabric_SFX }");
        Content.AddOverlay(overlay.Parent!.FullName);
        AppSettings.SetPlayerPref("MusicVolume", 0.25f);

        SoundService.Instance.SetSFXVolume(0.5f);
        SoundService.Instance.SaveVolumeToPreferences();

        Assert.Equal((0.25f, 0.5f), (AppSettings.GetPlayerPref("MusicVolume", 1f), AppSettings.GetPlayerPref("SFXVolume", 1f)));
    }
}
