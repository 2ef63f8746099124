/*
 * Adds eating values, a sound and an ingredient link to the shared item data, and extends the set
 * of sprite categories. Import and the sprite setup are independent: importing does not create
 * sprite keys, and the setup does not read content.
 */
namespace Vantoro.Fennick;

/// <summary>Something to eat.</summary>
public sealed class FoodItemDataHolder : GameItemDataHolder
{
    public int nourishment { get; set; }
    public int comfort { get; set; }
    public bool canEatWhenFull { get; set; }
    public float usages { get; set; }
    public string putDownSFX { get; set; } = "";
    public bool isFancyFood { get; set; }
    public string foodPreparation { get; set; } = "";
    public ArticyRef foodIngredient_Reference { get; set; }
    public FoodIngridientDataHolder? foodIngredient_SO => Holder<FoodIngridientDataHolder>(foodIngredient_Reference);
    public bool hideDraggableBeforeStart { get; set; }

    public override void SetupDefaultCategorySpriteKeys()
    {
        // This must run first, because the base method replaces the whole dictionary and would
        // drop keys added before it. Afterwards there are four: Default, DraggableRemaining,
        // Draggable and Empty.
        base.SetupDefaultCategorySpriteKeys();
        foreach (var category in new[] { "DraggableRemaining", "Draggable", "Empty" })
        {
            CategorySprites[category] = new();
        }
    }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<FoodPropertiesFeature>(source, feature =>
    {
        nourishment = feature.Nourishment;
        comfort = feature.Comfort;
        canEatWhenFull = feature.CanEatWhenFull;
        usages = feature.Usages;
        putDownSFX = feature.PutDownSFX;
        isFancyFood = feature.IsFancyFood;
        // Stored as text, so code that compares this value depends on how the content type spells
        // its names.
        foodPreparation = feature.FoodPreparationType.ToString();
        foodIngredient_Reference = ArticyRef.To(feature.FoodIngredient);
    });
}
