/*
 * Follows a project from its first step to the item it creates. Each IncrementProgress either
 * refreshes the inventory or, at the last step, has CraftedToInventory swap one unit of the
 * project for the result. SetDestinationInventory must be called before that step to have effect;
 * otherwise the result goes to the project's own inventory.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A project that is worked on in steps until it becomes another item.</summary>
public sealed class CraftingItem : StagedItem
{
    private string _destinationInventory = "";

    public CraftingItem() { }

    public CraftingItem(CraftingItemDataHolder holder) : base(holder)
    {
        CraftingParticles = holder.craftingParticles.ToString();
        OverrideParticleColors = holder.overrideParticleColors;
        Creates = holder.creates_SO.NameOrEmpty();
    }

    public override ItemType ItemType => ItemType.Crafting;
    public string CraftingParticles { get; set; } = "";
    public string OverrideParticleColors { get; set; } = "";
    [RuleName<GameItem>] public string Creates { get; set; } = "";

    /// <summary>
    /// An unstarted project shows its ordinary picture; from step 1 on, the picture of that step.
    /// </summary>
    public override string? GetResource() => Progress != 0 ? GetCurrentProgressResource() : base.GetResource();
    public string? GetCurrentProgressResource() => GetProgressSprite(Progress);
    public string? GetNextProgressResource() => GetProgressSprite(Progress + 1);
    public void SetDestinationInventory(string name) => _destinationInventory = name;

    public override void IncrementProgress()
    {
        base.IncrementProgress();
        if (IsFinished())
            CraftedToInventory(_destinationInventory.Length > 0 ? _destinationInventory : Inventory?.Name ?? "");
        else
            Inventory?.RefreshInventory();
    }

    /// <summary>Swaps this for what it creates. A decoration always goes among the decorations.</summary>
    public void CraftedToInventory(string inventoryName)
    {
        // Both lookups come before the removal, so a failed one leaves the project in place.
        if (FennickRules.Get<GameItem>(Creates) is not { } created)
            return;

        if (FennickRules.Get<GameInventory>(created is DecorationItem ? GameInventoryKeys.Decoration : inventoryName) is not { } target)
        {
            Log.Error(TRVKCategory.GameItem, $"Inventory name {inventoryName} is invalid, unable to finish crafting item {Name}");
            return;
        }

        // Passing true gives the units that remain a new copy: with 3 held, the 2 left do not
        // inherit this one's finished progress.
        Inventory?.RemoveItem(this, true);
        target.AddItem(created, 1);
        GlobalProperties.Set("LastCraftedIngredient", Name, true);
        GlobalProperties.Set("LastCraftedItem", created.Name, true);
    }

    public override GameItemSaveData Serialize() => new() { Progress = Math.Max(Progress, 0) };

    public override bool Deserialize(GameItemSaveData data)
    {
        Progress = data.Progress;
        return true;
    }

    /// <summary>
    /// The destination was chosen for one project, so a copy must not carry it along.
    /// </summary>
    protected override void ResetCopy() => _destinationInventory = "";

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // Raises a negative starting value to 0, the unstarted step.
        Progress = Math.Max(Progress, 0);
    }
}
