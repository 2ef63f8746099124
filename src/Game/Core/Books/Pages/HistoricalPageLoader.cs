namespace Vantoro.Fennick;

/// <summary>The history book: the pages the story has unlocked, without their chapter headings.</summary>
public sealed class HistoricalPageLoader : BookPageLoader
{
    protected override string LeftPageType => nameof(HistoricalBook);

    protected override List<PageRule> FindPages() => Unlocked<HistoricalBook>().FindAll(page => page is not HistoricalChapter);

    protected override bool IsBookmarked(PageRule page) => page is HistoricalChapter;
}
