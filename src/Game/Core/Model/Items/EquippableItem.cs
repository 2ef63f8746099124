/*
 * Keeps the single worn flag that Equip sets, Unequip clears and IsEquipped reports, with dirt
 * handling left as empty defaults for subclasses to override.
 */
namespace Vantoro.Fennick.Model;

/// <summary>The part that clothes, accessories and hairstyles share: being worn.</summary>
public abstract class EquippableItem : GameItem, IEquippableItem
{
    protected EquippableItem() { }

    protected EquippableItem(GameItemDataHolder holder) : base(holder) { }

    protected bool IsWorn { get; set; }

    public bool IsEquipped() => IsWorn;
    public abstract EquippableSlot GetSlot();
    public virtual List<string> GetLive2DParamNames() => [];
    public virtual bool IsDirty() => false;
    public virtual void FlagAsDirtyAndMoveToHamper() { }
    public virtual void FlagAsClean() { }

    public virtual void Equip()
    {
        // Equipping a worn item again does nothing, so the pickup sound is not repeated.
        if (IsWorn)
            return;

        IsWorn = true;
        PlayPickupSound();
    }

    public virtual void Unequip()
    {
        if (!IsWorn)
            Log.Warning(TRVKCategory.GameItem, $"Trying to unequip item {Name} when it's not already equipped");
        IsWorn = false;
    }

    /// <summary>
    /// A copy of a worn item starts unworn.
    /// </summary>
    protected override void ResetCopy() => IsWorn = false;
}
