/*
 * Keeps an item display in step with a decoration slot found by name. Once the game has loaded it
 * draws the slot's item, then redraws on the slot's own update event, on being enabled again, and
 * when "LastActivity" becomes the slot's activity. Subclasses do the drawing in
 * UpdateDecorationItemVisuals, which gets true only in that last case.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a slot's item in another scene, where it cannot be clicked.</summary>
public abstract class ExtendedBaseSpot : ManagedBehaviour
{
    [Authored, RuleName<DecorationSlot>(Optional = true)] private string _decorationSlotName = "";
    private DecorationSlot? _decorationSlot;
    private string? _activityKey;
    [Authored] private ItemDisplay _itemDisplay = null!;
    [Authored] private SpriteRenderer? _spriteRenderer;
    /// <summary>
    /// False until OnGameLoaded, so an earlier OnEnable draws nothing and OnDestroy has no handler
    /// to remove.
    /// </summary>
    private bool _isFollowingSlot;

    protected ItemDisplay ItemDisplay => _itemDisplay;

    protected SpriteRenderer? SpriteRenderer => _spriteRenderer;

    /// <summary>
    /// Only a slot that was found is kept; after a failed search the next read searches again.
    /// </summary>
    protected DecorationSlot? Slot => _decorationSlot ??= DecorationSlot.Find(_decorationSlotName);

    public void UpdateDecorationItemVisuals() => UpdateDecorationItemVisuals(false);

    public abstract void UpdateDecorationItemVisuals(bool isPlayerActivity);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _isFollowingSlot = true;
        _activityKey = Slot?.Activity;
        GlobalProperties.Register("LastActivity", OnLastActivityChanged);
        UpdateDecorationItemVisuals();
        Slot?.OnDecorationUpdated.Add(UpdateDecorationItemVisuals);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isFollowingSlot)
            UpdateDecorationItemVisuals();
    }

    protected override void OnDestroy()
    {
        if (_isFollowingSlot)
            Slot?.OnDecorationUpdated.Remove(UpdateDecorationItemVisuals);
        base.OnDestroy();
    }

    private void OnLastActivityChanged(GameProperty property)
    {
        if (_activityKey is not null && property.Get<string>() == _activityKey)
            UpdateDecorationItemVisuals(true);
    }
}
