/*
 * Chooses up to eight goods for a page of several kinds by testing each stock item against the
 * page's kinds and the tab group's current side tab and filter; a page of a single kind falls back
 * on the base class. The base class keeps the chosen goods in place until the side tab choice
 * changes or the shelf is cleared. RefreshList clears it and shuffles the stock, so that other
 * goods come within the first eight.
 */
namespace Vantoro.Fennick;

/// <summary>A catalogue page: the shop's goods of some kinds, narrowed by the chosen side tab.</summary>
public sealed class GeneralItemGroupInventoryDisplay : ShopItemInventoryDisplay
{
    private const ItemType decorationTypes = ItemType.Decoration | ItemType.WallDecorationItem;
    private const ItemType foodTypes = ItemType.Food | ItemType.FoodIngredient;
    private const ItemType clothesTypes = ItemType.Clothing | ItemType.Wearable;
    private const ItemType activityTypes = ItemType.Crafting | ItemType.Play | ItemType.ClutterItem | ItemType.PlantItem;

    // The rest of the stock is what a reshuffle brings forward.
    private const int GoodsOnOffer = 8;

    /// <summary>
    /// Maps each kind flag to the item class the shuffle works on; a kind missing here is left
    /// unshuffled. A page of foodTypes passes FoodItem and FoodIngredientItem.
    /// </summary>
    private static readonly (ItemType Kind, Type Class)[] InventoryTypes =
    [
        (ItemType.Bag, typeof(BagItem)),
        (ItemType.Bath, typeof(BathItem)),
        (ItemType.Crafting, typeof(CraftingItem)),
        (ItemType.Clothing, typeof(ClothingItem)),
        (ItemType.Decoration, typeof(DecorationItem)),
        (ItemType.Food, typeof(FoodItem)),
        (ItemType.FoodIngredient, typeof(FoodIngredientItem)),
        (ItemType.Play, typeof(PlayItem)),
        (ItemType.Bill, typeof(BillItem)),
        (ItemType.Document, typeof(DocumentItem)),
        (ItemType.Photo, typeof(PhotoItem)),
        (ItemType.Drawing, typeof(DrawingItem)),
        (ItemType.FindableDrawing, typeof(FindableDrawingItem)),
        (ItemType.Hairstyle, typeof(HairStyleItem)),
        (ItemType.Wearable, typeof(WearableItem)),
        (ItemType.PickUpItem, typeof(PickUpItem)),
        (ItemType.ClutterItem, typeof(ClutterItem)),
        (ItemType.WallDecorationItem, typeof(WallDecorationItem)),
        (ItemType.PlantItem, typeof(PlantItem)),
    ];

    [Authored] private Catalogue_SideTabHandler? _catalogueSideTabHandler;
    [Authored] private Catalogue_SideTabHandler? _foodSideTabHandler;
    [Authored] private TabGroup _tabGroup = null!;

    /// <summary>
    /// Counts stock of the page's kinds before the side tab narrows it or the limit of eight cuts
    /// it.
    /// </summary>
    public override int ItemCount => HasSeveralKinds ? Inventory?.Items.Count(IsOfThePageKinds) ?? 0 : base.ItemCount;

    private bool HasSeveralKinds => BitOperations.PopCount((uint)ItemType) > 1;

    /// <summary>Shuffles the shop's goods of this page's kinds among their own positions.</summary>
    public void RefreshList()
    {
        if (ItemType == ItemType.Unspecified)
            return;

        // Without this the kept layout would hold the old goods in place and hide the shuffle.
        ClearShelf();
        Inventory?.RandomizeInventoryByType([.. InventoryTypes.Where(entry => ItemType.HasFlag(entry.Kind)).Select(entry => entry.Class)]);
    }

    public override void HandleSideBarVisibility()
    {
        // The match is exact: a page of Food alone shows neither bar.
        _catalogueSideTabHandler?.SetVisibleState(ItemType == decorationTypes);
        _foodSideTabHandler?.SetVisibleState(ItemType == foodTypes);
        var sideBar = ItemType switch
        {
            decorationTypes => _catalogueSideTabHandler,
            foodTypes => _foodSideTabHandler,
            _ => null,
        };
        // Pressing sets the filter and redraws, highlighting sets the look; together they start
        // the page on its first tab.
        sideBar?.PressButton(0);
        sideBar?.SelectCategoryButton(0);
    }

    protected override bool KeepsPlaces => true;

    /// <summary>
    /// Sold-out goods still take up room: with eight laid out nothing joins, with six two more can.
    /// </summary>
    protected override int ShelfRoom => HasSeveralKinds ? GoodsOnOffer : base.ShelfRoom;

    /// <summary>
    /// A change in either list changes this text, which makes GatherItems lay the page out afresh.
    /// </summary>
    protected override string ShelfChoice =>
        ItemType is decorationTypes or foodTypes
            ? string.Join(',', _tabGroup.GetCurrentSideTab()) + ";" + string.Join(',', _tabGroup.GetCurrentSideTabFilter())
            : "";

    /// <summary>
    /// The filter runs before the cut, so the limit counts only goods that belong here, in stock
    /// order.
    /// </summary>
    protected override List<GameItem> GatherGoods() =>
        HasSeveralKinds ? [.. (Inventory?.Items ?? []).Where(BelongsOnPage).Take(GoodsOnOffer)] : base.GatherGoods();

    protected override void UpdateButtonDisplayInternal()
    {
    }

    private bool IsOfThePageKinds(GameItem item) => ItemType.HasFlag(item.ItemType);

    private bool BelongsOnPage(GameItem item)
    {
        // A forced item joins the activity page even when its own kind is not among the page's,
        // and is kept off the decoration and clothes pages.
        var showsAsActivity = item.IsShopCatalogueForceShowAsActivity();
        if (!IsOfThePageKinds(item))
            return ItemType == activityTypes && showsAsActivity;

        return ItemType switch
        {
            decorationTypes => !showsAsActivity && item is DecorationItem decoration && FitsChosenRoom(decoration),
            foodTypes => _tabGroup.GetCurrentSideTab().Count > 0 && IsPreparedAsChosen(DishOf(item)),
            clothesTypes => !showsAsActivity,
            _ => true,
        };
    }

    /// <summary>
    /// An ingredient is judged by the first item it creates; a food that names a FoodIngredient
    /// yields null and is left out.
    /// </summary>
    private static FoodItem? DishOf(GameItem item) => item switch
    {
        FoodItem dish when string.IsNullOrEmpty(dish.FoodIngredient) => dish,
        FoodIngredientItem { Creates: [var first, ..] } => FennickRules.Get<GameItem>(first) as FoodItem,
        _ => null,
    };

    /// <summary>
    /// Matches by part of the slot name, ignoring case: "kitchen" fits "KitchenTable". An item
    /// without a slot fits no room.
    /// </summary>
    private bool FitsChosenRoom(DecorationItem item) =>
        _tabGroup.GetCurrentSideTab().Exists(room => item.DecorationSlot?.Contains(room, StringComparison.OrdinalIgnoreCase) == true);

    private bool IsPreparedAsChosen(FoodItem? dish) =>
        dish?.FoodPreparation is { } preparation && _tabGroup.GetCurrentSideTabFilter().Contains(preparation.ToLowerInvariant());
}
