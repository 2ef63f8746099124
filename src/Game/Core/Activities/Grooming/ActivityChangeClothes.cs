namespace Vantoro.Fennick;

/// <summary>Dressing on a canvas, driven step by step by the scene and outside the activity service.</summary>
public sealed class ActivityChangeClothes : ManagedBehaviour
{
    [Authored] private ItemDisplay? _itemDisplayReference;
    private ClothingItem? _clothingItem;

    [Authored] public Image StandardImage { get; set; } = null!;
    [Authored] public Image DraggableImage { get; set; } = null!;

    public void UpdateGameItem(GameItem? item)
    {
        _clothingItem = Wardrobe.AsClothing(item, this);
        if (_clothingItem is not null)
            DraggableImage.ShowAddress(_clothingItem.GetResource());
    }

    public void StartActivity() => (StandardImage.Enabled, DraggableImage.Color) = (false, Color.White);

    public void FailActivity() => (StandardImage.Enabled, DraggableImage.Color) = (true, Color.Clear);

    public void StopActivity()
    {
        FailActivity();
        ChangeClothes();
    }

    // A piece is taken wherever its picture shows, so the box it is pressed in grows with the picture and never falls short of it.
    protected override void LateUpdate()
    {
        if (StandardImage.Sprite is not null && Get<BoxCollider>() is { } area)
            area.Size = StandardImage.DrawnRect.Size * StandardImage.Transform.LocalScale.XY() / Screen.PixelsPerUnit;
    }

    public void ChangeClothes() => Wardrobe.TryPutOn(_clothingItem ?? _itemDisplayReference?.GameItem, this);
}
