/*
 * Adds baking particles and a link to the food that the ingredient makes.
 */
namespace Vantoro.Fennick;

/// <summary>Something to bake with.</summary>
public sealed class FoodIngridientDataHolder : GameItemDataHolder
{
    public BakingParticles bakingParticles { get; set; }
    public string overrideParticleColors { get; set; } = "";
    public ArticyRef createsFoodItem_Reference { get; set; }
    /// <summary>
    /// FoodItemDataHolder holds the opposite link. The two are imported separately from their own
    /// features, so setting one does not update the other.
    /// </summary>
    public FoodItemDataHolder? createsFoodItem_SO => Holder<FoodItemDataHolder>(createsFoodItem_Reference);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<FoodIngredientPropertiesFeature>(source, feature =>
    {
        bakingParticles = feature.BakingParticles;
        overrideParticleColors = feature.OverrideParticleColors;
        createsFoodItem_Reference = ArticyRef.To(feature.CreatesFoodItem);
    });
}
