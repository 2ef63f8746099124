/*
 * Links a clickable place in a room to its DecorationSlot and keeps the shown item in step with
 * it. SetUp runs when a game is loaded: it listens to the "Place" property, loads the slot's item
 * and leaves the spot unclickable until ActivateSpot is called. LoadSelectedDecorationItem finds
 * the item to show and passes it to SetDecorationItem, which each derived spot implements, along
 * with its answer to a click. TryTake is there for derived spots to record the shown item and
 * learn whether it changed.
 */
namespace Vantoro.Fennick;

/// <summary>Shows what stands in a decoration slot, and lets the player pick it while decorating.</summary>
public abstract class BaseSpot : ManagedBehaviour, INamed
{
    protected const string LastDecoratedProperty = "LastDecoratedItem";

    [Authored] private string _name = "";
    [Authored] private SpriteButton _button = null!;
    [Authored] private Collider _collider = null!;

    /// <summary>Sits on the middle of the picture while the spot can be clicked.</summary>
    [Authored] private SceneObject? _marker;

    public new string Name
    {
        get => _name;
        // The name is authored in the scene, and setting it from code throws.
        set => throw new InvalidOperationException("Cant rename DecorationSpot name through code");
    }

    [Authored, RuleName<DecorationSlot>(Optional = true)] public string DecorationSlot { get; set; } = "";

    /// <summary>The place the spot is in.</summary>
    [Authored, RuleName<INavigation>(Optional = true)] public string Navigation { get; set; } = "";

    /// <summary>Where the thing stands on the screen, so that its card of choices can open beside it.</summary>
    public Rect ScreenArea
    {
        get
        {
            // Both corners are flattened to depth 0 before the camera projects them, so the
            // collider's thickness does not affect the rectangle.
            var bounds = _collider.Bounds;
            return Rect.FromMinMax(Camera.Main.WorldToScreen(bounds.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(bounds.Max.WithZ(0)).XY());
        }
    }

    public DecorationItem? CurrentDecorationItem { get; protected set; }

    [Authored] private ItemDisplay? _decorationItemDisplay;
    [Authored] private SpriteRenderer? _decorationImage;
    [Authored] private List<SpriteRenderer> _outlineSelectionEffect = [];
    private bool _isInitialized;

    protected ItemDisplay? Display => _decorationItemDisplay;
    protected SpriteRenderer? DecorationImage => _decorationImage;
    protected List<SpriteRenderer> OutlineSelectionEffect => _outlineSelectionEffect;

    protected bool IsSetUp { get => _isInitialized; private set => _isInitialized = value; }

    public abstract void SetDecorationItem(DecorationItem item, bool isPlayerActivity);

    public abstract void OnSpotClicked();

    public void LoadSelectedDecorationItem(bool isPlayerActivity)
    {
        // The slot's current item wins and its default fills in when there is none. With no slot,
        // or neither item, the spot goes on showing what it had.
        if (FindSlot("decoration") is { } slot && (slot.GetDecorationItem() ?? slot.GetDefaultItem()) is { } item)
            SetDecorationItem(item, isPlayerActivity);
    }

    public void ActivateSpot()
    {
        SetClickable(true);
        SetEffect("_Show_Reflection", true);
    }

    public virtual void DeActivateSpot()
    {
        SetClickable(false);
        SetEffect("_Show_Reflection", false);
    }

    /// <summary>
    /// Stops clicks but leaves the reflection effect on; DeActivateSpot turns off both.
    /// </summary>
    public void OnMenuClosed() => SetClickable(false);

    public void SetSelected(bool isSelected) => SetEffect("_Show_Outline", isSelected);

    protected override void OnAwake()
    {
        base.OnAwake();
        Display?.OnPrefabSpawned.Add(OnInventoryItemPrefabSpawned);
        Display?.OnPrefabToBeBeDestroyed.Add(OnInventoryItemPrefabToBeDestroyed);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        SetUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Until SetUp has finished there is no loaded item to refresh, so an earlier enabling is
        // passed over.
        if (IsSetUp)
            Display?.RefreshDisplay();
    }

    /// <summary>
    /// Does nothing here. Derived spots override this and the method below to react when the
    /// display's prefab comes or goes.
    /// </summary>
    protected virtual void OnInventoryItemPrefabSpawned(SceneObject spawned)
    {
    }

    protected virtual void OnInventoryItemPrefabToBeDestroyed()
    {
    }

    protected virtual void SetUp()
    {
        if (SceneObject.FindWithTag("DecorationInventory") is null)
        {
            Log.Error(TRVKCategory.Game, "Could not find decoration inventory", this);
            // Leaves IsSetUp false and the "Place" property unwatched, so the spot neither loads
            // its item nor refreshes when enabled.
            return;
        }

        GlobalProperties.Register("Place", OnPlaceUpdated);
        LoadSelectedDecorationItem(false);
        _collider.Enabled = false;
        IsSetUp = true;
    }

    protected DecorationSlot? FindSlot(string kind)
    {
        // The property DecorationSlot hides the type of the same name, so the type is reached
        // through the namespace.
        var slot = Fennick.DecorationSlot.Find(DecorationSlot);
        if (slot is null)
            Log.Warning(TRVKCategory.Game, $"{kind} slot was null : {SceneObject.Name}", this);
        return slot;
    }

    /// <summary>Makes an item the one shown here; false when it already was.</summary>
    protected bool TryTake(DecorationItem item)
    {
        Log.Verbose(TRVKCategory.Decoration, $"Spot {SceneObject.Name} shows {item.Name}", this);
        // Compared before the field is overwritten, and by name, so another object with the same
        // name does not count as new. The first item taken does, since null differs from its name.
        var isNew = CurrentDecorationItem?.Name != item.Name;
        CurrentDecorationItem = item;
        return isNew;
    }

    private void OnPlaceUpdated(GameProperty property)
    {
        var place = property.Get<string>();
        // The spot reloads when the player enters its own place. The bed and closet places reload
        // it too, whatever place it belongs to.
        if (place == Navigation || place is "BedroomBed" or "BedroomCloset")
            LoadSelectedDecorationItem(false);
    }

    private void SetClickable(bool isClickable)
    {
        _button.SetInteractable(isClickable);
        _collider.Enabled = isClickable;
        _marker?.SetActive(isClickable);
        // Placed after the collider has been turned on, from its bounds at that moment, so the
        // marker follows a collider that has moved or changed size since the last time.
        if (isClickable)
            _marker?.Transform.Position = _collider.Bounds.Center.WithZ(0);
    }

    private void SetEffect(string materialProperty, bool isOn)
    {
        // A renderer that has been destroyed is logged and passed over, so the remaining ones
        // still get the effect.
        foreach (var renderer in OutlineSelectionEffect)
        {
            if (renderer.IsAlive())
                renderer.Material.SetFloat(materialProperty, isOn ? 1 : 0);
            else
                LogMissingRenderer();
        }
    }

    private void LogMissingRenderer() => Log.Warning(
        TRVKCategory.Decoration,
        $"Null spriterenderer found in DecorationSpot {SceneObject.Name} with assigned item {CurrentDecorationItem?.Name}",
        this);
}
