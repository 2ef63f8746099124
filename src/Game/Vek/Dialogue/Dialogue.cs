namespace Vek;

/// <summary>Steps a dialogue through the flow player, deciding at each pause whether to go on, speak, ask or end.</summary>
public sealed partial class Dialogue : Singleton<Dialogue>, IFlowListener
{
    public const string PlayerName = "Player";
    public const string SpeechBubbleName = "SpeechBubble";

    private ContentObject? _running;
    private ulong _lastOutgoingTargetPin;
    private ArticyContextualHub? _hubToResume;
    private int _waitSeconds;
    private readonly Dictionary<string, int> _lastRandomPicks = [];

    /// <summary>The days a line drawn at random rests before it may be drawn again, while another can be.</summary>
    public const int RandomLineRestDays = 7;
    private string lastCharacterName = "";

    [Authored] public SceneEvent OnChatStart { get; private set; } = new();
    [Authored] public SceneEvent OnChatOptions { get; private set; } = new();
    [Authored] public SceneEvent OnOptionlessChat { get; private set; } = new();
    public SceneEvent<string> OnChatComplete { get; } = new();
    public SceneEvent<string> OnDialogueComplete { get; } = new();

    public FlowPlayer FlowPlayer => field ??= SceneObject.GetOrAdd<FlowPlayer>();
    public DialogueImplementation Implementation => field ??= SceneObject.GetOrAdd<DialogueImplementation>();

    /// <summary>A dialogue has been accepted and is not closed yet.</summary>
    public bool IsProcessing { get; set; }

    public bool IsRunningUI
    {
        get;
        set
        {
            var starts = value && !field;
            field = value;
            if (starts)
            {
                OnChatStart.Invoke();
            }
        }
    }

    /// <summary>Whether the presenter is still writing a line; nothing sets it yet, so a new dialogue is never refused by it.</summary>
    public bool isRunningText { get; set; }

    public bool IsRunning => IsRunningUI || isRunningText;
    public int CurrentOption { get; set; }
    public string CharacterName { get; private set; } = "";
    public InstructionNode? NextInstruction { get; private set; }
    public DialogueFragment? CurrentDialogueFragment { get; private set; }
    public AbstractNamedPanel? CurrentSpeechPanel { get; set; }

    /// <summary>The output pin through which the last dialogue left; 0 when it left through none.</summary>
    public ulong GetLastOutgoingTargetPin() => _lastOutgoingTargetPin;

    public void RunArticyDialogue(IArticyDialogueGameEvent dialogueGameEvent)
    {
        if (isRunningText)
        {
            Log.Verbose(TRVKCategory.Game, $"Can't start {dialogueGameEvent.Name}, a dialogue is already running");
            return;
        }

        var dialogue = dialogueGameEvent.ArticyObject!;
        Log.Info(TRVKCategory.Dialogue, $"Starting articy dialogue : {dialogue.TechnicalName}");
        CancelPending();
        (_running, _lastStopped, _lastOutgoingTargetPin, NextInstruction) = (dialogue, null, 0, null);
        IsRunningUI = true;
        FlowPlayer.Context = ArticyDatabase.Scripts;
        FlowPlayer.StartOn(dialogue);
    }

    /// <summary>Ends the running dialogue now, wherever it is waiting. Does nothing when none runs.</summary>
    public void EndCurrentArticyDialogue()
    {
        if (_running is not { } ended)
        {
            return;
        }

        _running = null;
        Log.Verbose(TRVKCategory.Articy, "END OF DIALOGUE");
        ExecutionHistoryHandler.Instance.DialogueHistory.IncrementHistory(ended.TechnicalName);
        FlowPlayer.FinishPausedObject();
        CancelPending();
        (IsRunningUI, IsProcessing) = (false, false);
        try
        {
            AnnounceEnd(ended.Id.ToString());
        }
        finally
        {
            CloseSpeechPanels();
        }
    }

    /// <summary>Drops the running dialogue without counting or announcing it.</summary>
    public void Stop()
    {
        var wasRunning = _running is not null;
        _running = null;
        CancelPending();
        (IsRunningUI, IsProcessing) = (false, false);
        if (wasRunning)
        {
            CloseSpeechPanels();
            Implementation.Dismiss();
        }
    }

    /// <summary>Holds the next pause for 1 to 999 seconds.</summary>
    public void PauseDialogueForSeconds(int waitDuration)
    {
        if (waitDuration is >= 1 and <= 999)
        {
            _waitSeconds = waitDuration;
        }
    }

    public void SetTextEffect(string name)
    {
        if (Enum.TryParse<TextEffectType>(name, ignoreCase: true, out var effect))
        {
            Implementation.SetTextEffect(effect);
            return;
        }

        Log.Error(TRVKCategory.Game, $"Couldn't find text effect : {name}{RuleUtil.ClosestHint(name, Enum.GetNames<TextEffectType>(), " did you mean : ")}");
    }

    public void SetCurrentOptionImmediate(int currentOption) => CurrentOption = currentOption;

    private void AnnounceEnd(string id)
    {
        if (DialogueService.Instance.QueuedDialogues > 0)
        {
            OnDialogueComplete.Invoke(id);
            return;
        }

        Log.Verbose(TRVKCategory.Dialogue, $"Dialogue '{id} ended");
        OnChatComplete.Invoke(id);
    }

    /// <summary>Forgets the line, choice, timed pause or side dialogue under way, so that nothing steps on later.</summary>
    private void CancelPending()
    {
        StopAllRoutines();
        ReleaseHeldFace();
        FlowPlayer.Abandon();
        (_hubToResume, _waitSeconds, CurrentDialogueFragment) = (null, 0, null);
        if (_isOfferingChoice)
        {
            _isOfferingChoice = false;
            OnOptionlessChat.Invoke();
        }
    }
}
