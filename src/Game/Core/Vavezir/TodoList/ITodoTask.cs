namespace Vantoro.Fennick;

/// <summary>A line of the to-do list: a quest from the story or a note the player wrote.</summary>
public interface ITodoTask
{
    string GetUniqueName();

    string GetTitle();

    void ToggleComplete();

    bool IsCompleted();

    /// <summary>An archived task is kept but no longer listed.</summary>
    bool IsArchived();

    void FlagArchived();

    void SetCompletionDay(int day);

    int GetCompletionDay();
}
