/*
 * Swaps the carousel's still picture for a draggable one while a piece is carried, and swaps them
 * back on stop. StartActivity begins the drag; StopActivity cancels it, returns the picture to the
 * place OnStart recorded, and dresses the child if WasActivityStarted is set. The piece comes from
 * UpdateGameItem, or from the carousel's middle item when none is held.
 */
namespace Vantoro.Fennick;

/// <summary>Dressing: drag a piece of clothing from the carousel onto the child.</summary>
public sealed class ClothesActivityController : CarouselDragActivityController
{
    [Authored] private AudioCommand? _pickupDropClothesAudio;
    private ClothingItem? _clothingItem;
    private Vector3 _initialDraggablePosition;

    public override void StartActivity()
    {
        // SetCarried disables the still picture, so a start during a carry is refused here.
        if (!Carousel.StandardImage.Enabled || !TryStart())
            return;

        DragObject = Carousel.DraggableImage.SceneObject;
        BeginDrag();
        SetCarried(true);
    }

    public override void StopActivity()
    {
        Cancel();
        SetCarried(false);
        Carousel.DraggableImage.Transform.LocalPosition = _initialDraggablePosition;
        if (WasActivityStarted)
            ChangeClothes();
        StopOrCancel();
    }

    public override void UpdateGameItem(GameItem? item)
    {
        _clothingItem = Wardrobe.AsClothing(item, this);
        if (_clothingItem is not null)
            Carousel.DraggableImage.ShowAddress(_clothingItem.GetResource());
    }

    public void ChangeClothes()
    {
        // The carousel is redrawn only when the item really was clothing and was put on.
        if (Wardrobe.TryPutOn(_clothingItem ?? Carousel.MiddleItem.GameItem, this))
            Carousel.UpdateDisplay();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _initialDraggablePosition = Carousel.DraggableImage.Transform.LocalPosition;
    }

    private void SetCarried(bool isCarried)
    {
        Carousel.StandardImage.Enabled = !isCarried;
        Carousel.DraggableImage.Enabled = isCarried;
        _pickupDropClothesAudio?.Run();
    }
}
