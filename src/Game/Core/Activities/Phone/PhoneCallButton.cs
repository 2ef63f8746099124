/*
 * Shows a contact in one of three states, chosen by the phone each time its menu opens. A known
 * contact has a caption and its own picture, at full strength if it can be called and dimmed if
 * not; an undiscovered one is dimmed, without caption.
 */
namespace Vantoro.Fennick;

/// <summary>One contact in the phone's menu.</summary>
public sealed class PhoneCallButton : Component
{
    [Authored] private Image _image = null!;
    [Authored] private Button _button = null!;
    [Authored] private CanvasGroup? _group;
    [Authored] private SceneObject? _caption;
    [Authored] private Sprite? _contactNotDiscoveredSprite;

    /// <summary>The name of the contact's person record.</summary>
    [Authored("SpeakerData")] public string Speaker { get; set; } = "";

    public void SetContactCanBeCalled() => ShowContact(canBeCalled: true);

    public void SetContactCannotBeCalled() => ShowContact(canBeCalled: false);

    public void SetContactNotDiscovered()
    {
        SetState(isKnown: false, canBeCalled: false);
        // The contact's loaded picture is marked for unloading before it is replaced; the authored
        // sprite, if already showing, must not be.
        if (_image.Sprite != _contactNotDiscoveredSprite)
            SimpleResourceHandler.MarkSpriteForImageToUnload(_image);
        _image.Sprite = _contactNotDiscoveredSprite;
    }

    private void SetState(bool isKnown, bool canBeCalled)
    {
        _button.Interactable = canBeCalled;
        _group?.Alpha = canBeCalled ? 1 : 0.6f;
        _caption?.SetActive(isKnown);
    }

    private void ShowContact(bool canBeCalled)
    {
        SetState(isKnown: true, canBeCalled);
        // Speaker is read at this point, so it has to be set before the state is chosen.
        _image.Sprite = this.LoadSprite(FennickRules.Get<Person>(Speaker)?.Resource?.GetSpriteAddress());
    }
}
