/*
 * Holds what a tab needs whatever its group: the group calls Select and Deselect, which raise the
 * two scene events, and IsEnabled is there for subclasses to check before they pass the pointer
 * on.
 */
namespace Vantoro.Fennick;

/// <summary>A tab, which passes the pointer on to its group for as long as it is enabled.</summary>
public abstract class TabButtonBase : Component, IPointerEnterHandler, IPointerClickHandler, IPointerExitHandler
{
    [Authored] public SceneEvent OnTabSelected { get; private set; } = new();
    [Authored] public SceneEvent OnTabDeselected { get; private set; } = new();
    [Authored] public bool IsEnabled { get; private set; } = true;

    public Image? Background => field ??= Get<Image>();

    /// <summary>
    /// Flag and Button, where there is one, change together, so they cannot disagree.
    /// </summary>
    public void SetEnabled(bool enable)
    {
        IsEnabled = enable;
        Get<Button>()?.Interactable = enable;
    }

    public void Select() => OnTabSelected.Invoke();

    public void Deselect() => OnTabDeselected.Invoke();

    public abstract void OnPointerEnter(PointerEvent pointer);

    public abstract void OnPointerClick(PointerEvent pointer);

    public abstract void OnPointerExit(PointerEvent pointer);
}
