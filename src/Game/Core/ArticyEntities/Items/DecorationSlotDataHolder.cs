/*
 * Links a place for furniture to an activity and to the decoration that stands there by default.
 * Import stores the two references.
 */
namespace Vantoro.Fennick;

/// <summary>A place in a room where a decoration can stand.</summary>
public sealed class DecorationSlotDataHolder : FKArticyScriptableObject
{
    public ArticyRef Activity_Reference { get; set; }
    public ActivityItemDataHolder? activity_SO => Holder<ActivityItemDataHolder>(Activity_Reference);
    public ArticyRef DefaultItem_Reference { get; set; }
    /// <summary>
    /// Looked up when read, since the decoration may itself refer back to this slot.
    /// </summary>
    public DecorationItemDataHolder? DefaultItem_SO => Holder<DecorationItemDataHolder>(DefaultItem_Reference);

    protected override bool Import(ContentObject source) => Read<DecorationSlotPropertiesFeature>(source, feature =>
    {
        Activity_Reference = ArticyRef.To(feature.Activity);
        DefaultItem_Reference = ArticyRef.To(feature.DefaultItemSlot);
    });
}
