namespace Vantoro.Engine.UI;

/// <summary>Raises an event when pressed and released.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Authored] public SceneEvent OnClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
