namespace Vantoro.Fennick;

/// <summary>One find of the picking board: a berry, a mushroom or an acorn by the season, picked with a tap.</summary>
public sealed class BerryObject : ManagedBehaviour
{
    [Authored] private SeasonAddressableSprite _unpickedSeasonSprites = new();
    [Authored] private SeasonAddressableSprite _pickedSeasonSprites = new();
    [Authored] private SpriteButton? _spriteButton;
    [Authored] private PositionShakeSettings _berryPickingShakeSettings = new();
    private Collider? _collider2D;
    private SpriteRenderer? _spriteRenderer;

    [Authored] public SceneEvent OnBerryPicked { get; private set; } = new();

    public bool HasPickedBerry { get; private set; }

    /// <summary>Asked before each pick; a board whose activity could not start keeps its berries.</summary>
    public Func<bool>? MayBePicked { get; set; }

    public void EnablePicking() => SetPickable(true);

    public void DisablePicking() => SetPickable(false);

    public void PlayBerryPickingShake() => _berryPickingShakeSettings.ShakePosition(Transform);

    public void Pick()
    {
        if (HasPickedBerry || MayBePicked?.Invoke() == false)
            return;

        HasPickedBerry = true;
        DisablePicking();
        _spriteRenderer?.ShowAddress(_pickedSeasonSprites.GetSprite());
        OnBerryPicked.Invoke();
        PlayBerryPickingShake();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _spriteRenderer = Get<SpriteRenderer>();
        _collider2D = Get<Collider>();
        _spriteButton ??= Get<SpriteButton>();
        _spriteRenderer?.ShowAddress(_unpickedSeasonSprites.GetSprite());
        _spriteButton?.OnClick.Add(Pick);
    }

    protected override void OnDestroy()
    {
        if (_spriteRenderer is not null)
            SimpleResourceHandler.MarkSpriteForImageToUnload(_spriteRenderer);
        base.OnDestroy();
    }

    private void SetPickable(bool pickable)
    {
        _spriteButton?.SetInteractable(pickable);
        _collider2D?.Enabled = pickable;
    }
}
