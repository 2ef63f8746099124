namespace Vantoro.Fennick.Model;

/// <summary>Which of the playable children a hairstyle suits.</summary>
public enum ValidChild { None = 0, Liska = 1, Orrin = 2, Both = 4 }

/// <summary>A hairstyle, which gets messy and is combed.</summary>
public sealed class HairStyleItem : EquippableItem
{
    public HairStyleItem() { }

    public HairStyleItem(HairStyleItemDataHolder holder) : base(holder) =>
        (Live2DParamNames, ValidForChild) = ([.. holder.Live2DParamNames], holder.ValidForChild);

    public override ItemType ItemType => ItemType.Hairstyle;
    [Distinct] public List<string> Live2DParamNames { get; set; } = [];
    public ValidChild ValidForChild { get; set; }
    public bool IsMessy { get; set; }

    /// <summary>The player's copy of the style worn last.</summary>
    public static HairStyleItem? Current =>
        GameInventory.Player.GetItem(GlobalProperties.Get("LastHairStyleEquipped", "")) as HairStyleItem;

    public override EquippableSlot GetSlot() => EquippableSlot.Hair;
    public override List<string> GetLive2DParamNames() => Live2DParamNames;
    public override void Equip() => IsWorn = true;
    public override void Unequip() => IsWorn = false;
    public override bool IsDirty() => IsMessy;
    public override void FlagAsDirtyAndMoveToHamper() => SetMessy(true);
    public override void FlagAsClean() => SetMessy(false);

    public void MarkAsEquipped()
    {
        IsWorn = true;
        GlobalProperties.Set("LastHairStyleEquipped", Name, true);
    }

    /// <summary>Deliberately empty: the wardrobe takes the old hairstyle off itself when it sets a new one.</summary>
    public void UnequipPreviousHairstyle() { }

    public override GameItemSaveData Serialize() => new() { IsEquipped = IsWorn, IsDirty = IsMessy };

    public override bool Deserialize(GameItemSaveData data)
    {
        (IsWorn, IsMessy) = (data.IsEquipped, data.IsDirty);
        return true;
    }

    protected override void ResetCopy() => Deserialize(default);

    private void SetMessy(bool isMessy)
    {
        IsMessy = isMessy;
        Live2DManager.Instance.RefreshHairstyle();
    }
}
