/*
 * Handles a found drawing from its picture to its place in the inventory. OnGameItemUpdated stores
 * the drawing that RunDrawingDialogue and AddToInventory use later, and both pass over a missing
 * one. Navigation is blocked and released by separate calls, and OnDestroy releases it if the
 * close-up goes while still blocking.
 */
namespace Vantoro.Fennick;

/// <summary>The close-up of a drawing the player has found lying about.</summary>
public sealed class FindableDrawingHookup : ManagedBehaviour
{
    private FindableDrawingItem? _findableDrawing;
    private Image? _image;
    /// <summary>
    /// Remembers whether this close-up holds the block, so that OnDestroy does not lift one it did
    /// not set.
    /// </summary>
    private bool _isBlockingActivities;

    [Authored] public SceneEvent PostDialoguEvent { get; private set; } = new();

    private Image? Picture => _image ??= Get<Image>();

    public void OnGameItemUpdated(GameItem? gameItem)
    {
        _findableDrawing = gameItem as FindableDrawingItem;
        if (_findableDrawing is null)
            Log.Error(TRVKCategory.GameItem, $"Unable to convert {gameItem?.Name} of type {gameItem?.ItemType} to drawingItem", this);
        else
            Picture?.ShowAddress(_findableDrawing.GetUpCloseImageResource());
    }

    public void DisableNavigationWhileShowing() => GameManager.SetIsFindableDrawingBeingShown(_isBlockingActivities = true);

    public void ReenableNavigation() => GameManager.SetIsFindableDrawingBeingShown(_isBlockingActivities = false);

    public void RunDrawingDialogue()
    {
        // A drawing without dialogue ends here, so PostDialoguEvent does not fire for it either.
        if (_findableDrawing is not { DialogueOnFound: { Length: > 0 } dialogue })
            return;

        // Set before the dialogue is fired or queued, so the name is already in place when either
        // happens.
        GlobalProperties.Set("LastDrawingFound", _findableDrawing.Name);
        // Nothing is said over an activity: the name is only checked, and the story picks the drawing up once it is over.
        if (ActivityService.Instance.IsAnyActivityStarted())
            ActivityService.Instance.AddDialogue(dialogue);
        else
            GameEventService.Fire(dialogue, this);
        // Fires as soon as the dialogue has been handed over, even when it was only queued behind
        // an activity.
        PostDialoguEvent.Invoke();
    }

    public void AddToInventory()
    {
        if (Inventories.Player is not { } inventory)
            Log.Error(TRVKCategory.Inventory, "Was unable to find PlayerInventory to add item", this);
        else if (_findableDrawing is not null)
            inventory.AddItem(_findableDrawing.Name, 1, false);
    }

    protected override void OnDestroy()
    {
        if (_isBlockingActivities)
            ReenableNavigation();
        // Releases the sprite this close-up loaded by address, while the image can still be
        // reached.
        if (Picture is { } image)
            SimpleResourceHandler.MarkSpriteForImageToUnload(image);
        base.OnDestroy();
    }
}
