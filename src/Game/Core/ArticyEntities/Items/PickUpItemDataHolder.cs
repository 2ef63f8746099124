/*
 * Links an object lying in a place to the item it puts in the inventory; Import stores both
 * references after the shared data.
 */
namespace Vantoro.Fennick;

/// <summary>Something lying about that gives an item when picked up.</summary>
public sealed class PickUpItemDataHolder : GameItemDataHolder
{
    public ArticyRef location_Reference { get; set; }
    public NavigationRuleDataHolder? location_SO => Holder<NavigationRuleDataHolder>(location_Reference);
    public ArticyRef addToInventory_Reference { get; set; }
    /// <summary>
    /// This is a separate item from the pick-up itself, which has its own price, labels and sounds.
    /// </summary>
    public GameItemDataHolder? addToInventory_SO => Holder<GameItemDataHolder>(addToInventory_Reference);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<PickUpItemPropertiesFeature>(source, feature =>
    {
        location_Reference = ArticyRef.To(feature.Location);
        addToInventory_Reference = ArticyRef.To(feature.AddToInventory);
    });
}
