/*
 * Keeps a list of an inventory's items and an index into it, and fills the slots from that index
 * on. UpdateDisplay fetches the items again, fills or disables the slots and then sets the paging
 * buttons; loading, enabling and a reported inventory change all lead to it. Next and Previous run
 * a tween if there is one and leave the step to its end event; otherwise they step at once.
 * Subclasses supply the slots, the steps and the rule for the buttons.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a named inventory in a row of slots, follows its changes and pages through it.</summary>
/// <typeparam name="TButton">The kind of the two paging buttons.</typeparam>
public abstract class InventoryDisplay<TButton> : ManagedBehaviour, IInventoryDisplay
    where TButton : Component
{
    private GameInventory? _inventory;

    [Authored] public string InventoryName { get; set; } = "";
    [Authored] public ItemType ItemType { get; set; } = ItemType.Unspecified;
    [Authored] public TweenEventHandler? PreviousTween { get; private set; }
    [Authored] public TweenEventHandler? NextTween { get; private set; }

    /// <summary>Where in <see cref="Items"/> the first shown item is.</summary>
    public int Index { get; protected set; }

    public List<GameItem> Items { get; private set; } = [];

    /// <summary>
    /// The inventory found is kept while its name matches InventoryName, so a new name makes the
    /// next read search again. A failed search is not remembered: each read tries anew.
    /// </summary>
    public GameInventory? Inventory => _inventory?.Name == InventoryName ? _inventory : _inventory = Inventories.Find(InventoryName);

    public abstract int DisplayCount { get; }

    /// <summary>
    /// Gathers the items afresh, so it can differ from Items.Count until the next refresh.
    /// </summary>
    public virtual int ItemCount => GatherItems().Count;

    public virtual int NumItemsToDisplay => DisplayCount;

    public bool ButtonNextState
    {
        set => _nextButton?.SceneObject.SetActive(value);
    }

    public bool ButtonPreviousState
    {
        set => _previousButton?.SceneObject.SetActive(value);
    }

    [Authored] protected bool _loopDisplay;
    [Authored] protected TButton? _previousButton;
    [Authored] protected TButton? _nextButton;

    public virtual void Next() => Step(NextTween, FinishNext);

    public virtual void Previous() => Step(PreviousTween, FinishPrevious);

    public void ResetIndex() => ResetIndexInternal();

    public void UpdateDisplay()
    {
        RefreshItems();
        if (Items.Count == 0)
            DisableItemDisplay();
        else
            UpdateDisplayInternal();
        UpdateButtonDisplayInternal();
    }

    public void UpdateButtonDisplay() => UpdateButtonDisplayInternal();

    public void SetButtonsVisibility(bool isVisible) => ButtonNextState = ButtonPreviousState = isVisible;

    public GameItem? GetItemAtIndexOffset(int offset)
    {
        var count = Items.Count;
        // In C# a remainder keeps the sign of its left side, so the count is added and the
        // remainder taken again: with 3 items, Index 0 and offset -1, -1 becomes 2, the last item.
        return count == 0 ? null : Items[((Index + offset) % count + count) % count];
    }

    public virtual void ExternalOnEnable()
    {
        // An enabling that comes before the services are loaded shows nothing; OnGameLoaded takes
        // the same two steps later.
        if (!ServiceManager.Instance.IsLoaded)
            return;

        ResetIndexInternal();
        UpdateDisplay();
    }

    /// <summary>Empty plates stay on show while the display is open, and go when it closes.</summary>
    public void ExternalOnDisable()
    {
        if (!App.IsQuitting && ServiceManager.HasInstance && ServiceManager.Instance.IsLoaded)
            Inventory?.RemoveMarkedItems();
    }

    public abstract void GatherItemDisplays();

    protected override void OnStart()
    {
        base.OnStart();
        // These end events are what carries out a step that has a tween, so Step must not also
        // call finish when it runs one, or the index would move twice.
        PreviousTween?.PostTweenEvents.Add(FinishPrevious);
        NextTween?.PostTweenEvents.Add(FinishNext);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Inventory?.Register(OnInventoryChanged);
        ResetIndexInternal();
        UpdateDisplay();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ExternalOnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ExternalOnDisable();
    }

    protected override void OnDestroy()
    {
        // Reads the field, not the property, so that destroying the display starts no new search.
        _inventory?.DeRegister(OnInventoryChanged);
        base.OnDestroy();
    }

    protected abstract ItemDisplay Slot(int index);

    protected abstract void NextInternal();

    protected abstract void PreviousInternal();

    protected abstract void UpdateButtonDisplayInternal();

    protected virtual void ResetIndexInternal() => Index = 0;

    protected virtual void OnStepEnded()
    {
    }

    /// <summary>
    /// A missing inventory gives an empty list, never null, so the callers can count it directly.
    /// </summary>
    protected virtual List<GameItem> GatherItems() =>
        (ItemType == ItemType.Unspecified ? Inventory?.SortedItems : Inventory?.ItemsByType(ItemType)) ?? [];

    protected void RefreshItems() => Items = GatherItems();

    protected virtual void DisableItemDisplay()
    {
        for (var slot = 0; slot < DisplayCount; slot++)
            Slot(slot).Disable();
    }

    protected virtual void UpdateDisplayInternal()
    {
        // The list may have shrunk since the index was set; an index past its end starts over.
        if (Index < 0 || Index >= ItemCount)
            ResetIndexInternal();

        // Disabling every slot first keeps old items out of those left over: with 10 items, 4
        // slots and Index 8, two slots are filled and the other two stay disabled.
        DisableItemDisplay();
        var shown = Math.Min(Items.Count - Index, DisplayCount);
        for (var slot = 0; slot < shown; slot++)
        {
            // A slot's listeners may change the inventory under our feet.
            if (Index + slot < Items.Count)
                Slot(slot).GameItem = Items[Index + slot];
            else
                LogMissingItem(slot);
        }
    }

    private static void Step(TweenEventHandler? tween, Action finish)
    {
        if (tween is null)
            finish();
        else
            tween.Run();
    }

    private void OnInventoryChanged() => UpdateDisplay();

    private void FinishNext()
    {
        NextInternal();
        OnStepEnded();
    }

    private void FinishPrevious()
    {
        PreviousInternal();
        OnStepEnded();
    }

    private void LogMissingItem(int slot) => Log.Error(
        TRVKCategory.GameItem,
        $"Was unable to update ItemDisplay at displayslot {slot}, trying to access index slot {Index + slot} "
        + $"with {Items.Count} items available for inventory {InventoryName}",
        this);
}
