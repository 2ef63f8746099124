/*
 * Adds particle settings and a link to the item being made; clothing and wearables point here
 * through their breaksInto references.
 */
namespace Vantoro.Fennick;

/// <summary>The makings of another item.</summary>
public sealed class CraftingItemDataHolder : GameItemDataHolder
{
    public CraftingParticles craftingParticles { get; set; }
    public string overrideParticleColors { get; set; } = "";
    public ArticyRef creates_Reference { get; set; }
    /// <summary>
    /// Typed as the base item, so the result may be food, clothing or another kind of item.
    /// </summary>
    public GameItemDataHolder? creates_SO => Holder<GameItemDataHolder>(creates_Reference);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<CraftingItemPropertiesFeature>(source, feature =>
    {
        craftingParticles = feature.CraftingParticles;
        overrideParticleColors = feature.OverrideParticleColors;
        creates_Reference = ArticyRef.To(feature.Creates);
    });
}
