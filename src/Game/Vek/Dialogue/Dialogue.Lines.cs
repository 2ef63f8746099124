/*
 * Puts lines on screen and asks the player for answers, each in a routine that hands control back
 * to the stepping code. HandleLine passes over the player's own lines and starts Speak for the
 * others, which switches panels, plays the directions around the words and then calls
 * ContinueDialogue. OfferChoice shows the branches as options, waits, and plays the branch that
 * CurrentOption points at. Both routines look at _running after their wait, because the dialogue
 * may have ended meanwhile. CharacterName and lastCharacterName decide when panels change, and
 * _faceHeldBy carries a held face from one step to the next.
 */
namespace Vek;

public sealed partial class Dialogue
{
    private const string None = "None";
    private const int NormalMotionPriority = 2;
    private const int ForcedMotionPriority = 3;

    /// <summary>
    /// True while OfferChoice waits for an answer. CancelPending reads it to raise OnOptionlessChat
    /// for a choice that is cut short, and Speak does not step on while it is set.
    /// </summary>
    private bool _isOfferingChoice;

    // The last speaker's face, held from the end of their words until the next line, macro or end; answers keep it until one is chosen.
    private string? _faceHeldBy;

    public IEnumerator Say(string characterName, string text, string key) => Implementation.Say(characterName, text, key);

    /// <summary>
    /// The name goes through SpeechPanelOf, so a speaker without a panel switches the shared bubble
    /// on or off.
    /// </summary>
    public void SetPanelEnabledState(string? panelName, bool enable)
    {
        var panel = SpeechPanelOf(panelName);
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, panel is null, "No panel can be found, not even the main speech panel");
        panel?.SetEnabled(enable);
    }

    /// <summary>The speaker's own panel, or else the common bubble.</summary>
    internal static AbstractNamedPanel? SpeechPanelOf(string? speaker) =>
        (string.IsNullOrEmpty(speaker) ? null : Game.Find<AbstractNamedPanel>(speaker)) ?? Game.Find<AbstractNamedPanel>(SpeechBubbleName);

    /// <summary>
    /// A branch may stop on the connection that leads to a line or on the line itself, so this
    /// looks one step past a connection. The result is null when neither is a dialogue fragment.
    /// </summary>
    private static ContentObject? TextObjectOf(Branch branch) =>
        ((branch.Target as OutgoingConnection)?.Target ?? branch.Target) as DialogueFragment;

    private IEnumerator OfferChoice(IReadOnlyList<Branch> branches)
    {
        _isOfferingChoice = true;
        // CurrentOption counts within this filtered list, not within the branches passed in. Given
        // a line, a hub and a line, option 1 is the third branch.
        var offered = branches.Where(branch => TextObjectOf(branch) is not null).ToList();
        if (offered.Count > DialogueImplementation.MaxDialogueOptions)
        {
            Log.Warning(TRVKCategory.Dialogue,
                $"Was provided more than 3 valid options for current dialogue {_running?.TechnicalName}, skipping the rest");
            offered = offered[..DialogueImplementation.MaxDialogueOptions];
        }

        var options = offered.ConvertAll(branch => new Option(TextObjectOf(branch)!.Text.Text, null, TextObjectOf(branch)!.Text.Key));
        options.ForEach(option =>
            Log.Verbose(TRVKCategory.Dialogue, $"Creating option for title {option.NodeTitle} with text: {option.Text}"));
        // The local takes the face over from the field, so the finally block lets it go and
        // ReleaseHeldFace finds nothing left to release.
        var face = _faceHeldBy;
        _faceHeldBy = null;
        OnChatOptions.Invoke();
        try
        {
            yield return Implementation.RunOptions(options);
        }
        finally
        {
            ReleaseFace(face);
        }

        // Cleared before Play, because playing on may reach another choice that sets the flag
        // again.
        _isOfferingChoice = false;
        OnOptionlessChat.Invoke();
        if (_running is not null && offered.ElementAtOrDefault(CurrentOption) is { } chosen)
        {
            Log.Verbose(TRVKCategory.Articy, " Continuing dialogue from branch !");
            Play(chosen);
        }
    }

    /// <summary>
    /// The history counts the line before the speaker is checked, so the player's answers are
    /// recorded too. PickUnlikeLastTime later reads the same history to rest lines said lately.
    /// </summary>
    private void HandleLine(DialogueFragment line)
    {
        ReleaseHeldFace();
        ExecutionHistoryHandler.Instance.DialogueFragmentHistory.IncrementHistory(line.TechnicalName);
        CurrentDialogueFragment = line;
        // A missing speaker becomes an empty name. It is logged and then passed over like a
        // player's line, so the dialogue goes on.
        var speaker = line.Speaker?.DisplayName ?? "";
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, speaker is "", $"speaker name was null, error in the articy node : {line.Id}");

        // The player's own lines have already been seen, as answers.
        if (speaker is "" or PlayerName)
        {
            ContinueDialogue();
        }
        else
        {
            StartRoutine(Speak(line, speaker));
        }
    }

    private IEnumerator Speak(DialogueFragment line, string speaker)
    {
        // Set before the panel switch and TryDirect, since both work on CharacterName rather than
        // on a parameter.
        CharacterName = speaker;
        if (speaker != lastCharacterName)
        {
            SwitchSpeakerPanel();
        }

        TryDirect(line, beforeLine: true);
        Implementation.Panel?.UpdateSpeechTailPlacement(DialogueSpeakerUtility.GetSpeakerLocation(speaker));
        yield return Say(speaker, line.Text.Text, line.Text.Key);

        TryDirect(line, beforeLine: false);
        lastCharacterName = CharacterName;
        if (_running is not null && !_isOfferingChoice)
        {
            // The hold is recorded before stepping on, because ContinueDialogue may go straight to
            // the next line or choice, which takes the face from this field.
            _faceHeldBy = speaker;
            ContinueDialogue();
        }
        else
        {
            ReleaseFace(speaker);
        }
    }

    /// <summary>
    /// Empties the field before releasing, so a second call finds null and does nothing.
    /// </summary>
    private void ReleaseHeldFace()
    {
        var face = _faceHeldBy;
        _faceHeldBy = null;
        ReleaseFace(face);
    }

    // Also as the game is put away, when the rigs may have gone before the dialogue.
    private static void ReleaseFace(string? speaker)
    {
        if (speaker is not null)
        {
            Live2DManager.ControllerIfAny?.ReleaseMotion(speaker);
        }
    }

    /// <summary>
    /// Called when the speaker differs from the last one. Before the first line the last name is
    /// empty, which stands for the bubble, so a speaker with a panel of their own closes the bubble
    /// first.
    /// </summary>
    private void SwitchSpeakerPanel()
    {
        if (SpeechPanelOf(CharacterName) is not { } panel)
        {
            return;
        }

        // Speakers who share the bubble would only make it flicker.
        if (SpeechPanelOf(lastCharacterName) != panel)
        {
            SetPanelEnabledState(lastCharacterName, false);
        }

        Implementation.Panel?.ChangeSpeechPanel(panel, true);
        Implementation.Panel?.ApplySpeechColor(DialogueSpeakerUtility.GetSpeakerColor(CharacterName));
        CurrentSpeechPanel = panel;
    }

    private void CloseSpeechPanels()
    {
        SetPanelEnabledState(CharacterName, false);
        // With both names empty, the next line counts as a change of speaker and sets its panel up
        // again, even for the same character.
        lastCharacterName = CharacterName = "";
        if (SpeechPanelOf(null) is { } bubble)
        {
            Implementation.Panel?.ChangeSpeechPanel(bubble, false);
            bubble.Disable();
            CurrentSpeechPanel = bubble;
        }
    }

    /// <summary>
    /// Failures are logged and swallowed here, so that a bad motion or property does not break off
    /// Speak before it can continue the dialogue. Fragments of other kinds carry no directions and
    /// pass through.
    /// </summary>
    private void TryDirect(DialogueFragment line, bool beforeLine)
    {
        try
        {
            if (line is GeneralDialogueFragment general)
            {
                HandleGeneralDialogueProperties(general.Template, beforeLine);
            }
        }
        catch (Exception failure) when (beforeLine)
        {
            Log.Error(TRVKCategory.Articy, $"Exception thrown during HandleGeneralDialogueProperties, error follows : {failure}");
        }
        catch (Exception failure)
        {
            EngineLog.Error($"Exception caught during GeneralDialogue properties handling : {failure}");
        }
    }

    /// <summary>
    /// Speak gets here twice for a line, before and after the words. The motion and the away state
    /// each act in the pass that matches their own flag.
    /// </summary>
    private void HandleGeneralDialogueProperties(GeneralDialogueFragmentTemplate line, bool beforeLine)
    {
        var properties = line.GeneralDialogueProperties;
        // The motion named for the speaker wins over the general one: for a CharacterName of
        // "Mara" the property read is "MaraMotions", and MotionToPlay is used when that is "None"
        // or no string.
        var motion = line.OtherCharacterMotions.getProp($"{CharacterName}Motions") is string own and not None ? own : properties.MotionToPlay;
        if (properties.PlayMotionBeforeDialogue == beforeLine && motion is not ("" or None or "Idle"))
        {
            // A motion that comes with the words holds its face while they are read, so a worried line keeps a worried face.
            var isForced = HostBackendService.Instance.RemoteConfigHandler.ForceMotionInDialogue;
            Live2DManager.Instance.Live2DController?.SetModelMotion(motion, isForced
                ? ForcedMotionPriority
                : NormalMotionPriority, CharacterName, hold: beforeLine);
        }

        // The authored value is matched to AwayState by its text, and one without a counterpart
        // sets nothing.
        if (properties.AssignAwaystateBeforeDialogue == beforeLine && properties.AssignAwaystate != Awaystate_Drop_down_List.None
            && Enum.TryParse<AwayState>(properties.AssignAwaystate.ToString(), out var awayState))
        {
            GlobalProperties.Set("ChildAwayState", awayState);
        }

        // Traits change in the pass after the words, and just when the connected variable is
        // already among the global properties. The level range is passed along as the bounds.
        if (!beforeLine && properties.TraitSlot?.Template.TraitProperties.ConnectedVariable is { } trait && GlobalProperties.Contains(trait))
        {
            GlobalProperties.AddClamped(trait, properties.TraitValue, PropertyRanges.Level.Min, PropertyRanges.Level.Max);
        }
    }

    /// <summary>One answer offered to the player.</summary>
    public sealed class Option(string text, string? nodeTitle, string key, List<string>? macros = null)
    {
        public string Text { get; set; } = text;
        public string? NodeTitle { get; } = nodeTitle;
        public string Key { get; } = key;
        public List<string> Macros { get; } = macros ?? [];
    }
}
