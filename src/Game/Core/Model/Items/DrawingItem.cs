/*
 * Adds a coloured flag to a sortable item and looks up its "Colored" sprite, giving null where
 * there is none.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A drawing the child has made.</summary>
public sealed class DrawingItem : SortableItem
{
    public DrawingItem() { }

    public DrawingItem(DrawingItemDataHolder holder) : base(holder) { }

    public override ItemType ItemType => ItemType.Drawing;
    public bool isColored { get; set; }

    public string? GetColorImageAddress() => SpriteAddress("Colored");
}
