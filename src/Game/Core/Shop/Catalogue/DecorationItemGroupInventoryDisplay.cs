namespace Vantoro.Fennick;

/// <summary>Pages of the furniture in an inventory that is labelled with one of some decoration types.</summary>
public sealed class DecorationItemGroupInventoryDisplay : ShopItemInventoryDisplay
{
    [Authored] private List<DecorationType> _decorationTypes = [];
    private HashSet<string>? _decorationTypeNames;

    private HashSet<string> DecorationTypeNames => _decorationTypeNames ??= [.. _decorationTypes.Select(type => type.ToString())];

    protected override List<GameItem> GatherGoods() =>
        Inventory?.Items.FindAll(item => item.ItemType == ItemType.Decoration && DecorationTypeNames.Overlaps(item.Labels)) ?? [];

    /// <summary>When one page holds everything, the arrows go, and so does a page that was turned before.</summary>
    protected override void UpdateButtonDisplayInternal()
    {
        Pager.ShowButtonsIfNeeded(DisplayCount, ItemCount);
        if (DisplayCount < ItemCount || Pager.CurrentPage == 1)
            return;

        ResetIndexInternal();
        UpdateDisplayInternal();
    }
}
