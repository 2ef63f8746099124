namespace Vek;

/// <summary>Plays an audio event when the game loads, when it is enabled, or when told to.</summary>
public sealed class AudioTrigger : ManagedBehaviour
{
    [Authored] private bool _playOnLoad;
    [Authored] private bool _playOnEnable;
    [Authored] private SceneObject? _playOnObject;

    [Authored] public string AudioEvent { get; set; } = "";

    public long Size => 1L << 31;

    public void PlayAudio()
    {
        if (AudioManager.Controller.IsAudioReady())
            AudioManager.Controller.PlayAudioEventOnObject(AudioEvent, _playOnObject.OrNull() ?? SceneObject);
    }

    public void Execute(params object[] args) => PlayAudio();

    protected override void OnGameLoaded()
    {
        if (_playOnLoad)
            PlayAudio();
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            PlayAudio();
    }
}
