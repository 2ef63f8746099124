/*
 * Completes console arguments with the names of game records. A set consists of a tag struct, an
 * attribute that puts the tag on an argument, and a suggestor that answers when the context
 * carries that tag type. The tag type is the link between the two, so attribute and suggestor must
 * name the same one. Suggestors built on RuleKeySuggestor only choose a record type and inherit
 * the key lookup; those built directly on TagSuggestor override GetNames to merge, filter, sort or
 * read record names.
 */
using Articy.TRVK;

namespace TRVK.Debugger;

// Arguments that name a record of one rule collection of the game.

public readonly record struct ActivityNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
/// <summary>
/// SimpleTagAttribute creates the tag with new(), which suits tags without data. A tag with a
/// filter, such as TutorialNameTag, needs an attribute that passes the value on.
/// </summary>
public sealed class ActivityNameAttribute : SimpleTagAttribute<ActivityNameTag>;
/// <summary>
/// The second type argument alone decides which keys are listed, so a new set needs no method of
/// its own.
/// </summary>
public sealed class ActivityNameSuggestor : RuleKeySuggestor<ActivityNameTag, Vantoro.Fennick.Model.Activity>;

public readonly record struct BuffNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class BuffNameAttribute : SimpleTagAttribute<BuffNameTag>;
public sealed class BuffNameSuggestor : RuleKeySuggestor<BuffNameTag, Buff>;

public readonly record struct DecorationSlotNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class DecorationSlotNameAttribute : SimpleTagAttribute<DecorationSlotNameTag>;
public sealed class DecorationSlotNameSuggestor : RuleKeySuggestor<DecorationSlotNameTag, DecorationSlot>;

public readonly record struct DialogueSlotNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class DialogueSlotNameAttribute : SimpleTagAttribute<DialogueSlotNameTag>;
public sealed class DialogueSlotNameSuggestor : RuleKeySuggestor<DialogueSlotNameTag, DialogueSlot>;

public readonly record struct HobbyNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class HobbyNameAttribute : SimpleTagAttribute<HobbyNameTag>;
public sealed class HobbyNameSuggestor : RuleKeySuggestor<HobbyNameTag, Hobby>;

public readonly record struct InventoryNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class InventoryNameAttribute : SimpleTagAttribute<InventoryNameTag>;
public sealed class InventoryNameSuggestor : RuleKeySuggestor<InventoryNameTag, GameInventory>;

public readonly record struct PhoneCallDialogueNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class PhoneCallDialogueNameAttribute : SimpleTagAttribute<PhoneCallDialogueNameTag>;
public sealed class PhoneCallDialogueNameSuggestor : RuleKeySuggestor<PhoneCallDialogueNameTag, PhoneCallDialogue>;

public readonly record struct SlotEventNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class SlotEventNameAttribute : SimpleTagAttribute<SlotEventNameTag>;
public sealed class SlotEventNameSuggestor : RuleKeySuggestor<SlotEventNameTag, SlotEvent>;

public readonly record struct StorylineNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class StorylineNameAttribute : SimpleTagAttribute<StorylineNameTag>;
public sealed class StorylineNameSuggestor : RuleKeySuggestor<StorylineNameTag, Storyline>;

public readonly record struct SubEventNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class SubEventNameAttribute : SimpleTagAttribute<SubEventNameTag>;
public sealed class SubEventNameSuggestor : RuleKeySuggestor<SubEventNameTag, SubEvent>;

public readonly record struct TrackDayNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class TrackDayNameAttribute : SimpleTagAttribute<TrackDayNameTag>;
public sealed class TrackDayNameSuggestor : RuleKeySuggestor<TrackDayNameTag, TrackDay>;

public readonly record struct TrackNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class TrackNameAttribute : SimpleTagAttribute<TrackNameTag>;
public sealed class TrackNameSuggestor : RuleKeySuggestor<TrackNameTag, Track>;

public readonly record struct BaseEventNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
/// <summary>
/// This tag covers four record types, so its suggestor can't use RuleKeySuggestor, which is bound
/// to one.
/// </summary>
public sealed class BaseEventNameAttribute : SimpleTagAttribute<BaseEventNameTag>;

/// <summary>Tracks, then track days, sub events and slot events.</summary>
public sealed class BaseEventNameSuggestor : TagSuggestor<BaseEventNameTag>
{
    /// <summary>
    /// The four key lists are joined without a common sort: tracks A and C with track day B give A,
    /// C, B. A key found in two collections is yielded twice.
    /// </summary>
    protected override IEnumerable<string> GetNames(BaseEventNameTag tag) =>
    [
        .. FennickRules.Instance.GetKeys<Track>(), .. FennickRules.Instance.GetKeys<TrackDay>(),
        .. FennickRules.Instance.GetKeys<SubEvent>(), .. FennickRules.Instance.GetKeys<SlotEvent>(),
    ];
}

public readonly record struct InteractionNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class InteractionNameAttribute : SimpleTagAttribute<InteractionNameTag>;

public sealed class InteractionNameSuggestor : TagSuggestor<InteractionNameTag>
{
    /// <summary>
    /// Takes the Name of each record instead of the collection's keys, and keeps the order and any
    /// repeats that the rules deliver.
    /// </summary>
    protected override IEnumerable<string> GetNames(InteractionNameTag tag) => FennickRules.Get<PlayerStartDialogue>().Select(record => record.Name);
}

public readonly record struct BadgeTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class BadgeAttribute : SimpleTagAttribute<BadgeTag>;

public sealed class BadgeSuggestor : TagSuggestor<BadgeTag>
{
    /// <summary>
    /// Several badges can share a name, and a repeat would add nothing to choose from: B, A, B
    /// becomes A, B. Names that differ only in case both stay, because Distinct compares ordinally.
    /// </summary>
    protected override IEnumerable<string> GetNames(BadgeTag tag) => DistinctSorted(FennickRules.Get<Badge>().Select(record => record.Name));
}

public readonly record struct ScrapbookEntryTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class ScrapbookEntryAttribute : SimpleTagAttribute<ScrapbookEntryTag>;

public sealed class ScrapbookEntrySuggestor : TagSuggestor<ScrapbookEntryTag>
{
    /// <summary>
    /// The order follows the current culture, so it can differ between language settings.
    /// </summary>
    protected override IEnumerable<string> GetNames(ScrapbookEntryTag tag) => DistinctSorted(FennickRules.Get<ScrapbookEntry>().Select(record => record.Name));
}

public readonly record struct TraumaJournalEntryTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class TraumaJournalEntryAttribute : SimpleTagAttribute<TraumaJournalEntryTag>;

public sealed class TraumaJournalEntrySuggestor : TagSuggestor<TraumaJournalEntryTag>
{
    protected override IEnumerable<string> GetNames(TraumaJournalEntryTag tag) => DistinctSorted(FennickRules.Get<TraumaJournalEntry>().Select(record => record.Name));
}

public readonly record struct PersonNameTag : Vantoro.Fennick.DevTools.ISuggestorTag;
public sealed class PersonNameAttribute : SimpleTagAttribute<PersonNameTag>;

/// <summary>The people the organiser shows.</summary>
public sealed class PersonNameSuggestor : TagSuggestor<PersonNameTag>
{
    /// <summary>
    /// The filter has to run before the projection, because ShowInVavezir belongs to the record and
    /// is gone once only the name is left.
    /// </summary>
    protected override IEnumerable<string> GetNames(PersonNameTag tag) => FennickRules.Get<Person>().Where(person => person.ShowInVavezir).Select(person => person.Name);
}

/// <summary>
/// Carries the filter from the attribute to GetNames, which sees the tag but not the attribute.
/// </summary>
public readonly record struct TutorialNameTag(bool BetaOnly) : Vantoro.Fennick.DevTools.ISuggestorTag;

public sealed class TutorialNameAttribute : Vantoro.Fennick.DevTools.SuggestorTagAttribute
{
    /// <summary>
    /// Needs a public setter to work as a named attribute argument, as in BetaOnly = true. Left
    /// out, it is false and no tutorial is filtered away.
    /// </summary>
    public bool BetaOnly { get; set; }

    /// <summary>
    /// The tag is built on request because named arguments are assigned after construction. Made in
    /// a field initialiser, as SimpleTagAttribute does, it would hold false whatever the argument
    /// says.
    /// </summary>
    public override Vantoro.Fennick.DevTools.ISuggestorTag[] GetSuggestorTags() => [new TutorialNameTag(BetaOnly)];
}

public sealed class TutorialNameSuggestor : TagSuggestor<TutorialNameTag>
{
    /// <summary>
    /// With BetaOnly set, a name must contain Beta in exactly that case: BetaIntro stays, betaIntro
    /// goes. Filtering after the sort leaves the order intact.
    /// </summary>
    protected override IEnumerable<string> GetNames(TutorialNameTag tag) =>
        FennickRules.Instance.GetKeys<TutorialNotification>().Order(StringComparer.CurrentCulture)
            .Where(name => !tag.BetaOnly || name.Contains("Beta", StringComparison.Ordinal));
}
