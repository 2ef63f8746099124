namespace Vantoro.Fennick;

/// <summary>The organiser's own book: the pages the story has unlocked, each with a bookmark.</summary>
public sealed class VavezirPageLoader : BookPageLoader
{
    protected override string LeftPageType => nameof(VavezirBook);

    protected override List<PageRule> FindPages() => Unlocked<VavezirBook>();

    protected override bool IsBookmarked(PageRule page) => true;
}
