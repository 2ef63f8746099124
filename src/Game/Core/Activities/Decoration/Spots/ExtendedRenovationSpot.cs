/*
 * Draws a slot's wall on two displays, the finished one and the optional one for work in progress,
 * and leaves both as they were when the slot holds no wall.
 */
namespace Vantoro.Fennick;

/// <summary>Which wall of a room something is.</summary>
public enum WallSide
{
    Left,
    Middle,
    Right,
}

/// <summary>A wall as seen from another scene.</summary>
public sealed class ExtendedRenovationSpot : ExtendedBaseSpot
{
    [Authored] private ItemDisplay? _wipItemDisplay;
    [Authored] private WallSide _wallSide;

    public override void UpdateDecorationItemVisuals(bool isPlayerActivity)
    {
        switch (Slot?.GetDecorationItem())
        {
            case WallDecorationItem wall:
                ItemDisplay.GameItem = wall;
                _wipItemDisplay?.GameItem = wall;
                break;
            // Reached both without a slot and with an empty one; the message tells which.
            case null:
                var problem = Slot is null ? "renovation slot was null : " : "item was null : ";
                Log.Warning(TRVKCategory.Game, $"{problem}{SceneObject.Name}", this);
                break;
            // Here the slot does hold an item, but one that is not a WallDecorationItem.
            default:
                Log.Error(TRVKCategory.Game, $"wall decoration item was null : {SceneObject.Name}", this);
                break;
        }
    }

    public void OnWallDecorationItemPreviewStop(DecorationItem item)
    {
        if (item.Progress == 0)
            SpriteRenderer?.SceneObject.SetActive(false);
    }
}
