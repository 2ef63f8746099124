/*
 * Places and previews renovations on a spot with two displays, one for the wall and one for the
 * work in progress. Placing an item gives it to both, while a preview changes only the first and
 * leaves the placed item on the second. Deactivating the spot puts the placed item back on both.
 */
namespace Vantoro.Fennick;

/// <summary>A wall or floor on which the player can preview, and then start, a renovation.</summary>
public sealed class RenovationSpot : BaseSpot
{
    [Authored] private ItemDisplay? _wipDecorationItemDisplay;
    private DecorationItem? _currentlyPreviewedItem;

    [Authored, Peers] public List<RenovationSpot> OtherRenovationSpotsInRoom { get; private set; } = [];

    public override void OnSpotClicked() => DecorationService.Instance.OnRenovationSpotClicked(this);

    public override void SetDecorationItem(DecorationItem item, bool isPlayerActivity)
    {
        // Null if the item is not new or no slot is found; either way nothing is stored and no
        // activity runs, but the item is still shown.
        var slot = TryTake(item) ? FindSlot("renovation") : null;
        var startsRenovation = slot is not null && isPlayerActivity;
        var wall = item as WallDecorationItem;
        if (startsRenovation)
        {
            // Progress goes back to zero before the slot, the displays and the paint button's
            // count are given the wall.
            wall?.SetProgress(0);
            Sfx.Play(wall?.AudioEventName);
        }

        slot?.SetDecorationItem(item);
        Show(item, item);
        // An item that is not a wall is passed as null, which hides the paint button and its
        // count.
        Get<PaintProgressHandler>()?.SetWallPaintingProgress(wall, false);
        if (!startsRenovation)
            return;

        ActivityService.Instance.RunActivity(slot!.Activity);
        GlobalProperties.Set(LastDecoratedProperty, item.Name);
    }

    /// <summary>One wall of a room at a time.</summary>
    public bool CanStartRenovation() =>
        !OtherRenovationSpotsInRoom.Exists(other => other.CurrentDecorationItem is WallDecorationItem wall && !wall.IsFinished());

    public void PreviewDecorationItem(WallDecorationItem? item)
    {
        Show(item, CurrentDecorationItem);
        _currentlyPreviewedItem = item;
    }

    /// <summary>
    /// With no preview yet, the placed item is remembered as the previewed one, so
    /// IsPreviewingNewItem then finds equal names and answers false.
    /// </summary>
    public DecorationItem? GetCurrentlyPreviewedItem() => _currentlyPreviewedItem ??= CurrentDecorationItem;

    public bool IsPreviewingNewItem() =>
        CurrentDecorationItem is { } placed && _currentlyPreviewedItem is { } previewed && placed.Name != previewed.Name;

    public void StopPreview()
    {
        if (CurrentDecorationItem is { } placed && _currentlyPreviewedItem is not null)
            Show(placed, placed);
    }

    public override void DeActivateSpot()
    {
        base.DeActivateSpot();
        StopPreview();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private void Show(DecorationItem? wall, DecorationItem? workInProgress)
    {
        Display?.GameItem = wall;
        _wipDecorationItemDisplay?.GameItem = workInProgress;
    }
}
