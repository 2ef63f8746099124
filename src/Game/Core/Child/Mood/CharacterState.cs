/*
 * Switches an emotion on and off, and answers touches while it is on. Entered and Exited go
 * through SetCurrent, which sets the object and the emotion's property together; OnBodyTouched
 * relies on the object being inactive to ignore touches meant for another state. A drag leads to
 * Tickle or a hair ruffle, and OnStartDrag here also blocks taps until the drag ends. A tap passes
 * the checks in OnClicked and then goes to AnswerTap, which picks the reply from where the child
 * is and what it is doing. Subclasses supply the mode, mood and property names, and override what
 * their emotion answers differently.
 */
namespace Vantoro.Fennick;

/// <summary>One of the child's emotions, and how the child answers a touch while it feels that way.</summary>
public abstract class CharacterState(CharacterMode stateId, Mood causesMood, string propertyName, string percentagePropertyName)
    : ManagedBehaviour, ISimpleState<CharacterMode>, IBodyMessage
{
    /// <summary>
    /// The numeric IDs go to RunArticyDialogue, the text ones to RunArticyDialogueTechnicalName;
    /// swapping one kind for the other means changing its call in AnswerTap too.
    /// </summary>
    private const ulong StudyingDialogue = 0x100000F0000353D;
    private const ulong DrawingDialogue = 0x100000F00003598;
    private const ulong PlayerBedroomDialogue = 0x100000F00003677;
    private const string InBedDialogue = "FFr_5FCF2E1D";
    private const string BusyDialogue = "FFr_B8758020";
    private const int TouchMotionPriority = 2;

    [Authored] private CharacterEvaluator? _evaluator;
    private Character? _stateMachine;
    private bool _isDragging;

    public CharacterMode StateID => stateId;
    public Mood CausesMood => causesMood;

    /// <summary>A property that is true exactly while this is the current emotion.</summary>
    public string PropertyName => propertyName;

    public string PercentagePropertyName => percentagePropertyName;
    public CharacterEvaluator Evaluator => _evaluator ??= Get<CharacterEvaluator>()!;
    /// <summary>
    /// Looked up again whenever OrNull gives null, as after PreGameReset. It stays null without a
    /// Character above, hence the null checks where it is used.
    /// </summary>
    public Character? CharacterStateMachine => _stateMachine = _stateMachine.OrNull() ?? GetInParent<Character>(includeInactive: true);
    public bool BodyIsVisible => Game.Find<Live2DRepositioner>()?.CurrentLive2DPanel?.ShowBody ?? true;

    protected static AutoPropertyHandler Upkeep => GameManager.Instance.AutoPropertyHandler;
    private static DialogueService Dialogues => DialogueService.Instance;

    public bool Equals(CharacterMode other) => other == StateID;
    /// <summary>
    /// An override has to call this, or the object isn't activated and OnBodyTouched returns early.
    /// </summary>
    public virtual void Entered() => SetCurrent(true);
    public virtual void Exited() => SetCurrent(false);
    public void UpdateState() { }

    public void OnMessage(CanvasGroupMessage message) =>
        Log.Error(TRVKCategory.Messenger, $"State '{StateID}' heard that canvas group messaged '{message}");

    public void OnBodyTouched(BodyPart bodyPart, BodyInputType inputType)
    {
        // Touches are broadcast to all six states.
        if (!SceneObject.ActiveSelf)
            return;

        if (inputType == BodyInputType.Click)
            OnClicked(bodyPart);
        else if (inputType == BodyInputType.StartDrag)
            OnStartDrag(bodyPart);
        else if (inputType == BodyInputType.EndDrag)
            _isDragging = false;
    }

    public virtual void OnStartDrag(BodyPart bodyPart)
    {
        _isDragging = true;
        // Tickle is virtual, so an emotion's own refusal applies here. For the face, TryPlayMotion
        // comes last in the test: no motion is started on a sleeping child, and RuffleHair isn't
        // called without a rig.
        if (bodyPart == BodyPart.Body)
            Tickle();
        else if (bodyPart == BodyPart.Face && ChildProperties.Interaction != InteractionState.Sleeping && TryPlayMotion("Ruffle"))
            Upkeep.RuffleHair();
    }

    public virtual void Tickle()
    {
        if (TryPlayMotion("Tickle"))
        {
            Upkeep.Tickle();
            Character.PlayMotionSound("Tickle");
        }

        // Runs with or without a rig; only the motion, its sound and the upkeep depend on one.
        GameManager.Instance.TryRunPrompt("Tickled");
    }

    public void OnClicked(BodyPart bodyPart)
    {
        if (GameManager.Instance.IsInDay2DayTransition || _isDragging)
            return;

        if (Dialogues.IsDialogueRunning())
        {
            Log.Verbose(TRVKCategory.Game, "Trying to click on the child while dialogue is running");
            return;
        }

        CharacterStateMachine?.InteractionMenuHandler?.OnBodyClicked();
        // The menu handler has heard of the tap either way. A tap on the OnBedStudy part is
        // answered only while the child is away there; other parts are answered wherever it is.
        if (bodyPart != BodyPart.OnBedStudy || ChildProperties.Away == AwayState.OnBedStudy)
            AnswerTap(ChildProperties.Away);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (CharacterStateMachine is null)
            Log.Warning(TRVKCategory.ChildInteractionState, "State machine on parent is null", this);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        _stateMachine = null;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Log.PrintIf(TRVKCategory.Property, LogVerbosity.Error, !GlobalProperties.Contains(PropertyName),
            $"The property for the character state '{GetType().Name}' could not be found, name was: '{PropertyName}");
    }

    private void SetCurrent(bool isCurrent)
    {
        // A drag that outlasts the emotion ends on another state, and must not leave this one deaf to taps.
        _isDragging = false;
        SceneObject.SetActive(isCurrent);
        GlobalProperties.Set(PropertyName, isCurrent, true);
    }

    /// <summary>
    /// Guarded cases stand before the plain case for the same place, so InBed runs TapBoy in the
    /// evening and a dialogue at other times. A place that no case matches gets no reply.
    /// </summary>
    private static void AnswerTap(AwayState whereabouts)
    {
        switch (whereabouts)
        {
            case AwayState.Ill or AwayState.StuckInTree:
                GameManager.Instance.TryRunPrompt(whereabouts == AwayState.Ill ? "SickInBed" : "StuckInTree");
                ActivityService.Instance.RunActivity("TapBoy");
                break;
            case AwayState.InBed when GameTimeService.Instance.IsEvening():
                ActivityService.Instance.RunActivity("TapBoy");
                break;
            case AwayState.InBed:
                Dialogues.RunArticyDialogueTechnicalName(InBedDialogue);
                break;
            case AwayState.OnBedStudy:
                Dialogues.RunArticyDialogue(StudyingDialogue);
                break;
            case AwayState.OnBedDrawing when ChildProperties.Interaction == InteractionState.DoingHomeworks:
                Dialogues.RunArticyDialogueTechnicalName(DoingHomeworksInteractionState.Line);
                break;
            case AwayState.OnBedDrawing:
                Dialogues.RunArticyDialogue(DrawingDialogue);
                break;
            case AwayState.InPlayerBedroom:
                Dialogues.RunArticyDialogue(PlayerBedroomDialogue);
                break;
            case AwayState.DoingActivity:
                ChildActivityService.Instance.HandleChildClickedDuringActivity();
                break;
            // Each guard belongs to its own label. With the child at PlayingGuitar and
            // GuitarActivity started, the line is spoken only if the interaction is PlayingGuitar
            // as well; a ball game or fishing that has started gets no line.
            case AwayState.PlayingGuitar when ChildProperties.Interaction == InteractionState.PlayingGuitar || !IsDoing("GuitarActivity"):
            case AwayState.InGardenPlayingBall when !IsDoing("PlayWithBall"):
            case AwayState.InMountainsFishing when !IsDoing("IceFishing"):
                Dialogues.RunArticyDialogueTechnicalName(BusyDialogue);
                break;
        }

        static bool IsDoing(string activity) => ActivityService.Instance.IsActivityStarted(activity);
    }

    /// <summary>
    /// Tells whether there was a rig to ask, not whether the motion really played.
    /// </summary>
    private static bool TryPlayMotion(string motion)
    {
        var rig = Live2DManager.ControllerIfAny;
        rig?.SetModelMotion(motion, TouchMotionPriority, "Child");
        return rig is not null;
    }
}
