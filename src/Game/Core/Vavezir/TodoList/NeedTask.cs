namespace Vantoro.Fennick;

/// <summary>
/// A line at the head of the to-do list for as long as one of the child's needs is critical, saying what would help. Meeting the
/// need is what removes it.
/// </summary>
public sealed class NeedTask(string need, string title) : LiveTask(need, title)
{
    public static List<NeedTask> Current() =>
        [.. NeedGuidance.CriticalNeeds().Select(need => new NeedTask(need, TextOf(NeedGuidance.NoteFor(need))))
            .Where(task => task.GetTitle().Length > 0)];
}
