namespace Vantoro.Fennick;

/// <summary>A bush of the picking board, in the season's leaves or snow, that can be dragged aside.</summary>
public sealed class BushObject : ManagedBehaviour
{
    [Authored] private SeasonAddressableSprite _seasonSprites = new();
    [Authored] private SpriteRenderer? _spriteRenderer;

    protected override void OnAwake()
    {
        base.OnAwake();
        _spriteRenderer ??= Get<SpriteRenderer>();
        _spriteRenderer?.ShowAddress(_seasonSprites.GetSprite());
    }

    protected override void OnDestroy()
    {
        if (_spriteRenderer is not null)
            SimpleResourceHandler.MarkSpriteForImageToUnload(_spriteRenderer);
        base.OnDestroy();
    }
}
