/*
 * Presents a dialogue on its panel through coroutines that poll once a frame. RunArticyDialogue
 * starts the dialogue, Say shows a line and RunOptions offers answers. Say calls Write, which
 * prepares the text and gives it to the typewriter, and then WaitForInput, which lets the letters
 * appear before it waits for a press. A choice arrives from outside: the SelectOption methods set
 * _currentOption, and RunOptions watches it.
 */
using System.Text.RegularExpressions;

namespace Vek;

/// <summary>Whether a line waits for the player.</summary>
public enum DialogueDisplayMode { WaitForInput, DisplayAndClose }

/// <summary>Shows a dialogue's lines and answers, and waits for the player.</summary>
public sealed partial class DialogueImplementation : ManagedBehaviour
{
    public const int MaxDialogueOptions = 3;

    /// <summary>
    /// Lies below the range that Choose accepts, so it cannot be mistaken for an answer.
    /// </summary>
    private const int NoOption = -1;
    private const float HurriedSpeed = 2;

    [Authored] private string _activePanelName = "";
    [Authored] private Color _textColor = Color.Black;

    private float _initialTextDelayPerCharacter = 0.03f;
    private float _spedUpTextDelayPerCharacter = 0.015f;
    private bool _showAllTextInstantlyOnDialoguePress;
    private int _currentOption;
    /// <summary>
    /// Upper bound for Choose, set by RunOptions to the number of answers on offer.
    /// </summary>
    private int _offeredOptions = MaxDialogueOptions;
    private Typewriter? _player;
    private AbstractNamedPanel? _bottomPanel;
    private AbstractModalPanel? _tutorialNotificationPanel;
    private bool _isSkipping;
    private float _skipAfter;

    [Authored] public DialogueDisplayMode DisplayMode { get; set; }

    private Dialogue? _dialogue;

    public Dialogue Dialogue => _dialogue ??= SceneObject.GetOrAdd<Dialogue>();
    public IDialogueGameEvent? LastDialogueGameEventRun { get; set; }
    public IArticyDialogueGameEvent? LastArticyDialogueGameEventRun { get; private set; }
    /// <summary>
    /// Looked up at each read, so a change of name takes effect at once for the text, waiting label
    /// and answers as well.
    /// </summary>
    public AbstractDialoguePanel? Panel => FindPanel(_activePanelName);
    public TextLabel? Text => Panel?.Text;
    public TextLabel? WaitingText => Panel?.WaitingText;
    public DialogueAnswers? DialogueAnswers => Panel?.DialogueAnswers;

    /// <summary>A line has been written out and only waits for the player.</summary>
    public bool IsWaitingToAdvance { get; private set; }

    /// <summary>
    /// A line still appears while the typewriter has letters to show or animate, or while the tag
    /// replacer plays an animation. Without a typewriter only the replacer counts.
    /// </summary>
    private bool IsAppearing =>
        _player is { AllLettersShown: false } or { IsAppearing: true } || HtmlTagReplacer.Instance.GetIsAnimationPlaying();

    public static AbstractDialoguePanel? FindPanel(string? panelName) =>
        string.IsNullOrEmpty(panelName) ? Game.Find<AbstractDialoguePanel>() : Game.Find<AbstractDialoguePanel>(panelName);

    public IEnumerator RunArticyDialogue(IArticyDialogueGameEvent? dialogueEvent, float delay)
    {
        // A delay of zero or less skips the loop and costs no frame.
        for (var waited = 0f; waited < delay; waited += Time.Delta)
        {
            yield return null;
        }

        if (Dialogue.IsRunning)
        {
            Log.PrintOnce(TRVKCategory.Dialogue, LogVerbosity.Verbose, $"RunDialogue:{dialogueEvent?.Name}",
                $"Waiting for previous '{dialogueEvent}' dialogue to finish");
            yield return null;
        }

        if (dialogueEvent is not null)
        {
            LastArticyDialogueGameEventRun = dialogueEvent;
            // Empties the list of pins first, so that the new dialogue answers only for its own
            // when it ends.
            ResetVariables();
            Dialogue.RunArticyDialogue(dialogueEvent);
        }
    }

    public IEnumerator Say(string characterName, string text, string key)
    {
        if (Text is not { } label)
        {
            yield break;
        }

        Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose, $"trying to find dialogue for : {characterName}");
        // May be null; Write then falls back to another typewriter.
        var panel = Dialogue.CurrentSpeechPanel = Dialogue.SpeechPanelOf(characterName);
        // Cleared before the panel is enabled, so the previous line does not come up with it.
        label.Text = "";
        if (panel is { CanvasGroup.Alpha: < 1 })
        {
            panel.Enable();
        }

        if (!Enum.IsDefined(DisplayMode))
        {
            Log.Error(TRVKCategory.Dialogue, "Text mode is not implemented");
            yield break;
        }

        Write(panel, label, text, key);
        // In the other mode Say ends as soon as the writing has begun, without waiting for the
        // letters.
        if (DisplayMode == DialogueDisplayMode.WaitForInput)
        {
            yield return WaitForInput();
        }
    }

    public IEnumerator RunOptions(List<Dialogue.Option> options)
    {
        Dialogue.CurrentOption = 0;
        yield return null;

        (_bottomPanel = _bottomPanel.OrNull() ?? Game.Find<AbstractNamedPanel>("DialoguePanel"))?.Enable();
        // The choice is reset after this, so a pick made before these answers were offered does
        // not count.
        DialogueAnswers?.SetActiveAnswers(options);
        (_currentOption, _offeredOptions) = (NoOption, options.Count);
        try
        {
            while (_currentOption == NoOption)
            {
                yield return null;
            }
        }
        finally
        {
            // In a finally block, so the answers also go when the enumerator is disposed before a
            // choice is made.
            DialogueAnswers?.DisableAllAnswers();
        }

        Dialogue.CurrentOption = _currentOption;
    }

    public void SelectOption(int index)
    {
        EngineLog.Info($"selected option {index} and setting currentoption !! ");
        // This only logs; Choose decides. With two answers on offer, index 2 raises no error here
        // but is still ignored.
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, index >= MaxDialogueOptions,
            $"Could not select dialogue option '{index}', index was out of bounds! Maximum number of dialogue options is: {MaxDialogueOptions}");
        Choose(index);
    }

    public void SelectOption00() => Choose(0);

    public void SelectOption01() => Choose(1);

    public void SelectOption02() => Choose(2);

    public void SelectOption03() => Choose(3);

    public void SetTextDelaySettings(float initialDelay, float spedUpDelay, bool showAllOnPress) =>
        (_initialTextDelayPerCharacter, _spedUpTextDelayPerCharacter, _showAllTextInstantlyOnDialoguePress) =
            (initialDelay, spedUpDelay, showAllOnPress);

    /// <summary>
    /// An unknown name is logged and leaves the current panel active.
    /// </summary>
    public bool ChangeDialoguePanel(string panelName)
    {
        var exists = Game.Find<AbstractDialoguePanel>(panelName) is not null;
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, !exists, $"Did not find a panel named '{panelName}'", SceneObject);
        _activePanelName = exists ? panelName : _activePanelName;
        return exists;
    }

    public string GetDialogueLogPrefix() => Dialogue.GetDialogueLogPrefix();

    public string Parse(string characterName, string line) => line;

    public bool HasSkipTextDisplayInput() => (Input.KeyDown(Key.Space) && !Input.IsKeyboardTaken) || Input.PointerDown;

    public bool CanSkipTextDisplay() => true;

    /// <summary>
    /// The player pressed on this frame, on the conversation while it is in view, and not on a button that lies over it
    /// nor to dismiss a tutorial.
    /// </summary>
    public bool CanSkipText() => HasSkipTextDisplayInput()
        && Panel is not { TargetState: false }
        && !(Input.PointerDown && UIEvents.HandlerOf<IPointerClickHandler>(UIEvents.TopHit(Input.PointerPosition)) is not null)
        && (_tutorialNotificationPanel = _tutorialNotificationPanel.OrNull() ?? Game.Find<AbstractModalPanel>("UpperPanel"))
            is not { HasActivateNotification: true };

    /// <summary>Clears up after a dialogue that was dropped and so is announced to nobody.</summary>
    internal void Dismiss()
    {
        // Pins are otherwise released by the completion callbacks, and none comes for this
        // dialogue.
        ReleaseFixed();
        Panel?.Disable();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        DialogueAnswers?.DisableAllAnswers();
        ResetVariables();
        // Both registrations are needed: the service raises one event when the queue is empty and
        // the other when more dialogues wait. With only one, some dialogues would end with their
        // pins in place.
        DialogueService.Instance.RegisterForComplete(OnDialogueCompleted);
        DialogueService.Instance.RegisterForDialogueComplete(OnDialogueCompleted);
    }

    protected override void OnReset() => DialogueAnswers?.DisableAllAnswers();

    private static string InsertGameData(string text)
    {
        var replacers = DialogueService.Instance.Settings.GameDataSettings;
        // "&Cash" is split into '&', which picks the replacer, and "Cash", which is passed to it.
        // A word whose prefix has no replacer stays as it is.
        return PrefixedWord().Replace(text, word =>
            replacers.Exists(word.Value[0]) ? replacers.GetDataReplacer(word.Value[0])(word.Value[1..]) : word.Value);
    }

    /// <summary>The words of a spoken line that these replacers fill in, each as the line writes it: "&amp;Cash", "%Greeting".</summary>
    public static IEnumerable<string> FilledIn(string text, DialogueGameDataSettings replacers) =>
        PrefixedWord().Matches(text).Select(word => word.Value).Where(word => replacers.Exists(word[0]));

    /// <summary>
    /// Matches one symbol followed by a capital letter and any further word characters, with no
    /// word character before the symbol. "%Greeting" matches, "%greeting" and "a%Greeting" do not.
    /// "(Hello" matches too, which is why the callers check that the prefix has a replacer.
    /// </summary>
    [GeneratedRegex(@"(?<!\w)[^\w\s][A-Z]\w*")]
    private static partial Regex PrefixedWord();

    // An index that names no answer would close the choice without playing a branch.
    private void Choose(int index)
    {
        if (index >= 0 && index < _offeredOptions)
        {
            _currentOption = index;
        }
    }

    private void Write(AbstractNamedPanel? panel, TextLabel label, string rawText, string key)
    {
        // Prefers the typewriter of the speaker's panel, even an inactive one, then the last one
        // used, then one found on or added to the label. The waiting routines rely on _player
        // being set here.
        _player = panel?.GetInChildren<Typewriter>(includeInactive: true) ?? _player.OrNull() ?? label.SceneObject.GetOrAdd<Typewriter>();
        var text = DialogueService.Instance.GetDialogueGameData(rawText, key);
        // Empty text means the lookup gave nothing, and red marks the placeholder. The colour has
        // to be chosen first, because the next step replaces the empty text.
        _player.Label.Color = text is "" ? Color.Red : _textColor;
        text = text is "" ? "Not yet translated " : InsertGameData(text);
        // Runs after the game data is filled in, so keywords that came with the data are seen as
        // well.
        HtmlTagReplacer.Instance.CheckAndReplaceKeywords(ref text, key, _player, HtmlTagReplacer.SpokenLine);
        // A line cut short while hurried would otherwise pass its speed on to this one.
        _player.SpeedFactor = 1;
        _player.ShowText(text);
    }

    private IEnumerator WaitForInput()
    {
        // Has to be cleared before the jitter starts: the previous line left it true, and
        // ShakyGroupText2 would end at once.
        textFinishedDisplaying = false;
        var jitter = textEffectDelegate is null ? null : StartRoutine(textEffectDelegate());
        try
        {
            yield return WaitForLetters();
            textFinishedDisplaying = IsWaitingToAdvance = true;
            yield return WaitForAdvance();
        }
        finally
        {
            IsWaitingToAdvance = false;
            // ShakyText and ShakyGroupText have no end of their own and would run on into the next
            // line.
            jitter?.Stop();
        }
    }

    private IEnumerator WaitForLetters()
    {
        while (IsAppearing)
        {
            // A frame passes before input is read, so the press that ended the previous line does
            // not also hurry this one.
            yield return null;
            if (CanSkipText())
            {
                if (_showAllTextInstantlyOnDialoguePress)
                {
                    _player!.Skip();
                    break;
                }

                // The loop goes on, so the rest of the line is typed at twice the speed and
                // further presses change nothing.
                _player!.SpeedFactor = HurriedSpeed;
            }
        }

        _player!.SpeedFactor = 1;
    }

    private IEnumerator WaitForAdvance()
    {
        // The press that finished the typing does not also end the line.
        while (CanSkipText())
        {
            yield return null;
        }

        if (_isSkipping)
        {
            yield return Wait.Seconds(_skipAfter);
            (_isSkipping, _skipAfter) = (false, 0);
            yield break;
        }

        // The first loop ended on a frame without a press, so it takes a new one to end the line.
        while (!CanSkipText())
        {
            yield return null;
        }
    }
}
