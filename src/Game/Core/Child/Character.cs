/*
 * Puts the child's feelings on the Live2D rig by way of the "Mood" and "Motion" global properties.
 * Once the game has loaded, a change of "Mood" sets the expression, and a change of "Motion" plays
 * a sound and then moves the model. In the background, Update grades the mood of the current
 * emotional state by its strength and writes it back to Mood, so that it reaches the rig through
 * the same watcher. The counter that paces this is shared: any triggered expression resets it and
 * so holds off the next refresh.
 */
namespace Vantoro.Fennick;

/// <summary>The child: a machine of six emotions, and the bridge from the "Mood" and "Motion" properties to the rig.</summary>
public sealed class Character : SimpleHSM<CharacterMode>
{
    private const string MotionProperty = "Motion";
    private const int MotionPriority = 2;

    /// <summary>Seconds between the background refreshes of the expression, unless the scene sets its own.</summary>
    public const float LIVE2D_AUTO_UPDATE_PERIOD = 3f;

    /// <summary>By emotion strength, from mild.</summary>
    private static readonly string[] GradualMoodPrefixes = ["Low_", "Mid_", "Extreme_"];

    [Authored] private InteractionHandler? _interactionMenuHandler;
    [Authored, Bounds(0)] private float _live2DAutoUpdatePeriod = LIVE2D_AUTO_UPDATE_PERIOD;
    private CharacterMoodMatrix? _moodMatrix;
    private float _counter;
    private static readonly string[] _moodNames = Enum.GetNames<Mood>();

    public static string[] MoodNames => _moodNames;

    /// <summary>
    /// Looked up on first use and then kept. The children must include a matrix, even an inactive
    /// one, as callers use the result without a null check.
    /// </summary>
    public CharacterMoodMatrix MoodMatrix => _moodMatrix ??= GetInChildren<CharacterMoodMatrix>(includeInactive: true)!;
    public IReadOnlyList<CharacterEvaluator> Evaluators => MoodMatrix.AllEvaluators;
    public Live2DController? Live2D => Live2DManager.ControllerIfAny;
    public InteractionHandler? InteractionMenuHandler => _interactionMenuHandler ??= Game.Find<InteractionHandler>();
    public bool CanChangeExpressionToGradualBuff { get; private set; }

    public Mood Mood
    {
        get => ChildProperties.Mood;
        set => ChildProperties.Mood = value;
    }

    public Motion Motion
    {
        get => GlobalProperties.Get(MotionProperty, Motion.Angry);
        set => GlobalProperties.Set(MotionProperty, value);
    }

    public static void PlayMotionSound(string motion) => AudioManager.GetController<FabricAudioController>()?.PlayMotionEvent(motion);

    public CharacterState GetCurrentState() => (CharacterState)Current!;
    public Mood GetGradualMoodOfCurrentState() => GetGradualMoodOfState(GetCurrentState());
    public Mood GetGradualMoodOfState(CharacterMode mode) => GetGradualMoodOfState(MoodMatrix.GetState(mode));
    public Mood GetGradualMoodOfState(CharacterState state) => GetGradualMood(state.CausesMood);
    public void ResetAutoExpressionUpdateCounter() => _counter = 0f;
    public void TriggerMotion(Motion motion) => Live2D?.SetModelMotion($"{motion}", MotionPriority);

    /// <summary>The mood graded by how strongly it is felt. Those that come in one grade only stay as they are.</summary>
    public Mood GetGradualMood(Mood mood)
    {
        // Neutral has no prefix and has to leave here, because the strength minus one is used as
        // an index below.
        if (MoodMatrix.EmotionalStrength == CharacterEmotionStrength.Neutral)
            return Mood.Neutral;

        // A strength numbered 2 picks index 1, so the mood Angry becomes "Mid_Angry" and is then
        // looked up among the Mood names.
        var graded = GradualMoodPrefixes[(int)MoodMatrix.EmotionalStrength - 1] + mood;
        if (Enum.TryParse(graded, out Mood result))
            return result;

        Log.PrintOnce(TRVKCategory.Live2D, LogVerbosity.Warning, graded,
            $"There was no gradual expression matching '{graded}' for expression: {mood}. Falling back to use simple version");
        return mood;
    }

    /// <summary>
    /// The background refresh may not replace the expression while the child sleeps, is Mid_Tired,
    /// has its mood property fixed, or has the expression locked.
    /// </summary>
    public bool AreCharacterExpressionsAvailable() =>
        ChildProperties.Interaction != InteractionState.Sleeping && Mood != Mood.Mid_Tired
        && GlobalProperties.Instance[ChildProperties.MoodName] is not { IsFixed: true }
        && !GlobalProperties.Get("Live2D/IsExpressionLocked", false);

    public void TriggerExpression(Mood mood)
    {
        ResetAutoExpressionUpdateCounter();
        Live2D?.SetExpression($"{mood}");
    }

    public IEnumerator TriggerMotionNextFrame(Motion motion)
    {
        yield return null;
        TriggerMotion(motion);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        // Stops the updates during a reset; OnGameLoaded turns them on again.
        Enabled = false;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        this.Watch(ChildProperties.MoodName, OnMoodChanged);
        this.Watch(MotionProperty, OnMotionChanged);
        Enabled = true;
        base.OnGameLoaded();
    }

    protected override void Update()
    {
        base.Update();
        // The order of the tests matters: time is added to the counter only once both this object
        // and the services are loaded. With a period of 3, the refresh comes on the first frame
        // where the sum passes 3 seconds.
        if (!IsLoaded || !ServiceManager.Instance.IsLoaded || (_counter += Time.Delta) <= _live2DAutoUpdatePeriod)
            return;

        CanChangeExpressionToGradualBuff = AreCharacterExpressionsAvailable();
        // The counter is left as it is here, so the check repeats each frame and the refresh
        // follows as soon as expressions are available again.
        if (!CanChangeExpressionToGradualBuff)
            return;

        var mood = GetGradualMoodOfCurrentState();
        // Resets here too, so that a new period starts without relying on the mood watcher being
        // called.
        ResetAutoExpressionUpdateCounter();
        Log.PrintIf(TRVKCategory.Live2D, LogVerbosity.Warning, mood != Mood, $"Background mood is changing to: {mood}");
        Mood = mood;
    }

    private void OnMoodChanged()
    {
        Log.Verbose(TRVKCategory.Live2D, $"Setting mood: {Mood}");
        TriggerExpression(Mood);
    }

    private void OnMotionChanged()
    {
        // Every listener is pulsed as a game starts, which is no cue to act out the stored motion.
        if (!Game.IsReady())
            return;

        Log.Verbose(TRVKCategory.Game, $"Playing motion sound: {Motion}");
        PlayMotionSound($"{Motion}");
        StartRoutine(TriggerMotionNextFrame(Motion));
    }
}
