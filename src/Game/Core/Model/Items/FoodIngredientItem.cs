/*
 * Turns an ingredient into the foods named in Creates when it is baked, and records the result in
 * global properties.
 */
namespace Vantoro.Fennick.Model;

/// <summary>Something that is baked or cooked into food.</summary>
public sealed class FoodIngredientItem : StagedItem
{
    public FoodIngredientItem() { }

    public FoodIngredientItem(FoodIngridientDataHolder holder) : base(holder)
    {
        BakingParticles = holder.bakingParticles.ToString();
        OverrideParticleColors = holder.overrideParticleColors;
        if (holder.createsFoodItem_SO is { } food)
            Creates.Add(food.Name);
    }

    public override ItemType ItemType => ItemType.FoodIngredient;
    public string BakingParticles { get; set; } = "";
    public string OverrideParticleColors { get; set; } = "";
    [ItemName<FoodItem>, Distinct] public List<string> Creates { get; set; } = [];

    public void Baked()
    {
        Inventory?.RemoveItem(this, false);
        foreach (var name in Creates)
        {
            // Food is added once per portion, so one with Usages 4 adds 4; a name that is no
            // FoodItem adds 1.
            Inventory?.AddItem(name, FennickRules.Get<GameItem>(name) is FoodItem food ? food.Usages : 1);
            GlobalProperties.Set("LastBakedFood", name, true);
        }

        GlobalProperties.Set("LastBakedIngredient", Name, true);
    }

    /// <summary>
    /// Clone is shallow, so without its own list a copy would share Creates with the rule record.
    /// </summary>
    protected override void ResetCopy() => Creates = [.. Creates];
}
