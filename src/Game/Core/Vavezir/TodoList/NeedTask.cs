namespace Vantoro.Fennick;

/// <summary>
/// A line at the head of the to-do list for as long as one of the child's needs is critical, saying what would help. It is
/// made afresh each time the list is drawn, so it is never ticked, archived or saved: meeting the need is what removes it.
/// </summary>
public sealed class NeedTask(string need, string title) : ITodoTask
{
    public string Need => need;

    public static List<NeedTask> Current() =>
        [.. NeedGuidance.CriticalNeeds().Select(need => new NeedTask(need, NeedGuidance.TextOf(NeedGuidance.NoteFor(need)) ?? ""))
            .Where(task => task.GetTitle().Length > 0)];

    public string GetUniqueName() => need;

    public string GetTitle() => title;

    public void ToggleComplete()
    {
    }

    public bool IsCompleted() => false;

    public bool IsArchived() => false;

    public void FlagArchived()
    {
    }

    public void SetCompletionDay(int day)
    {
    }

    public int GetCompletionDay() => -1;
}
