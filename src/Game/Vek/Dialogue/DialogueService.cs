namespace Vek;

/// <summary>The one door to dialogues: queues them, and starts the next once the last has been closed for a moment.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class DialogueService : Service<DialogueService>
{
    private const int StepsBetweenDialogues = 7;
    private const int StepsInTenSeconds = 300;
    private const int PromptDelayFrames = 4;

    // A tap on its way to something in the room when the story begins to speak by itself would land on the first line, so
    // such a talk waits for the pointer to rest: neither pressed nor let go, nor moved, for a moment. A player who never
    // rests still hears it, a little later.
    private const double PressRestBeforeUnasked = 0.8;
    private const double StillnessBeforeUnasked = 0.4;
    private const float LongestHoldOfUnasked = 3;

    private PriorityQueue<IArticyDialogueGameEvent> _queue = new();
    private IArticyDialogueGameEvent? _current;
    private float _sinceStart;
    private int _stepsWithoutRunning;
    private int _stepsWithoutAny;
    private int _promptDueFrame = -1;
    private Vector2 _pointerWas;
    private double _pointerMovedAt;
    private float _heldFor;

    public delegate bool ValidRestriction();

    public AbstractDialogueController Controller { get; private set; } = null!;
    public DialogueSettings Settings { get; set; } = new();
    public List<ValidRestriction> GlobalRestrictions { get; } = [];
    public int QueuedDialogues => _queue.Count;
    public float DialogueInterval => 0.25f;

    public bool RunArticyDialogue(ulong articyDialogueID) => TryQueue(ArticyDatabase.GetObject(articyDialogueID), articyDialogueID);

    /// <summary>
    /// Queues a dialogue that the story starts by itself. It waits until the pointer has rested a moment, so that a tap the
    /// player is making (on the tub, the telephone, a sock) reaches what it was meant for, and not the first line.
    /// </summary>
    public bool RunUnaskedDialogue(ulong articyDialogueID, bool isContextual = false) =>
        TryQueue(isContextual ? ArticyDatabase.GetObject<DialogueNode>(articyDialogueID) : ArticyDatabase.GetObject(articyDialogueID),
            articyDialogueID, isUnasked: true);

    public bool RunArticyDialogue(string flowFragmentName) =>
        TryQueue(ArticyDatabase.Story.Database.FindByDisplayName<FlowFragment>(flowFragmentName), flowFragmentName);

    public bool RunArticyDialogueTechnicalName(string technicalName) =>
        TryQueue(ArticyDatabase.GetObject<FlowFragment>(technicalName), technicalName);

    public bool CanRunArticyCntextualDialogue(ulong articyDialogueID) => ArticyDatabase.GetObject(articyDialogueID) is DialogueNode;

    public bool RunArticyContextualDialogue(ulong articyDialogueID) =>
        TryQueue(ArticyDatabase.GetObject<DialogueNode>(articyDialogueID), articyDialogueID);

    public bool RunArticyContextualDialogueTechnicalName(string technicalName) =>
        TryQueue(ArticyDatabase.GetObject<DialogueNode>(technicalName), technicalName);

    /// <summary>Runs the dialogue a few frames from now, unless the story has something to say by then.</summary>
    public void TryRunGlobalPrompt(string contextualTechnicalName)
    {
        // One frame past the delay, by which the prompt has either been queued or dropped.
        _promptDueFrame = Time.FrameCount + PromptDelayFrames + 1;
        StartRoutine(RunGlobalPrompt(contextualTechnicalName));
    }

    public ConditionalDialogueFragment? SelectDialogueFromContextualNode(ContextualNode node) =>
        Dialogue.SelectDialogueFromContextualNode(node.Children.OfType<ConditionalDialogueFragment>());

    public bool IsDialogueRunning() => Controller.IsDialogueRunning();

    public bool WasDialogueJustClosed() => _stepsWithoutRunning < StepsBetweenDialogues;

    /// <summary>A dialogue has been asked for and is still to start: queued, or a prompt in its few frames of grace.</summary>
    public bool IsDialogueComing() => !_queue.IsEmpty || Time.FrameCount <= _promptDueFrame;

    public bool WasDialogueClosedMoreThan10SecondsAgo() => _stepsWithoutAny >= StepsInTenSeconds;

    public bool HasPassedGlobalDialogueRestrictions() => GlobalRestrictions.TrueForAll(restriction => restriction());

    public string GetDebugPosition() => Controller.GetDebugPosition();

    public string GetDebugState() => Controller.GetDebugState();

    public string GetGameData(string? rawText, string? key) => Controller.GetGameData(rawText, key);

    public string GetDialogueGameData(string? rawText, string? key) => Controller.GetDialogueGameData(rawText, key);

    public void SelectedOption(int optionIndex) => Controller.SelectedOption(optionIndex);

    public void Stop() => Controller.Stop();

    public void RegisterForChatOptions(Action callback) => Controller.RegisterForChatOptions(callback);

    public void DeregisterForChatOptions(Action callback) => Controller.DeregisterForChatOptions(callback);

    public void RegisterForOptionlessChat(Action callback) => Controller.RegisterForOptionlessChat(callback);

    public void DeregisterForOptionlessChat(Action callback) => Controller.DeregisterForOptionlessChat(callback);

    public void RegisterForStart(Action callback) => Controller.RegisterForStart(callback);

    public void DeregisterForStart(Action callback) => Controller.DeregisterForStart(callback);

    /// <summary>Called, with the dialogue's id, when one closes and no other is queued.</summary>
    public void RegisterForComplete(Action<string> callback) => Controller.RegisterForComplete(callback);

    public void DeregisterForComplete(Action<string> callback) => Controller.DeregisterForComplete(callback);

    /// <summary>Called, with the dialogue's id, when one closes while more are queued.</summary>
    public void RegisterForDialogueComplete(Action<string> callback) => Controller.RegisterForDialogueComplete(callback);

    public void DeregisterForDialogueComplete(Action<string> callback) => Controller.DeregisterForDialogueComplete(callback);

    public void DeregisterAll() => Controller.DeregisterAll();

    public override void PreGameReset()
    {
        base.PreGameReset();
        (_queue, _legacyQueue, _promptDueFrame) = (new(), new(), -1);
        Controller.Stop();
        Controller.Release();
        Controller.DeregisterAll();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Controller = new ArticyDialogueAdapter(this);
    }

    protected override void FixedUpdate()
    {
        if (Game.IsReady() && IsLoaded)
        {
            (_stepsWithoutRunning, _stepsWithoutAny) = IsDialogueRunning() ? (0, 0) : (_stepsWithoutRunning + 1, _stepsWithoutAny + 1);

            // One waiting its turn, as a talk the story began by itself waits for the pointer to rest, has not been closed.
            if (!_queue.IsEmpty)
                _stepsWithoutAny = 0;
        }
    }

    protected override void Update()
    {
        if (!Game.IsReady() || !IsLoaded)
        {
            return;
        }

        if (Input.PointerPosition != _pointerWas)
            (_pointerWas, _pointerMovedAt) = (Input.PointerPosition, Time.RealElapsed);

        if (_sinceStart < DialogueInterval)
        {
            _sinceStart += Time.Delta;
        }
        else if (_queue.Peek() is { } next && !WasDialogueJustClosed() && !IsDialogueRunning() && !IsHeldForThePlayer(next))
        {
            _heldFor = 0;
            _current = _queue.Dequeue()!;
            _stepsWithoutRunning = 0;
            Log.Info(TRVKCategory.Event, $"Running next dialogue event: {_current.Name}");
            Controller.RunArticyDialogue(_current);
        }
    }

    protected override void OnDestroy()
    {
        Controller.Release();
        base.OnDestroy();
    }

    /// <summary>A tap refused because such a talk is waiting is answered by the talk itself, at once.</summary>
    public void StopHoldingForThePlayer() => _heldFor = LongestHoldOfUnasked;

    /// <summary>A talk nobody asked for waits while the player is in the middle of a tap or on the way to one.</summary>
    private bool IsHeldForThePlayer(IArticyDialogueGameEvent next)
    {
        if (!next.IsUnasked || _heldFor >= LongestHoldOfUnasked)
            return false;

        var now = Time.RealElapsed;
        var isBusy = Input.PointerHeld || now - Math.Max(Input.PointerDownAt, Input.PointerUpAt) < PressRestBeforeUnasked
            || now - _pointerMovedAt < StillnessBeforeUnasked;
        _heldFor = isBusy ? _heldFor + Time.Delta : _heldFor;
        return isBusy;
    }

    private bool TryQueue(ContentObject? dialogue, object askedFor, bool isUnasked = false)
    {
        if (dialogue is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"No dialogue event found: {askedFor}");
            return false;
        }

        if (_queue.ToList().Exists(queued => queued.ArticyObject?.TechnicalName == dialogue.TechnicalName))
        {
            Log.Verbose(TRVKCategory.Dialogue, $"Cannot queue dialogue : {dialogue.TechnicalName} the dialogue is already in the queue.");
            return true;
        }

        _queue.Enqueue(new ArticyDialogueGameEvent(dialogue, isUnasked));
        _stepsWithoutAny = 0;
        return true;
    }

    private IEnumerator RunGlobalPrompt(string technicalName)
    {
        yield return Wait.Frames(PromptDelayFrames);
        var story = TrackService.Instance;
        var isBusy = story.HasStoryEventOrPhoneCallQueued() || IsDialogueRunning() || story.LastEvent?.EventState == StoryState.Running;
        if (!isBusy && ArticyDatabase.GetObject<ContextualNode>(technicalName)?.HasValidGeneralScriptCondition() != false)
        {
            RunArticyContextualDialogueTechnicalName(technicalName);
        }
    }
}
