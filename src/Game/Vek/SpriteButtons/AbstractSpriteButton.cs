namespace Vek;

/// <summary>The kind of button that an <see cref="AbstractSpriteButton"/> sits on.</summary>
public enum ButtonType
{
    SpriteButton,
    UIButton,
}

/// <summary>An action that sits on a sprite button or on a canvas button.</summary>
public abstract class AbstractSpriteButton : AbstractUIElement, ICommand, IRun
{
    [Authored] protected AbstractPanel? Panel { get; private set; }
    private Button? _UIButton;
    private ButtonType _buttonType;

    protected SpriteButton? SpriteButton { get; private set; }
    protected Button? UIButton => _UIButton;

    /// <summary>The canvas button wins when the object has both.</summary>
    protected ButtonType ButtonType => _buttonType;

    public virtual void Run() { }

    public void SetInteractable(bool interactable)
    {
        if (_UIButton is null)
            SpriteButton?.SetInteractable(interactable);
        else
            _UIButton.Interactable = interactable;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        FindButton();
    }

    protected override void OnReset() => FindButton();

    private void FindButton()
    {
        if ((SpriteButton = Get<SpriteButton>()) is not null)
            _buttonType = ButtonType.SpriteButton;
        if ((_UIButton = Get<Button>()) is not null)
            _buttonType = ButtonType.UIButton;
        Panel ??= GetInParent<AbstractPanel>();
    }
}
