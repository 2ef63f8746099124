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
    protected SpriteButton? SpriteButton { get; private set; }
    protected Button? UIButton { get; private set; }
    protected ButtonType ButtonType => UIButton is null ? ButtonType.SpriteButton : ButtonType.UIButton;

    public virtual void Run() { }

    public void SetInteractable(bool interactable)
    {
        if (UIButton is null)
            SpriteButton?.SetInteractable(interactable);
        else
            UIButton.Interactable = interactable;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        FindButton();
    }

    protected override void OnReset() => FindButton();

    private void FindButton()
    {
        SpriteButton = Get<SpriteButton>();
        UIButton = Get<Button>();
        Panel ??= GetInParent<AbstractPanel>();
    }
}
