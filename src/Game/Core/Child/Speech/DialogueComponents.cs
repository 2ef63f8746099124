namespace Vantoro.Fennick;

/// <summary>Names the parts of one speech bubble for the dialogue panel.</summary>
public sealed class DialogueComponents : ManagedBehaviour
{
    [Authored] public TextLabel Text { get; private set; } = null!;
    [Authored] public TextLabel? WaitingText { get; private set; }

    /// <summary>The second is the tail.</summary>
    [Authored] public List<Image> ImageComponents { get; private set; } = [];

    [Authored] public SpeechTailSettingsScriptableObject? speechTailSettings { get; private set; }
}
