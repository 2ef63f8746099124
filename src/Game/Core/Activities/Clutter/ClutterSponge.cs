namespace Vantoro.Fennick;

/// <summary>A sponge that can be dragged about the screen and springs back when let go.</summary>
public sealed class ClutterSponge : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Authored] private ClutterHandler _clutterHandler = null!;
    private Vector2? _startPosition;

    private RectTransform Rect => (RectTransform)Transform;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _startPosition ??= Rect.AnchoredPosition;
        _clutterHandler.HoldSponge();
        Get<CanvasGroup>()?.BlocksRaycasts = false;
    }

    public void OnDrag(PointerEvent pointer) => Rect.AnchoredPosition += pointer.Delta;

    public void OnEndDrag(PointerEvent pointer) => PutBack();

    protected override void OnDisable() => PutBack();

    private void PutBack()
    {
        _clutterHandler.ReleaseSponge();
        Rect.AnchoredPosition = _startPosition ?? Rect.AnchoredPosition;
        Get<CanvasGroup>()?.BlocksRaycasts = true;
    }
}
