namespace Vantoro.Fennick;

/// <summary>One page of an organiser tab.</summary>
public abstract class VavezirPageContent : ManagedBehaviour
{
    /// <summary>How many pages the tab needs; asked of the first page once it has been filled.</summary>
    public abstract int RequiredPageCount { get; }

    public virtual void InitPage(int pageIndex)
    {
    }

    /// <summary>Marks what this page shows as read, if it is <paramref name="page"/> or the one facing it.</summary>
    public virtual void FlagViewedItems(int page)
    {
    }

    public virtual bool HasContent(string entry) => false;

    /// <summary>Shows an entry that the player has not yet read.</summary>
    public virtual bool HasUnread() => false;
}

/// <summary>The options tab, whose controls look after themselves.</summary>
public sealed class VavezirPageContent_Options : VavezirPageContent
{
    public override int RequiredPageCount => 1;
}

/// <summary>A spread with nothing to fill in.</summary>
public sealed class VavezirPageContent_LoremIpsum : VavezirPageContent
{
    public override int RequiredPageCount => 2;
}
