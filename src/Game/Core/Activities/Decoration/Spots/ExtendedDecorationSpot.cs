namespace Vantoro.Fennick;

/// <summary>A piece of furniture as seen from another scene.</summary>
public sealed class ExtendedDecorationSpot : ExtendedBaseSpot
{
    public override void UpdateDecorationItemVisuals(bool isPlayerActivity)
    {
        if (Slot is null)
            Log.Warning(TRVKCategory.Game, $"decoration slot was null : {SceneObject.Name}", this);
        else if (Slot.GetDecorationItem() is { } item)
            ItemDisplay.GameItem = item;
    }
}
