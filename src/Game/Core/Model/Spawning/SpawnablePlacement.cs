/*
 * Holds at most one item, creates its object below the spot and tells whether it is still there.
 * Its life follows the scene: waking empties the spot, loading takes the item SpawnService
 * reserved under its name, and destroying it hands the item back as a reservation.
 */
namespace Vantoro.Fennick;

/// <summary>A spot in a room where one item can appear.</summary>
public class SpawnablePlacement : ManagedBehaviour, INamed
{
    private const string ChildPickUpTemplate = "Prefabs/SpawnableItems/PickUpActivityContainer";

    /// <summary>
    /// Turns spawnableTypes from the types let in into the types refused; with an empty list, every
    /// type is then let in.
    /// </summary>
    [Authored] private bool invertSpawnableTypes;
    [Authored] private List<ItemType> spawnableTypes = [];
    [Authored] private string _name = "";
    [Authored, SortingLayerName(Optional = true)] private string _sortingLayer = "";
    /// <summary>
    /// May outlast the object it points to, so it is judged by IsAlive, and _spawnedGameItem counts
    /// only while that holds.
    /// </summary>
    private SceneObject? _spawnedObject;
    private GameItem? _spawnedGameItem;

    /// <summary>The place of the container that last listed this spot, or else of the one it lies in.</summary>
    public string Navigation
    {
        get => field.Length > 0 ? field : GetInParent<SpawnItemContainer>(includeInactive: true)?.Navigation ?? "";
        internal set;
    } = "";

    public new string Name
    {
        get => _name.Length > 0 ? _name : SceneObject.Name;
        set => throw new InvalidOperationException("Cant rename SpawnablePlacement name through code");
    }

    public bool HasSpawnedItem() => _spawnedObject.IsAlive();

    /// <summary>The item lying here, while its object is there.</summary>
    public GameItem? SpawnedItem => HasSpawnedItem() ? _spawnedGameItem : null;

    public bool HasSpawnedGameItem(string itemName) => HasSpawnedItem() && _spawnedGameItem?.Name == itemName;

    /// <summary>
    /// A taken spot refuses every type. A listed type gives true != false and fits; with the list
    /// inverted it gives true != true and does not.
    /// </summary>
    public bool CanSpawnItem(ItemType type) => !HasSpawnedItem() && spawnableTypes.Contains(type) != invertSpawnableTypes;

    public void SpawnItemAndFixReferences(string templatePath, GameItem item)
    {
        // With no sorting layer set, the picture keeps the one from its template.
        if (Spawn(templatePath, item)?.GetInChildren<SpriteRenderer>() is { } picture && _sortingLayer.Length > 0)
            picture.SortingLayer = _sortingLayer;
    }

    public void SpawnItemAndFixReferencesForController(GameItem item) => Spawn(ChildPickUpTemplate, item);

    public void Despawn()
    {
        // Everything below the spot goes, not just the item spawned last.
        Transform.DestroyChildren();
        (_spawnedObject, _spawnedGameItem) = (null, null);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Despawn();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register<SpawnablePlacement>(this);
        Game.RegisterByName<SpawnablePlacement>(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // Asking takes the reservation out of the service; from here on the spot itself is the
        // record that a save reads.
        if (SpawnService.Instance.GetReservedItemForSpawnablePlacement(Name) is { } name && FennickRules.Get<GameItem>(name) is { } item)
            SpawnItemAndFixReferences(SpawnGameItemUtility.GetPrefabPathFromItemType(item), item);
    }

    /// <summary>
    /// The place is stored with the item, so that clearing that place while the room is away drops
    /// the item too.
    /// </summary>
    protected override void OnDestroy()
    {
        // The item comes back when the room is next loaded.
        if (HasSpawnedItem() && _spawnedGameItem is { } item && Game.IsReady() && SpawnService.HasInstance)
            SpawnService.Instance.StoreSpawnablePlacementItem(Name, item.Name, Navigation);
        base.OnDestroy();
    }

    private SceneObject? Spawn(string templatePath, GameItem item)
    {
        // Clearing first keeps the spot to one item: a new one replaces the old.
        Despawn();
        _spawnedGameItem = item;
        _spawnedObject = Resources.Load<SceneObject>(templatePath)?.Instantiate(Transform);
        // The item is already set by now, but with no object SpawnedItem gives null and the spot
        // still counts as free.
        if (_spawnedObject is null)
        {
            Log.Error(TRVKCategory.Spawn, $"Unable to spawn {item.Name} from template {templatePath} at SpawnablePlacement {Name}", this);
            return null;
        }

        if (_spawnedObject.GetInChildren<ItemDisplay>(includeInactive: true) is { } display)
            display.GameItem = item;
        if (item is PickUpItem pickUp)
            _spawnedObject.GetInChildren<ActivityPickUp>(includeInactive: true)?.UpdatePickUp(pickUp);
        return _spawnedObject;
    }
}
