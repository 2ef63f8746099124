/*
 * Picks a wall's picture from RoomRenovationData by decoration type and category, at the stage the
 * wall has reached. If TempAnimationSpriteRenderer is set, resolving also changes the scene: that
 * renderer gets the stage before. Items that are not walls, a preview in progress and a category
 * without stages give null and leave the renderer alone.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the work in progress that covers a wall while it is being renovated.</summary>
public sealed class WIPWallSpriteResolver : ManagedBehaviour, ISpriteResolver<GameItem>
{
    private const int LastUnfinishedStage = 2;

    [Authored] public SpriteCategory WallCategory { get; private set; } = null!;
    [Authored] public int PreviewProgress { get; private set; } = -1;
    [Authored] public RoomRenovationData RoomRenovationData { get; private set; } = null!;

    /// <summary>Shows the stage before, for the new one to be wiped over.</summary>
    [Authored] public SpriteRenderer? TempAnimationSpriteRenderer { get; private set; }

    public Sprite? ResolveSprite(GameItem? item)
    {
        if (item is not WallDecorationItem wall || DecorationService.Instance.IsPreviewingItem)
            return null;
        if (RoomRenovationData.StagesOf(wall.DecorationType, WallCategory) is not { Count: > 0 } stages)
            return null;
        Sprite? Stage(int index) => SimpleResourceHandler.LoadAsset<Sprite>(stages.GetBoundIndex(index)!.GetSpriteReference());

        var progress = wall.GetCurrentProgress();
        if (TempAnimationSpriteRenderer is { } previous)
        {
            previous.Sprite = Stage(progress - 1);
            // Progress 2 returns stage 2 and puts stage 1 on the renderer; progress 3 is past
            // LastUnfinishedStage, so the renderer is turned off and nothing is returned. Without
            // the renderer this check is skipped and progress 3 still returns its stage.
            if (progress > LastUnfinishedStage)
            {
                previous.Enabled = false;
                return null;
            }
        }

        return Stage(progress);
    }
}
