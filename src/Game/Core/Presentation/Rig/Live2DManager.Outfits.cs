/*
 * Dresses the child in the first outfit in the settings that has clothes for the season and whose
 * conditions pass. CheckOutfitToWear first takes off a current outfit that no longer qualifies,
 * then looks for one to wear. Clothing put on this way is also recorded in OverrideClothingItem,
 * and taking it off brings back OriginalClothingItem.
 */
namespace Vantoro.Fennick;

public sealed partial class Live2DManager
{
    private const float OutfitCheckInterval = 0.25f;

    /// <summary>
    /// Starts below zero, so the first check is not delayed.
    /// </summary>
    private float _outfitCheckDelay = -1;

    public OutfitSettingsScriptableObject? CurrentOutfit { get; private set; }
    public Season CurrentSeasonOutfit { get; private set; } = Season.Spring;

    public void CheckOutfitToWear(bool forced)
    {
        // The delay falls by one frame's time per call, so this expects to be called once a frame.
        // At 0.1 s a frame, three calls only count down, to -0.05, and the fourth checks. A forced
        // check starts the delay afresh.
        if (!forced && _outfitCheckDelay > 0)
        {
            _outfitCheckDelay -= Time.Delta;
            return;
        }

        _outfitCheckDelay = OutfitCheckInterval;
        var season = GlobalProperties.Get("Season", Season.Spring);
        if (CurrentOutfit is not null && !OutfitRestrictionsPass(CurrentOutfit))
        {
            TryEquipUnequipSeasonalClothing(CurrentOutfit, season, false);
            CurrentOutfit = null;
        }

        foreach (var outfit in _characterSettings?.OutfitSettings ?? [])
        {
            if (outfit.SeasonalClothing.ContainsKey(season) && OutfitRestrictionsPass(outfit))
            {
                TryEquipUnequipSeasonalClothing(outfit, season, true);
                CurrentOutfit = outfit;
                return;
            }
        }
    }

    /// <summary>
    /// Old items come off before new ones go on. When spring turns to summer and the outfit has
    /// both, its spring items are removed first. Within one season, a change of outfit removes the
    /// current outfit's items instead, so CurrentOutfit must still hold the old one during this
    /// call.
    /// </summary>
    private void TryEquipUnequipSeasonalClothing(OutfitSettingsScriptableObject outfit, Season season, bool equip)
    {
        var previous = CurrentSeasonOutfit;
        CurrentSeasonOutfit = season;
        if (previous != season && outfit.SeasonalClothing.ContainsKey(previous))
            TryEquipUnequipClothing(ItemsOf(outfit, previous), false);
        else if (CurrentOutfit is not null && CurrentOutfit != outfit)
            TryEquipUnequipClothing(ItemsOf(CurrentOutfit, season), false);

        TryEquipUnequipClothing(ItemsOf(outfit, season), equip);
    }

    private void TryEquipUnequipClothing(IEnumerable<IEquippableItem> items, bool equip)
    {
        if (equip)
            PutOn(items);
        else
            TakeOff(items);
    }

    /// <summary>
    /// An outfit without conditions passes, as TrueForAll is true for an empty list.
    /// </summary>
    private static bool OutfitRestrictionsPass(OutfitSettingsScriptableObject outfit) =>
        (App.IsEditor && outfit.EditorForceValidCondition) || outfit.Conditions.TrueForAll(condition => condition.IsValid());

    /// <summary>
    /// A season without clothes gives an empty sequence, and entries for which OwnedItem yields no
    /// equippable item are dropped.
    /// </summary>
    private static IEnumerable<IEquippableItem> ItemsOf(OutfitSettingsScriptableObject outfit, Season season) =>
        outfit.SeasonalClothing.GetValueOrDefault(season)?.Select(OwnedItem).OfType<IEquippableItem>() ?? [];

    private void PutOn(IEnumerable<IEquippableItem> items)
    {
        // One item already on means that the whole outfit is.
        foreach (var item in items.TakeWhile(item => !item.IsEquipped() && item != OverrideClothingItem))
        {
            if (item is ClothingItem clothing)
                OverrideClothingItem = clothing;
            EquipItem(item);
        }
    }

    private void TakeOff(IEnumerable<IEquippableItem> items)
    {
        foreach (var item in items)
        {
            UnequipItem(item, true);
            if (item is ClothingItem)
            {
                // The override is cleared before the original clothing goes back on. Items that
                // are not clothing are only removed.
                OverrideClothingItem = null;
                EquipItem(OriginalClothingItem);
            }
        }
    }
}
