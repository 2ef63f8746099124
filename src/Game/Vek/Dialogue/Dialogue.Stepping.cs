/*
 * Drives the dialogue from one pause of the flow player to the next. OnFlowPlayerPaused records
 * where the player stands and which branches lead on, then Dispatch picks a handler by the kind of
 * node. A handler either starts a routine that continues later or goes on at once through
 * ContinueDialogue, which ends the flow, follows a single branch, asks the player or draws at
 * random. Play hands the chosen branch to the flow player, whose next pause starts the round
 * again. _paused, _lastStopped and _nextBranches must be up to date before Dispatch, since the
 * handlers read them instead of taking arguments. FinishFlow is the common exit, and returns to a
 * contextual hub while a side dialogue is under way.
 */
namespace Vek;

public sealed partial class Dialogue
{
    /// <summary>
    /// The last dialogue or line stopped on. Pauses on pins, connections and other nodes leave it
    /// as it is, so HasRunOut can still tell which object the path came from.
    /// </summary>
    private FlowObject? _lastStopped;
    private FlowObject _paused = null!;
    private IReadOnlyList<Branch> _nextBranches = [];

    public static string GetBranchTargetString(FlowObject target) => target switch
    {
        ConditionNode condition => $"Condition {condition.TechnicalName}: {condition.Expression}",
        InstructionNode instruction => $"Instruction {instruction.TechnicalName}: {instruction.Expression}",
        ContentObject { Text.Text: not "" } spoken => $"{spoken.TechnicalName}: {spoken.Text}",
        ContentObject content => content.TechnicalName,
        _ => target.GetType().Name,
    };

    public void OnFlowPlayerPaused(FlowObject? pausedOn)
    {
        // A pause that arrives after the dialogue has ended or been stopped is dropped here.
        if (pausedOn is null || _running is null)
        {
            return;
        }

        // A requested wait puts off the whole pause: nothing is recorded until HandleAfterWait
        // calls in again with the same object.
        if (_waitSeconds > 0)
        {
            StartRoutine(HandleAfterWait(pausedOn));
            return;
        }

        Log.Print(TRVKCategory.Articy, LogVerbosity.VeryVerbose, $"FlowPlayer paused on {pausedOn}");
        _paused = pausedOn;
        _lastStopped = pausedOn is DialogueNode or DialogueFragment ? pausedOn : _lastStopped;
        // Content objects look ahead past the wiring to the next real stops, while pins and
        // connections take the branches the player already has.
        _nextBranches = pausedOn is ContentObject content ? BranchesToNextStops(content) : FlowPlayer.AvailableBranches;
        TraceBranches();
        Dispatch(pausedOn);
    }

    public void OnBranchesUpdated(IReadOnlyList<Branch> branches)
    {
    }

    /// <summary>
    /// Counts the ways on. With none, or with a first one that has run out, the flow finishes; a
    /// single one is followed; among several, the player is asked or one is drawn.
    /// </summary>
    public void ContinueDialogue()
    {
        Log.Verbose(TRVKCategory.Articy, " Continuing dialogue ! ");
        if (_nextBranches is [] || HasRunOut(_nextBranches[0]))
        {
            FinishFlow();
        }
        else if (_nextBranches is [var only])
        {
            FollowSingle(only);
        }
        else
        {
            Log.Verbose(TRVKCategory.Articy, $" Next branch type: {_nextBranches[0].Target.GetType().Name}");
            AskOr(PlayRandomBranch);
        }
    }

    private static bool LeavesDialogue(FlowObject reached) => reached is DialogueNode and not ContextualStartDialogue;

    /// <summary>
    /// A connection is judged by the object it leads to, anything else by itself. An output pin
    /// without connections counts because the flow ends there.
    /// </summary>
    private static bool NeedsAttention(FlowObject passed) =>
        passed is ArticyContextualHub or OutputPin { Connections: [] } || LeavesDialogue((passed as OutgoingConnection)?.Target ?? passed);

    /// <summary>
    /// A chance of 100 or more passes without a roll. Otherwise the roll runs from 1 to 100, so a
    /// chance of 30 passes on 1 to 30 and a chance of 0 does not pass.
    /// </summary>
    private static bool PassesChance(int chance, ContentObject dialogue)
    {
        if (chance > 99)
        {
            return true;
        }

        var roll = Chances.Story.Range(1, 101);
        Log.Verbose(TRVKCategory.Articy, $"Attempted to run ContextualStartDialogue {dialogue.DisplayName} "
            + (roll <= chance ? $"with {chance}% to run and succeeded with roll of {roll}" : $"with {chance}% to run but failed with roll of {roll}"));
        return roll <= chance;
    }

    private IEnumerator HandleAfterWait(FlowObject pausedOn)
    {
        yield return Wait.Seconds(_waitSeconds);
        // Reset before calling in again, or the same pause would be put off once more.
        _waitSeconds = 0;
        OnFlowPlayerPaused(pausedOn);
    }

    // Always from where the player stands: looking ahead from an earlier line would play its instructions a second time.
    private IReadOnlyList<Branch> BranchesToNextStops(ContentObject from)
    {
        Log.Print(TRVKCategory.Dialogue, LogVerbosity.Info,
            $"Paused on {from.GetType()} \"{from.TechnicalName}\", disabling unwanted pauses");
        // The mask is narrowed for this one query and then put back, because FollowSingle relies
        // on the full mask when it looks again.
        var mask = FlowPlayer.PauseOn;
        FlowPlayer.PauseOn &= ~FlowKinds.Wiring;
        var branches = FlowPlayer.GetBranches(from);
        FlowPlayer.PauseOn = mask;
        return branches;
    }

    private void TraceBranches()
    {
        Log.Print(TRVKCategory.Articy, LogVerbosity.VeryVerbose,
            $"On Flow Player paused : {_paused.GetType().Name} technical name : {(_paused as ContentObject)?.TechnicalName}");
        Log.Verbose(TRVKCategory.Articy, $"Num next branches is : {_nextBranches.Count}");
        foreach (var branch in _nextBranches)
        {
            Log.Print(TRVKCategory.Articy, LogVerbosity.VeryVerbose, $"Valid branch target is {GetBranchTargetString(branch.Target)}");
        }
    }

    /// <summary>
    /// Kinds derived from DialogueNode, such as ContextualStartDialogue and ContextualNode, must
    /// stand before it or its case would take them. The switch just selects a log line and an
    /// action; the action runs at the end, after the line is logged. A kind without a case finishes
    /// the flow, so that the dialogue does not hang.
    /// </summary>
    private void Dispatch(FlowObject pausedOn)
    {
        (string Line, Action Handle)? found = pausedOn switch
        {
            ConditionNode condition => ("Switch case stopping by Condition", () => PlayScript("Playing condition: ", condition.Expression)),
            InstructionNode instruction =>
                ("Switch case stopping by Instruction", () => PlayScript("Playing instruction: ", instruction.Expression)),
            GeneralDialogueFragment general => ("Switch case stopping by GeneralDialogueFragment", () => HandleLine(general)),
            ConditionalDialogueFragment conditional => ("Switch case stopping by ConditionalDialogueFragment", () => HandleLine(conditional)),
            InputPin => ("Switch case stopping by InputPin", ContinueDialogue),
            OutputPin => ("Switch case stopping by OutputPin", ContinueDialogue),
            OutgoingConnection connection => ("Switch case stopping by OutgoingConnection", () => HandleConnection(connection)),
            TaggedFragment tagged => ("Switch case stopping by TaggedFragment", () => StartRoutine(HandleTag(tagged))),
            FlowFragment => ("Switch case stopping by FlowFragment", ContinueDialogue),
            Jump => ("Switch case stopping by Jump", ContinueDialogue),
            ArticyContextualHub hub => ("Switch case stopping by ArticyContextualHub", () => HandleContextualHub(hub)),
            ContextualStartDialogue => ("Switch case stopping by ContextualStartDialogue", ContinueDialogue),
            ContextualNode node => ("Switch case stopping by ContextualNode", () => ContinueByChance(node)),
            ArticyDialogueSlotDialogue slot => ("Switch case stopping by DialogueSlot", () => ContinueByChance(slot)),
            DialogueNode => ("Switch case stopping by SubEvent OR Dialogue", ContinueDialogue),
            Hub => ("Switch case stopping by hub?", ContinueDialogue),
            _ => null,
        };
        if (found is not var (line, handle))
        {
            Log.Error(TRVKCategory.Articy,
                $"Switch case was not found for the node type : {pausedOn.GetType().Name} the dialogue will be stopped");
            FinishFlow();
            return;
        }

        Log.Print(TRVKCategory.Articy, LogVerbosity.VeryVerbose, line);
        handle();
    }

    /// <summary>
    /// Clears the face and the panels, then runs the fragment's subject as a text node and waits
    /// for it. The dialogue may have ended during that wait, hence the check before going on.
    /// </summary>
    private IEnumerator HandleTag(TaggedFragment tagged)
    {
        ReleaseHeldFace();
        CloseSpeechPanels();
        yield return DialogueService.Instance.Settings.CoroutineSettings.Run(new Node(tagged.TechnicalName, tagged.Tags, tagged.Subject));
        if (_running is not null)
        {
            ContinueDialogue();
        }
    }

    /// <summary>
    /// Logs the expression and steps on; the script is not evaluated here.
    /// </summary>
    private void PlayScript(string opening, Script script)
    {
        EngineLog.Info($"{opening}{script}");
        ContinueDialogue();
    }

    /// <summary>
    /// True when the branch ends on an output pin and passes no content object on the way, apart
    /// from the one it starts at. A path of the paused line, a pin, a connection and a closing pin
    /// has run out; with another content object at index 2 it has not. The index test excuses
    /// _lastStopped at the head of the path alone, so coming round to it later counts as content.
    /// </summary>
    private bool HasRunOut(Branch branch) => branch.Target is OutputPin
        && !branch.Path.Where((passed, index) => passed is ContentObject && passed != _paused && (index > 0 || passed != _lastStopped)).Any();

    private void FollowSingle(Branch branch)
    {
        // Under its own mask the player stops on every pin and connection, so it cannot pass an exit or a contextual hub unseen.
        if (branch.Path.Any(NeedsAttention))
        {
            _nextBranches = FlowPlayer.GetBranches(_paused);
        }

        // The second look may come back empty, and AskOr reads the first branch without checking.
        if (_nextBranches is [])
        {
            FinishFlow();
            return;
        }

        Log.Verbose(TRVKCategory.Articy, $"Single branch handled, next target is {GetBranchTargetString(_nextBranches[0].Target)}");
        AskOr(PlayFirstBranch);
    }

    /// <summary>
    /// The first branch decides for all: if it leads to a player's line the whole list is offered,
    /// and OfferChoice drops what is not a line. A single player's line is thus also shown as a
    /// choice. Needs at least one branch.
    /// </summary>
    private void AskOr(Action otherwise)
    {
        if (TextObjectOf(_nextBranches[0]) is GeneralDialogueFragment { Speaker.DisplayName: PlayerName })
        {
            StartRoutine(OfferChoice(_nextBranches));
        }
        else
        {
            otherwise();
        }
    }

    private void PlayFirstBranch()
    {
        if (_nextBranches is [var first, ..])
        {
            Play(first);
        }
        else
        {
            FinishFlow();
        }
    }

    private void PlayRandomBranch()
    {
        var index = PickUnlikeLastTime(_nextBranches);
        var branch = _nextBranches[index];
        Log.Verbose(TRVKCategory.Articy, $" Selecting random branch index {index} with Target of type \"{branch.Target.GetType().Name}\"");
        // An output pin without connections can be drawn like any other way on, and it ends the
        // flow instead of being played.
        if (branch.Target is OutputPin { Connections: [] })
        {
            Log.Info(TRVKCategory.Articy, "Random chosen branch was an empty element, ending the dialogue");
            FinishFlow();
            return;
        }

        Log.Verbose(TRVKCategory.Articy, $"Next target is {GetBranchTargetString(branch.Target)}");
        Play(branch);
    }

    // A line that comes round every day does not come back within the week: each choice among the same ways on leaves out the
    // ones whose first line was said in the last days, as the saved history of lines keeps them, and the one taken the last
    // time. While every way was said lately, it takes one of those said longest ago.
    private int PickUnlikeLastTime(IReadOnlyList<Branch> branches)
    {
        // The target ids in their order name the choice, so the same ways on share one memory
        // wherever they are met.
        var key = string.Join(',', branches.Select(branch => branch.Target.Id));
        // With a single branch or no earlier pick this is -1, which matches no index and leaves
        // nothing out.
        var last = branches.Count > 1 && _lastRandomPicks.TryGetValue(key, out var picked) ? picked : -1;
        var today = ExecutionCount.Today;
        // Targets that are not lines get -1, which counts as rested below.
        var lastSaid = branches.Select(branch => branch.Target is DialogueFragment line
            ? ExecutionHistoryHandler.Instance.DialogueFragmentHistory.GetLastExecutedDay(line.TechnicalName)
            : -1).ToList();
        var others = Enumerable.Range(0, branches.Count).Where(index => index != last).DefaultIfEmpty(0).ToList();
        // Say today is 20 and way 0 was taken last. With last days 15, 13 and 18, way 1 is fresh,
        // as 20 - 13 reaches the 7 days of rest. With 15, 16 and 18 none is fresh, and way 1 is
        // taken as the oldest of the two left, although way 0 is older still.
        var fresh = others.Where(index => lastSaid[index] < 0 || today - lastSaid[index] >= RandomLineRestDays).ToList();
        var longestAgo = others.Min(index => lastSaid[index]);
        var candidates = fresh.Count > 0 ? fresh : others.Where(index => lastSaid[index] == longestAgo).ToList();
        var index = candidates[Chances.Story.Range(0, candidates.Count)];

        _lastRandomPicks[key] = index;
        return index;
    }

    private void Play(Branch branch)
    {
        // Keeps the last instruction on the path, or the earlier one when the path has none.
        NextInstruction = branch.Path.OfType<InstructionNode>().LastOrDefault() ?? NextInstruction;
        FlowPlayer.Play(branch);
    }

    private void HandleConnection(OutgoingConnection connection)
    {
        var target = connection.Target;
        Log.Print(TRVKCategory.Articy, LogVerbosity.VeryVerbose, $"Outgoing connection => {target.TechnicalName}");
        // A connection out of the dialogue is not followed; it finishes the flow. The pin it leads
        // to is kept for GetLastOutgoingTargetPin when the target is a dialogue, while a flow
        // fragment leaves the stored pin unchanged.
        if (LeavesDialogue(target) || target is FlowFragment)
        {
            _lastOutgoingTargetPin = target is DialogueNode ? connection.TargetPin : _lastOutgoingTargetPin;
            FinishFlow();
            return;
        }

        if (target is ContextualStartDialogue && _nextBranches is [var first, ..])
        {
            Log.Verbose(TRVKCategory.Articy, $"Handling outgoing connection, next target is {GetBranchTargetString(first.Target)}");
        }

        NextInstruction = target as InstructionNode ?? NextInstruction;
        PlayFirstBranch();
    }

    /// <summary>
    /// A hub is met twice when its side dialogue runs. _hubToResume is empty the first time and set
    /// on the return, which is how the hub knows to go on instead of starting the side dialogue
    /// again. The condition is tested before the chance, so a slot that is not allowed costs no
    /// roll.
    /// </summary>
    private void HandleContextualHub(ArticyContextualHub hub)
    {
        var isBack = _hubToResume is not null;
        _hubToResume = null;
        if (!isBack && hub.Template.ArticyContextualHubProperties.ContextualSlot is { } side && side.HasValidGeneralScriptCondition()
            && PassesChance(side.Template.ContextualDialogueProperties.ChanceToRun, side))
        {
            // Set before the start, so that a side dialogue that ends at once still finds its way
            // back.
            _hubToResume = hub;
            FlowPlayer.StartOn(side);
        }
        else
        {
            ContinueDialogue();
        }
    }

    /// <summary>
    /// A failed roll finishes the flow, which inside a side dialogue means going back to the hub
    /// rather than ending everything.
    /// </summary>
    private void ContinueByChance(DialogueNode dialogue)
    {
        if (PassesChance(dialogue.GetFeature<ContextualDialoguePropertiesFeature>()!.ChanceToRun, dialogue))
        {
            ContinueDialogue();
        }
        else
        {
            FinishFlow();
        }
    }

    /// <summary>The flow has come to an end: of a side dialogue, which returns to its hub, or of the dialogue itself.</summary>
    private void FinishFlow()
    {
        if (_hubToResume is not { } hub)
        {
            EndCurrentArticyDialogue();
            return;
        }

        // _hubToResume stays set on purpose, for HandleContextualHub to recognise the return and
        // clear it.
        Log.Verbose(TRVKCategory.Articy, $"Returning to the contextual hub {hub.TechnicalName}");
        // The pin by which a side dialogue left must not be reported as the exit of the dialogue
        // itself.
        _lastOutgoingTargetPin = 0;
        FlowPlayer.FinishPausedObject();
        FlowPlayer.StartOn(hub);
    }
}
