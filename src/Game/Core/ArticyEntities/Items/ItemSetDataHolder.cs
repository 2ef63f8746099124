/*
 * Names a group of items, marks whether it is a shop set and carries its conditions, which are
 * null until an import has succeeded.
 */
namespace Vantoro.Fennick;

/// <summary>A named list of items.</summary>
public sealed class ItemSetDataHolder : FKArticyScriptableObject
{
    public bool IsShopItemSet { get; set; }
    public List<ArticyRef> GameItemsMatchingItemSetRefs { get; set; } = [];
    public List<GameItemDataHolder> GameItemsMatchingItemSet => Holders<GameItemDataHolder>(GameItemsMatchingItemSetRefs);
    public ArticyGeneralConditions? Conditions { get; set; }

    protected override bool Import(ContentObject source) => Read<ItemSetPropertiesFeature>(source, feature =>
    {
        IsShopItemSet = feature.IsShopItemSet;
        // The item list lives in a second feature on the same object, so content for a set must
        // carry both features.
        GameItemsMatchingItemSetRefs = ArticyRef.ToAll(source.GetFeature<ItemSetReferencesFeature>()!.GameItemsMatchingItemset);
        Conditions = new ArticyGeneralConditions(source);
    });
}
