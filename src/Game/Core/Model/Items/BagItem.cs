namespace Vantoro.Fennick.Model;

/// <summary>A bag, whole or damaged as authored.</summary>
public sealed class BagItem : GameItem
{
    public BagItem() { }

    public BagItem(BagItemDataHolder holder) : base(holder) => FillValues(this, holder.isDamaged, holder.Damage);

    public override ItemType ItemType => ItemType.Bag;
    public bool IsDamaged { get; set; }
    public float Damage { get; set; }

    public static void FillValues(BagItem item, bool isDamaged, float damage) => (item.IsDamaged, item.Damage) = (isDamaged, damage);

    /// <summary>Bags take no damage in play.</summary>
    public void DamageBag(float percentage) { }
}
