namespace Vantoro.Fennick;

/// <summary>An apple lying about, ready to be collected.</summary>
public sealed class ActivityCollect : ManagedBehaviour
{
    [Authored] private string _pickUpSound = "";
    [Authored] private string _inventoryName = "PlayerInventory";

    public void FinalizeCollect()
    {
        (FennickRules.Get<GameItem>("Apple") as PickUpItem)?.PickedUp(_inventoryName);
        SceneObject.Destroy();
    }
}
