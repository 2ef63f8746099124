/*
 * Holds the price, sounds, labels and activation track common to items, along with sprites and
 * prefabs filed by category name. Subclasses call this Import first and then read their own
 * feature, stopping if it returns false. Import leaves the three category dictionaries alone;
 * SetupDefaultCategorySpriteKeys prepares the sprite keys separately.
 */
namespace Vantoro.Fennick;

/// <summary>What every item has. Its sprites are kept by the name of their category.</summary>
public class GameItemDataHolder : FKArticyScriptableObject
{
    public Dictionary<string, GenderedAssetReferenceSprite> CategorySprites { get; set; } = [];
    public Dictionary<string, List<GenderedAssetReferenceSprite>> CategorySpritesList { get; set; } = [];
    public Dictionary<string, string> CategoryPrefabs { get; set; } = [];
    public int price { get; set; }
    public float sortPriority { get; set; }
    public string addedToInventoryPrompt { get; set; } = "";
    public string pickupSFX { get; set; } = "";
    public List<ArticyRef> labels_Reference { get; set; } = [];
    public List<LabelDataHolder> labels_SO => Holders<LabelDataHolder>(labels_Reference);
    public ArticyRef itemActivatedTrack { get; set; }
    public TrackDataHolder? itemActivatedTrack_SO => Holder<TrackDataHolder>(itemActivatedTrack);

    public static GameItemPropertiesFeature GetGameItemProperties(ArticyRef reference, string technicalName) =>
        FeatureOrDefault<GameItemPropertiesFeature>(reference, technicalName);

    /// <summary>
    /// Starts a new dictionary, so sprites assigned earlier are discarded. Overrides should call
    /// this before adding keys of their own.
    /// </summary>
    public virtual void SetupDefaultCategorySpriteKeys() => CategorySprites = new() { ["Default"] = new() };

    protected override bool Import(ContentObject source) => Read<GameItemPropertiesFeature>(source, feature =>
    {
        price = feature.Price;
        sortPriority = feature.SortPriority;
        addedToInventoryPrompt = feature.AddedToInventoryPrompt;
        pickupSFX = feature.PickupSFX;
        labels_Reference = ArticyRef.ToAll(feature.Labels);
        // The content gives a list but an item keeps one track. With two tracks, A and B, A is
        // stored and the error below is logged; the import still carries on.
        itemActivatedTrack = ArticyRef.To(feature.ItemActivatedTrack.FirstOrDefault());
        if (feature.ItemActivatedTrack.Count > 1)
        {
            Log.Error(TRVKCategory.Articy, $"GameItem {Name} is set up with more then 1 Item Activated Track, fix this!");
        }
    });
}
