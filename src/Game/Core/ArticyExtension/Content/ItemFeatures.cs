/*
 * Holds the authored settings of items, decorations, food, clothing and documents as plain data,
 * with one Feature subclass for each concern. Several classes link objects from both sides: an
 * ingredient names the food it creates while food names its ingredient, and items name their sets
 * and decoration slot while the reference features list the items in return. These links are
 * ordinary properties, so a change on one side does not carry over to the other. Single references
 * start as null, and lists and strings start empty. Enum properties start at their zero member,
 * except BakingParticles, whose enum has none.
 */
namespace Vantoro.Fennick;

/// <summary>The authored bag item properties.</summary>
public sealed class BagItem_PropertiesFeature : Feature
{
    public bool IsDamaged { get; set; }
    /// <summary>
    /// Independent of IsDamaged: setting one leaves the other as it was, so code that relies on
    /// both must update both.
    /// </summary>
    public float Damage { get; set; }
}

/// <summary>The authored bath items properties.</summary>
public sealed class BathItems_PropertiesFeature : Feature
{
    /// <summary>
    /// A float with no declared bounds, unlike the comfort of food and activities, which is an int
    /// declared from -100 to 100.
    /// </summary>
    public float Comfort { get; set; }
}

/// <summary>The authored bill item properties.</summary>
public sealed class BillItem_PropertiesFeature : Feature
{
    public bool IsPayed { get; set; }
    public string Text { get; set; } = "";
    public float SendDate { get; set; }
    /// <summary>
    /// Nothing here orders this against SendDate; both start at 0, so an unset bill has equal
    /// dates.
    /// </summary>
    public float DueDate { get; set; }
}

/// <summary>The authored clothing item properties.</summary>
public sealed class ClothingItem_PropertiesFeature : Feature
{
    public string AlternateResource { get; set; } = "";
    public ArticyCraftingItem? BreaksInto { get; set; }
    public ClothingType ClothingType { get; set; }
}

/// <summary>The authored clutter item properties.</summary>
public sealed class ClutterItemPropertiesFeature : Feature
{
    public Clutter ClutterType { get; set; }
    public string SpawnableResourceOverride { get; set; } = "";
}

/// <summary>The authored crafting item properties.</summary>
public sealed class CraftingItemPropertiesFeature : Feature
{
    /// <summary>
    /// Accepts any ArticyItem, whereas the result of a food ingredient is limited to
    /// ArticyFoodItem.
    /// </summary>
    public ArticyItem? Creates { get; set; }
    /// <summary>
    /// BakingFlourParticles exists in this enum as 2 and in the BakingParticles enum as 1, so
    /// convert between the two by name. A cast from 2 here would give BakingMiscParticles there.
    /// </summary>
    public CraftingParticles CraftingParticles { get; set; }
    public string OverrideParticleColors { get; set; } = "";
    public string AlternateResource { get; set; } = "";
    public float Progress { get; set; }
    /// <summary>
    /// Nothing ties the length of this list to the alternate list or to Progress, so each list must
    /// be indexed by its own count.
    /// </summary>
    public List<string> ProgressImageResources { get; set; } = [];
    public List<string> AlternateProgressImageResources { get; set; } = [];
}

/// <summary>The authored decoration properties.</summary>
public sealed class DecorationPropertiesFeature : Feature
{
    public ArticyDecorationType DecorationType { get; set; }
    public List<ArticyNavigationRule> CanPlaceAtLocations { get; set; } = [];
    public List<ArticyBuff> DecorationBuffs { get; set; } = [];
    public string IconResource { get; set; } = "";
    /// <summary>
    /// The forward link to a slot; DecorationSlotReferencesFeature on the slot's side lists the
    /// items that use it.
    /// </summary>
    public ArticyDecorationSlot? DecorationSlotSlot { get; set; }
}

/// <summary>The authored decoration slot properties.</summary>
public sealed class DecorationSlotPropertiesFeature : Feature
{
    public ArticyActivity? Activity { get; set; }
    public ArticyItem? DefaultItemSlot { get; set; }
}

/// <summary>The authored decoration slot references properties.</summary>
public sealed class DecorationSlotReferencesFeature : Feature
{
    public List<ArticyItem> DecorationsUsingThisSlot { get; set; } = [];
}

/// <summary>The authored document item properties.</summary>
public sealed class DocumentItem_PropertiesFeature : Feature
{
    public string ResourceNotBlurred { get; set; } = "";
    public bool CanRespondTo { get; set; }
    public bool SkipSearching { get; set; }
    public float DueDate { get; set; }
    public FlowText Title { get; set; } = FlowText.Empty;
    public FlowText Body { get; set; } = FlowText.Empty;
    public FlowText ResponseText { get; set; } = FlowText.Empty;
    public string CloseupPrefab { get; set; } = "";
    public string CloseupImage { get; set; } = "";
    /// <summary>
    /// The enum has no empty member, so this reads Apply when unset. ResponseButtonText likewise
    /// reads SendApplication, even while CanRespondTo is false.
    /// </summary>
    public ActionButtonText ActionButtonText { get; set; }
    public ResponseButtonText ResponseButtonText { get; set; }
}

/// <summary>The authored drawing item properties.</summary>
public sealed class DrawingItemPropertiesFeature : Feature
{
    public string AlternateResource { get; set; } = "";
    public string ColorImage { get; set; } = "";
    public string AlternateColorImage { get; set; } = "";
}

/// <summary>The authored findable drawing properties.</summary>
public sealed class FindableDrawing_PropertiesFeature : Feature
{
    public string ColorImage { get; set; } = "";
    public string AlternateColorImage { get; set; } = "";
    public FlowNode? DialogueOnFound { get; set; }
}

/// <summary>The authored food ingredient properties.</summary>
public sealed class FoodIngredientPropertiesFeature : Feature
{
    public ArticyFoodItem? CreatesFoodItem { get; set; }
    /// <summary>
    /// The enum starts at 1, so without this initialiser the property would hold 0, which matches
    /// no named particle.
    /// </summary>
    public BakingParticles BakingParticles { get; set; } = BakingParticles.BakingFlourParticles;
    public string OverrideParticleColors { get; set; } = "";
    public List<string> ProgressImages { get; set; } = [];
}

/// <summary>The authored food item references properties.</summary>
public sealed class FoodItemReferencesFeature : Feature
{
    /// <summary>
    /// A list, because several ingredients can create the same food, while FoodIngredient on the
    /// food has room for only one of them.
    /// </summary>
    public List<ArticyFoodIngredient> CreatedByIngredient { get; set; } = [];
}

/// <summary>The authored food properties.</summary>
public sealed class FoodPropertiesFeature : Feature
{
    /// <summary>
    /// Starts at 1 to meet its own lower bound; an int left alone would be 0, below the minimum.
    /// </summary>
    [Bounds(1)] public int Usages { get; set; } = 1;
    public bool CanEatWhenFull { get; set; }
    public string PutDownSFX { get; set; } = "";
    public bool IsFancyFood { get; set; }
    public string RemainingResource { get; set; } = "";
    public string EmptyResource { get; set; } = "";
    public string DraggingResource { get; set; } = "";
    public ArticyFoodIngredient? FoodIngredient { get; set; }
    /// <summary>
    /// Cannot go below zero within its bounds, unlike Comfort: -20 is in range for Comfort but out
    /// of range here.
    /// </summary>
    [Bounds(0, 100)] public int Nourishment { get; set; }
    [Bounds(-100, 100)] public int Comfort { get; set; }
    public ArticyBuff? Buff { get; set; }
    public List<string> RemainingImageResources { get; set; } = [];
    public List<string> DraggingImageResources { get; set; } = [];
    public FoodPreparationType FoodPreparationType { get; set; }
}

/// <summary>The authored game item properties.</summary>
public sealed class GameItemPropertiesFeature : Feature
{
    public string ObsoleteDisplayName { get; set; } = "";
    [Bounds(0)] public int Price { get; set; }
    public float SortPriority { get; set; }
    public List<ArticyLabel> Labels { get; set; } = [];
    public string AddedToInventoryPrompt { get; set; } = "";
    public string PickupSFX { get; set; } = "";
    public List<TrackFlowFragment> ItemActivatedTrack { get; set; } = [];
    /// <summary>
    /// The item's side of set membership; GameItemsMatchingItemset holds the set's side, and a
    /// change of membership has to reach both lists.
    /// </summary>
    public List<ArticyItemSet> ItemSets { get; set; } = [];
}

/// <summary>The authored hair style item properties.</summary>
public sealed class HairStyleItem_PropertiesFeature : Feature
{
    public Hairstyles Hairstyle { get; set; }
}

/// <summary>The authored item set properties.</summary>
public sealed class ItemSetPropertiesFeature : Feature
{
    public bool IsShopItemSet { get; set; }
}

/// <summary>The authored item set references properties.</summary>
public sealed class ItemSetReferencesFeature : Feature
{
    public List<ArticyItem> GameItemsMatchingItemset { get; set; } = [];
}

/// <summary>The authored photo item properties.</summary>
public sealed class PhotoItemPropertiesFeature : Feature
{
    public string AlternateResource { get; set; } = "";
}

/// <summary>The authored pick up item properties.</summary>
public sealed class PickUpItemPropertiesFeature : Feature
{
    public ArticyNavigationRule? Location { get; set; }
    public ArticyItem? AddToInventory { get; set; }
}

/// <summary>The authored plant item properties.</summary>
public sealed class PlantItemPropertiesFeature : Feature
{
    [Bounds(1)] public int TotalInteractionsNeeded { get; set; }
    public ArticyItem? Creates { get; set; }
    public List<string> ProgressImages { get; set; } = [];
}

/// <summary>The authored wall decoration item properties.</summary>
public sealed class WallDecorationItem_PropertiesFeature : Feature
{
    /// <summary>
    /// Each wall position has its own list, and nothing here makes the three equally long, so an
    /// index valid for one may be out of range for another.
    /// </summary>
    public List<string> MiddleWallProgressResource { get; set; } = [];
    public List<string> LeftWallProgressResource { get; set; } = [];
    public List<string> RightWallProgressResource { get; set; } = [];
}

/// <summary>The authored wearable item properties.</summary>
public sealed class WearableItemPropertiesFeature : Feature
{
    public string PickupSFX { get; set; } = "";
    public string Live2DParamName1 { get; set; } = "";
    public string Live2DParamName2 { get; set; } = "";
    public ArticyCraftingItem? BreaksInto { get; set; }
    public bool CanEquipWithoutPlayerInventory { get; set; }
}
