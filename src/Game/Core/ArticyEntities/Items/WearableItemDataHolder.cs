/*
 * Adds an equipment slot, model parameter names and a breaks-into link to the shared item data.
 */
namespace Vantoro.Fennick;

/// <summary>Something worn over the clothes.</summary>
public sealed class WearableItemDataHolder : GameItemDataHolder
{
    public ArticyRef breaksInto_Reference { get; set; }
    public CraftingItemDataHolder? breaksInto_SO => Holder<CraftingItemDataHolder>(breaksInto_Reference);
    public EquippableSlot equippableSlot { get; set; }
    public List<string> Live2DParamNames { get; set; } = [];

    protected override bool Import(ContentObject source) => base.Import(source) && Read<WearableItemPropertiesFeature>(source, feature =>
    {
        breaksInto_Reference = ArticyRef.To(feature.BreaksInto);
        // The base import has already set this from the general item feature; the wearable's own
        // value replaces it.
        pickupSFX = feature.PickupSFX;
    });
}
