/*
 * Shows the season's unpicked sprite on waking and ties the button's click to Pick, the one place
 * that sets HasPickedBerry. A pick goes through once. It locks the find, swaps the sprite and then
 * raises OnBerryPicked for whoever keeps the count.
 */
namespace Vantoro.Fennick;

/// <summary>One find of the picking board: a berry, a mushroom or an acorn by the season, picked with a tap.</summary>
public sealed class BerryObject : ManagedBehaviour
{
    [Authored] private SeasonAddressableSprite unpickedSeasonSprites = new();
    [Authored] private SeasonAddressableSprite pickedSeasonSprites = new();
    [Authored] private SpriteButton? spriteButton;
    [Authored] private PositionShakeSettings _berryPickingShakeSettings = new();
    private Collider? _collider2D;
    private SpriteRenderer? _spriteRenderer;

    [Authored] private SceneEvent onBerryPicked = new();

    public SceneEvent OnBerryPicked => onBerryPicked;

    public bool HasPickedBerry { get; private set; }

    /// <summary>Asked before each pick; a board whose activity could not start keeps its berries.</summary>
    public Func<bool>? MayBePicked { get; set; }

    public void EnablePicking() => SetPickable(true);

    public void DisablePicking() => SetPickable(false);

    public void PlayBerryPickingShake() => _berryPickingShakeSettings.ShakePosition(Transform);

    public void Pick()
    {
        // A find already picked returns before MayBePicked is asked, so the delegate's side
        // effects don't run for it. With no delegate set the comparison is null == false, which is
        // false, and the pick goes ahead.
        if (HasPickedBerry || MayBePicked?.Invoke() == false)
            return;

        // Set before the event is raised, because a listener that counts picked finds must see
        // this one among them.
        HasPickedBerry = true;
        DisablePicking();
        _spriteRenderer?.ShowAddress(pickedSeasonSprites.GetSprite());
        onBerryPicked.Invoke();
        PlayBerryPickingShake();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _spriteRenderer = Get<SpriteRenderer>();
        _collider2D = Get<Collider>();
        spriteButton ??= Get<SpriteButton>();
        _spriteRenderer?.ShowAddress(unpickedSeasonSprites.GetSprite());
        spriteButton?.OnClick.Add(Pick);
    }

    protected override void OnDestroy()
    {
        if (_spriteRenderer is not null)
            SimpleResourceHandler.MarkSpriteForImageToUnload(_spriteRenderer);
        base.OnDestroy();
    }

    private void SetPickable(bool pickable)
    {
        spriteButton?.SetInteractable(pickable);
        _collider2D?.Enabled = pickable;
    }
}
