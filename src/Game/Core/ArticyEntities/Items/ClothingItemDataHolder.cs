/*
 * Adds the clothing type and a link to the crafting item that the clothes break into.
 */
namespace Vantoro.Fennick;

/// <summary>A set of clothes.</summary>
public sealed class ClothingItemDataHolder : GameItemDataHolder
{
    public ClothingType clothingType { get; set; }
    public ArticyRef breaksInto_Reference { get; set; }
    /// <summary>
    /// Looked up again on each read, so it follows any change to breaksInto_Reference.
    /// </summary>
    public CraftingItemDataHolder? breaksInto_SO => Holder<CraftingItemDataHolder>(breaksInto_Reference);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<ClothingItem_PropertiesFeature>(source, feature =>
    {
        clothingType = feature.ClothingType;
        breaksInto_Reference = ArticyRef.To(feature.BreaksInto);
    });
}
