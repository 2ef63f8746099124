/*
 * Holds a bill's text, its paid flag and its send and due dates. The holder's dates are cast to
 * whole numbers on construction, and FillValues sets all four values together, just as given.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A bill to pay.</summary>
public sealed class BillItem : GameItem
{
    public BillItem() { }

    public BillItem(BillItemDataHolder holder) : base(holder) =>
        FillValues(this, holder.isPayed, holder.text, (int)holder.sendDate, (int)holder.dueDate);

    public override ItemType ItemType => ItemType.Bill;
    public bool IsPayed { get; set; }
    public string Text { get; set; } = "";
    public int SendDate { get; set; }
    public int DueDate { get; set; }

    public static void FillValues(BillItem item, bool isPayed, string text, int sendDate, int dueDate) =>
        (item.IsPayed, item.Text, item.SendDate, item.DueDate) = (isPayed, text, sendDate, dueDate);
}
