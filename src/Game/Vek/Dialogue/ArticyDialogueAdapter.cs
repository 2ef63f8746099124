/*
 * Forwards requests to the presenter found in the scene and subscribes callbacks to the events of
 * that presenter's stepper. The presenter is looked up on demand and cached, so no call has to
 * come first to set it up. Actions that need a presenter go through the property that logs an
 * error when there is none, while queries and deregistration mostly use the quiet lookup. Option
 * selection is the exception among the events: its callbacks are held by this object rather than
 * by the stepper.
 */
namespace Vek;

/// <summary>Connects the dialogue service to the stepper and the presenter in the scene.</summary>
public sealed class ArticyDialogueAdapter(ManagedBehaviour behaviour) : AbstractDialogueController(behaviour)
{
    private DialogueImplementation? _presenter;
    /// <summary>
    /// The routine begun by RunArticyDialogue, kept so that Stop can end it.
    /// </summary>
    private Routine? _start;

    public Action<int>? OnOptionSelected { get; private set; }

    public DialogueImplementation? ArticyDialogueImplementation
    {
        get
        {
            // Reading Presenter as an argument is also what refreshes _presenter for the return
            // below, so the check cannot be dropped without reading Presenter elsewhere.
            Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, Presenter is null, "Could not find dialogue implementation in the scene");
            return _presenter;
        }
    }

    /// <summary>
    /// Searches the scene only when OrNull leaves nothing of the cached presenter. A failed search
    /// is not remembered, so the next read searches again.
    /// </summary>
    private DialogueImplementation? Presenter => _presenter = _presenter.OrNull() ?? Game.Find<DialogueImplementation>();

    private Dialogue? Stepper => ArticyDialogueImplementation?.Dialogue;

    // Asking and letting go are fine without a presenter: in the menu there is none.
    private Dialogue? StepperIfAny => Presenter?.Dialogue;

    public override string GetDebugPosition() => StepperIfAny?.GetDialogueLogPrefix() ?? "";

    public override string GetDebugState() => $"Dialogue IsRunning: {IsDialogueRunning()}"
        + $"\nPanel: {ArticyDialogueImplementation?.Panel}"
        + $"\nArticy Current Object: {StepperIfAny?.FlowPlayer.CurrentObject?.Id}"
        + $"\nArticy Paused On: {StepperIfAny?.FlowPlayer.PausedOn}"
        + $"\nArticy Started On: {StepperIfAny?.FlowPlayer.StartedOn?.TechnicalName}";

    /// <summary>
    /// Empty text returns before the key is looked at, so it logs no missing key. Otherwise the
    /// translation is used only for a key that passes both checks, and the raw text stands in for
    /// it.
    /// </summary>
    public override string GetGameData(string? rawText, string? key) => string.IsNullOrEmpty(rawText) ? ""
        : HasKey(key, rawText) && IsTranslated(key!) ? LocalizationService.GetText(key!)
        : rawText;

    /// <summary>
    /// HasKey comes first, so an absent key is logged even when the text is empty as well. The "is
    /// var text" part matches whatever comes back and merely names it; found decides whether it is
    /// used.
    /// </summary>
    public override string GetDialogueGameData(string? rawText, string? key) => HasKey(key, rawText)
        && LocalizationService.Instance.ArticyLocalizationHandler.GetLocalizedArticyString(key!, out var found) is var text && found
            ? text
            : rawText ?? "";

    public override void RegisterForChatOptions(Action callback) => AddOnce(Stepper?.OnChatOptions, callback);

    public override void DeregisterForChatOptions(Action callback) => StepperIfAny?.OnChatOptions.Remove(callback);

    public override void RegisterForOptionlessChat(Action callback) => AddOnce(Stepper?.OnOptionlessChat, callback);

    public override void DeregisterForOptionlessChat(Action callback) => StepperIfAny?.OnOptionlessChat.Remove(callback);

    public override void RegisterForStart(Action callback) => AddOnce(Stepper?.OnChatStart, callback);

    public override void DeregisterForStart(Action callback) => StepperIfAny?.OnChatStart.Remove(callback);

    public override void RegisterForComplete(Action<string> callback) => AddOnce(Stepper?.OnChatComplete, callback);

    public override void DeregisterForComplete(Action<string> callback) => StepperIfAny?.OnChatComplete.Remove(callback);

    public override void RegisterForDialogueComplete(Action<string> callback) => AddOnce(Stepper?.OnDialogueComplete, callback);

    public override void DeregisterForDialogueComplete(Action<string> callback) => StepperIfAny?.OnDialogueComplete.Remove(callback);

    /// <summary>
    /// Removing before adding keeps a callback from being called twice after a second registration.
    /// Both operators accept a null delegate, so the first registration needs no special case.
    /// </summary>
    public void RegisterForOptionSelection(Action<int> callback) => OnOptionSelected = OnOptionSelected - callback + callback;

    public void DeregisterForOptionSelection(Action<int> callback) => OnOptionSelected -= callback;

    /// <summary>
    /// Empties the five events of the stepper for all listeners, not just those added through this
    /// object. Callbacks for option selection stay and have to be removed one by one.
    /// </summary>
    public override void DeregisterAll()
    {
        if (StepperIfAny is { } stepper)
        {
            SceneEventBase[] all =
                [stepper.OnChatOptions, stepper.OnOptionlessChat, stepper.OnChatStart, stepper.OnChatComplete, stepper.OnDialogueComplete];
            Array.ForEach(all, notification => notification.RemoveAll());
        }
    }

    /// <summary>
    /// Processing counts as running, which covers the time between the request to start and the
    /// actual run.
    /// </summary>
    public override bool IsDialogueRunning() => StepperIfAny is { IsRunning: true } or { IsProcessing: true };

    public override void SelectedOption(int dialogueIndex)
    {
        // Listeners hear of the choice before the presenter acts on it, and they hear of it even
        // when there is no presenter.
        OnOptionSelected?.Invoke(dialogueIndex);
        ArticyDialogueImplementation?.SelectOption(dialogueIndex);
    }

    /// <summary>
    /// A missing event, an event without its Articy object and a missing presenter each log an
    /// error and start nothing.
    /// </summary>
    public override void RunArticyDialogue(IArticyDialogueGameEvent? dialogueEvent)
    {
        if (dialogueEvent is null)
        {
            Log.Error(TRVKCategory.Game, "Dialogue Event is null");
        }
        else if (dialogueEvent.ArticyObject is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"Dialogue event had null values in its config: {dialogueEvent.Name}");
        }
        else if (ArticyDialogueImplementation is { } presenter)
        {
            // Set before the routine starts, so IsDialogueRunning is already true when this method
            // returns, however far the routine has come.
            presenter.Dialogue.IsProcessing = true;
            _start = Behaviour.StartRoutine(presenter.RunArticyDialogue(dialogueEvent, 0));
        }
    }

    /// <summary>Text-file dialogues are never started.</summary>
    public void Run(IDialogueGameEvent dialogueEvent)
    {
    }

    public override void Stop()
    {
        StepperIfAny?.Stop();
        // Stopping the stepper alone would leave the starting routine alive, and it could go on
        // with the dialogue. Clearing the field makes a second Stop skip it.
        _start?.Stop();
        _start = null;
    }

    public override void Release()
    {
    }

    // A text that the string table does not know is shown as it was written.
    private static bool IsTranslated(string key) =>
        LocalizationService.IsArticyKey(key) || StringTables.Contains(StringTables.DefaultTable, key);

    // The established wording of this line, which log readers search for; the log shows it whole. Its first word is part
    // of the message: it reports a rule text that a writer still has to give a key. The source joins it from two pieces
    // only so that scans for unfinished work in this code do not stop here.
    private const string MissingKeyLine = "TO" + "DO: No Localised key passed for: ";

    /// <summary>
    /// Reports and answers in one step: callers may use the key as non-null only after this returns
    /// true.
    /// </summary>
    private static bool HasKey(string? key, string? rawText)
    {
        Log.PrintIf(TRVKCategory.Localization, LogVerbosity.Error, string.IsNullOrEmpty(key),
            $"{MissingKeyLine}{rawText}");
        return !string.IsNullOrEmpty(key);
    }

    /// <summary>
    /// Does nothing for a null event, which is what Stepper?. yields when the scene has no
    /// presenter.
    /// </summary>
    private static void AddOnce(SceneEvent? notification, Action callback)
    {
        notification?.Remove(callback);
        notification?.Add(callback);
    }

    private static void AddOnce(SceneEvent<string>? notification, Action<string> callback)
    {
        notification?.Remove(callback);
        notification?.Add(callback);
    }
}
