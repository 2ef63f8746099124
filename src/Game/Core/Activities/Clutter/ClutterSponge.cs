namespace Vantoro.Fennick;

/// <summary>A sponge that is dragged over the room's stains to wipe them, and springs back to its dish when let go.</summary>
public sealed class ClutterSponge : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Authored] private ClutterHandler _clutterHandler = null!;
    private Vector2? startPosition;
    private CanvasGroup? canvasGroup;
    private Canvas? sceneCanvas;
    private ClutterPlacement? _wiping;

    private RectTransform Rect => (RectTransform)Transform;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _clutterHandler.HoldSponge();
        canvasGroup?.BlocksRaycasts = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Rect.AnchoredPosition += pointer.Delta / (sceneCanvas?.ScaleFactor is > 0 and var scale ? scale : 1);

        // Letting the rays through is what lets the stain under the sponge be found.
        var under = pointer.Hit?.Get<ClutterPlacement>();
        if (under != _wiping)
            _wiping?.StopWiping();
        _wiping = under;
        _wiping?.Wipe(pointer.Delta.Length());
    }

    public void OnEndDrag(PointerEvent pointer) => PutBack();

    protected override void OnEnable()
    {
        startPosition ??= Rect.AnchoredPosition;
        canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>();
        sceneCanvas ??= GetInParent<Canvas>();
    }

    protected override void OnDisable() => PutBack();

    private void PutBack()
    {
        _wiping?.StopWiping();
        _wiping = null;
        _clutterHandler.ReleaseSponge();
        Rect.AnchoredPosition = startPosition ?? Rect.AnchoredPosition;
        canvasGroup?.BlocksRaycasts = true;
    }
}
