namespace Vantoro.Fennick.Model;

/// <summary>What part of a room a decoration is.</summary>
public enum DecorationType { None, Paint, Walls, Floor, Table, Appliance }

/// <summary>Furniture or an ornament for one decoration slot.</summary>
public class DecorationItem : GameItem
{
    public DecorationItem() { }

    public DecorationItem(DecorationItemDataHolder holder) : base(holder)
    {
        FillValues(this, holder.DecorationSlot_SO.NameOrEmpty(), holder.decorationType.ByName<DecorationType>(), holder.iconResource ?? "");
        DecorationBuffs = holder.decorationBuffs_SO.Names();
        if (Name.Split('_', 2) is [var room, var rest])
            NiceName = $"{ItemType}/{room}/{rest}";
    }

    public override ItemType ItemType => ItemType.Decoration;
    [RuleName<DecorationSlot>] public string DecorationSlot { get; set; } = "";
    public int Progress { get; set; }
    public DecorationType DecorationType { get; set; }
    [RuleName<Buff>, Distinct] public List<string> DecorationBuffs { get; set; } = [];
    [PictureName] public string IconResource { get; set; } = "";

    /// <summary>A piece the family has been given or has bought and never yet put out: what is left to do.</summary>
    public bool IsUnplaced { get; set; }

    /// <summary>A template to show in place of a sprite; usually empty.</summary>
    public string PrefabResource { get; set; } = "";

    /// <summary>Whether the piece is the one its slot held when the family moved in.</summary>
    public bool CameWithTheHouse() => Vantoro.Fennick.DecorationSlot.Find(DecorationSlot)?.DefaultItem == Name;

    public static void FillValues(DecorationItem item, string slot, DecorationType type, string iconResource) =>
        (item.DecorationSlot, item.DecorationType, item.IconResource) = (slot, type, iconResource);

    public bool UsesPrefabForDecoration() => PrefabResource.Length > 0;

    public virtual void SetProgress(int progress) => Progress = Math.Clamp(progress, 0, 100);

    public override bool IsValidAsCondition() => DecorationService.Instance.IsDecorationPlaced(Name);

    /// <summary>A new piece waits to be put out, unless it came with the house or already stands in its slot.</summary>
    public void MarkAcquired()
    {
        var slot = Vantoro.Fennick.DecorationSlot.Find(DecorationSlot);
        IsUnplaced = slot is null || (slot.DefaultItem != Name && slot.CurrentItem != Name);
    }

    public override GameItemSaveData Serialize() => new() { Progress = Progress, IsUnplaced = IsUnplaced };

    public override bool Deserialize(GameItemSaveData data)
    {
        Progress = data.Progress;
        IsUnplaced = data.IsUnplaced;
        return true;
    }

    protected override void ResetCopy() => DecorationBuffs = [];
}
