namespace Vantoro.Fennick;

/// <summary>A moving box that a dialogue can open by sending it any message.</summary>
public sealed class BoxUnpackingPanel : ConditionalPanel
{
    [Authored] public SceneEvent OnActivatedCallback { get; private set; } = new();

    public override void SentDialogueMessage(string[] words) => OnActivatedCallback.Invoke();
}
