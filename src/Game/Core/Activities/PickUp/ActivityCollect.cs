namespace Vantoro.Fennick;

/// <summary>An apple lying about, ready to be collected.</summary>
public sealed class ActivityCollect : ManagedBehaviour
{
    private const string ItemName = "Apple";

    [Authored] private string _pickUpSound = "";
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventoryName = "PlayerInventory";

    public void FinalizeCollect()
    {
        // An apple that is plain food, and not something that grows for the picking, goes in whole.
        switch (FennickRules.Get<GameItem>(ItemName))
        {
            case PickUpItem pickUp:
                pickUp.PickedUp(_inventoryName);
                break;
            case { } item:
                Inventories.Find(_inventoryName)?.AddItem(item, 1);
                break;
            default:
                Log.Error(TRVKCategory.Activity, $"ActivityCollect: there is no item {ItemName} to collect", this);
                break;
        }

        Sfx.Play(_pickUpSound);
        SceneObject.Destroy();
    }
}
