/*
 * Adds the kind of clutter and a resource override to the shared item data, both copied unchanged
 * once the base import has succeeded.
 */
namespace Vantoro.Fennick;

/// <summary>Mess to be cleaned up.</summary>
public sealed class ClutterItemDataHolder : GameItemDataHolder
{
    public Clutter clutterType { get; set; }
    public string spawnableResourceOverride { get; set; } = "";

    protected override bool Import(ContentObject source) => base.Import(source) && Read<ClutterItemPropertiesFeature>(source, feature =>
    {
        clutterType = feature.ClutterType;
        spawnableResourceOverride = feature.SpawnableResourceOverride;
    });
}
