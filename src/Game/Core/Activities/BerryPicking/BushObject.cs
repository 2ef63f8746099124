namespace Vantoro.Fennick;

/// <summary>A bush of the picking board, in the season's leaves or snow, that can be dragged aside.</summary>
public sealed class BushObject : ManagedBehaviour
{
    [Authored] private SeasonAddressableSprite seasonSprites = new();
    [Authored] private SpriteRenderer? spriteRenderer;

    protected override void OnAwake()
    {
        base.OnAwake();
        spriteRenderer ??= Get<SpriteRenderer>();
        spriteRenderer?.ShowAddress(seasonSprites.GetSprite());
    }

    protected override void OnDestroy()
    {
        if (spriteRenderer is not null)
            SimpleResourceHandler.MarkSpriteForImageToUnload(spriteRenderer);
        base.OnDestroy();
    }
}
