/*
 * Lets a developer pick an item type, see its items as a grid of slots and inspect one of them
 * enlarged. A picked type reaches OnItemTypeSelected, which filters the item rules and refills the
 * grid; a tapped slot comes back through the callback given to GameItemGrid and ends in
 * OnItemSelected. The first item of a type is shown without a tap. Pictures load asynchronously,
 * so they appear after the layout is built.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>Browses the item records by their type, with their icons.</summary>
public sealed class UITK_ItemDatabasePanel : VisualElement
{
    /// <summary>
    /// The list shows the types in this order and highlights the first, so Food has to stay first
    /// to agree with the type that BuildUI opens.
    /// </summary>
    private static readonly List<ItemType> Types =
    [
        ItemType.Food, ItemType.FoodIngredient, ItemType.Crafting, ItemType.Clothing, ItemType.Hairstyle, ItemType.Wearable,
        ItemType.PlantItem, ItemType.Decoration, ItemType.WallDecorationItem,
    ];

    private ItemType _selectedItemType;
    private readonly SelectableList<ItemType> _itemTypeList = new();
    /// <summary>
    /// Made anew by each BuildUI, unlike the type list and the detail view, which are kept and
    /// added again.
    /// </summary>
    private GameItemGrid _gameItemGrid = null!;
    private readonly GameItemDisplayInfo _gameItemDisplay = new();

    public UITK_ItemDatabasePanel() => BuildUI();

    public ItemType SelectedItemType => _selectedItemType;

    public GameItemGrid Grid => _gameItemGrid;

    public GameItem? ShownItem => _gameItemDisplay.Entry;

    public void BuildUI()
    {
        Clear();
        AddToClassList("panel");
        var upper = this.CreateChild("container");
        upper.SetRowDirection();
        upper.Add(_itemTypeList);
        _itemTypeList.SetSize(480);
        _gameItemGrid = upper.Add(new GameItemGrid(OnItemSelected));
        this.CreateChild("container").Add(new ScrollView()).Add(_gameItemDisplay);
        // The lambda is needed because a method with an optional second parameter does not convert
        // to Action<ItemType>.
        _itemTypeList.OnSelectionChanged += type => OnItemTypeSelected(type);
        _itemTypeList.UpdateEntries(Types, () => { });
        OnItemTypeSelected(ItemType.Food);
    }

    private void OnItemTypeSelected(ItemType itemType, bool focusDisplay = false)
    {
        _ = focusDisplay;
        _selectedItemType = itemType;
        // Before the rules are initialised the grid is filled from an empty list instead of
        // querying them.
        var items = FennickRules.IsInitialised() ? FennickRules.Get<GameItem>().FindAll(item => item.ItemType == itemType) : [];
        _gameItemGrid.PopulateItems(items);
        if (items.Count > 0)
            OnItemSelected(items[0]);
    }

    private void OnItemSelected(GameItem obj) => _gameItemDisplay.AssignEntry(obj);
}

/// <summary>A scrolled grid of item slots; a tap on a slot hands its item to the grid's action.</summary>
public sealed class GameItemGrid : VisualElement
{
    private readonly Action<GameItem>? _onSelectCallback;

    public GameItemGrid(Action<GameItem>? onSelectCallback = null) => _onSelectCallback = onSelectCallback;

    public List<GameItemSlot> Slots { get; } = [];

    public void PopulateItems(List<GameItem> gameItems)
    {
        Clear();
        Slots.Clear();
        var scroll = this.CreateChild("container").CreateChild("inventory").Add(new ScrollView());
        scroll.SetSize(960, 430);
        var slots = scroll.CreateChild("slotsContainer");
        foreach (var item in gameItems)
        {
            var slot = slots.Add(new GameItemSlot());
            slot.AddToClassList("slot");
            // Reads slot.Item at the moment of the tap, not the loop's item, so the callback gets
            // what the slot holds then; an empty slot does nothing.
            slot.RegisterClick(() =>
            {
                if (slot.Item is { } shown)
                    _onSelectCallback?.Invoke(shown);
            });
            Slots.Add(slot);
            slot.Set(item);
        }
    }
}

/// <summary>An item's name and its icon, large.</summary>
public sealed class GameItemDisplayInfo : DisplayInfo<GameItem>
{
    public GameItem? Entry => _entry;

    protected override void BuildUI()
    {
        Clear();
        if (_entry is not { } item)
        {
            Add(new Label("Nothing assigned"));
            return;
        }

        Add(UIToolkitUtility.CreateLineDivider());
        Add(new ValueLabel("Name", item.Name));
        var image = Add(new PanelImage());
        image.SetSize(200, 200);
        // Uses the same address rule as the grid's slots, so both show the same picture; a null or
        // empty address leaves the image blank.
        if (GameItemSlot.IconAddress(item) is { Length: > 0 } address)
        {
            var load = Addresses.LoadAsync<Sprite>(address);
            load.Completed += done =>
            {
                // The view may have been rebuilt while the sprite loaded. The closure holds the
                // image of its own build, so a late result cannot land in a newer item's image,
                // and a destroyed one is skipped.
                if (image.Root.IsAlive())
                    image.Sprite = done.Result;
            };
        }
    }
}
