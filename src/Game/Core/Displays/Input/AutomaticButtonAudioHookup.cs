namespace Vantoro.Fennick;

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class AutomaticButtonAudioHookup : ManagedBehaviour
{
    [Authored] private string _audioEvent = "SFX/ButtonClick";

    public void ButtonPressed() => Sfx.Play(_audioEvent);

    protected override void OnStart()
    {
        base.OnStart();
        Get<Button>()?.OnClick.Add(ButtonPressed);
    }
}
