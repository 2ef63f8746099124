namespace Vantoro.Fennick;

/// <summary>Passes once any page of the organiser book is unlocked.</summary>
public sealed class VavezirBookRestrictionsHandler : AbstractBranchHandler
{
    public override bool RestrictionPasses() => FennickRules.GetAs<PageRule, VavezirBook>().Exists(page => page.IsUnlocked);
}

/// <summary>Passes once any page of the history book, other than a chapter heading, is unlocked.</summary>
public sealed class HistoricalBookRestrictionsHandler : AbstractBranchHandler
{
    public override bool RestrictionPasses() =>
        FennickRules.GetAs<PageRule, HistoricalBook>().Exists(page => page is not HistoricalChapter && page.IsUnlocked);
}
