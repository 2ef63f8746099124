namespace Vantoro.Fennick;

/// <summary>Makes the button on its object click audibly.</summary>
public sealed class ButtonSound : Component
{
    /// <summary>Empty for a button whose action brings a sound of its own.</summary>
    [Authored] private string _sound = "SFX/ButtonClick";

    protected override void Start()
    {
        if (_sound.Length > 0) Get<Button>()?.OnClick.Add(() => AudioManager.Controller.PlayAudioEvent(_sound, true));
    }
}
