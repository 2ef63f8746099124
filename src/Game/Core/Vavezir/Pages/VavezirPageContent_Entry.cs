namespace Vantoro.Fennick;

/// <summary>A page of two journal or scrapbook notes.</summary>
public abstract class VavezirPageContent_Entry() : VavezirListPage<VavezirEntry.Payload, VavezirPageEntry>(2)
{
    public override bool HasContent(string entry) => Shown.Exists(payload => payload.ruleName == entry);

    public override bool HasUnread() => Shown.Exists(payload =>
        payload.ruleName is { } name && (FennickRules.Get<TraumaJournalEntry>(name) ?? (Vavezir?)FennickRules.Get<ScrapbookEntry>(name)) is { IsRead: false });

    protected override void Fill(VavezirPageEntry slot, VavezirEntry.Payload payload) => slot.SetActiveLayout(payload);
}

/// <summary>The journal's entries of one category, each topic starting on a page of its own.</summary>
public sealed class VavezirPageContent_Journal : VavezirPageContent_Entry
{
    protected override List<VavezirEntry.Payload> UpdateFilteredData()
    {
        List<VavezirEntry.Payload> tempdData = [];
        var entries = VavezirService.Instance.GetUnlockedTraumaJournalEntries().Where(entry => entry.Category == CurrentCategory);
        foreach (var topic in entries.GroupBy(entry => entry.Topic))
        {
            tempdData.AddRange(topic.Select(VavezirEntry.Payload.Of));
            if (tempdData.Count % 2 == 1)
                tempdData.Add(default);
        }

        return tempdData;
    }
}

/// <summary>The scrapbook, in the order its entries were earned.</summary>
public sealed class VavezirPageContent_Scrapbook : VavezirPageContent_Entry
{
    protected override List<VavezirEntry.Payload> UpdateFilteredData() =>
        [.. VavezirService.Instance.GetUnlockedScrapbookEntries().Select(VavezirEntry.Payload.Of)];
}
