namespace Vantoro.Fennick;

/// <summary>A named list of items: the starting kit, the shop's stock, the drawings the child can make.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class ItemSet : ArticyRule
{
    public ItemSet() { }

    public ItemSet(ItemSetDataHolder holder) : base(holder)
    {
        if (holder.ArticyRef.GetObject() is null)
        {
            Log.Error(TRVKCategory.Rules, $"ItemSet data holder : {holder.Name} has no valid ArticyRef");
            return;
        }

        IsShopItemSet = holder.IsShopItemSet;
        NewItemNames = [.. holder.GameItemsMatchingItemSet.Names().Distinct().Order()];
        Conditions = holder.Conditions;
    }

    /// <summary>Extra shop stock, on offer while the conditions hold.</summary>
    public bool IsShopItemSet { get; set; }

    public ArticyGeneralConditions? Conditions { get; set; }
    [RuleName<GameItem>, Distinct] public List<string> NewItemNames { get; set; } = [];

    public List<GameItem> GetAllNewGameItems() => FennickRules.GetMany<GameItem>(NewItemNames);

    public List<GameItem> GetAllItemsNotInInventories() => GetAllNewGameItems().FindAll(item => item switch
    {
        DecorationItem => !GameInventory.Decorations.HaveItem(item),
        CraftingItem kit => !GameInventory.Player.HaveItem(kit) && !GameInventory.Player.HaveItem(kit.Creates),
        PlantItem seeds => !GameInventory.Player.HaveItem(seeds) && !GameInventory.Player.HaveItem(seeds.Creates),
        _ => true,
    });

    // A new game stocks its shop before there is a game manager, and no condition holds that early.
    public bool AreConditionsForItemsValid() => Conditions is not { IsValid: true }
        || (GameManager.HasInstance && GameManager.Instance.ConditionalHandler.HasValidCondition(Conditions, true));
}
