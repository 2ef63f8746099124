namespace Vantoro.Fennick;

/// <summary>Puts a room's signs away during a dialogue, when they cannot be tapped and would hang in front of a visitor.</summary>
public sealed class HiddenWhileTalking : Component
{
    [Authored] private Canvas _canvas = null!;

    protected override void LateUpdate() => _canvas.Enabled = !(DialogueService.HasInstance && DialogueService.Instance.IsDialogueRunning());
}
