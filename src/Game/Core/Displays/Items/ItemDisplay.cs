/*
 * Draws the slot's current item and tells listeners when it changes. Setting GameItem leads to
 * UpdateDisplay, which removes the old spawned object, tries the prefab resolver, and falls back
 * to sprites on this picture and its sub-displays when no prefab loads. The item's name and the
 * cached item are kept as a pair, and the name decides which item is shown. The loaded prefab and
 * its instance are also held together, and are cleared together.
 */
namespace Vantoro.Fennick;

/// <summary>A slot that shows one item, as a sprite or as a spawned template, whichever its resolvers pick.</summary>
public class ItemDisplay : ItemPicture
{
    [Authored, RuleName<GameItem>(Optional = true)] private string _itemName = "";
    [Authored] private SpriteCategory? _defaultEditorCategory;
    [Authored] private GameItemDataHolder? previewGameItemData;
    private GameItem? _gameItem;
    private SceneObject? _prefabGO;
    private SceneObject? _spawnedPrefabGO;

    [Authored("interfacePrefabResolver")] public IPrefabResolver<GameItem>? PrefabResolver { get; set; }
    [Authored] public List<SubItemDisplay> SubItemDisplays { get; private set; } = [];
    [Authored] public SceneEvent<GameItem> OnItemUpdated { get; private set; } = new();
    [Authored] public SceneEvent OnItemRemoved { get; private set; } = new();
    [Authored] public SceneEvent<SceneObject> OnPrefabSpawned { get; private set; } = new();
    [Authored] public SceneEvent OnPrefabToBeBeDestroyed { get; private set; } = new();

    /// <summary>The item shown. Writing null shows the last item again; clear a slot with <see cref="Disable"/>.</summary>
    public GameItem? GameItem
    {
        get
        {
            // The cached item is trusted only while its name matches. A name authored in the scene
            // is therefore looked up on first read, and so is the old name after null is written,
            // because a null item matches no name.
            if (_gameItem?.Name != _itemName)
                _gameItem = _itemName.Length > 0 ? FennickRules.Get<GameItem>(_itemName) : null;
            return _gameItem;
        }

        set
        {
            _gameItem = value;
            _itemName = value?.Name ?? _itemName;
            UpdateDisplay(false);
        }
    }

    public void RefreshDisplay() => UpdateDisplay(true);

    public virtual void UpdateDisplay(bool unloadPreviousAsset)
    {
        if (GameItem is not { } item)
        {
            Disable();
            return;
        }

        // The old instance must go first, since spawning overwrites the two fields that are needed
        // to unload and destroy it.
        DestroySpawnedPrefab();
        SpawnPrefab(item);
        if (!HasSpawnedPrefab())
        {
            if (SpriteResolver is not null)
                ShowSprite(SpriteResolver.ResolveSprite(item));
            SubItemDisplays.ForEach(display => display.UpdateDisplay(item, unloadPreviousAsset));
        }

        // This comes after the spawning attempt because the slot's own picture is switched on only
        // when no prefab was loaded.
        Enable();
        OnItemUpdated.Invoke(item);
    }

    public void Enable()
    {
        SetPictureEnabled(!HasSpawnedPrefab());
        SubItemDisplays.ForEach(display => display.Enable());
    }

    public void Disable()
    {
        SetPictureEnabled(false);
        SubItemDisplays.ForEach(display => display.Disable());
        OnItemRemoved.Invoke();
    }

    public bool HasSpawnedPrefab() => _prefabGO is not null;

    public SceneObject? GetSpawnedPrefab() => _spawnedPrefabGO.OrNull();

    public List<SpriteRenderer> GetAllSpriteRenderers() =>
        [.. SubItemDisplays.Prepend<ItemPicture>(this).Select(picture => picture.Get<SpriteRenderer>()).OfType<SpriteRenderer>()];

    public void EditorFetchSubDisplaysFromChildren() => SubItemDisplays = GetAllInChildren<SubItemDisplay>(true);

    /// <summary>Steps the wall resolvers of this slot to the next stage of the preview item.</summary>
    public void UpdatePreviewAndIncrementProgress()
    {
        // The slot's own resolver, if it has one, comes before those of the sub-displays, so it is
        // the one that sets the pace.
        List<WallSpriteResolver> walls =
            [.. SubItemDisplays.Prepend<Component>(this).Select(part => part.Get<WallSpriteResolver>()).OfType<WallSpriteResolver>()];
        if (previewGameItemData is null || walls is not [{ WallCategory: { } category } first, ..])
            return;

        // Progress is read from the first wall and given to them all, which keeps them in step.
        // With 3 stages, progress 2 becomes (2 + 1) % 3 = 0. An empty stage list just counts up,
        // avoiding a remainder by zero, and a category without an entry leaves the first wall's
        // progress as it is.
        var progress = first.PreviewProgress;
        if (previewGameItemData.CategorySpritesList.TryGetValue(category.CategoryName, out var stages))
            progress = stages.Count > 0 ? (progress + 1) % stages.Count : progress + 1;
        walls.ForEach(wall => wall.PreviewProgress = progress);
    }

    protected override void OnAwake()
    {
        // A resolver that is already assigned wins; the default category only fills the gap.
        SpriteResolver ??= _defaultEditorCategory;
        base.OnAwake();
    }

    private void DestroySpawnedPrefab()
    {
        if (_prefabGO is null)
            return;

        // Listeners are told while the instance still exists, so they can let go of it before it
        // is destroyed.
        OnPrefabToBeBeDestroyed.Invoke();
        SimpleResourceHandler.MarkAssetForUnload(_prefabGO, SceneObject);
        GetSpawnedPrefab()?.Destroy();
        _prefabGO = _spawnedPrefabGO = null;
    }

    private void SpawnPrefab(GameItem item)
    {
        if (PrefabResolver?.ResolvePrefab(item) is not { Length: > 0 } path)
            return;

        _prefabGO = SimpleResourceHandler.LoadAsset<SceneObject>(path, SceneObject);
        _spawnedPrefabGO = _prefabGO?.Instantiate(Transform);
        if (_spawnedPrefabGO is not null)
            OnPrefabSpawned.Invoke(_spawnedPrefabGO);
    }
}
