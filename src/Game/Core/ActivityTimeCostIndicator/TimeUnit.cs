namespace Vantoro.Fennick;

/// <summary>The icon of one unit of time.</summary>
public sealed class TimeUnit : Component
{
    [Authored] private SpriteRenderer _spriteRenderer = null!;

    public void SetOrderInLayer(int order) => _spriteRenderer.SortingOrder = order;
}
