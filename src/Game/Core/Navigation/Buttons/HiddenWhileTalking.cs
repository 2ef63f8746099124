namespace Vantoro.Fennick;

/// <summary>
/// Puts controls away during a dialogue, when they cannot be tapped anyway: a room's signs would hang in front of a visitor,
/// a carousel's arrows would poke out from under the answers.
/// </summary>
public sealed class HiddenWhileTalking : Component
{
    [Authored] private Canvas? _canvas;
    [Authored] private List<SpriteRenderer> _sprites = [];

    protected override void LateUpdate()
    {
        var shown = !(DialogueService.HasInstance && DialogueService.Instance.IsDialogueRunning());
        _canvas?.Enabled = shown;
        foreach (var sprite in _sprites)
            sprite.Enabled = shown;
    }
}
