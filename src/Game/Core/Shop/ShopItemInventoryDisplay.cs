namespace Vantoro.Fennick;

/// <summary>Pages of goods, each on a purchase button.</summary>
public abstract class ShopItemInventoryDisplay : InventoryDisplay<Button>
{
    [Authored] private int _maxPages = 1;

    [Authored("purchaseButtonList")] public List<PurchaseButton> ItemDisplayList { get; private set; } = [];

    public override int DisplayCount => ItemDisplayList.Count;

    protected Pager Pager => field ??= new Pager(_maxPages, LoopDisplay, PreviousButton, NextButton);

    public override void GatherItemDisplays() => ItemDisplayList = GetAllInChildren<PurchaseButton>(true);

    public virtual void HandleSideBarVisibility()
    {
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ItemDisplayList.Count == 0)
            GatherItemDisplays();
    }

    protected override ItemDisplay Slot(int index) => ItemDisplayList[index].ItemDisplay;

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
