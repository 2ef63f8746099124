namespace Vantoro.Fennick.Model;

[DataModel(1, DataModelMode.DontSave, "", typeof(GameItem))]
public partial class GameInventory
{
    private const float LeastShuffleWeight = 0.01f;

    private static readonly Type[] ActivityItemClasses = [typeof(CraftingItem), typeof(PlayItem), typeof(ClutterItem), typeof(PlantItem)];

    /// <summary>A new list of the copies, oldest stack first.</summary>
    public List<GameItem> Items => [.. _items];

    /// <summary>A new list of the copies: the required ones, last required first, then the rest by priority.</summary>
    public List<GameItem> SortedItems => [.. RequiredItems().Reverse().Union(ByPriority(_items))];

    public virtual bool HaveItem(string name) => _itemCount.ContainsKey(name);
    public bool HaveItem(GameItem item) => HaveItem(item.Name);
    public int NumItem(string name) => _itemCount.GetValueOrDefault(name);
    public int NumItem(GameItem item) => NumItem(item.Name);

    public GameItem? GetItem(string name)
    {
        if (!HaveItem(name))
            return null;

        foreach (var item in _items)
        {
            if (item.Name == name)
                return item;
        }

        Log.Error(TRVKCategory.Game, $"HaveItem returned true for {name} but was unable to find it when looping through list");
        return null;
    }

    /// <summary>What the player may choose from: only the required items when any match, and no clothes that are worn or dirty.</summary>
    public List<GameItem> ItemsByType(ItemType type) => Choices(item => item.ItemType == type, IsOffered);

    public List<GameItem> ItemsByLabel(string label) => Choices(item => item.LabelList.Contains(label), _ => true);

    /// <summary>Every copy of a class, by priority; nothing is hidden here.</summary>
    public List<T> ItemsByType<T>(Func<T, bool>? condition = null) where T : GameItem =>
        ByPriority(_items.OfType<T>().Where(condition ?? (_ => true)));

    public bool HaveUnbrokenClothes() => SpareClothes().Any();

    public ClothingItem? GetRandomCleanClothesNotEquipped(Func<ClothingItem, bool>? condition = null) =>
        SpareClothes().Where(piece => !piece.HasDirt && (condition?.Invoke(piece) ?? true)).ToList() is { Count: > 0 } clean
            ? clean.Random(Chances.Inventory)
            : null;

    /// <summary>The counts as they are saved, so without the units that only wait to be cleared away.</summary>
    public Dictionary<string, int> GetInventoryItemCount() => CountsOf(_itemCount.Keys);

    /// <summary>As <see cref="GetInventoryItemCount"/>, in stack order.</summary>
    public Dictionary<string, int> GetInventoryItemCountNonSorted() => CountsOf(_items.Select(item => item.Name));

    public void RandomizeInventory()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var j = Chances.Inventory.Range(i, _items.Count);
            (_items[i], _items[j]) = (_items[j], _items[i]);
        }

        LayShelf();
    }

    /// <summary>Shuffles the items of some classes among their own places; a high priority tends to come first.</summary>
    public void RandomizeInventoryByType(params IReadOnlyList<Type> types)
    {
        if (types.FirstOrDefault(type => !type.IsAssignableTo(typeof(GameItem))) is { } stranger)
            throw new ArgumentException($"Type {stranger} is not assignable to GameItem");

        var isActivityMode = types.Intersect(ActivityItemClasses).Any();
        var places = Enumerable.Range(0, _items.Count).Where(place => IsSelected(_items[place])).ToList();
        var shuffled = places.Select(place => _items[place])
            .OrderByDescending(item => MathF.Pow(Chances.Inventory.Value, 1f / Math.Max(item.Priority, LeastShuffleWeight))).ToList();
        foreach (var (place, item) in places.Zip(shuffled))
            _items[place] = item;
        LayShelf();

        bool IsSelected(GameItem item) =>
            item.IsShopCatalogueForceShowAsActivity() ? isActivityMode : types.Any(type => type.IsInstanceOfType(item));
    }

    private static bool IsOffered(GameItem item) => item switch
    {
        FoodItem => FoodItem.IsInPantry(item),
        ClothingItem piece => piece.Name != "WinterClothes" && !piece.IsEquipped() && !piece.HasDirt,
        _ => true,
    };

    private static List<T> ByPriority<T>(IEnumerable<T> items) where T : GameItem => [.. items.OrderByDescending(item => item.Priority)];

    private IEnumerable<GameItem> RequiredItems() =>
        _requiredItems.Select(name => _items.Find(item => item.Name == name)).OfType<GameItem>();

    private List<GameItem> Choices(Func<GameItem, bool> matches, Func<GameItem, bool> isOffered) =>
        RequiredItems().Where(matches).ToList() is { Count: > 0 } required ? required : ByPriority(_items.Where(matches).Where(isOffered));

    private IEnumerable<ClothingItem> SpareClothes() =>
        ItemsByType(ItemType.Clothing).OfType<ClothingItem>().Where(piece => !piece.IsBroken && !piece.IsEquipped());

    private Dictionary<string, int> CountsOf(IEnumerable<string> names) => names
        .Select(name => KeyValuePair.Create(name, NumItem(name) - (_markedForRemoval.Contains(name) ? 1 : 0)))
        .Where(entry => entry.Value > 0)
        .ToDictionary(StringComparer.OrdinalIgnoreCase);
}
