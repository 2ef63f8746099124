/*
 * Keeps an inventory as two structures that change together: _items holds one clone of each item's
 * rule, in order, and _itemCount holds how many units that clone stands for. AddItem either raises
 * a count or has TryAddStack build a new stack, and RemoveItem lowers a count or drops the stack;
 * both then tell the listeners. An authored inventory starts with counts alone, and OnPostProcess
 * turns these into stacks through OverrideInventory and PopulateInventory. The shop's order comes
 * from its shelf, which PlaceFor consults when AddItem brings in a new stack.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>Marks a rule as an inventory.</summary>
public interface IGameInventory : IStorage;

/// <summary>Holds items as stacks: one copy of the item and a count for each name.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class GameInventory : AbstractRule, IGameInventory
{
    private readonly List<GameItem> _items = [];
    /// <summary>
    /// Compared with case, unlike the stacks and counts, so a name marked here must be spelt as in
    /// the item's rule for AddItem to find it.
    /// </summary>
    private readonly List<string> _markedForRemoval = [];
    private int _newItemAcquiredNumber;
    private Action? _onInventoryUpdatedEvent;

    /// <summary>How many of each item the inventory holds; one it holds none of is not in it.</summary>
    [JsonProperty("Items"), RuleName<GameItem>, Bounds(1)]
    private readonly Dictionary<string, int> _itemCount = new(StringComparer.OrdinalIgnoreCase);

    [JsonProperty("RequiredItems"), RuleName<GameItem>]
    private readonly List<string> _requiredItems = [];

    [JsonProperty("OnItemOfTypeAcquiredMacro")]
    private Dictionary<ItemType, List<string>>? _onItemOfTypeAcquiredMacro;

    public static GameInventory Player => Named(GameInventoryKeys.PlayerInventory);
    public static GameInventory Shop => Named(GameInventoryKeys.ShopInventory);
    public static GameInventory Cart => Named(GameInventoryKeys.ShoppingCartInventory);
    public static GameInventory Decorations => Named(GameInventoryKeys.Decoration);

    public static GameInventory Create(string name, List<string>? requiredItems, Dictionary<ItemType, List<string>>? onAcquiredMacro,
        Dictionary<string, int>? itemCount) => Author(new GameInventory(), name, requiredItems, onAcquiredMacro, itemCount);

    public void Register(Action listener) => DelegateUtility.Add(ref _onInventoryUpdatedEvent, listener, DeRegister);
    public void DeRegister(Action listener) => _onInventoryUpdatedEvent -= listener;
    /// <summary>
    /// Lets an item announce a change in its own state that touches neither stacks nor counts, as
    /// clothing does when it moves from hamper to washer.
    /// </summary>
    public void RefreshInventory() => OnInventoryChanged();
    public void OnInventoryChanged() => _onInventoryUpdatedEvent?.Invoke();

    public bool AddItem(GameItem item, int quantity = 1) => AddItem(item.Name, quantity);

    public bool AddItem(GameItem item, bool silentAdd, int quantity = 1) => AddItem(item.Name, quantity, silentAdd);

    /// <summary>A silent add runs neither the acquisition macros nor the item's prompt.</summary>
    public virtual bool AddItem(string name, int quantity = 1, bool silentAdd = false)
    {
        // The rule's own spelling replaces the caller's from here on, so stack, count and mark are
        // reached by one name.
        if (FennickRules.Get<GameItem>(name) is not { } record)
            return Refuse(" since it not defined in the GameItem rules");
        if (quantity < 1)
            return Refuse($" since the quantity {quantity} is below 1");

        // The empty plate of an eaten last portion must not be counted, nor shown, with the new ones.
        if (_markedForRemoval.Remove(record.Name))
            RemoveItem(record.Name);

        // Read only after a marked unit has gone: with 3 held, one of them marked, adding 2 gives
        // 2 + 2 = 4. A stack that exists gains count alone; the macros, the prompt and the day of
        // acquisition belong to new stacks.
        if (_itemCount.TryGetValue(record.Name, out var held))
        {
            Log.Info(TRVKCategory.Inventory, $"'{Name}': Increasing item '{record.Name}' count from {held} to {held + quantity}");
            _itemCount[record.Name] = held + quantity;
        }
        else if (!TryAddStack(record, quantity, silentAdd))
        {
            return false;
        }

        OnInventoryChanged();
        return true;

        bool Refuse(string reason)
        {
            Log.Error(TRVKCategory.Inventory, $"'{Name}' '{GetType().Name}' can't add the item: {name}{reason}");
            return false;
        }
    }

    public void AddItemSet(ItemSet itemSet, bool silentAdd = false) => itemSet.NewItemNames.ForEach(name => AddItem(name, 1, silentAdd));

    public bool RemoveItem(GameItem item, bool refreshOnNotLast = false) => RemoveItem(item.Name, refreshOnNotLast);

    /// <summary>With <paramref name="refreshOnNotLast"/> the units that remain start afresh, at the end of the list.</summary>
    public virtual bool RemoveItem(string name, bool refreshOnNotLast = false, bool removeAll = false)
    {
        // Nothing held under this name means no change, so the listeners are not called.
        if (_items.Find(held => held.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } item)
            return false;

        // Taking even one unit lifts the requirement on the name, also when others remain.
        UnrequireItem(item);
        var count = NumItem(item);
        if (count == 1 || removeAll)
        {
            Log.Info(TRVKCategory.Inventory, $"'{Name}': Removing item '{item.Name}'");
            RemoveStack(item);
        }
        else
        {
            Log.Info(TRVKCategory.Inventory, $"'{Name}': Decreasing item count of '{item.Name}' from {count} to {count - 1}");
            _itemCount[item.Name] = count - 1;
            // The clone takes the place of the used copy, whose state would otherwise pass to the
            // remaining units. If no clone can be made, the old copy stays where it is, with the
            // lowered count.
            if (refreshOnNotLast && FennickRules.Get<GameItem>(item.Name)?.Clone(this) is { } fresh)
            {
                _items.Remove(item);
                _items.Add(fresh);
            }
        }

        OnInventoryChanged();
        return true;
    }

    /// <summary>
    /// Clears the required names and the shelf along with the stacks, so a caller that wants to
    /// keep either must save it first, as OverrideInventory does. Pass false when a refill follows,
    /// so that listeners do not see the empty state.
    /// </summary>
    public virtual bool RemoveAllItems(bool notifyChange = true)
    {
        _itemCount.Clear();
        _items.Clear();
        _requiredItems.Clear();
        _shelf.Clear();
        if (notifyChange)
            OnInventoryChanged();
        return true;
    }

    /// <summary>Keeps one unit on show until <see cref="RemoveMarkedItems"/>.</summary>
    public void MarkForRemoval(string name)
    {
        // Marking a name twice still costs one unit, since RemoveMarkedItems removes one per
        // entry.
        if (!_markedForRemoval.Contains(name))
            _markedForRemoval.Add(name);
        OnInventoryChanged();
    }

    public void RemoveMarkedItems()
    {
        // Works from a copy and empties the list first: RemoveItem calls listeners, and one that
        // marks another item would otherwise change the list while it is being walked.
        string[] marked = [.. _markedForRemoval];
        _markedForRemoval.Clear();
        foreach (var name in marked)
            RemoveItem(name);
    }

    public void RequireItem(string name)
    {
        // One entry per name, so that a single UnrequireItem is enough to lift it.
        if (!IsRequired(name))
            _requiredItems.Add(name);
    }

    public void UnrequireItem(string name) => _requiredItems.Remove(name);
    public void UnrequireItem(GameItem item) => UnrequireItem(item.Name);
    public bool IsRequired(string name) => _requiredItems.Contains(name);
    public bool IsRequired(GameItem item) => IsRequired(item.Name);

    /// <summary>Adds stacks without events, macros or prompts. Unknown names and counts below 1 are left out.</summary>
    public void PopulateInventory(IReadOnlyDictionary<string, int> counts)
    {
        // Names differing only in case count as one key here, and ToDictionary throws if the input
        // holds both.
        var wanted = counts.Where(entry => entry.Value >= 1).ToDictionary(StringComparer.OrdinalIgnoreCase);
        if (wanted.Count == 0)
            return;

        Log.Print(TRVKCategory.Inventory, LogVerbosity.VeryVerbose, $"Populating inventory {Name} with {wanted.Count} items");
        foreach (var record in FennickRules.GetMany<GameItem>([.. wanted.Keys]))
        {
            // An item that can't be cloned is skipped before its count is written, which keeps
            // counts and stacks in step.
            if (record.Clone(this) is not { } copy)
                continue;

            if (!HaveItem(copy))
                _items.Add(copy);
            // Sets the count and does not add to it: a name held 3 times and given as 5 ends at 5,
            // not 8.
            _itemCount[copy.Name] = wanted[copy.Name];
        }
    }

    /// <summary>Replaces the contents. What is required is no part of them, and stays.</summary>
    public void OverrideInventory(IReadOnlyDictionary<string, int> counts)
    {
        Log.Verbose(TRVKCategory.Inventory, $"Overriding inventory {Name} with {counts.Count} items");
        // Copied out because RemoveAllItems empties the list itself.
        string[] required = [.. _requiredItems];
        RemoveAllItems(false);
        _requiredItems.AddRange(required);
        PopulateInventory(counts);
    }

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        // Passes a copy, since OverrideInventory clears _itemCount before it reads the counts;
        // handed the field itself, it would find nothing left to build.
        OverrideInventory(new Dictionary<string, int>(_itemCount));
    }

    /// <summary>
    /// Count and stack go together, but the name keeps its shelf place, which is how a returning
    /// shop item finds its old position.
    /// </summary>
    protected void RemoveStack(GameItem item)
    {
        _itemCount.Remove(item.Name);
        _items.Remove(item);
    }

    /// <summary>
    /// Writes counts without building stacks; those appear when OnPostProcess runs.
    /// </summary>
    protected static T Author<T>(T inventory, string name, List<string>? requiredItems, Dictionary<ItemType, List<string>>? onAcquiredMacro,
        Dictionary<string, int>? itemCount) where T : GameInventory
    {
        inventory.Name = name;
        inventory._onItemOfTypeAcquiredMacro = onAcquiredMacro;
        requiredItems?.ForEach(inventory.RequireItem);
        foreach (var (item, count) in itemCount ?? [])
            inventory._itemCount[item] = count;
        return inventory;
    }

    private static GameInventory Named(string name) =>
        FennickRules.Get<GameInventory>(name) ?? throw new InvalidOperationException($"The rules hold no inventory named {name}");

    private bool TryAddStack(GameItem record, int quantity, bool silentAdd)
    {
        // Fails before anything is changed, so AddItem can return false without calling the
        // listeners.
        if (record.Clone(this) is not { } copy)
            return false;

        // With places A, B, C and stacks A and C, a returning B goes in at index 1, before C.
        // Inventories other than the shop append.
        _items.Insert(PlaceFor(copy.Name), copy);
        _itemCount[copy.Name] = quantity;
        Log.Verbose(TRVKCategory.Inventory, $"'{Name}': Adding new item '{copy.Name}'");
        // Runs once stack and count are in place, so a macro that looks in the inventory finds the
        // new item.
        if (!silentAdd && _onItemOfTypeAcquiredMacro?.GetValueOrDefault(copy.ItemType) is { } macros)
            ActivityService.Instance.FoundAndRunMacros(macros);
        if (copy is DecorationItem piece && Name == GameInventoryKeys.Decoration)
            piece.MarkAcquired();
        // The number is raised before it is used, so the first sortable stack gets 1 and later
        // ones sort after it.
        if (copy is ISortableItem sortable)
            (sortable.DayAcquired, sortable.AcquiredNumberInDay) = (GameTimeService.Instance.Day, ++_newItemAcquiredNumber);
        if (!silentAdd)
            copy.PromptOnNewInPlayerInventory();
        return true;
    }
}
