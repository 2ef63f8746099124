namespace Vantoro.Fennick;

/// <summary>
/// A line of the to-do list that follows the game as it stands: it is made afresh each time the list is drawn, so it is never
/// ticked by hand, archived or saved. Whether it is done is read from the game too.
/// </summary>
[CompiledAhead]
public abstract class LiveTask(string name, string title) : ITodoTask
{
    public string GetUniqueName() => name;

    public string GetTitle() => title;

    public void ToggleComplete()
    {
    }

    public virtual bool IsCompleted() => false;

    public bool IsArchived() => false;

    public void FlagArchived()
    {
    }

    public void SetCompletionDay(int day)
    {
    }

    public int GetCompletionDay() => -1;

    protected static string TextOf(string note) => FennickRules.Get<NoteNotification>(note)?.LocalizedText.GetText() ?? "";
}
