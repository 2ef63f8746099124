/*
 * Adds a decoration's type, slot, allowed places, buffs and icon to the shared item data. Import
 * stores references, and the _SO properties turn them into holders when read. Wall decorations
 * inherit this Import unchanged, so a change here reaches them too.
 */
namespace Vantoro.Fennick;

/// <summary>A piece of furniture for a decoration slot.</summary>
public class DecorationItemDataHolder : GameItemDataHolder
{
    public ArticyDecorationType decorationType { get; set; }
    public ArticyRef DecorationSlot_Reference { get; set; }
    /// <summary>
    /// The slot can point back through its DefaultItem_Reference; looking both up on demand means
    /// neither holder has to exist before the other is imported.
    /// </summary>
    public DecorationSlotDataHolder? DecorationSlot_SO => Holder<DecorationSlotDataHolder>(DecorationSlot_Reference);
    public List<ArticyRef> canPlaceAtLocation_Reference { get; set; } = [];
    public List<NavigationRuleDataHolder> canPlaceAtLocation_SO => Holders<NavigationRuleDataHolder>(canPlaceAtLocation_Reference);
    public List<ArticyRef> decorationBuffs_Reference { get; set; } = [];
    public List<BuffDataHolder> decorationBuffs_SO => Holders<BuffDataHolder>(decorationBuffs_Reference);
    public string iconResource { get; set; } = "";

    /// <summary>
    /// Reads the decoration feature directly from a reference, without going through a holder.
    /// </summary>
    public static DecorationPropertiesFeature GetDecorationProperties(ArticyRef reference, string technicalName) =>
        FeatureOrDefault<DecorationPropertiesFeature>(reference, technicalName);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<DecorationPropertiesFeature>(source, feature =>
    {
        decorationType = feature.DecorationType;
        DecorationSlot_Reference = ArticyRef.To(feature.DecorationSlotSlot);
        canPlaceAtLocation_Reference = ArticyRef.ToAll(feature.CanPlaceAtLocations);
        decorationBuffs_Reference = ArticyRef.ToAll(feature.DecorationBuffs);
        iconResource = feature.IconResource;
    });
}
