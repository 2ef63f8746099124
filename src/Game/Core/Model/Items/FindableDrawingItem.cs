/*
 * Holds a hidden drawing's two pictures and the name of its dialogue, and picks which picture the
 * close-up shows for the child being played.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A drawing the child has hidden in the house.</summary>
public sealed class FindableDrawingItem : SortableItem
{
    public FindableDrawingItem() { }

    /// <summary>
    /// A missing picture or dialogue reference becomes an empty string, which
    /// GetUpCloseImageResource relies on when it tests the length.
    /// </summary>
    public FindableDrawingItem(FindableDrawingDataHolder holder) : base(holder) =>
        FillValues(this, holder.colorImage ?? "", holder.alternateColorImage ?? "",
            holder.dialogueOnFound_Reference.GetObject()?.TechnicalName ?? "");

    public override ItemType ItemType => ItemType.FindableDrawing;
    [PictureName] public string ColorImage { get; set; } = "";

    /// <summary>The picture as Liska would have drawn it, when that differs.</summary>
    [PictureName] public string AlternateColorImage { get; set; } = "";

    public string DialogueOnFound { get; set; } = "";

    public static void FillValues(FindableDrawingItem item, string colorImage, string alternateColorImage, string dialogueOnFound) =>
        (item.ColorImage, item.AlternateColorImage, item.DialogueOnFound) = (colorImage, alternateColorImage, dialogueOnFound);

    /// <summary>
    /// Without an alternate, ColorImage serves both children; with one, Orrin still gets ColorImage
    /// and otherwise the alternate is shown.
    /// </summary>
    public string GetUpCloseImageResource() =>
        AlternateColorImage.Length == 0 || Live2DManager.Instance.ChildIsOrrin() ? ColorImage : AlternateColorImage;
}
