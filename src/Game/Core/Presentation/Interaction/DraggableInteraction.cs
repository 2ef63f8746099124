/*
 * Turns two kinds of input into the same events: pointer events for canvas objects, and collider
 * calls for objects in the world. On awaking it records position, rotation, scale and parent, and
 * the Reset methods put these back. It does not move itself during a drag; a listener such as
 * DragAndDropInteraction does that and judges the drop.
 */
namespace Vantoro.Fennick;

/// <summary>Something that can be dragged, on a canvas or in the world, and put back where it started.</summary>
public sealed class DraggableInteraction : ManagedBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler,
    IColliderPointer
{
    [Authored] private Image? _image;
    [Authored] private SpriteRenderer? _spriteRenderer;
    private bool _isDragging;
    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private Vector3 _originalScale;
    private Transform? _originalParent;

    [Authored] public SceneEvent<DraggableInteraction> OnDragBegin { get; private set; } = new();
    [Authored] public SceneEvent<DraggableInteraction> OnDragEnd { get; private set; } = new();
    [Authored] public SceneEvent<DraggableInteraction> OnDragContinued { get; private set; } = new();
    [Authored] public SceneEvent<DraggableInteraction> OnInteractDown { get; private set; } = new();
    [Authored] public SceneEvent<DraggableInteraction> OnInteractUp { get; private set; } = new();

    /// <summary>Pressed and let go without moving: what a player tries first on a card before learning to drag it.</summary>
    public SceneEvent<DraggableInteraction> OnTapped { get; } = new();

    public bool HasImage() => GetImage() is not null;

    /// <summary>
    /// A found image is kept for later calls; a failed search is not, so it is repeated at the next
    /// call.
    /// </summary>
    public Image? GetImage() => _image ??= Get<Image>();

    public bool HasSpriteRenderer() => GetSpriteRenderer() is not null;

    public SpriteRenderer? GetSpriteRenderer() => _spriteRenderer ??= Get<SpriteRenderer>();

    public void ResetToStartingValues()
    {
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetParent();
    }

    public void ResetPosition() => Transform.Position = _originalPosition;

    public void ResetRotation() => Transform.Rotation = _originalRotation;

    public void ResetScale() => Transform.LocalScale = _originalScale;

    public void ResetParent() => Transform.SetParent(_originalParent);

    /// <summary>
    /// Changes where ResetPosition returns to, without moving the object now.
    /// </summary>
    public void StorePosition(Vector3 position) => _originalPosition = position;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            SetDragging(true);
    }

    public void OnDrag(PointerEvent pointer) => OnDragContinued.Invoke(this);

    // Announced as a beginning, which keeps this the current draggable for the frame in which the drop is judged.
    public void OnEndDrag(PointerEvent pointer) => SetDragging(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // A drag that ends over the same object can also bring a click, which must not count as a
        // tap.
        if (!pointer.IsDragging)
            OnTapped.Invoke(this);
    }

    public void OnColliderDown()
    {
        OnInteractDown.Invoke(this);
        _isDragging = false;
    }

    /// <summary>
    /// The first call after a press starts the drag and later ones continue it: three calls raise
    /// OnDragBegin once and OnDragContinued twice. OnColliderDown clears the flag that tells them
    /// apart.
    /// </summary>
    public void OnColliderHeld()
    {
        if (_isDragging)
            OnDragContinued.Invoke(this);
        else
            SetDragging(true);
    }

    public void OnColliderUp() => OnInteractUp.Invoke(this);

    /// <summary>
    /// Position and rotation are kept in world space, the scale relative to the parent.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        (_originalPosition, _originalRotation) = (Transform.Position, Transform.Rotation);
        (_originalScale, _originalParent) = (Transform.LocalScale, Transform.Parent);
    }

    private void SetDragging(bool dragging)
    {
        OnDragBegin.Invoke(this);
        _isDragging = dragging;
    }
}
