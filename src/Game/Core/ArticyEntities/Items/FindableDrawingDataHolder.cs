/*
 * Adds two colour images and a dialogue link to the shared item data.
 */
namespace Vantoro.Fennick;

/// <summary>A drawing left somewhere in the house.</summary>
public sealed class FindableDrawingDataHolder : GameItemDataHolder
{
    /// <summary>
    /// Kept as a bare reference with no _SO property beside it, so a caller has to resolve the
    /// dialogue itself.
    /// </summary>
    public ArticyRef dialogueOnFound_Reference { get; set; }
    public string colorImage { get; set; } = "";
    public string alternateColorImage { get; set; } = "";

    protected override bool Import(ContentObject source) =>
        base.Import(source) && Read<FindableDrawing_PropertiesFeature>(source, feature =>
        {
            dialogueOnFound_Reference = ArticyRef.To(feature.DialogueOnFound);
            colorImage = feature.ColorImage;
            alternateColorImage = feature.AlternateColorImage;
        });
}
