/*
 * Links a hobby to its levels and its game item by reference, resolving them to holders on each
 * read.
 */
namespace Vantoro.Fennick;

/// <summary>A hobby and its levels.</summary>
public sealed class HobbyDataHolder : FKArticyScriptableObject
{
    public List<ArticyRef> hobbyLevelReferences { get; set; } = [];
    /// <summary>
    /// Keeps the order of the references but leaves out any that resolve to no level holder.
    /// </summary>
    public List<HobbyLevelDataHolder> HobbyLevelSOs => Holders<HobbyLevelDataHolder>(hobbyLevelReferences);
    public ArticyRef HobbyGameItem_Reference { get; set; }
    public GameItemDataHolder? HobbyGameItem_SO => Holder<GameItemDataHolder>(HobbyGameItem_Reference);

    protected override bool Import(ContentObject source) => Read<ArticyHobbyPropertiesFeature>(source, feature =>
    {
        hobbyLevelReferences = ArticyRef.ToAll(feature.HobbyLevels);
        HobbyGameItem_Reference = ArticyRef.To(feature.HobbyGameItem);
    });
}
