/*
 * Chooses a looping idle clip and plays it through the MotionPlayer on the same object, again each
 * time a motion ends. For a playable character, changes to mood, away state, time of day or place
 * all lead to UpdateIdleAnimationForCurrentChildState. That picks a clip and gives it to
 * ChangeIdleAnimation, which stops what is playing and starts the new idle a frame later. The
 * hooks are held only while the component is enabled and the game has loaded.
 */
namespace Vantoro.Fennick;

/// <summary>Loops the idle that suits the child's whereabouts and mood, and returns to it after every other motion.</summary>
public sealed class Live2DIdleController : ManagedBehaviour
{
    [Authored] private bool isPlayeableCharacter;
    private AwayState _currentAwayState;
    private MotionPlayer? _motionController;

    /// <summary>
    /// Falls back to the model's plain idle until another clip is set. If that is not found either,
    /// the result stays null and the next read looks again.
    /// </summary>
    public RigMotion? IdleAnimationToPlay
    {
        get => field ??= Get<Live2DModel>()?.MotionData?.GetMotionDictionary().GetValueOrDefault(Live2DMotionKeys.Idle);
        private set;
    }

    private MotionPlayer MotionController => _motionController ??= SceneObject.GetOrAdd<MotionPlayer>();

    /// <summary>A side character follows nothing.</summary>
    private (string Property, Action<GameProperty> Hook)[] Followed => field ??= isPlayeableCharacter
        ? [("Mood", OnMoodChanged), ("ChildAwayState", OnAwayStateChanged), ("PeriodOfDay", OnPeriodOfDayChanged), ("Place", OnPlaceChanged)]
        : [];

    protected override void OnStart()
    {
        base.OnStart();
        // Subscribed before the first play, so that the idle returns after any motion that ends
        // from here on.
        MotionController.AnimationEndHandler += OnAnimationEnd;
        PlayIdleAnimation(MotionPriority.Idle);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        FollowChild();
    }

    protected override void OnEnable()
    {
        // Before the game has loaded nothing is followed, and OnGameLoaded registers the hooks
        // instead. On later enables this restores what OnDisable took away.
        if (IsGameLoaded)
            FollowChild();
    }

    protected override void OnDisable()
    {
        foreach (var (property, hook) in Followed)
            GlobalProperties.Deregister(property, hook);
    }

    protected override void Update()
    {
        if (App.IsDevelopmentBuild && !Input.IsKeyboardTaken && Input.KeyDown(Key.K))
            Live2DManager.ControllerIfAny?.ResetCharacterParamsToDefaultValues();
    }

    public void UpdateIdleAnimationForCurrentChildState()
    {
        // In these two places mood and away state are ignored. The stored away state is left alone
        // too, so the next normal update compares with the one from before the visit.
        if (GlobalProperties.Get("Place", "") is "ChristmasTown" or "ChristmasTownGingerbread")
        {
            if (Clip(Live2DMotionKeys.Idle) is { } idle)
                ChangeIdleAnimation(idle, true);
            return;
        }

        // Kept to tell a change of away state from a change of mood or hour, which
        // ChangeIdleAnimation treats differently.
        var previous = _currentAwayState;
        _currentAwayState = GlobalProperties.Get("ChildAwayState", AwayState.Available);
        var mood = GlobalProperties.Get("Mood", Mood.Neutral);
        // Away state comes first, then mood, then the plain idle, and a clip that cannot be found
        // falls through in the same way. Panic_Attack_1 while Available gives the panic idle, but
        // during OnBedStudy the bed idle wins.
        if ((Clip(IdleFor(_currentAwayState, mood)) ?? Clip(IdleFor(mood)) ?? Clip(Live2DMotionKeys.Idle)) is { } clip)
            ChangeIdleAnimation(clip, previous != _currentAwayState);
    }

    public void ChangeIdleAnimation(RigMotion clip, bool awayStateChanged)
    {
        // Several properties can change and lead to the same clip. Returning here keeps the loop
        // from starting over each time, and also skips the parameter reset.
        if (clip == IdleAnimationToPlay)
            return;
        IdleAnimationToPlay = clip;
        // Somewhere new, she takes up a new pose; a new mood or hour leaves her the face of the line that is up, till it is let go.
        if (awayStateChanged)
            MotionController.StopAll();
        else
            MotionController.StopAllButHeld();
        PlayIdleAnimationDelayed(awayStateChanged);
    }

    public void PlayIdleAnimation(int priority)
    {
        // Without a clip nothing is played.
        if (IdleAnimationToPlay is { } idle)
            MotionController.Play(idle, priority, loop: true);
    }

    public void PlayIdleAnimationDelayed(bool awayStateChanged)
    {
        // A hidden rig starts its idle when it is next shown.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(SetIdleAnimationNextFrame(awayStateChanged));
    }

    public void OnMoodChanged(GameProperty property) => UpdateIdleAnimationForCurrentChildState();

    public void OnAwayStateChanged(GameProperty property) => UpdateIdleAnimationForCurrentChildState();

    public void OnPeriodOfDayChanged(GameProperty property) => UpdateIdleAnimationForCurrentChildState();

    public void OnPlaceChanged(GameProperty property) => UpdateIdleAnimationForCurrentChildState();

    /// <summary>
    /// The argument is not needed, as the same idle follows whatever ended.
    /// </summary>
    public void OnAnimationEnd(float index) => PlayIdleAnimation(MotionPriority.Idle);

    /// <summary>
    /// Waits a frame after the stop before playing the idle. After a change of away state it waits
    /// one more and then resets the chosen child's parameters, so the reset comes once the new idle
    /// has been started.
    /// </summary>
    private IEnumerator SetIdleAnimationNextFrame(bool awayStateChanged)
    {
        yield return null;
        PlayIdleAnimation(MotionPriority.Idle);
        if (!awayStateChanged)
            yield break;
        yield return null;
        Live2DManager.ControllerIfAny?.ResetCharacterParamsToDefaultValues();
    }

    private void FollowChild()
    {
        foreach (var (property, hook) in Followed)
            GlobalProperties.Register(property, hook);
    }

    /// <summary>
    /// No character name is passed, so the clip comes from the chosen child's motions. A null name
    /// means that the state has no idle of its own.
    /// </summary>
    private static RigMotion? Clip(string? name) => name is null ? null : Live2DManager.Instance.Live2DController?.GetMotionClip(name);

    /// <summary>
    /// The order of the OnBedStudy arms matters: a sad child in the evening gets the sad idle, not
    /// the tired one, and the plain bed idle takes what is left. Null hands the choice on to mood.
    /// </summary>
    private static string? IdleFor(AwayState awayState, Mood mood) => awayState switch
    {
        AwayState.OnBedStudy when mood is Mood.Sad or Mood.Low_Sad or Mood.Mid_Sad or Mood.Extreme_Sad =>
            Live2DMotionKeys.Sit_Bed_Sad_AwayState,
        AwayState.OnBedStudy when GameTimeService.Instance.PeriodOfDay == TimeOfDayPeriod.Evening =>
            Live2DMotionKeys.Sit_Bed_Tired_AwayState,
        AwayState.OnBedStudy => Live2DMotionKeys.Sit_Bed_Idle_AwayState,
        AwayState.OnBedDrawing => Live2DMotionKeys.Drawing_Studying_Idle_R,
        AwayState.PlayingGuitar => Live2DMotionKeys.Guitar_R_Strum_1,
        AwayState.InGardenPlayingBall => Live2DMotionKeys.HandBall_Dribble,
        AwayState.InDocksFishing or AwayState.InMountainsFishing => Live2DMotionKeys.FishingRod_Idle,
        AwayState.OnBedroomFloor => Live2DMotionKeys.Panic_Sit_Floor_Idle,
        _ => null,
    };

    /// <summary>
    /// Only the panic moods have an idle of their own, and the others leave the choice to the plain
    /// idle.
    /// </summary>
    private static string? IdleFor(Mood mood) => mood switch
    {
        Mood.Panic_Attack_1 => Live2DMotionKeys.Panic_Attack_1_Idle,
        Mood.Panic_Attack_2 => Live2DMotionKeys.Panic_Attack_2_Idle,
        _ => null,
    };
}
