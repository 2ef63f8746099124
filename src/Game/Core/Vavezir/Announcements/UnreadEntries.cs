/*
 * Works out which kinds have an unread entry by asking the services and rules afresh each time,
 * with no state kept. Kinds filters the fixed order through Exist, which looks for one unread
 * entry among those Listed gives.
 */
namespace Vantoro.Fennick;

/// <summary>The kinds of thing the organiser announces.</summary>
public enum VavezirUpdateType
{
    None,
    Badge,
    Person,
    Quest,
    Scrapbook,
    TraumaJournal,
}

/// <summary>Which kinds of entry hold something that the player can read and has not.</summary>
public static class UnreadEntries
{
    /// <summary>
    /// Sets the order in which a quiet round shows its icons, and differs from the enum's. A kind
    /// left out here would never be reported by Kinds.
    /// </summary>
    private static readonly VavezirUpdateType[] ReminderOrder =
        [VavezirUpdateType.Badge, VavezirUpdateType.Person, VavezirUpdateType.Scrapbook, VavezirUpdateType.TraumaJournal, VavezirUpdateType.Quest];

    /// <summary>
    /// Evaluated lazily, again at each enumeration; callers that need a stable answer must copy it.
    /// </summary>
    public static IEnumerable<VavezirUpdateType> Kinds => ReminderOrder.Where(Exist);

    public static bool Exist(VavezirUpdateType kind) => Listed(kind).Any(entry => !entry.IsRead);

    /// <summary>
    /// Only what the player has reached is listed, such as activated quests; None gives an empty
    /// list and so is never unread.
    /// </summary>
    private static IEnumerable<Vavezir> Listed(VavezirUpdateType kind) => kind switch
    {
        VavezirUpdateType.Badge => VavezirService.Instance.GetUnlockedBadges(),
        VavezirUpdateType.Person => VavezirService.GetKnownPersons(),
        VavezirUpdateType.Quest => FennickRules.Get<Quest>().Where(quest => quest.IsActivated()),
        VavezirUpdateType.Scrapbook => VavezirService.Instance.GetUnlockedScrapbookEntries(),
        VavezirUpdateType.TraumaJournal => VavezirService.Instance.GetUnlockedTraumaJournalEntries(),
        _ => [],
    };
}
