namespace Vantoro.Fennick;

/// <summary>A note that the player wrote on the to-do list.</summary>
public sealed class PlayerTask(PlayerTaskSaveData data) : ITodoTask, ISerializableRule<PlayerTaskSaveData>
{
    private PlayerTaskSaveData _data = data;

    public PlayerTask(string title, string uniqueName)
        : this(new PlayerTaskSaveData(title, uniqueName, false, false, 0))
    {
    }

    public string Name => _data.UniqueName ?? "";

    public string GetUniqueName() => Name;

    public string GetTitle() => _data.Title ?? "";

    public void RenameTitle(string newTitle) => _data.Title = newTitle;

    public void ToggleComplete() => _data.IsCompleted = !_data.IsCompleted;

    public bool IsCompleted() => _data.IsCompleted;

    public bool IsArchived() => _data.IsArchived;

    public void FlagArchived() => _data.IsArchived = true;

    public void SetCompletionDay(int day) => _data.CompletionDate = day;

    public int GetCompletionDay() => _data.IsCompleted ? _data.CompletionDate : -1;

    public bool CanSave() => true;

    public PlayerTaskSaveData Serialize() => _data;

    public bool Deserialize(PlayerTaskSaveData data)
    {
        _data = data;
        return true;
    }
}
