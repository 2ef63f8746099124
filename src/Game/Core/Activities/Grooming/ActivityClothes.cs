/*
 * Keeps the item last handed to UpdateGameItem and equips it when ChangeClothes is called, so the
 * item has to be set first.
 */
namespace Vantoro.Fennick;

/// <summary>Puts a chosen piece of clothing on the child, outside the activity service.</summary>
public sealed class ActivityClothes : ManagedBehaviour
{
    private ClothingItem? _clothingItem;

    public void UpdateGameItem(GameItem? item)
    {
        // Null or an item of another type clears the earlier choice, and ChangeClothes then only
        // logs an error.
        _clothingItem = item as ClothingItem;
        if (_clothingItem is null)
            Log.Error(TRVKCategory.Inventory, $"ActivityClothes received item {item?.Name} to change into, but it's not ClothingItem", this);
    }

    public void ChangeClothes()
    {
        if (_clothingItem is null)
            Log.Error(TRVKCategory.Game, "Can't change clothes since there is no active clothing item", this);
        else
            Live2DManager.Instance.EquipItem(_clothingItem);
    }
}
