/*
 * Unlocks journal pages and tells registered listeners when one is read for the first time. Unlock
 * and FlagAsRead act once, because they stop when the base class reports no change. Listeners
 * belong to the single entry and are not saved, so they must register again after a restart.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the journal about what the child has been through.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class TraumaJournalEntry : VavezirEntryRule, ISerializableRule<TraumaJournalSaveData>
{
    /// <summary>Hears that an entry has been read.</summary>
    public delegate void TraumaJournalEvent(TraumaJournalEntry entry);

    private const string JournalUpdated = "Vavezir/TraumaJournalUpdated";

    private TraumaJournalEvent? _onRead;

    public TraumaJournalEntry() { }

    public TraumaJournalEntry(TraumaJournalEntryDataHolder holder) : base(holder) => Topic = holder.topic_SO.NameOrEmpty();

    public string Topic { get; set; } = "";

    /// <summary>
    /// Stricter than the other organiser pages: being unlocked is not enough, the entry must have
    /// been read too.
    /// </summary>
    public override bool IsValidAsCondition() => IsUnlocked && IsRead;

    /// <summary>Listens, once however often it is called, for the entry being read.</summary>
    public void Register(TraumaJournalEvent listener) => _onRead = _onRead - listener + listener;

    public void Deregister(TraumaJournalEvent listener) => _onRead -= listener;

    public void DeregisterAll() => _onRead = null;

    public void Unlock(bool silent = false)
    {
        if (!MarkUnlocked())
            return;

        if (!silent)
        {
            QueueNote("Vavezir_NewTraumaJournal");
            Fire(JournalUpdated);
        }

        // Runs for silent calls as well, passing the silence on to the reflection.
        UnlockReflectionIfAny(silent);
    }

    public void FlagAsRead()
    {
        if (!MarkRead())
            return;

        Fire(JournalUpdated);
        // Comes last, so a listener finds IsRead already true. A null delegate means nobody is
        // listening.
        _onRead?.Invoke(this);
    }

    public TraumaJournalSaveData Serialize() => new(IsUnlocked, IsRead);

    /// <summary>
    /// Sets the state directly, so loading an entry that was read does not call the listeners.
    /// </summary>
    public bool Deserialize(TraumaJournalSaveData data)
    {
        (IsUnlocked, IsRead) = data;
        return true;
    }
}
