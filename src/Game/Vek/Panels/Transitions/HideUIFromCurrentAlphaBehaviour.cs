namespace Vek;

/// <summary>Fades both ways from whatever opacity the panel has.</summary>
public sealed class HideUIFromCurrentAlphaBehaviour(AbstractPanel panel, float speed, CanvasGroup? group)
    : FadingUIBehaviour(panel, speed, group)
{
    protected override float FadeMultiplier => 1f;
}
