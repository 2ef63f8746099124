using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

public sealed partial class MacroHandler
{
    /// <summary>
    /// The highest level a script may ask about, counted from 1.
    /// </summary>
    private const int BadgeLevels = 4;

    /// <summary>
    /// When this returns true the record is not null, which the attribute tells the compiler. A
    /// miss is logged as information, not as an error.
    /// </summary>
    public static bool GetPerson(string person, [NotNullWhen(true)] out Person? record)
    {
        record = FennickRules.Get<Person>(person);
        if (record is null)
        {
            EngineLog.Info($"Person {person} is not valid");
        }

        return record is not null;
    }

    public void UnlockPersonPicture(string person) => ToUnlock(person, "picture")?.UnlockPersonPicture();

    public void UnlockPersonName(string person) => ToUnlock(person, "name")?.UnlockPersonName();

    public void UnlockPersonActivity(string person) => ToUnlock(person, "activity")?.UnlockPersonActivity();

    public void UnlockPersonAddress(string person) => ToUnlock(person, "address")?.UnlockPersonAddress();

    public void UnlockPersonPhone(string person) => ToUnlock(person, "phone")?.UnlockPersonPhone();

    public void UnlockPersonNotes(string person) => ToUnlock(person, "notes")?.UnlockPersonNotes();

    public void UnlockPersonAllDetails(string person) => ToUnlock(person, "all details")?.UnlockPersonAllDetails();

    /// <summary>
    /// An unknown person yields the default status, in which nothing is known, so this and the
    /// questions below answer false after logging the name.
    /// </summary>
    public bool IsPersonPictureUnlocked(string personName) => KnownOf(personName).KnowsPicture;

    public bool IsPersonNameUnlocked(string personName) => KnownOf(personName).KnowsFullName;

    public bool IsPersonActivityUnlocked(string personName) => KnownOf(personName).KnowsActivity;

    public bool IsPersonAddressUnlocked(string personName) => KnownOf(personName).KnowsAddress;

    public bool IsPersonPhoneUnlocked(string personName) => KnownOf(personName).KnowsPhone;

    public bool IsPersonNotesUnlocked(string personName) => KnownOf(personName).KnowsNotes;

    /// <summary>
    /// Compares the whole status with one whose six flags are set, so a single unknown detail makes
    /// it false. A flag added to DiscoverStatus must be added here too.
    /// </summary>
    public bool IsPersonFullUnlocked(string personName) => KnownOf(personName) == new DiscoverStatus(true, true, true, true, true, true);

    public void AddScrapbook(string entry) => ToAdd<ScrapbookEntry>(entry, "Trying to add Scrapbook entry ", "Scrapbook entry")?.Unlock();

    public void AddTraumaJournal(string entry) => ToAdd<TraumaJournalEntry>(entry, "Trying to add Trauma Journal entry ", "Trauma Journal entry")?.Unlock();

    /// <summary>
    /// A badge can have several levels, so this goes through UnlockOrUpgrade, unlike the plain
    /// Unlock of the two entry kinds above.
    /// </summary>
    public void AddBadge(string entry) => ToAdd<Badge>(entry, "Trying to add Badge entry ", "Badge")?.UnlockOrUpgrade();

    public bool IsBadgeUnlocked(string badgeName) => FindBadge(badgeName) is { IsUnlocked: true };

    /// <summary>
    /// Scripts count levels from 1 and CurrentLevel from 0, hence the + 1. With CurrentLevel 1 the
    /// badge has reached 2, so "1" and "2" are true and "3" is false; "0", "5" or text that is no
    /// number is false as well.
    /// </summary>
    public bool IsBadgeUnlocked(string badgeName, string badgeLevel) => FindBadge(badgeName) is { IsUnlocked: true } badge
        && int.TryParse(badgeLevel, out var level) && level is >= 1 and <= BadgeLevels && badge.CurrentLevel + 1 >= level;

    public void ActivateQuest(string questName)
    {
        if (FindQuest(questName) is { } quest)
        {
            VavezirService.Instance.TodoHandler.GiveQuest(quest);
        }
    }

    public void CompleteQuest(string questName)
    {
        if (FindQuest(questName) is { } quest)
        {
            VavezirService.Instance.TodoHandler.CompleteTask(quest);
        }
    }

    public bool HasCompletedQuest(string questName) => FindQuest(questName)?.IsCompleted() ?? false;

    /// <summary>
    /// Without a loaded notification object the note is silently dropped, whereas ShowTutorial
    /// throws when its panel is missing.
    /// </summary>
    public void ShowNote(string notificationName) => Game.Find<VavezirTaskNotification>()?.ShowNoteNotification(notificationName);

    public void ShowTutorial(string tutorialName) =>
        (Game.Find<UpperPanel>() ?? throw new InvalidOperationException("No upper panel is loaded"))
            .QueueNotification<TutorialNotification>(tutorialName);

    public bool IsVavezirFullyRead() => VavezirService.Instance.IsVavezirFullyRead();

    /// <summary>
    /// Logs the attempt before the lookup, so the log shows the detail asked for even when the
    /// person turns out to be unknown. Null makes the caller's unlock a no-op.
    /// </summary>
    private static Person? ToUnlock(string person, string detail)
    {
        EngineLog.Info($"Unlocking {detail} of {person}");
        return GetPerson(person, out var record) ? record : null;
    }

    private static DiscoverStatus KnownOf(string name) =>
        Find<Person>(name, TRVKCategory.Articy, $"Person {name} is not a valid Person, unable to check if has it as item")?.DiscoverStatus
            ?? default;

    /// <summary>
    /// The name is put directly after the first text, which must therefore end in a space; the
    /// second text gets its space here.
    /// </summary>
    private static TRule? ToAdd<TRule>(string name, string trying, string invalid) where TRule : class, IStorage
    {
        Log.Verbose(TRVKCategory.Articy, $"{trying}{name}");
        return Find<TRule>(name, TRVKCategory.Articy, $"{invalid} {name} is not valid");
    }

    private static Badge? FindBadge(string name) =>
        Find<Badge>(name, TRVKCategory.Articy, $"Item {name} is not a valid Badge, unable to check if has it as item");

    private static Quest? FindQuest(string name) => Find<Quest>(name, TRVKCategory.Todo, $"Unable to find quest by name {name}");
}
