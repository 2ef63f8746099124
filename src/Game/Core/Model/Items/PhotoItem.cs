/*
 * Adds an alternate picture and a text to a sortable item.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A photograph.</summary>
public sealed class PhotoItem : SortableItem
{
    public PhotoItem() { }

    /// <summary>
    /// Text has no source in the holder and stays empty until FillValues or the setter supplies it.
    /// </summary>
    public PhotoItem(PhotoItemDataHolder holder) : base(holder) => AlternateResource = holder.alternativeResource ?? "";

    public override ItemType ItemType => ItemType.Photo;
    [PictureName] public string AlternateResource { get; set; } = "";
    public string Text { get; set; } = "";

    public static void FillValues(PhotoItem item, string alternateResource, string text) =>
        (item.AlternateResource, item.Text) = (alternateResource, text);
}
