/*
 * Adds the number of interactions needed, the item grown and the progress images to the shared
 * item data.
 */
namespace Vantoro.Fennick;

/// <summary>A seed and what it grows into.</summary>
public sealed class PlantItemDataHolder : GameItemDataHolder
{
    public int TotalInteractionsNeeded { get; set; }
    public ArticyRef creates_Reference { get; set; }
    public GameItemDataHolder? creates_SO => Holder<GameItemDataHolder>(creates_Reference);
    public List<string> ProgressImageResources { get; set; } = [];

    public override void SetupDefaultCategorySpriteKeys()
    {
        base.SetupDefaultCategorySpriteKeys();
        // Progress goes in the list dictionary because it needs several sprites under one key. It
        // starts empty.
        CategorySpritesList = new() { ["Progress"] = [] };
    }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<PlantItemPropertiesFeature>(source, feature =>
    {
        TotalInteractionsNeeded = feature.TotalInteractionsNeeded;
        creates_Reference = ArticyRef.To(feature.Creates);
        // Copies the names into a new list, so later edits here do not alter the content's own
        // list.
        ProgressImageResources = [.. feature.ProgressImages];
    });
}
