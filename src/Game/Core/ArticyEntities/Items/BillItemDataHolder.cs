/*
 * Adds payment state, dates and text to the shared item data. If the bill feature cannot be read,
 * Import returns false but the shared values stay written.
 */
namespace Vantoro.Fennick;

/// <summary>A bill with its dates.</summary>
public sealed class BillItemDataHolder : GameItemDataHolder
{
    public bool isPayed { get; set; }
    public float sendDate { get; set; }
    public float dueDate { get; set; }
    public string text { get; set; } = "";

    protected override bool Import(ContentObject source) => base.Import(source) && Read<BillItem_PropertiesFeature>(source, feature =>
    {
        isPayed = feature.IsPayed;
        sendDate = feature.SendDate;
        dueDate = feature.DueDate;
        text = feature.Text;
    });
}
