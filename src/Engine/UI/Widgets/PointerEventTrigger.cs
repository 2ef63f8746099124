namespace Vantoro.Engine.UI;

/// <summary>Hands what the pointer does to this element on to scene events, for data to bind.</summary>
public sealed class PointerEventTrigger
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Authored] public SceneEvent OnPress { get; private set; } = new();
    [Authored] public SceneEvent OnRelease { get; private set; } = new();
    [Authored] public SceneEvent OnTap { get; private set; } = new();
    [Authored] public SceneEvent OnDragBegin { get; private set; } = new();
    [Authored] public SceneEvent OnDragging { get; private set; } = new();
    [Authored] public SceneEvent OnDragEnd { get; private set; } = new();

    /// <summary>True from the start of a drag until it ends, by the finger or by <see cref="OnEndDrag"/>.</summary>
    public bool IsDragging { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnPress.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnRelease.Invoke();

    public void OnPointerClick(PointerEvent pointer) => OnTap.Invoke();

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        OnDragBegin.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
            OnDragging.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        OnDragEnd.Invoke();
    }
}
