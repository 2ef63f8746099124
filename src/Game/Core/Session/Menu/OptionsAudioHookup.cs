namespace Vantoro.Fennick;

/// <summary>The volume sliders: a move is heard at once, and stored when the options close.</summary>
public sealed class OptionsAudioHookup : ManagedBehaviour
{
    [Authored] private SliderExtended _musicSlider = null!;
    [Authored] private SliderExtended _sfxSlider = null!;

    public void SetMusicAudio(float volume) => SoundService.Instance.SetMusicVolume(volume);

    public void SetSFXAudio(float volume) => SoundService.Instance.SetSFXVolume(volume);

    /// <summary>Nothing to do: the volumes are stored when this is disabled.</summary>
    public void SaveVolume() { }

    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        _musicSlider.SetValue(SoundService.Instance.GetMusicVolume(), sendCallback: false);
        _sfxSlider.SetValue(SoundService.Instance.GetSFXVolume(), sendCallback: false);
    }

    protected override void OnDisable()
    {
        if (SoundService.HasInstance)
            SoundService.Instance.SaveVolumeToPreferences();
    }

    protected override void OnQuit() => OnDisable();
}
