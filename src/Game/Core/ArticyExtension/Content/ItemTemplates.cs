namespace Vantoro.Fennick;

/// <summary>Any kind of item.</summary>
public abstract class ArticyItem : Entity;

/// <summary>A bag item.</summary>
public sealed class ArticyBagItem : ArticyItem, ITemplated<ArticyBagItemTemplate>;

/// <summary>The features of a bag item.</summary>
public sealed class ArticyBagItemTemplate : Template
{
    public BagItem_PropertiesFeature BagItem_Properties => Get<BagItem_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A bath item.</summary>
public sealed class ArticyBathItem : ArticyItem, ITemplated<ArticyBathItemTemplate>;

/// <summary>The features of a bath item.</summary>
public sealed class ArticyBathItemTemplate : Template
{
    public BathItems_PropertiesFeature BathItems_Properties => Get<BathItems_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A bill item.</summary>
public sealed class ArticyBillItem : ArticyItem, ITemplated<ArticyBillItemTemplate>;

/// <summary>The features of a bill item.</summary>
public sealed class ArticyBillItemTemplate : Template
{
    public BillItem_PropertiesFeature BillItem_Properties => Get<BillItem_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A clothing item.</summary>
public sealed class ArticyClothingItem : ArticyItem, ITemplated<ArticyClothingItemTemplate>;

/// <summary>The features of a clothing item.</summary>
public sealed class ArticyClothingItemTemplate : Template
{
    public ClothingItem_PropertiesFeature ClothingItem_Properties => Get<ClothingItem_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A clutter item.</summary>
public sealed class ArticyClutterItem : ArticyItem, ITemplated<ArticyClutterItemTemplate>;

/// <summary>The features of a clutter item.</summary>
public sealed class ArticyClutterItemTemplate : Template
{
    public ClutterItemPropertiesFeature ClutterItemProperties => Get<ClutterItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A crafting item.</summary>
public sealed class ArticyCraftingItem : ArticyItem, ITemplated<ArticyCraftingItemTemplate>;

/// <summary>The features of a crafting item.</summary>
public sealed class ArticyCraftingItemTemplate : Template
{
    public CraftingItemPropertiesFeature CraftingItemProperties => Get<CraftingItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A decoration item.</summary>
public sealed class ArticyDecorationItem : ArticyItem, ITemplated<ArticyDecorationItemTemplate>;

/// <summary>The features of a decoration item.</summary>
public sealed class ArticyDecorationItemTemplate : Template
{
    public DecorationPropertiesFeature DecorationProperties => Get<DecorationPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A decoration slot.</summary>
public sealed class ArticyDecorationSlot : Entity, ITemplated<ArticyDecorationSlotTemplate>;

/// <summary>The features of a decoration slot.</summary>
public sealed class ArticyDecorationSlotTemplate : Template
{
    public DecorationSlotReferencesFeature DecorationSlotReferences => Get<DecorationSlotReferencesFeature>();
    public DecorationSlotPropertiesFeature DecorationSlotProperties => Get<DecorationSlotPropertiesFeature>();
}

/// <summary>A document item.</summary>
public sealed class ArticyDocumentItem : ArticyItem, ITemplated<ArticyDocumentItemTemplate>;

/// <summary>The features of a document item.</summary>
public sealed class ArticyDocumentItemTemplate : Template
{
    public DocumentItem_PropertiesFeature DocumentItem_Properties => Get<DocumentItem_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A drawing item.</summary>
public sealed class ArticyDrawingItem : ArticyItem, ITemplated<ArticyDrawingItemTemplate>;

/// <summary>The features of a drawing item.</summary>
public sealed class ArticyDrawingItemTemplate : Template
{
    public DrawingItemPropertiesFeature DrawingItemProperties => Get<DrawingItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A findable drawing.</summary>
public sealed class ArticyFindableDrawing : ArticyItem, ITemplated<ArticyFindableDrawingTemplate>;

/// <summary>The features of a findable drawing.</summary>
public sealed class ArticyFindableDrawingTemplate : Template
{
    public FindableDrawing_PropertiesFeature FindableDrawing_Properties => Get<FindableDrawing_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A food ingredient.</summary>
public sealed class ArticyFoodIngredient : ArticyItem, ITemplated<ArticyFoodIngredientTemplate>;

/// <summary>The features of a food ingredient.</summary>
public sealed class ArticyFoodIngredientTemplate : Template
{
    public FoodIngredientPropertiesFeature FoodIngredientProperties => Get<FoodIngredientPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A food item.</summary>
public sealed class ArticyFoodItem : ArticyItem, ITemplated<ArticyFoodItemTemplate>;

/// <summary>The features of a food item.</summary>
public sealed class ArticyFoodItemTemplate : Template
{
    public FoodItemReferencesFeature FoodItemReferences => Get<FoodItemReferencesFeature>();
    public FoodPropertiesFeature FoodProperties => Get<FoodPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A hair style item.</summary>
public sealed class ArticyHairStyleItem : ArticyItem, ITemplated<ArticyHairStyleItemTemplate>;

/// <summary>The features of a hair style item.</summary>
public sealed class ArticyHairStyleItemTemplate : Template
{
    public HairStyleItem_PropertiesFeature HairStyleItem_Properties => Get<HairStyleItem_PropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>An item set.</summary>
public sealed class ArticyItemSet : Entity, ITemplated<ArticyItemSetTemplate>, IObjectWithFeatureGeneralConditions;

/// <summary>The features of an item set.</summary>
public sealed class ArticyItemSetTemplate : Template
{
    public ItemSetReferencesFeature ItemSetReferences => Get<ItemSetReferencesFeature>();
    public ItemSetPropertiesFeature ItemSetProperties => Get<ItemSetPropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A photo item.</summary>
public sealed class ArticyPhotoItem : ArticyItem, ITemplated<ArticyPhotoItemTemplate>;

/// <summary>The features of a photo item.</summary>
public sealed class ArticyPhotoItemTemplate : Template
{
    public PhotoItemPropertiesFeature PhotoItemProperties => Get<PhotoItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A pick up item.</summary>
public sealed class ArticyPickUpItem : ArticyItem, ITemplated<ArticyPickUpItemTemplate>;

/// <summary>The features of a pick up item.</summary>
public sealed class ArticyPickUpItemTemplate : Template
{
    public PickUpItemPropertiesFeature PickUpItemProperties => Get<PickUpItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A plant item.</summary>
public sealed class ArticyPlantItem : ArticyItem, ITemplated<ArticyPlantItemTemplate>, IObjectWithFeatureArticyGeneralWeight;

/// <summary>The features of a plant item.</summary>
public sealed class ArticyPlantItemTemplate : Template
{
    public ArticyGeneralWeightFeature ArticyGeneralWeight => Get<ArticyGeneralWeightFeature>();
    public PlantItemPropertiesFeature PlantItemProperties => Get<PlantItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A play item.</summary>
public sealed class ArticyPlayItem : ArticyItem, ITemplated<ArticyPlayItemTemplate>;

/// <summary>The features of a play item.</summary>
public sealed class ArticyPlayItemTemplate : Template
{
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A wall decoration item.</summary>
public sealed class ArticyWallDecorationItem : ArticyItem, ITemplated<ArticyWallDecorationItemTemplate>;

/// <summary>The features of a wall decoration item.</summary>
public sealed class ArticyWallDecorationItemTemplate : Template
{
    public WallDecorationItem_PropertiesFeature WallDecorationItem_Properties => Get<WallDecorationItem_PropertiesFeature>();
    public DecorationPropertiesFeature DecorationProperties => Get<DecorationPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}

/// <summary>A wearable item.</summary>
public sealed class ArticyWearableItem : ArticyItem, ITemplated<ArticyWearableItemTemplate>;

/// <summary>The features of a wearable item.</summary>
public sealed class ArticyWearableItemTemplate : Template
{
    public WearableItemPropertiesFeature WearableItemProperties => Get<WearableItemPropertiesFeature>();
    public GameItemPropertiesFeature GameItemProperties => Get<GameItemPropertiesFeature>();
}
