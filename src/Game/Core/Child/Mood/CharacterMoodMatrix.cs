/*
 * Weighs the child's emotions against each other every frame and moves the character to the one on
 * top. Update prunes the buffs, applies them, picks the dominant and chasing emotions from the
 * evaluators, grades the lead between them and switches the state; LateUpdate puts the strengths
 * into global properties. Neither does anything until both this service and the service manager
 * are loaded. OnGameLoaded first brings the states, buffs and interaction into line with the
 * loaded game. Entering an emotion also enables or disables the active buffs.
 */
using static Vantoro.Fennick.CharacterEvaluator;

namespace Vantoro.Fennick;

/// <summary>The child's mood: feeds the active buffs to the six evaluators and lets the strongest emotion take over.</summary>
[ServiceLoader(ServiceLoaderFlag.None, 100)]
public sealed partial class CharacterMoodMatrix : Service<CharacterMoodMatrix>, ISerialisable<CharacterMoodState>, IPersistant
{
    private static readonly (CharacterMode Mode, string Property)[] Published =
    [
        (CharacterMode.Happy, "State_Happiness"), (CharacterMode.Angry, "State_Anger"), (CharacterMode.Anxious, "State_Anxiety"),
        (CharacterMode.Sad, "State_Sadness"), (CharacterMode.Trauma, "State_Trauma"), (CharacterMode.Shame, "State_Shame"),
    ];

    /// <summary>
    /// NaN is unequal to every number, so the first LateUpdate in play publishes all the strengths.
    /// </summary>
    private readonly float[] _publishedStrengths = [.. Published.Select(_ => float.NaN)];
    private Character? _character;
    private CharacterEvaluator[]? _evaluators;
    private CharacterMode _currentDominantState = CharacterMode.Happy;
    private float _currentDominance;
    private CharacterMode _currentChasingState = CharacterMode.Sad;
    private float _currentChasingDominance;
    private CharacterEmotionStrength _currentEmotion;
    private int _currentEmotionStrength;

    public Character Character => _character ??= GetInParent<Character>(includeInactive: true)!;

    /// <summary>In scene order, which decides ties.</summary>
    public CharacterEvaluator[] AllEvaluators => _evaluators ??= [.. Character.GetAllInChildren<CharacterEvaluator>(includeInactive: true)];

    public CharacterMode CurrentDominantState => _currentDominantState;
    public float CurrentDominantStrength => _currentDominance;
    public CharacterMode CurrentChasingState => _currentChasingState;
    public float CurrentChasingStrength => _currentChasingDominance;
    public CharacterEmotionStrength EmotionalStrength => _currentEmotion;

    /// <summary>The dominant state's lead, rounded.</summary>
    public int CurrentEmotionStrength => _currentEmotionStrength;

    public string PersistantInstanceID
    {
        get => "CharacterMatrix";
        set { }
    }

    private bool IsInPlay => IsLoaded && ServiceManager.Instance.IsLoaded;

    public static bool IsAny(params Mood[] moods) => moods.Contains(ChildProperties.Mood);

    /// <summary>Two troubled emotions never cancel each other out; only happiness can bring a lead down to mild or neutral.</summary>
    public static (int Lead, CharacterEmotionStrength Strength) CalcuateEmotionalStrengths(float dominantDominance, float chasingDominance,
        CharacterMode dominantState, CharacterMode chasingState)
    {
        // Half leads go to the even number: 2.5 becomes 2 and counts as Moderate, while 3.5
        // becomes 4 and counts as Strong. Clamping at 0 means a chasing emotion ahead of the
        // dominant one reads as no lead.
        var lead = (int)MathF.Round(Math.Clamp(dominantDominance - chasingDominance, 0f, MaxStrength), MidpointRounding.ToEven);
        var involvesHappy = dominantState == CharacterMode.Happy || chasingState == CharacterMode.Happy;
        // With leads of 0 and 1, Angry over Sad gives Moderate both times, while Happy over Sad
        // gives Neutral and Mild. From 4 up the pair makes no difference.
        return (lead, lead switch
        {
            >= 4 => CharacterEmotionStrength.Strong,
            0 when involvesHappy => CharacterEmotionStrength.Neutral,
            1 when involvesHappy => CharacterEmotionStrength.Mild,
            _ => CharacterEmotionStrength.Moderate,
        });
    }

    public CharacterState GetState(CharacterMode mode) => (CharacterState)Character.StatesByID[mode];

    public override void PreGameReset()
    {
        base.PreGameReset();
        Destroy();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Character.OnEntered += OnEmotionEntered;
        Character.OnExited += mode => Log.Verbose(TRVKCategory.Game, $"On Exited state: {mode}");
        var current = Character.GetCurrentState();
        // The others are exited before the current one is entered, so that one state's object is
        // active and one state's property true, whatever the scene had set.
        foreach (var other in AllEvaluators.Select(evaluator => evaluator.GetState()).Where(state => state != current))
            other.Exited();
        current.Entered();
        // Entered, called straight on the state, doesn't raise Character.OnEntered, so the buffs
        // are matched to the emotion by hand.
        OnEmotionEntered(current.StateID);

        // A load may have restored the buffs before the time of day, so their clocks are set going again here.
        Log.Verbose(TRVKCategory.Buff, $"Starting with: {_activeBuffs.Count} buffs ");
        RestartBuffs();
        FollowInteractionState();
    }

    protected override void Update()
    {
        if (!IsInPlay)
            return;

        PruneActiveBuffs();
        ApplyBuffs();
        ChooseStates();
        (_currentEmotionStrength, _currentEmotion) =
            CalcuateEmotionalStrengths(_currentDominance, _currentChasingDominance, _currentDominantState, _currentChasingState);
        SwitchToDominantState();
        // UpdateDominance comes after the choice, so what it works out is first weighed on the
        // next frame.
        foreach (var evaluator in AllEvaluators)
            evaluator.UpdateDominance();
    }

    protected override void LateUpdate()
    {
        for (var i = 0; IsInPlay && i < Published.Length; i++)
        {
            var strength = GetState(Published[i].Mode).Evaluator.GetStrength();
            // The raw strength is compared, but whole tenths are published, cut off and not
            // rounded: 2.37 goes out as 23.
            if (strength != _publishedStrengths[i])
                GlobalProperties.Set(Published[i].Property, (int)(strength * 10f));
            _publishedStrengths[i] = strength;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _activeBuffs.Clear();
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    /// <summary>
    /// Finds the two strongest emotions in one pass. Equal dominance goes to the later evaluator,
    /// as the tests use &gt;=: with Happy 3, Sad 5 and Angry 5 in that order, Sad pushes Happy down
    /// to chasing, then Angry takes the lead and Sad chases.
    /// </summary>
    private void ChooseStates()
    {
        var dominant = (State: CharacterMode.Happy, Dominance: 0f);
        var chasing = (State: CharacterMode.Sad, Dominance: 0f);
        foreach (var evaluator in AllEvaluators)
        {
            var contender = (State: evaluator.GetState().StateID, evaluator.Dominance);
            // Happy's own evaluator replaces the starting 0 here, instead of pushing it down into
            // chasing, which would make both states Happy.
            if (contender.State == dominant.State)
                dominant = contender;
            else if (contender.Dominance >= dominant.Dominance)
                (dominant, chasing) = (contender, dominant);
            else if (contender.Dominance >= chasing.Dominance)
                chasing = contender;
        }

        // With nothing weighing on it, the child is as happy as it is by nature.
        if (dominant is { Dominance: 0f, State: not CharacterMode.Happy })
            (dominant, chasing) = ((CharacterMode.Happy, GetState(CharacterMode.Happy).Evaluator.GetStrength()), dominant);

        if (dominant.State == chasing.State)
            Log.PrintOnce(TRVKCategory.Buff, LogVerbosity.Error, $"Invalid {dominant.State}State",
                "Dominant and Chasing states are the same");

        (_currentDominantState, _currentDominance) = (dominant.State, Math.Clamp(dominant.Dominance, 0f, MaxStrength));
        (_currentChasingState, _currentChasingDominance) = (chasing.State, Math.Clamp(chasing.Dominance, 0f, MaxStrength));
    }

    /// <summary>
    /// While the child sleeps, the chosen emotion and the character's state may differ:
    /// CurrentDominantState already names the new one, and Character keeps the old one until a
    /// frame finds the child awake.
    /// </summary>
    private void SwitchToDominantState()
    {
        var current = Character.GetCurrentState().StateID;
        if (current == CurrentDominantState)
            return;

        if (ChildProperties.Interaction == InteractionState.Sleeping)
        {
            Log.Verbose(TRVKCategory.Game,
                $"Wanted to change state to: {CurrentDominantState} but child is sleeping, so will check again on the next frame");
            return;
        }

        Log.Verbose(TRVKCategory.Game, $"Switching state from: {current} to {CurrentDominantState}");
        Character.SetState(CurrentDominantState);
    }

    /// <summary>
    /// Called through Character.OnEntered, and once directly on load. Each active buff is switched
    /// one way or the other, so one disabled in the last emotion comes back if the new one isn't in
    /// its DisabledIn list.
    /// </summary>
    private void OnEmotionEntered(CharacterMode mode)
    {
        Log.Verbose(TRVKCategory.Game, $"On Entered state: {mode}");
        foreach (var buff in _activeBuffs)
        {
            if (buff.DisabledIn.Contains(mode))
                buff.Disable();
            else
                buff.Enable();
        }
    }
}
