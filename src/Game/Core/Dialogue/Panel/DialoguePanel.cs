/*
 * Opens itself and the speech panel when a dialogue starts, enables the options panel when there
 * are answers, disables it for chat without them, and closes when the dialogue completes. The
 * authored parts may be null, and a step whose part is missing is passed over. ChangeSpeechPanel
 * swaps the speech panel together with the components that colouring and tail placement work on,
 * so those calls affect the newest panel.
 */
namespace Vantoro.Fennick;

/// <summary>Holds the speaker's bubble and the answers, and opens and closes with the dialogue.</summary>
public sealed class DialoguePanel : AbstractDialoguePanel
{
    /// <summary>The template of the bubble and the answers.</summary>
    public const string Conversation = "Dialogue/Conversation";

    /// <summary>The most lines the speaker's bubble holds and still stays on the screen above the tallest of the speakers.</summary>
    public const int MostLines = 4;

    [Authored] private AbstractPanel? _otherTextPanel;
    [Authored] private DialogueComponents? _otherTextDialogueComponents;
    [Authored] private AbstractPanel? _otherOptionsPanel;
    [Authored] private SceneObject? _blockingImage;

    public override AbstractPanel? SpeechPanel => _otherTextPanel;
    public override AbstractPanel? OptionsPanel => _otherOptionsPanel;

    public override void SetSpeechPanelEnableState(bool state, float afterTime) => _otherTextPanel?.SetEnabled(state, afterTime);

    public override void SetOptionsPanelEnabledState(bool state, float afterTime) => _otherOptionsPanel?.SetEnabled(state, afterTime);

    /// <summary>
    /// The former panel is not disabled here. Passing null leaves no speech panel, and later calls
    /// for one do nothing.
    /// </summary>
    public override void ChangeSpeechPanel(AbstractPanel? newPanel, bool enable)
    {
        _otherTextPanel = newPanel;
        if (enable)
        {
            newPanel?.Enable();
        }

        // A panel without DialogueComponents still gets a Text: the label found among its
        // children, even an inactive one, since the panel may not be enabled yet. WaitingText then
        // keeps its former value.
        _otherTextDialogueComponents = newPanel?.Get<DialogueComponents>();
        (Text, WaitingText) = _otherTextDialogueComponents is { } parts
            ? (parts.Text, parts.WaitingText)
            : (newPanel?.GetInChildren<TextLabel>(includeInactive: true), WaitingText);
    }

    public override void ApplySpeechColor(Color color)
    {
        foreach (var image in _otherTextDialogueComponents?.ImageComponents ?? [])
        {
            image.Color = color;
        }
    }

    public override void ResetSpeechTailPlacement() => UpdateSpeechTailPlacement(SpeechTailSettingsScriptableObject.DefaultKey);

    public override void UpdateSpeechTailPlacement(string speakerLocation)
    {
        // The tail is the second image, so the order of ImageComponents matters. With fewer than
        // two images, or without tail settings, nothing moves.
        if (_otherTextDialogueComponents is { speechTailSettings: { } settings, ImageComponents: [_, { RectTransform: var tail }, ..] })
        {
            var placement = settings.GetSpeechTailPlacement(speakerLocation);
            // A negative X scale mirrors the tail to point left. SpeechBubbleDressing multiplies
            // by its tail's X scale to find the side for the card, so the sign carries meaning
            // there too.
            tail.LocalScale = new Vector3(placement.IsPointingLeft ? -1 : 1, 1, 1);
            // X alone is replaced; the tail keeps its height.
            tail.AnchoredPosition = tail.AnchoredPosition with { X = placement.PositionX };
        }
    }

    public void SetActiveBlockingImage(bool active) => _blockingImage?.SetActive(active);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnDialogueStart()
    {
        Trace("Panel heard about START");
        Enable();
        _otherTextPanel?.Enable();
    }

    protected override void OnDialogueChatOptions()
    {
        // The panel may have been folded away with DialogueButton since the start, and the answers
        // need it open.
        Enable();
        Trace("Panel heard about chat OPTIONS");
        _otherOptionsPanel?.Enable();
    }

    protected override void OnDialogueOptionlessChat()
    {
        Trace("Panel heard about CHAT");
        _otherOptionsPanel?.Disable();
    }

    protected override void OnDialogueComplete(string dialogue)
    {
        Trace("Panel heard about COMPLETE, disabling...");
        Disable();
        _otherTextPanel?.Disable();
    }

    private void Trace(string message) => Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose, message, SceneObject);
}
