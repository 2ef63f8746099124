/*
 * Adds a comfort value to the shared item data, read after the base import has succeeded.
 */
namespace Vantoro.Fennick;

/// <summary>Something for the bath.</summary>
public sealed class BathItemDataHolder : GameItemDataHolder
{
    public float confort { get; set; }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<BathItems_PropertiesFeature>(source, feature =>
    {
        confort = feature.Comfort;
    });
}
