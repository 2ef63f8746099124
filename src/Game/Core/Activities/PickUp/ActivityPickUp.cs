/*
 * Holds a collectible from its display to the inventory. UpdatePickUp has to come first: it keeps
 * the item that FinalizePickup hands over, and without one the object is removed and nothing is
 * gained.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a spawned collectible and, when it is picked, puts it in an inventory.</summary>
public sealed class ActivityPickUp : ManagedBehaviour
{
    [Authored] private string _pickUpSound = "";
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventoryName = "PlayerInventory";
    private PickUpItem? _pickUpItem;

    public void UpdatePickUp(GameItem? gameItem)
    {
        // Null or an item of another kind ends as null here, which also forgets an earlier item.
        _pickUpItem = gameItem as PickUpItem;
        if (_pickUpItem is null)
            Log.Error(TRVKCategory.Activity, $"ActivityPickUp: PickUp item {gameItem} is not set up", this);
        else
            GetInChildren<SpriteRenderer>(true)?.ShowAddress(_pickUpItem.GetResource());
    }

    public void FinalizePickup()
    {
        _pickUpItem?.PickedUp(_inventoryName);
        // Forgotten at once, so a second call cannot add the item twice.
        _pickUpItem = null;
        RemovePickUp();
    }

    /// <summary>
    /// The parent goes too, if there is one, with everything under it.
    /// </summary>
    public void RemovePickUp() => (Transform.Parent ?? Transform).SceneObject.Destroy();

    public void PlayCraftSound() => Sfx.Play(_pickUpSound);
}
