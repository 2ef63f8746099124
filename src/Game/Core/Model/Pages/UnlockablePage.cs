namespace Vantoro.Fennick;

/// <summary>A page that stays out of its book until the story unlocks it; the books tell their own pages apart by kind.</summary>
public interface IUnlockablePage
{
    int Category { get; }
    bool IsUnlocked { get; }

    void Unlock(bool silentUnlock = false);

    void UnlockFromSave();
}

/// <summary>A page that stays out of its book until the story unlocks it.</summary>
public abstract class UnlockablePage : PageRule, IUnlockablePage
{
    public int Category { get; set; }
    public bool IsUnlocked { get; set; }

    public static void FillOutDiaryFields(int category, bool isUnlocked, UnlockablePage page) =>
        (page.Category, page.IsUnlocked) = (category, isUnlocked);

    public static List<string> GetUnlockedNames() =>
        [.. FennickRules.Get<PageRule>().Where(page => page is UnlockablePage { IsUnlocked: true }).Select(page => page.Name)];

    public static void UnlockFromSave(IEnumerable<string> names)
    {
        foreach (var name in names)
            (FennickRules.Get<PageRule>(name) as UnlockablePage)?.UnlockFromSave();
    }

    public void UnlockFromSave() => IsUnlocked = true;

    public void Unlock(bool silentUnlock = false)
    {
        IsUnlocked = true;
        if (silentUnlock)
            return;

        ActivityService.Instance.FoundAndRunMacro("queue Note JournalNote");
        AudioManager.Controller.PlayAudioEvent("SFX/GUI_Journal_Entry", true);
    }
}
