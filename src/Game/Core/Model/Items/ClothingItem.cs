/*
 * Tracks an outfit's wear, damage and laundry state. FlagAsDirtyAndMoveToHamper starts the wash
 * cycle, MoveFromHamperToWasher carries it on, and FlagNewlyWashedClothesAsCleanInPlayerInventory
 * ends it; the static methods apply these steps to the player's inventory. Both places are flags
 * on the item, which stays in its inventory throughout.
 */
namespace Vantoro.Fennick.Model;

/// <summary>The outfit variants the rig can show.</summary>
public enum CharacterClothing { Standard, Red, Blue, Green, Rainbow, Handball }

/// <summary>A whole outfit. It gets dirty, goes through the hamper and the washer, and can tear.</summary>
public sealed class ClothingItem : EquippableItem, IBreakableItem
{
    /// <summary>
    /// Hamper and washer share the one Progress number in a save, with 0 for neither. Changing
    /// these values would misread existing saves.
    /// </summary>
    private const int SavedInHamper = 1;
    private const int SavedInWasher = 2;

    public ClothingItem() { }

    public ClothingItem(ClothingItemDataHolder holder) : base(holder) =>
        (ClothingType, BreaksInto) = (holder.clothingType.ByName<CharacterClothing>(), holder.breaksInto_SO.NameOrEmpty());

    public override ItemType ItemType => ItemType.Clothing;
    public CharacterClothing ClothingType { get; set; }
    public bool IsBroken { get; set; }
    [RuleName<GameItem>] public string BreaksInto { get; set; } = "";
    public bool HasDirt { get; set; }
    public bool IsInHamper { get; set; }
    public bool IsInWasher { get; set; }

    /// <summary>
    /// Counts the hamper only: a dirty piece already in the washer does not make this true.
    /// </summary>
    public static bool HaveAnyDirtyClothingInPlayerInventory() => NumDirtyClothingInHamper() > 0;

    public static int NumDirtyClothingInHamper() => DirtyInHamper().Count;

    public static void FlagDirtyClothingAsBeingWashedInPlayerInventory() =>
        DirtyInHamper().ForEach(piece => piece.MoveFromHamperToWasher());

    public static void FlagNewlyWashedClothesAsCleanInPlayerInventory()
    {
        // Both flags are needed, so dirty clothes still waiting in the hamper keep their dirt.
        foreach (var piece in GameInventory.Player.ItemsByType<ClothingItem>(piece => piece.HasDirt && piece.IsInWasher))
            piece.HasDirt = piece.IsInWasher = false;
    }

    public override EquippableSlot GetSlot() => EquippableSlot.FullOutfit;
    public override bool IsDirty() => HasDirt;
    public override void FlagAsClean() => HasDirt = IsInHamper = IsInWasher = false;

    public override void FlagAsDirtyAndMoveToHamper()
    {
        HasDirt = IsInHamper = true;
        Inventory?.RefreshInventory();
    }

    public void MoveFromHamperToWasher()
    {
        // A clean piece, or one already in the washer, is left alone and the listeners are not
        // called.
        if (IsInWasher || !HasDirt)
            return;

        (IsInHamper, IsInWasher) = (false, true);
        Inventory?.RefreshInventory();
    }

    /// <summary>Puts the piece on without a sound, as a new game does.</summary>
    public void MarkAsEquipped()
    {
        IsWorn = true;
        GlobalProperties.Set("LastClothingEquipped", Name, true);
    }

    /// <summary>Deliberately empty: the wardrobe takes the old outfit off itself when it puts a new one on.</summary>
    public void UnequipPreviousClothing() { }

    public void Break()
    {
        IsBroken = true;
        GlobalProperties.Set("ShowRippedClothing", true);
    }

    /// <summary>
    /// The washer is tested first, so a piece flagged for both places is saved as 2 and comes back
    /// in the washer only.
    /// </summary>
    public override GameItemSaveData Serialize() => new()
    {
        IsEquipped = IsWorn,
        IsBroken = IsBroken,
        IsDirty = HasDirt,
        Progress = IsInWasher ? SavedInWasher : IsInHamper ? SavedInHamper : 0,
    };

    public override bool Deserialize(GameItemSaveData data)
    {
        (IsWorn, IsBroken, HasDirt) = (data.IsEquipped, data.IsBroken, data.IsDirty);
        (IsInWasher, IsInHamper) = (data.Progress == SavedInWasher, data.Progress == SavedInHamper);
        return true;
    }

    /// <summary>
    /// A default save has its flags false and Progress 0, which matches neither place, so the copy
    /// starts unworn, whole and clean.
    /// </summary>
    protected override void ResetCopy() => Deserialize(default);

    private static List<ClothingItem> DirtyInHamper() =>
        GameInventory.Player.ItemsByType<ClothingItem>(piece => piece.HasDirt && piece.IsInHamper);
}
