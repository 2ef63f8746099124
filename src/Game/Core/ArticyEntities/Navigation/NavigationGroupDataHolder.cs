/*
 * Gathers places under a type and a list of references. Places can refer back to groups, so
 * holders are looked up on reading and not during Import.
 */
namespace Vantoro.Fennick;

/// <summary>A named group of places.</summary>
public sealed class NavigationGroupDataHolder : FKArticyScriptableObject
{
    public string type { get; set; } = "";
    public List<ArticyRef> navigationNames_Reference { get; set; } = [];
    public List<NavigationRuleDataHolder> navigationNames_SO => Holders<NavigationRuleDataHolder>(navigationNames_Reference);

    protected override bool Import(ContentObject source) => Read<NavigationGroups_PropertiesFeature>(source, feature =>
    {
        type = feature.Type;
        navigationNames_Reference = ArticyRef.ToAll(feature.NavigationNames);
    });
}
