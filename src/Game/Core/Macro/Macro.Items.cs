namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Breaks items, and puts them on and takes them off the child.</summary>
    public static class GameItemMacro
    {
        public static void Break(string[] words)
        {
            if ((ItemOrNamedByProperty(words.Word(1)) ?? FindItem(words.Word(1))) is not { } record)
            {
                return;
            }

            if ((GameInventory.Player.GetItem(record.Name) ?? record) is IBreakableItem breakable)
            {
                breakable.Break();
            }
            else
            {
                Fail($"Unable to break item {record.Name} since it's not a breakable gameitem");
            }
        }

        public static void Equip(string[] words)
        {
            if (FindItem(words.Word(1)) is { } item && HeldToEquip(item) is { } held)
            {
                Live2DManager.Instance.EquipItem(held);
            }
        }

        public static void Unequip(string[] words)
        {
            if (FindItem(words.Word(1)) is { } item && HeldToUnequip(item) is { } held)
            {
                Live2DManager.Instance.UnequipItem(held, true);
            }
        }

        public static void ChangeClothes(string[] words)
        {
            switch (FindItem(words.Word(1)) is { } item ? HeldToEquip(item) : null)
            {
                case ClothingItem clothes:
                    Live2DManager.Instance.EquipItem(clothes);
                    break;
                case not null:
                    Fail($"Unable to change into item {words[1]} since it's not a clothing gameitem");
                    break;
            }
        }

        internal static GameItem? ItemOrNamedByProperty(string name) =>
            FennickRules.Get<GameItem>(name)
                ?? (TryGetStringFromPossibleProperty(name) is { Length: > 0 } value ? FennickRules.Get<GameItem>(value) : null);

        /// <summary>The player's copy of the item, or null with the reason logged.</summary>
        internal static IEquippableItem? HeldToEquip(GameItem item)
        {
            var held = GameInventory.Player.GetItem(item.Name);
            Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, held is null,
                $"Unable to equip {item.Name} as player doesn't have it in their inventory");
            return AsEquippable(held, "Unable to equip item ");
        }

        /// <param name="unable">Opens the lines that say why not; the item's name follows it.</param>
        internal static IEquippableItem? HeldToUnequip(GameItem item, string unable = "Unable to unequip item ")
        {
            var held = GameInventory.Player.GetItem(item.Name);
            Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Warning, held is null,
                $"{unable}{item.Name} since inventory {PlayerInventory} doesn't have it");
            return AsEquippable(held, unable);
        }

        private static IEquippableItem? AsEquippable(GameItem? held, string unable)
        {
            Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Error, held is not (null or IEquippableItem),
                $"{unable}{held?.Name} since it's not a equippable gameitem");
            return held as IEquippableItem;
        }
    }

    /// <summary>Puts items into scenes and takes them out.</summary>
    public static class Spawn
    {
        public static void SpawnItem(string[] words)
        {
            if (FindItem(words.Word(1)) is { } item)
            {
                SpawnGameItemUtility.TrySpawnItem(item.Name, words.Word(2));
            }
        }

        public static void DespawnItem(string[] words)
        {
            var name = words.Word(1);
            Action<string> despawn = FennickRules.Get<GameItem>(name) is not null ? SpawnGameItemUtility.DespawnItemByGameItemName
                : FennickRules.Get<INavigation>(name) is not null ? SpawnGameItemUtility.DespawnItemByNavigation
                : SpawnGameItemUtility.DespawnItemBySpawnablePlacementName;
            despawn(name);
        }
    }
}
