/*
 * Adds a list of slots, callbacks and two locks to the inventory display. The Send methods pass
 * taps and drags on to registered callbacks, unless a transition is running. Paging has a lock of
 * its own: Next and Previous take it, so a second press is dropped while a step is under way, and
 * the end of the step, an item update or a new enabling frees it.
 */
namespace Vantoro.Fennick;

/// <summary>An inventory display in a room, whose slots report taps and drags to the activity that uses it.</summary>
public abstract class ItemInventoryDisplay : InventoryDisplay<SpriteButton>
{
    [Authored] private SceneObject? _portionContainer;
    [Authored] private List<ItemDisplay> _itemDisplayList = [];
    private bool _buttonsEnabled = true;
    private bool _startedDrag;

    private event Action? OnItemClicked;

    private event Action? OnStartDrag;

    private event Action? OnEndDrag;

    private event Action<GameItem?>? OnItemUpdated;

    /// <summary>When set, and no item type is, only items with this label are shown.</summary>
    [Authored] public string? Label { get; set; }

    /// <summary>The slots, in display order.</summary>
    public List<ItemDisplay> ItemDisplayList { get => _itemDisplayList; protected set => _itemDisplayList = value; }

    public bool IsInTransition { get; private set; }

    public override int DisplayCount => ItemDisplayList.Count;

    /// <summary>
    /// Taking the callback away before adding it keeps it registered once, however often a caller
    /// registers. Taking away one that is not there changes nothing, so the first time works too.
    /// </summary>
    public void RegisterForItemClicked(Action callback) => OnItemClicked = OnItemClicked - callback + callback;

    public void RegisterForStartDraggingItem(Action callback) => OnStartDrag = OnStartDrag - callback + callback;

    public void RegisterForStopDraggingItem(Action callback) => OnEndDrag = OnEndDrag - callback + callback;

    public void RegisterForItemUpdated(Action<GameItem?> callback) => OnItemUpdated = OnItemUpdated - callback + callback;

    public void DeRegisterForItemClicked(Action callback) => OnItemClicked -= callback;

    public void DeRegisterForStartDraggingItem(Action callback) => OnStartDrag -= callback;

    public void DeRegisterForStopDraggingItem(Action callback) => OnEndDrag -= callback;

    public void DeRegisterForItemUpdated(Action<GameItem?> callback) => OnItemUpdated -= callback;

    public void SendOnItemClicked()
    {
        if (!IsInTransition)
            OnItemClicked?.Invoke();
    }

    public void SendOnStartDraggingItem()
    {
        if (IsInTransition)
            return;

        // Pairs the two drag events: a stop is passed on only after a start that was, and only
        // once.
        _startedDrag = true;
        OnStartDrag?.Invoke();
    }

    public void SendOnStopDraggingItem()
    {
        if (IsInTransition || !_startedDrag)
            return;

        _startedDrag = false;
        OnEndDrag?.Invoke();
    }

    public void SendOnItemUpdated(GameItem? item)
    {
        OnItemUpdated?.Invoke(item);
        _buttonsEnabled = true;
    }

    public override void Next()
    {
        // The lock is taken before the base call, because a step without a tween ends, and frees
        // the lock, before that call returns.
        if (TryLockButtons())
            base.Next();
    }

    public override void Previous()
    {
        if (TryLockButtons())
            base.Previous();
    }

    public void StartTransition() => IsInTransition = true;

    public void StopTransition() => IsInTransition = false;

    public void SetPortionContainerVisibility(bool isVisible) => _portionContainer?.SetActive(isVisible);

    public override void GatherItemDisplays() => ItemDisplayList = GetAllInChildren<ItemDisplay>(true);

    public override void ExternalOnEnable()
    {
        // A display disabled in mid-step or mid-transition could come back locked, so both locks
        // are opened before the slots are filled.
        IsInTransition = false;
        _buttonsEnabled = true;
        base.ExternalOnEnable();
    }

    protected override ItemDisplay Slot(int index) => ItemDisplayList[index];

    protected override void OnStepEnded() => _buttonsEnabled = true;

    /// <summary>
    /// An item type outranks the label, and an empty label counts as none.
    /// </summary>
    protected override List<GameItem> GatherItems() =>
        ItemType == ItemType.Unspecified && Label is { Length: > 0 } ? Inventory?.ItemsByLabel(Label) ?? [] : base.GatherItems();

    private bool TryLockButtons()
    {
        // Takes the lock either way and tells whether it was free: the first call gives true, a
        // second gives false until something frees it.
        var wasFree = _buttonsEnabled;
        _buttonsEnabled = false;
        return wasFree;
    }
}
