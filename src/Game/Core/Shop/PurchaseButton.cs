/*
 * Sells the item held in _gameItem, which OnGameLoaded and UpdateDisplay set. Run checks that it
 * is for sale, then the money, then the room in the target inventory, and either buys at once or
 * lets a dialogue decide. All ways of buying end in Purchase, which checks sale and money again,
 * moves the money, hands the piece over, takes it from the shop and then raises OnPurchased.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>One offer in the shop: shows an item's picture, name and price, and sells it when tapped.</summary>
/// <remarks>An offer whose target inventory is the shopping cart puts one piece into the cart, and the checkout hands it over;
/// any other offer hands the item over at once.</remarks>
public sealed class PurchaseButton : RestrictedAbstractButton
{
    private const string OrderProperty = "HasOrderStoreItem";

    [Authored] private ArticyRef? _orderItemDialogueRef;
    [Authored] private TextLabel? _priceText;
    [Authored] private TextLabel? _descriptionText;
    [Authored] private TextLabel? _nameText;
    [Authored] private Image? _background;
    [Authored] private Image? _ActivateTrackItem;
    [Authored] private string fromCurrencyName = "Cash";
    [Authored] private string toCurrencyName = "";
    [Authored] private string fromInventoryName = "";
    [Authored] private string toInventoryName = "PlayerInventory";
    [Authored] private bool _checkIfCanAddUniqueItem;
    [Authored, Bounds(0)] private int _maxUniqueItemsAllowedAtTargetInventory = 4;
    [Authored] private AudioCommand? _canBuySound;
    [Authored] private AudioCommand? _canNotBuySound;
    [Authored] private Sprite? _normalBackgroundImage;
    [Authored] private SceneObject? _soldOut;
    private GameItem? _gameItem;

    [Authored] public ItemDisplay ItemDisplay { get; private set; } = null!;
    [Authored] public SceneEvent OnPurchased { get; private set; } = new();

    public void OnClick() => Run();

    public override void Run()
    {
        if (_gameItem is not { } item || !IsForSale(item))
            return;

        // Money is checked first, so a player short of both money and room sees the prompt, and no
        // order dialogue starts for an item they cannot pay for.
        if (!CanAfford(item))
            PromptCantBuyItem();
        else if (_checkIfCanAddUniqueItem && !CanAddItem())
            PlayCantBuySound();
        else if (string.IsNullOrEmpty(item.ItemActivatedTrack))
            Purchase(item);
        else
            RunOrderItem(item);
    }

    public void UpdateDisplay(GameItem item)
    {
        _gameItem = item;
        _priceText?.Text = item.Price.ToString(CultureInfo.InvariantCulture);
        _nameText?.Text = item.ShownName;
        if (_normalBackgroundImage is not null)
            _background?.Sprite = _normalBackgroundImage;
        _ActivateTrackItem?.SceneObject.SetActive(!string.IsNullOrEmpty(item.ItemActivatedTrack));
        // A sold-out offer stays drawn with its marker but cannot be pressed.
        var inStock = ShopItemInventoryDisplay.IsInStock(item);
        _soldOut?.SetActive(!inStock);
        SetInteractable(inStock);
    }

    /// <summary>
    /// False while the button has no item, since comparing with a null price is false.
    /// </summary>
    public bool CanAffordItem(GameProperty currencyProperty) => currencyProperty.Get<int>() >= _gameItem?.Price;

    /// <summary>
    /// Passes when the target inventory is not found, is below the limit, or already has the item.
    /// With a limit of 4 and four entries, a new item is refused but another piece of one already
    /// there is allowed.
    /// </summary>
    public bool CanAddItem() =>
        Inventories.Find(toInventoryName) is not { } target
        || target.GetInventoryItemCount().Count < _maxUniqueItemsAllowedAtTargetInventory
        || (_gameItem is not null && target.HaveItem(_gameItem.Name));

    public void PromptCantBuyItem() => ModalService.Instance.ShowModal(
        new ModalSpawnerNotEnoughCoins(
            TRVKLocalizedString.FromHost("Modal.Shop.Shop"), TRVKLocalizedString.FromHost("Modal.Shop.NotEnoughMoney"), _ => { }));

    public void PlayCantBuySound() => _canNotBuySound?.Run();

    /// <summary>
    /// Skips the room check and the order dialogue that Run goes through; Purchase still checks
    /// sale and money.
    /// </summary>
    public void PurchaseItem()
    {
        if (_gameItem is not null)
            Purchase(_gameItem);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _gameItem = ItemDisplay.GameItem;
    }

    /// <summary>
    /// Without a cart inventory the offer falls back to delivering at once.
    /// </summary>
    private bool IsForCart => toInventoryName == GameInventoryKeys.ShoppingCartInventory && Inventories.Cart is not null;

    /// <summary>
    /// The item must be in the rules, have a home inventory and still be in the shop's stock.
    /// </summary>
    private static bool IsForSale(GameItem item) =>
        FennickRules.Contains<GameItem>(item.Name) && Inventories.HomeOf(item) is not null && Inventories.Shop?.HaveItem(item.Name) == true;

    private bool CanAfford(GameItem item) => GlobalProperties.Get<int>(fromCurrencyName) >= item.Price;

    /// <summary>An item that starts a story is talked over first; the dialogue says whether it was ordered.</summary>
    private void RunOrderItem(GameItem item)
    {
        // Cleared first, or a true left from an earlier order would buy this item without the
        // dialogue setting it.
        GlobalProperties.Set(OrderProperty, false);
        // The follow-up captures the item, so the one talked over is bought even if the button has
        // since been given another.
        DialogueFollowUp.TryRun(dialogues => dialogues.RunArticyDialogue(_orderItemDialogueRef?.Id ?? 0), () =>
        {
            if (GlobalProperties.Get<bool>(OrderProperty))
                Purchase(item);
        });
    }

    private void Purchase(GameItem item)
    {
        // Stock and money may have changed during a dialogue, and PurchaseItem comes here
        // unchecked.
        if (!IsForSale(item))
            return;

        if (!CanAfford(item))
        {
            PromptCantBuyItem();
            return;
        }

        GlobalProperties.Add(fromCurrencyName, -item.Price);
        // The price can be held in a second property: at 30 from 100, 70 is left and 30 is held.
        // ShopActivity refunds such held money when the cart goes back.
        if (toCurrencyName.Length > 0)
            GlobalProperties.Add(toCurrencyName, item.Price);
        _canBuySound.OrNull()?.Run();
        if (IsForCart)
        {
            Inventories.Cart!.AddItem(item, 1);
        }
        else
        {
            Inventories.Deliver(item);
            // Only a direct delivery asks for a save here; for cart pieces the checkout does so.
            SaveService.Instance.KeepSoon();
        }
        // Cart pieces leave the stock too, which is why returning the cart adds them back.
        // IsForSale has already ruled out a missing shop.
        Inventories.Shop!.RemoveItem(item, false);
        AnalyticsService.Instance.LogResourceEvent("Cash", -item.Price, item.Name, "Purchase");
        // Raised last, so listeners find money and stock already changed.
        OnPurchased.Invoke();
    }
}
