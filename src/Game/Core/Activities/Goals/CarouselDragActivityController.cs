/*
 * Connects a carousel's drag and item events to a drag-and-drop activity for as long as the
 * component is enabled. A pick-up goes through OnDragStart to StartActivity, and a changed item
 * goes to the subclass's UpdateGameItem. The release that scores a drop is detected by the
 * inherited drag routine, not by OnDragEnd.
 */
namespace Vantoro.Fennick;

/// <summary>A drag-and-drop activity that begins when the middle item of a carousel is picked up.</summary>
public abstract class CarouselDragActivityController : DragAndDropActivityController
{
    [Authored] private ItemTripleInventoryDisplay _inventoryDisplay = null!;

    protected ItemTripleInventoryDisplay Carousel => _inventoryDisplay;

    public override void OnDragStart() => StartActivity();

    public abstract void UpdateGameItem(GameItem? item);

    public virtual void ExternalOnEnable()
    {
        // Each handler registered here needs its match in ExternalOnDisable, or the carousel would
        // go on calling a disabled controller.
        Carousel.RegisterForStartDraggingItem(OnDragStart);
        Carousel.RegisterForStopDraggingItem(OnDragEnd);
        Carousel.RegisterForItemUpdated(UpdateGameItem);
    }

    public virtual void ExternalOnDisable()
    {
        Carousel.DeRegisterForStartDraggingItem(OnDragStart);
        Carousel.DeRegisterForStopDraggingItem(OnDragEnd);
        Carousel.DeRegisterForItemUpdated(UpdateGameItem);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ExternalOnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ExternalOnDisable();
    }
}
