namespace Vantoro.Fennick;

/// <summary>The side tabs that organiser entries are filed under.</summary>
public enum SideLabelType { SocialAnxiety, PanicAttack, Avoidance, Hypervigilance, RiskBehavior, Homely }

/// <summary>The colours of the organiser's papers and notes.</summary>
public enum VavezirBackgroundColor { Blue, Green, Pink, Yellow, White }

/// <summary>Something in the organiser that is unlocked by the story and then read by the player.</summary>
public abstract class Vavezir : ArticyRule, IPriority
{
    protected const string DataUpdated = "Vavezir/DataUpdated";

    protected Vavezir() { }

    protected Vavezir(FKArticyScriptableObject holder) : base(holder) { }

    public int Priority { get; set; }
    public bool IsRead { get; set; }
    public bool IsUnlocked { get; set; }

    /// <summary>The order of unlocking, for the entries that are shown in it.</summary>
    public int ID { get; set; }

    protected static void Fire(string gameEvent) => GameEventService.Fire(gameEvent, VavezirService.Instance);

    // The typed call drops the organiser's names, which it keeps for the tutorial's own; its notes go by name.
    protected static void QueueNote(string note) => Game.Find<NotePanel>()?.QueueNotification(nameof(NoteNotification), note);

    /// <returns>False when it was read already.</returns>
    protected bool MarkRead()
    {
        if (IsRead)
        {
            Log.Verbose(TRVKCategory.Vavezir, $"{GetType().Name} {Name} was already read");
            return false;
        }

        IsRead = true;
        Fire(DataUpdated);
        Log.Info(TRVKCategory.Vavezir, $"Flagging {GetType().Name} {Name} as read");
        return true;
    }

    /// <returns>False when it was unlocked already.</returns>
    protected bool MarkUnlocked(bool log = true)
    {
        if (IsUnlocked)
        {
            Log.PrintIf(TRVKCategory.Vavezir, LogVerbosity.Verbose, log, $"{GetType().Name} {Name} was already unlocked");
            return false;
        }

        Log.PrintIf(TRVKCategory.Vavezir, LogVerbosity.Info, log, $"Unlocking {GetType().Name} {Name}");
        return IsUnlocked = true;
    }

    protected static void AnnounceScrapbookPage()
    {
        QueueNote("Vavezir_NewScrapbook");
        Fire("Vavezir/ScrapBookUpdated");
    }
}
