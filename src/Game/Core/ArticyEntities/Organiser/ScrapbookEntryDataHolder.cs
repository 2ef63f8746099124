/*
 * Adds a category and reflection link to the shared page data. The base import must find a layout
 * first, or this feature is not read.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the scrapbook.</summary>
public sealed class ScrapbookEntryDataHolder : VavezirEntryDataHolder
{
    protected override bool Import(ContentObject source) =>
        base.Import(source) && ReadEntry<VavezirScrapbookEntryPropertiesFeature>(source, "VavezirScrapbookEntry", feature =>
        {
            category = feature.Category;
            reflection_Reference = ArticyRef.To(feature.Reflection);
        });
}
