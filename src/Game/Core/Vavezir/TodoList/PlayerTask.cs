/*
 * Holds a player's note in memory and converts it to and from its save data. Ticking and dating
 * are separate steps: ToggleComplete only flips the flag, and the caller supplies the day through
 * SetCompletionDay.
 */
namespace Vantoro.Fennick;

/// <summary>A note that the player wrote on the to-do list.</summary>
public sealed class PlayerTask : ITodoTask, ISerializableRule<PlayerTaskSaveData>
{
    private string _title = "";
    private string _uniqueName = "";
    private bool _isCompleted;
    private bool _isArchived;
    private int _completionDate;

    public PlayerTask(string title, string uniqueName) => (_title, _uniqueName) = (title, uniqueName);

    public PlayerTask(PlayerTaskSaveData data) => Deserialize(data);

    public string Name => _uniqueName;

    public string GetUniqueName() => _uniqueName;

    public string GetTitle() => _title;

    public void RenameTitle(string newTitle) => _title = newTitle;

    public void ToggleComplete() => _isCompleted = !_isCompleted;

    public bool IsCompleted() => _isCompleted;

    public bool IsArchived() => _isArchived;

    public void FlagArchived() => _isArchived = true;

    public void SetCompletionDay(int day) => _completionDate = day;

    /// <summary>
    /// Unticking hides the day without erasing it: a note done on day 5 gives -1 once unticked, and
    /// 5 again if reticked with no new day set.
    /// </summary>
    public int GetCompletionDay() => _isCompleted ? _completionDate : -1;

    public bool CanSave() => true;

    /// <summary>
    /// Saves the raw day, not the -1 shown for an open note.
    /// </summary>
    public PlayerTaskSaveData Serialize() => new(_title, _uniqueName, _isCompleted, _isArchived, _completionDate);

    /// <summary>
    /// Overwrites every field; missing texts become empty strings, so neither is ever null after
    /// loading.
    /// </summary>
    public bool Deserialize(PlayerTaskSaveData data)
    {
        (_title, _uniqueName) = (data.Title ?? "", data.UniqueName ?? "");
        (_isCompleted, _isArchived, _completionDate) = (data.IsCompleted, data.IsArchived, data.CompletionDate);
        return true;
    }
}
