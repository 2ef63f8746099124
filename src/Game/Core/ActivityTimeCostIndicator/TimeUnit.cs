namespace Vantoro.Fennick;

/// <summary>The icon of one unit of time.</summary>
public sealed class TimeUnit : Component
{
    [Authored] private SpriteRenderer spriteRenderer = null!;

    public void SetOrderInLayer(int order) => spriteRenderer.SortingOrder = order;
}
