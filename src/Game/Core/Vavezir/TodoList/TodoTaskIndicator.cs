/*
 * Switches the marks of a to-do row: the three kind marks exclude one another through ShowOnly,
 * while the completed checkmark goes on and off by itself beside them.
 */
namespace Vantoro.Fennick;

/// <summary>The mark at the start of a to-do row that says what kind of task it is.</summary>
public sealed class TodoTaskIndicator : Component
{
    [Authored] private SceneObject? _questIndicator;
    [Authored] private SceneObject? _optionalIndicator;
    [Authored] private SceneObject? _playerTaskIndicator;
    [Authored] private SceneObject? _completedCheckmark;

    public void ShowQuestIndicator() => ShowOnly(_questIndicator);

    public void ShowOptionalIndicator() => ShowOnly(_optionalIndicator);

    public void ShowPlayerTask() => ShowOnly(_playerTaskIndicator);

    public void ShowCompletedCheckmark() => _completedCheckmark?.SetActive(true);

    public void HideCompletedCheckmark() => _completedCheckmark?.SetActive(false);

    private void ShowOnly(SceneObject? shown)
    {
        // An unassigned mark is skipped; if it is the one asked for, shown is null and the
        // assigned marks are hidden.
        foreach (var marker in (SceneObject?[])[_questIndicator, _optionalIndicator, _playerTaskIndicator])
            marker?.SetActive(marker == shown);
    }
}
