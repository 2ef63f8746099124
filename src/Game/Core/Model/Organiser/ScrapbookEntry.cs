/*
 * Numbers scrapbook pages in the order they are unlocked, then announces each one unless silent
 * and unlocks its reflection.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the scrapbook.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class ScrapbookEntry : VavezirEntryRule, ISerializableRule<ScrapbookSaveData>
{
    public ScrapbookEntry() { }

    public ScrapbookEntry(ScrapbookEntryDataHolder holder) : base(holder) { }

    public override bool IsValidAsCondition() => IsUnlocked;

    public void FlagAsRead() => MarkRead();

    public void Unlock(bool log = true, bool silent = false)
    {
        // A page unlocked before stops here and keeps its number.
        if (!MarkUnlocked(log))
            return;

        // One more than the highest number among unlocked pages: after 1 and 2 comes 3.
        // DefaultIfEmpty supplies 0, so the first page gets 1.
        ID = FennickRules.Get<ScrapbookEntry>().Where(page => page.IsUnlocked).Select(page => page.ID).DefaultIfEmpty().Max() + 1;
        if (!silent)
            AnnounceScrapbookPage();
        UnlockReflectionIfAny(silent);
    }

    public ScrapbookSaveData Serialize() => new(IsUnlocked, IsRead, ID);

    public bool Deserialize(ScrapbookSaveData data)
    {
        (IsUnlocked, IsRead, ID) = data;
        return true;
    }
}
