namespace Vek;

/// <summary>One slot for an answer the player can give.</summary>
public sealed class DialogueAnswer : ManagedBehaviour
{
    [Authored] private TextLabel _textBox = null!;

    public TextLabel TextBox => _textBox;
    [Authored] public Button Button { get; private set; } = null!;

    public void Offer()
    {
        SceneObject.SetActive(true);
        Button.Interactable = true;
    }
}
