namespace Vantoro.Fennick;

/// <summary>Shows a wall finished; only in the garden does it show how far the work has come.</summary>
public sealed class WallSpriteResolver : ManagedBehaviour, ISpriteResolver<GameItem>
{
    [Authored] public SpriteCategory WallCategory { get; private set; } = null!;
    [Authored] public int PreviewProgress { get; set; } = -1;
    [Authored] public bool IsInGarden { get; private set; }

    public Sprite? ResolveSprite(GameItem? item)
    {
        var category = WallCategory.CategoryName;
        if (item?.HasSpritesListCategory(category) != true || item.GetSpritesListFromCategory(category) is not { Count: > 0 } stages)
            return null;
        return IsInGarden && item is WallDecorationItem wall && !DecorationService.Instance.IsPreviewingItem
            ? stages.GetBoundIndex(wall.GetCurrentProgress())!.Load()
            : stages[^1].Load();
    }
}
