namespace Vantoro.Fennick;

/// <summary>The diary: every photo and drawing the player has, one to a page, in the order they came.</summary>
public sealed class DiaryPageLoader : BookPageLoader
{
    private static readonly ItemType[] PictureTypes = [ItemType.Photo, ItemType.FindableDrawing, ItemType.Drawing];

    protected override string LeftPageType => nameof(DiaryBook);

    protected override List<PageRule> FindPages() =>
        [.. PictureTypes.SelectMany(type => Inventories.Player?.ItemsByType(type) ?? [])
            .Select(item => DiaryMonoDrawing.Create(item.Name)).Order<PageRule>()];

    protected override bool IsBookmarked(PageRule page) => page is DiaryChapter;
}
