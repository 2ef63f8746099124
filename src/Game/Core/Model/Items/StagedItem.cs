/*
 * Counts the sprites in one category to learn how many stages an item has, and keeps Progress
 * within that range when it is changed through SetProgress or IncrementProgress.
 */
namespace Vantoro.Fennick.Model;

/// <summary>An item with one "Progress" sprite for each stage of the work on it.</summary>
public abstract class StagedItem : GameItem, IProgressableItem
{
    private const string ProgressCategory = "Progress";

    protected StagedItem() { }

    protected StagedItem(GameItemDataHolder holder) : base(holder) { }

    public int Progress { get; set; }

    /// <summary>
    /// Stages count from 0, so 4 sprites give a maximum of 3. A missing category counts as 0
    /// sprites and gives -1, which makes IsFinished true at progress 0.
    /// </summary>
    public int GetMaxProgress() => (GetSpritesListFromCategory(ProgressCategory)?.Count ?? 0) - 1;
    public int GetCurrentProgress() => Progress;
    public int GetRemainingProgress() => GetMaxProgress() - Progress;
    public bool IsFinished() => Progress >= GetMaxProgress();
    public void SetProgress(int progress) => Progress = progress < 0 ? 0 : Math.Min(progress, GetMaxProgress());
    public virtual void IncrementProgress() => SetProgress(Progress + 1);
    public virtual string? GetProgressSprite(int progress) => SpriteAddress(ProgressCategory, progress);
}
