/*
 * Adds a category, topic and reflection link to the shared page data. ReadEntry logs an error if
 * the journal feature is missing, but it is not reached when the base import finds no layout.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the journal.</summary>
public sealed class TraumaJournalEntryDataHolder : VavezirEntryDataHolder
{
    public ArticyRef topic { get; set; }
    public LabelDataHolder? topic_SO => Holder<LabelDataHolder>(topic);

    protected override bool Import(ContentObject source) =>
        base.Import(source) && ReadEntry<VavezirTraumaJornalEntryPropertiesFeature>(source, "VavezirTraumaJournalEntry", feature =>
        {
            category = feature.Category;
            topic = ArticyRef.To(feature.Topic);
            reflection_Reference = ArticyRef.To(feature.Reflection);
        });
}
