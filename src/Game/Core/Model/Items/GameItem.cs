using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>
/// Anything the player can own. The rule record is read-only; the state of play lives in the copies that inventories hold.
/// </summary>
[DataModel(0, DataModelMode.DontSave)]
public abstract class GameItem : ArticyRule, ICategory, IPriority, ILabelled, INicelyNamed, ILocalizeable, IDisplayNamed,
    ISerializableRule<GameItemSaveData>, IChecked
{
    protected GameItem() { }

    protected GameItem(GameItemDataHolder holder) : base(holder)
    {
        LabelList = holder.labels_SO.Names();
        AddedToInventoryPrompt = holder.addedToInventoryPrompt;
        DisplayName = holder.DisplayName;
        Price = holder.price;
        ItemActivatedTrack = holder.itemActivatedTrack_SO.NameOrEmpty();
        CategorySprites = holder.CategorySprites.ToDictionary(pair => pair.Key, pair => new GenderedAssetAddressSprite(pair.Value));
        CategorySpritesList = holder.CategorySpritesList.ToDictionary(
            pair => pair.Key, pair => pair.Value.ConvertAll(sprite => new GenderedAssetAddressSprite(sprite)));
        CategoryPrefabs = new(holder.CategoryPrefabs);
        PickupSFX = holder.pickupSFX;
        Priority = (int)holder.sortPriority;
        NiceName = $"{ItemType}/{Name}";
    }

    [JsonIgnore]
    public abstract ItemType ItemType { get; }

    /// <summary>The owner of a copy; null on the rule record.</summary>
    [JsonIgnore]
    public GameInventory? Inventory { get; set; }

    public string ItemNiceNameLocalisationKey { get; set; } = "";
    public string DisplayName { get; set; } = "";

    /// <summary>The name in the language of play, or as written where that has none.</summary>
    [JsonIgnore]
    public string ShownName => new ArticyLocalizedString(StoryWording.NameKey(ArticyTechnicalName), DisplayName).GetText();
    [Bounds(0)] public int Price { get; set; }
    public Dictionary<string, GenderedAssetAddressSprite> CategorySprites { get; set; } = [];
    public Dictionary<string, List<GenderedAssetAddressSprite>> CategorySpritesList { get; set; } = [];
    public Dictionary<string, string> CategoryPrefabs { get; set; } = [];
    public string? Resource { get; set; }
    [RuleName<Track>] public string ItemActivatedTrack { get; set; } = "";
    public string PickupSFX { get; set; } = "";
    public string Category { get; set; } = "";
    public int Priority { get; set; }
    public string AddedToInventoryPrompt { get; set; } = "";
    public string NiceName { get; set; } = "";

    [JsonProperty("Labels"), RuleName<Label>, Distinct]
    public List<string> LabelList { get; set; } = [];

    [JsonIgnore]
    public IEnumerable<string> Labels => LabelList;

    public virtual string? GetResource() => GetDefaultSpriteReference()?.GetSpriteAddress();
    public GenderedAssetAddressSprite? GetDefaultSpriteReference() => GetSpriteFromCategory("Default");
    public GenderedAssetAddressSprite? GetSpriteFromCategory(string name) => CategorySprites.GetValueOrDefault(name);
    public List<GenderedAssetAddressSprite>? GetSpritesListFromCategory(string name) => CategorySpritesList.GetValueOrDefault(name);
    public string? GetPrefabFromCategory(string name) => CategoryPrefabs.GetValueOrDefault(name);
    public bool HasSpritesCategory(string name) => CategorySprites.ContainsKey(name);
    public bool HasSpritesListCategory(string name) => CategorySpritesList.ContainsKey(name);
    public bool HasPrefabCategory(string name) => CategoryPrefabs.ContainsKey(name);
    public bool IsTrackActivationItem() => ItemActivatedTrack.Length > 0;

    public bool IsShopCatalogueForceShowAsActivity() =>
        LabelList.Exists(label => FennickRules.Get<Label>(label)?.Name == "ShopCatalogue_ForceShowAsActivity");

    public override bool IsValidAsCondition() => GameInventory.Player.HaveItem(Name);

    public virtual void MakeAvailable() { }

    /// <summary>A thing the shop offers is shown on its card by its picture, which a card without one leaves blank.</summary>
    public virtual string? Problem() => GetResource() is not { Length: > 0 } && ShopRestockingHandler.MaySell(Name)
        ? $"the shop sells '{Name}', and it has no picture, so its card in the shop is blank; give it a sprite"
        : null;

    public virtual List<LocaliseableText> GetTextsForLocalising() => [];

    /// <summary>A copy with the authored values and none of the state of play; null for an item of no known type.</summary>
    public GameItem? Clone(GameInventory? newInventory = null)
    {
        if (ItemType == ItemType.Unspecified || !Enum.IsDefined(ItemType))
        {
            Log.Error(TRVKCategory.GameItem, $"Unable to clone item {Name} due to unspecified type");
            return null;
        }

        var copy = (GameItem)MemberwiseClone();
        copy.Inventory = newInventory ?? Inventory;
        copy.ResetCopy();
        return copy;
    }

    public void PromptOnNewInPlayerInventory()
    {
        if (Name == "Bedroom_Slot14_Guitar" && Inventory?.Name == GameInventoryKeys.Decoration)
            GameManager.Instance.MacroHandler.PlaceDecoration(Name);
        if (Inventory?.Name == GameInventoryKeys.PlayerInventory && AddedToInventoryPrompt.Length > 0)
            GameManager.Instance.TryRunPrompt(AddedToInventoryPrompt, false);
    }

    public bool CanSave() => !Serialize().IsEmpty;

    public virtual GameItemSaveData Serialize() => default;

    public virtual bool Deserialize(GameItemSaveData data) => false;

    /// <summary>Clears, on a new copy, whatever must not be taken over from the original. Lists and maps stay shared.</summary>
    protected virtual void ResetCopy() { }

    protected string? SpriteAddress(string category) => GetSpriteFromCategory(category)?.GetSpriteAddress();

    /// <summary>An entry of a sprite list, the index clamped into it.</summary>
    protected string? SpriteAddress(string category, int index) =>
        GetSpritesListFromCategory(category) is { Count: > 0 } sprites
            ? sprites[Math.Clamp(index, 0, sprites.Count - 1)].GetSpriteAddress()
            : null;

    protected void PlayPickupSound()
    {
        if (PickupSFX.Length > 0)
            AudioManager.Controller.PlayAudioEvent(PickupSFX, false);
    }
}
