namespace Vantoro.Fennick;

/// <summary>An announcement with a picture and a call to action.</summary>
public sealed class ModalPanelPopupMessage : MessageModal
{
    [Authored] private Button _callToActionButton = null!;
    [Authored] private Image _image = null!;

    private Action? _onThirdOption;

    public void SetButtonTexts(ModalText? callToAction) => callToAction?.Relabel(LabelOf(_callToActionButton));

    /// <summary>A popup has no confirm button: its two are close and the call to action.</summary>
    public new void BindButtons(Action? onCancel, Action? onCallToAction)
    {
        base.BindButtons(null, onCancel);
        _onThirdOption = BindOptional(_callToActionButton, onCallToAction);
    }

    public void SetSprite(string? spritePath)
    {
        _image.Sprite = SimpleResourceHandler.LoadAsset<Sprite>(spritePath, SceneObject);
        _image.SceneObject.SetActive(_image.Sprite is not null);
    }

    public void SetActionButtonActive(bool active) => _callToActionButton.SceneObject.SetActive(active);

    public void OnThirdOptionClicked() => CloseAfter(_onThirdOption);

    protected override void OnStart()
    {
        base.OnStart();
        _callToActionButton.OnClick.Add(OnThirdOptionClicked);
    }
}
