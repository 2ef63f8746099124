/*
 * Carries a comfort value bounded to -100 through 100, taken from the data holder on construction
 * and put back to 0 by ResetCopy.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A toy or soap for the bath.</summary>
public sealed class BathItem : GameItem
{
    public BathItem() { }

    public BathItem(BathItemDataHolder holder) : base(holder) => Comfort = holder.confort;

    public override ItemType ItemType => ItemType.Bath;
    [Bounds(-100, 100)] public float Comfort { get; set; }

    public static void FillValues(BathItem item, float comfort, int price) => (item.Comfort, item.Price) = (comfort, price);

    protected override void ResetCopy() => Comfort = 0f;
}
