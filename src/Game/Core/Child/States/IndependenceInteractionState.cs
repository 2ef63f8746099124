namespace Vantoro.Fennick;

/// <summary>The child keeps itself busy in its room until time moves on, and has a word for a parent who looks in.</summary>
public abstract class IndependenceInteractionState(InteractionState mode) : CharacterInteractionState(mode)
{
    private AwayState _awayState;
    private string _dialogueTechnicalName = "";
    private InteractionState _interactionState;

    /// <summary>
    /// After a session with the player she keeps at it by herself in her room until time next moves on, unless the evening
    /// has come and bed is near. Only from the player's side: asleep, away or busy already she stays as she is.
    /// </summary>
    public static void CarryOn(InteractionState mode)
    {
        if (ChildProperties.Interaction is InteractionState.Follow or InteractionState.Dialogue
            && GameTimeService.Instance.PeriodOfDay < TimeOfDayPeriod.Evening)
            ChildProperties.Interaction = mode;
    }

    public static bool IsKeepingHerselfBusy => ChildProperties.Interaction is InteractionState.PlayingGuitar or InteractionState.DoingHomeworks;

    /// <summary>Something the player starts needs her: she leaves what she was doing by herself and is with them again.</summary>
    public static void CallBack()
    {
        if (IsKeepingHerselfBusy)
            ChildProperties.Interaction = InteractionState.Follow;
    }

    public virtual void Init(AwayState awayState, string dialogueTechnicalName, InteractionState interactionState) =>
        (_awayState, _dialogueTechnicalName, _interactionState) = (awayState, dialogueTechnicalName, interactionState);

    public override void StartState()
    {
        ChildProperties.Away = _awayState;
        GlobalProperties.Register(GameTimeProperties.Place, OnPlaceChanged);
        GameTimeService.Instance.OnGameTimeChanged += OnGameTimeChanged;
    }

    protected override void OnStopped()
    {
        ChildProperties.Away = AwayState.Available;
        GlobalProperties.Deregister(GameTimeProperties.Place, OnPlaceChanged);
        GameTimeService.Instance.OnGameTimeChanged -= OnGameTimeChanged;
    }

    private void OnPlaceChanged(GameProperty place)
    {
        if (GameTimeService.Instance.Place != "Bedroom")
            return;

        DialogueService.Instance.RunArticyDialogueTechnicalName(_dialogueTechnicalName);
        GlobalProperties.Deregister(GameTimeProperties.Place, OnPlaceChanged);
    }

    private void OnGameTimeChanged()
    {
        GameTimeService.Instance.OnGameTimeChanged -= OnGameTimeChanged;
        if (ChildProperties.Interaction == _interactionState)
            ChildProperties.Interaction = InteractionState.Follow;
    }
}

/// <summary>The child practises the guitar.</summary>
public sealed class PlayingGuitarInteractionState() : IndependenceInteractionState(InteractionState.PlayingGuitar)
{
    protected override void OnAwake()
    {
        base.OnAwake();
        Init(AwayState.PlayingGuitar, "FFr_ABA783E6", InteractionState.PlayingGuitar);
    }
}

/// <summary>The child does its homework on the bed.</summary>
public sealed class DoingHomeworksInteractionState() : IndependenceInteractionState(InteractionState.DoingHomeworks)
{
    /// <summary>What she says to a parent who looks in, or taps her, while she is at it.</summary>
    public const string Line = "FFr_155D5847";

    protected override void OnAwake()
    {
        base.OnAwake();
        Init(AwayState.OnBedDrawing, Line, InteractionState.DoingHomeworks);
    }
}
