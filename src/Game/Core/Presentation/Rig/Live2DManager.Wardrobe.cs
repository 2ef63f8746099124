/*
 * Dresses the chosen rig: it puts sprites on the rig's drawables, sets the parameters that show
 * hair and other items, and saves the last clothing and hairstyle as global properties. EquipItem
 * is the main way in and branches by item type: clothing goes to ChangeClothes and its textures
 * for each part, hair and other items to Show. At load, the two Load methods restore the saved
 * choice or a default, and drawing waits for UpdateAll. _equippedItems lists what is worn, and
 * Show has UpdateEquippedItems draw from it again.
 */
namespace Vantoro.Fennick;

public sealed partial class Live2DManager
{
    private const string SkirtParameter = "SKIRT";
    private const string LastClothing = "LastClothingEquipped";
    private const string LastHairStyle = "LastHairStyleEquipped";

    /// <summary>
    /// Pairs a sprite category of one clothing item with the slot whose drawables wear it, so a
    /// single outfit can dress several slots. An outfit with sprites for the first two rows only
    /// yields two textures and no skirt.
    /// </summary>
    private static readonly (string Category, EquippableSlot Slot)[] ClothingParts =
    [
        ("ClothesUpperBody", EquippableSlot.UpperBody),
        ("ClothesLowerBody", EquippableSlot.LowerBody),
        ("ClothesShoes", EquippableSlot.Shoes),
        ("ClothesSkirt", EquippableSlot.Skirt),
    ];

    private readonly List<IEquippableItem> _equippedItems = [];
    private readonly List<string> _hairParametersToReset = [Live2DParameterKeys.PARAM_HAIR_STYLE_2];
    private readonly List<Sprite> _newClothingTextures = [];
    private List<Sprite> _loadedClothingTextures = [];
    private ClothingItem? _currentClothing;
    private HairStyleItem? _currentHairstyleItem;
    private bool _clothesInitialized;
    private bool _wearsSkirt;

    public IReadOnlyList<IEquippableItem> EquippedItems => _equippedItems;

    /// <summary>What the player chose, and what the child goes back to when a seasonal outfit ends.</summary>
    public ClothingItem? OriginalClothingItem { get; private set; }

    /// <summary>Clothing put on by a seasonal outfit; while it is set the player's choice is not recorded.</summary>
    public ClothingItem? OverrideClothingItem { get; private set; }

    private static GameInventory? Inventory => FennickRules.Get<GameInventory>("PlayerInventory");

    public void EquipItem(IEquippableItem? item)
    {
        if (item is null)
            return;
        // A display hands over the item's record, but what is worn, saved and asked about by the story is the player's own copy.
        if (item is GameItem given && OwnedItem(given.Name) is IEquippableItem owned)
            item = owned;
        // Slot None never conflicts, so such items can be worn together. Otherwise the slot's
        // holder comes off first: UnequipItem removes its parameters, and done after Show it would
        // also remove one that both items name. Equipping the same item again skips this.
        var slot = item.GetSlot();
        if (slot != EquippableSlot.None && _equippedItems.Find(worn => worn.GetSlot() == slot) is { } other && other != item)
            UnequipItem(other, false);
        item.Equip();
        if (!_equippedItems.Contains(item))
            _equippedItems.Add(item);

        switch (item)
        {
            case ClothingItem clothing:
                ChangeClothes(clothing);
                break;
            case HairStyleItem hair:
                GlobalProperties.Set(LastHairStyle, hair.Name, true);
                HandleHairSpriteChange(hair);
                break;
            default:
                Show(item, resetParameters: true);
                break;
        }
    }

    public void UnequipItem(IEquippableItem item, bool refreshEquipped)
    {
        _equippedItems.Remove(item);
        foreach (var name in ParametersOf(item))
            Live2DController?.RemoveParam(name);
        item.Unequip();
        if (refreshEquipped)
            UpdateEquippedItems();
    }

    public void ChangeClothes(ClothingItem newClothes)
    {
        if (OverrideClothingItem is null)
        {
            OriginalClothingItem = newClothes;
            GlobalProperties.Set(LastClothing, newClothes.Name, true);
            // Putting on nightwear updates LastClothing but leaves LastDayOutfit at the outfit
            // before it.
            if (!Wardrobe.IsNightwear(newClothes))
                GlobalProperties.Set(Wardrobe.LastDayOutfit, newClothes.Name, true);
        }

        // Writing the inspector field too keeps HandleInspectorTestingValues from seeing a
        // difference and putting the former outfit back.
        _currentClothing = _inspectorNewClothing = newClothes;
        UpdateClothingTextures();
    }

    public void ChangeHairstyle(HairStyleItem hairstyle)
    {
        _currentHairstyleItem = _inspectorNewHairstyle = hairstyle;
        // Until OnGameLoaded has set _initialized, only the fields change and the rig is left
        // alone.
        if (_initialized)
            UpdateHairstyleParams();
    }

    public void RefreshHairstyle() => UpdateHairstyleParams();

    private void HandleHairSpriteChange(IEquippableItem hair)
    {
        // Resettable parameters that the new style does not name go to 0, and Show then sets the
        // style's own to 1. A style that names PARAM_HAIR_STYLE_2 therefore zeroes nothing; any
        // other turns it off, or the former look would stay.
        foreach (var name in _hairParametersToReset.Except(hair.GetLive2DParamNames()))
            Live2DController?.UpdateParam(name, 0);
        Show(hair, resetParameters: false);
    }

    private void Show(IEquippableItem item, bool resetParameters)
    {
        foreach (var name in ParametersOf(item))
            Live2DController?.UpdateParam(name, 1);
        UpdateEquippedItems();
        Live2DController?.ForceUpdate(resetParameters);
    }

    private static IEnumerable<string> ParametersOf(IEquippableItem item) => item.GetLive2DParamNames().Intersect(Live2DParameterKeys.Entries);

    private void LoadClothingFromProperties()
    {
        // RememberedOrDefault gives null when there is no inventory, which is why Inventory is
        // used without a check further down.
        if (RememberedOrDefault<ClothingItem>(LastClothing, "StandardClothes") is not { } clothing)
            return;
        clothing.Equip();
        _currentClothing = OriginalClothingItem = clothing;
        _equippedItems.Add(clothing);
        foreach (var other in Inventory!.ItemsByType<ClothingItem>().Where(item => item.IsEquipped() && item.Name != clothing.Name))
            other.Unequip();
    }

    private void LoadHairstyleFromProperties() => _currentHairstyleItem = RememberedOrDefault<HairStyleItem>(LastHairStyle, "NormalHair");

    /// <summary>The owned item that a property names, or else the default one, which the player is then given.</summary>
    private static T? RememberedOrDefault<T>(string property, string defaultName) where T : GameItem
    {
        if (Inventory is not { } inventory)
            return null;
        // An owned item of another type gives null rather than the default. The default is for
        // when OwnedItem finds nothing, as with an empty property or an item the player does not
        // have.
        if (OwnedItem(GlobalProperties.Get(property, "")) is { } owned)
            return owned as T;
        var item = FennickRules.GetAs<GameItem, T>(defaultName, true);
        if (item is not null)
            inventory.AddItem(item, 1);
        return item;
    }

    private static GameItem? OwnedItem(string? name) =>
        !string.IsNullOrEmpty(name) && FennickRules.Contains<GameItem>(name) && Inventory is { } inventory && inventory.HaveItem(name)
            ? inventory.GetItem(name)
            : null;

    private void UpdateClothingTextures()
    {
        if (_currentClothing is not { } clothing)
            return;
        _newClothingTextures.Clear();
        _wearsSkirt = false;
        foreach (var (category, slot) in ClothingParts)
        {
            if (LoadTextureAndUpdateDrawableFromGameItemAndCategory(clothing, category, slot) is not { } sprite)
                continue;
            _newClothingTextures.Add(sprite);
            _wearsSkirt |= slot == EquippableSlot.Skirt;
        }
        // With a skirt, the parameter is set a frame late until that routine has run once.
        // ApplySkirt reads _wearsSkirt when it runs, so changing to an outfit without a skirt
        // within that frame still ends at 0.
        if (_wearsSkirt && !_clothesInitialized)
            GameManager.Instance.StartRoutine(AddSkirtOverrideValueAfterDelay());
        else
            ApplySkirt();

        // With A and B loaded and B and C new, only A is marked for unload. Drawing the same
        // outfit again marks nothing.
        foreach (var unused in _loadedClothingTextures.Except(_newClothingTextures))
            SimpleResourceHandler.MarkAssetForUnload(unused, SceneObject);
        // A copy is needed, since _newClothingTextures is cleared and refilled at the next change.
        _loadedClothingTextures = [.. _newClothingTextures];
    }

    private IEnumerator AddSkirtOverrideValueAfterDelay()
    {
        yield return null;
        ApplySkirt();
        _clothesInitialized = true;
    }

    private void ApplySkirt() => Live2DController?.UpdateParam(SkirtParameter, _wearsSkirt ? 1 : 0);

    private void UpdateEquippedItems()
    {
        foreach (var worn in _equippedItems)
        {
            if (worn.GetSlot() != EquippableSlot.None && worn is GameItem item)
                LoadTextureAndUpdateDrawableFromGameItemAndCategory(item, "Default", worn.GetSlot());
        }
    }

    /// <summary>
    /// Takes the hairstyle from the saved property, and does nothing when that item is not owned.
    /// </summary>
    private void UpdateHairstyleParams()
    {
        if (OwnedItem(GlobalProperties.Get(LastHairStyle, "")) is not HairStyleItem hair)
            return;
        EquipItem(hair);
        Live2DController?.UpdateParam(Live2DParameterKeys.Hair_Untidy, hair.IsMessy ? 1 : 0);
    }

    /// <summary>
    /// Returns the sprite even when no drawable was dressed, for instance while the rig is missing,
    /// so a result means loaded, not visible. An item without a sprite address in the category
    /// gives null.
    /// </summary>
    private Sprite? LoadTextureAndUpdateDrawableFromGameItemAndCategory(GameItem item, string category, EquippableSlot slot)
    {
        var address = item.GetSpriteFromCategory(category)?.GetSpriteAddress();
        if (string.IsNullOrEmpty(address) || SimpleResourceHandler.LoadAsset<Sprite>(address, SceneObject) is not { } sprite)
            return null;
        if (_characterSettings?.WearableDrawableMapping.GetValueOrDefault(slot) is { } names && ChosenRig?.Get<RigModel>() is { } model)
        {
            var normalMap = GetNormalMapIfAny(sprite);
            foreach (var drawable in model.Drawables.Where(drawable => names.Contains(drawable.Name)))
                drawable.Dress(sprite, normalMap);
        }

        return sprite;
    }

    private static ITexture? GetNormalMapIfAny(Sprite sprite) => sprite.GetSecondaryTexture(NormalMap.TextureName);
}
