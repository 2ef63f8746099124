/*
 * Connects a panel to the dialogue service: it appears when a dialogue starts and hides when one
 * completes. OnRegister makes it findable, and OnGameLoaded subscribes its handlers. Subclasses
 * supply the speech and options panels and extend the handlers.
 */
namespace Vek;

/// <summary>The panel through which the dialogue engine shows lines and answers.</summary>
public abstract class AbstractDialoguePanel : AbstractNamedPanel
{
    [Authored] private TextLabel? _uiText;
    [Authored] private TextLabel? _waitingText;
    [Authored] private DialogueAnswers? _dialogueAnswers;

    public TextLabel? Text
    {
        get => _uiText;
        set => _uiText = value;
    }

    public TextLabel? WaitingText
    {
        get => _waitingText;
        set => _waitingText = value;
    }

    public DialogueAnswers? DialogueAnswers => _dialogueAnswers;
    public abstract AbstractPanel? SpeechPanel { get; }
    public abstract AbstractPanel? OptionsPanel { get; }

    public abstract void SetSpeechPanelEnableState(bool state, float afterTime);

    public abstract void SetOptionsPanelEnabledState(bool state, float afterTime);

    public abstract void ChangeSpeechPanel(AbstractPanel? newPanel, bool enable);

    public abstract void ApplySpeechColor(Color color);

    public abstract void ResetSpeechTailPlacement();

    public abstract void UpdateSpeechTailPlacement(string speakerLocation);

    protected override void OnRegister()
    {
        base.OnRegister();
        // The base call has already registered the panel as an AbstractNamedPanel. This call
        // infers the type from this class, so that it can be found as an AbstractDialoguePanel
        // too.
        RegisterAs(this);
    }

    /// <summary>
    /// The handlers passed here are virtual, so the service reaches a subclass's override without a
    /// second subscription.
    /// </summary>
    protected override void OnGameLoaded()
    {
        var dialogue = DialogueService.Instance;
        dialogue.RegisterForStart(OnDialogueStart);
        dialogue.RegisterForChatOptions(OnDialogueChatOptions);
        dialogue.RegisterForOptionlessChat(OnDialogueOptionlessChat);
        dialogue.RegisterForComplete(OnDialogueComplete);
        base.OnGameLoaded();
    }

    /// <summary>
    /// An override that leaves out the base call also leaves out showing the panel.
    /// </summary>
    protected virtual void OnDialogueStart()
    {
        Trace("Panel BaseClass heard about START");
        SetEnabled(true);
    }

    protected virtual void OnDialogueOptionlessChat() => Trace("Panel BaseClass heard about CHAT");

    protected virtual void OnDialogueChatOptions() => Trace("Panel BaseClass heard about chat OPTIONS");

    /// <summary>
    /// Hides the panel whichever dialogue has ended, as the name is not looked at.
    /// </summary>
    protected virtual void OnDialogueComplete(string dialogue)
    {
        Trace("Panel BaseClass heard about COMPLETE");
        Disable();
    }

    private void Trace(string message) => Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose, message, this);
}
