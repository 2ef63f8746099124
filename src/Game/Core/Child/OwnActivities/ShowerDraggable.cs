/*
 * Follows the pointer while dragged and, when let go, either snaps to the drop spot and reports
 * its type to the shower controller or returns to where it began. The controller calls
 * Reinitialize before it offers the item, and ItemDropped once the item is taken, after which no
 * new drag begins. A drop alone does not lock the item, since the controller decides whether it
 * was accepted.
 */
namespace Vantoro.Fennick;

/// <summary>What can be handed to a showering child.</summary>
public enum ShowerDraggableItemType { Soap, Towel, loofah }

/// <summary>Something the player drags to the hand that reaches out of the shower.</summary>
public sealed class ShowerDraggable : Component, IColliderPointer
{
    [Authored] private ShowerDraggableItemType _type;
    [Authored] private Collider _dropSpot = null!;
    [Authored] private ShowerChildActivityController _showerChildActivityController = null!;
    [Authored] private AudioCommand? _audioCommandDragObject;
    private Collider? _draggableCollider;
    private Vector3? _startPosition;
    private bool itemDropped;
    private bool _isBeingDragged;

    public ShowerDraggableItemType GetItemType() => _type;

    public void ItemDropped() => itemDropped = true;

    public void Reinitialize()
    {
        (itemDropped, Transform.LocalRotation) = (false, Quaternion.Identity);
        // The first call, or the first drag if that comes earlier, records the place. Later calls
        // restore it, which also undoes the shift left by the trip with the hand.
        Transform.LocalPosition = _startPosition ??= Transform.LocalPosition;
    }

    public void OnBeginDrag()
    {
        if (itemDropped)
            return;

        _startPosition ??= Transform.LocalPosition;
        _audioCommandDragObject?.Run();
        _isBeingDragged = true;
    }

    public void OnEndDrag()
    {
        if (!_isBeingDragged)
            return;

        _isBeingDragged = false;
        _audioCommandDragObject?.Run();
        // Without a collider of its own the item counts as having missed, since null is not true.
        if ((_draggableCollider ??= Get<Collider>())?.IsTouching(_dropSpot) != true)
        {
            Reinitialize();
            return;
        }

        Transform.Position = _dropSpot.Transform.Position;
        _showerChildActivityController.OnShowerItemDropped(_type);
    }

    void IColliderPointer.OnColliderDown() => OnBeginDrag();

    void IColliderPointer.OnColliderUp() => OnEndDrag();

    protected override void Update()
    {
        if (_isBeingDragged && Camera.Main is { } camera)
            Transform.Position = camera.ScreenToWorld(Input.PointerPosition).WithZ(Transform.Position.Z);
    }
}
