namespace Vantoro.Fennick;

/// <summary>Pages of goods, each on a purchase button.</summary>
public abstract class ShopItemInventoryDisplay : InventoryDisplay<Button>
{
    [Authored, Bounds(1)] private int _maxPages = 1;

    [Authored] private List<PurchaseButton> _purchaseButtonList = [];

    /// <summary>What the page says while it has nothing on it; an offer, even a sold-out one, is drawn in its place.</summary>
    [Authored] private SceneObject? _emptyNote;

    /// <summary>The offers of the page, in display order.</summary>
    public List<PurchaseButton> ItemDisplayList => _purchaseButtonList;

    public override int DisplayCount => ItemDisplayList.Count;

    // The goods as laid out when the page was opened, and the side tab they were chosen for.
    private List<GameItem>? _shelf;
    private string _shelfChoice = "";

    protected Pager Pager => field ??= new Pager(_maxPages, _loopDisplay, _previousButton, _nextButton);

    /// <summary>Whether goods keep their places while the page is open, rather than closing ranks as they sell out.</summary>
    protected virtual bool KeepsPlaces => false;

    /// <summary>How many goods the page can hold; those that come in while it is open join at the end.</summary>
    protected virtual int ShelfRoom => int.MaxValue;

    /// <summary>What the side tab chose, when the page follows it; another choice lays the page out afresh.</summary>
    protected virtual string ShelfChoice => "";

    public override void GatherItemDisplays() => _purchaseButtonList = GetAllInChildren<PurchaseButton>(true);

    public virtual void HandleSideBarVisibility()
    {
    }

    /// <summary>Whether the shop still has this item; an offer that has none left keeps its place on the page.</summary>
    public static bool IsInStock(GameItem item) => Inventories.Shop?.HaveItem(item.Name) == true;

    public override void ExternalOnEnable()
    {
        ClearShelf();
        base.ExternalOnEnable();
    }

    /// <summary>Lets the next redraw lay the goods out afresh, as after a reshuffle.</summary>
    public void ClearShelf() => _shelf = null;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ItemDisplayList.Count == 0)
            GatherItemDisplays();
    }

    protected override ItemDisplay Slot(int index) => ItemDisplayList[index].ItemDisplay;

    /// <summary>The goods this page offers now.</summary>
    protected virtual List<GameItem> GatherGoods() => base.GatherItems();

    /// <summary>While the page is open, goods keep their places: a sold-out one stays on show, so a second tap on the
    /// same spot never buys something else. Goods that come in join at the end, while there is room.</summary>
    protected sealed override List<GameItem> GatherItems()
    {
        var goods = GatherGoods();
        if (!KeepsPlaces)
            return goods;

        if (_shelf is null || _shelfChoice != ShelfChoice)
        {
            _shelfChoice = ShelfChoice;
            _shelf = goods;
            return [.. goods];
        }

        var fresh = goods.ToDictionary(item => item.Name, StringComparer.OrdinalIgnoreCase);
        List<GameItem> laid = [.. _shelf.Select(item => fresh.Remove(item.Name, out var now) ? now : item)];
        laid.AddRange(goods.Where(item => fresh.ContainsKey(item.Name)).Take(Math.Max(0, ShelfRoom - laid.Count)));
        _shelf = laid;
        return [.. laid];
    }

    protected override void DisableItemDisplay()
    {
        base.DisableItemDisplay();
        _emptyNote?.SetActive(true);
    }

    protected override void UpdateDisplayInternal()
    {
        base.UpdateDisplayInternal();
        _emptyNote?.SetActive(Items.Count == 0);
    }

    protected override void NextInternal()
    {
        Index = Pager.Next(DisplayCount, ItemCount);
        UpdateDisplayInternal();
    }

    protected override void PreviousInternal()
    {
        Index = Pager.Previous(DisplayCount, ItemCount);
        UpdateDisplayInternal();
    }

    protected override void ResetIndexInternal()
    {
        base.ResetIndexInternal();
        Pager.Reset();
    }
}
