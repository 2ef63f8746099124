namespace Vantoro.Engine.UI;

/// <summary>Raises an event when pressed and released.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Authored] public SceneEvent OnClick { get; private set; } = new();

    /// <summary>Raised by a click while the button cannot be pressed, so that its owner can say why.</summary>
    [Authored] public SceneEvent OnRefused { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
        else if (IsActiveAndEnabled)
            OnRefused.Invoke();
    }
}
