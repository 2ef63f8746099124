namespace Vantoro.Fennick;

/// <summary>
/// Fishing from the dock: the player steers the rod with the on-screen stick, the float trails it across the water, and
/// holding the float on the swimming fish while steering lands something. The activity "Fish" is charged only for a catch.
/// </summary>
public sealed partial class FishingActivityController : ManagedBehaviour
{
    public const string ActivityName = "Fish";
    private const float RodStepFactor = 0.32f / 3.75f;
    private const float FloatLagSeconds = 0.035f;

    [Authored] private VirtualJoystick _joystick = null!;
    [Authored] private SceneObject _floater = null!;
    [Authored] private SceneObject _fishingRod = null!;
    [Authored] private SceneObject _fish = null!;
    [Authored] private SceneObject _fishingLine = null!;
    [Authored] private SceneObject? _fishingLine_child;
    [Authored] private SceneObject? _childLineStart;
    [Authored] private SceneObject? _childLineEnd;
    [Authored] private Vector3 _childLineOffset = new(0.24f, -0.15f, 0);
    [Authored] private SceneObject _fishCaughtImage = null!;
    [Authored] private ItemDisplay? _caughtItemDisplay;
    [Authored] private Transform _tweenTransformMiddle = null!;
    [Authored] private Transform _tweenTransformCorner = null!;
    [Authored] private Transform _tweenTransformGarbageEnd = null!;
    [Authored] private FishAI _fishAI = null!;
    [Authored] private SceneObject? _allActivitiesPanel;
    /// <summary>The water drawn close up and the game's own controls, shown while a game is on.</summary>
    [Authored] private List<SceneObject> _closeUp = [];
    [Authored, Bounds(0)] private float TIME_REQUIRED_CATCH = 3;
    [Authored] private float speed = 2000;
    [Authored] private List<FishingReward> _lootList = [];
    [Authored] private SceneEvent _onFinishFishing = new();
    [Authored, Bounds(0, 100)] private float _fishCatchingChance = 80;
    [Authored] private RectTransform PlayArea = null!;
    [Authored] private Transform MaxPositionX = null!;
    [Authored] private Transform MaxPositionY = null!;
    [Authored] private Transform MinPositionY = null!;
    [Authored] private SceneObject? waterEffect;
    [Authored, Bounds(0)] private float TimeBetweenAnimations = 1.5f;
    [Authored] private Animator? _floaterAnimator;
    private ChildFishingLine? _childLine;
    private Collider? _fishCollider;
    private Collider? _floaterCollider;
    private bool _isActivityRunning;
    private bool _isCatching;
    private readonly List<Vector3> storedPositions = [];
    private float resolutionFactorX = 1;
    private Vector3 _startPositionFloater;
    private Vector3 _startPositionFishingRod;
    private Quaternion _startRotationFloater;
    private Quaternion _startRotationFishingRod;
    private float _lastAnimationStartedTime;
    private bool _isSetUp;

    public float CatchingProgress { get; private set; }

    public float TimeRequiredCatch => TIME_REQUIRED_CATCH;

    public bool IsActivityRunning => _isActivityRunning;

    /// <summary>The rod moves the float has still to follow.</summary>
    public IReadOnlyList<Vector3> StoredPositions => storedPositions;

    public void StartActivity()
    {
        // The child's remark on the last catch is still to come; a game begun now would have it over the board.
        if (_isActivityRunning || _isCatching || DialogueService.Instance.IsDialogueComing() || GameTimeService.Instance.IsEvening()
            || !ActivityService.Instance.CanRunActivity(ActivityName, true, true))
            return;

        SetUp();
        _allActivitiesPanel?.SetActive(false);
        _isActivityRunning = true;
        storedPositions.Clear();
        _fish.SetActive(true);
        _fishAI.StartFishBehaviour();
        foreach (var shown in new[] { _fishingLine, _floater, _fishingRod })
            shown.SetActive(true);
        _childLine?.Begin();
        _closeUp.ForEach(static part => part.SetActive(true));
        Sfx.Play("SFX/Fishing_Reel_In");
        _joystick.ActivateJoystick();
        Hud.Hide(this);
        AudioManager.Controller.PlayMusicEvent("Music/Family", false);
        FennickRules.Get<Activity>(ActivityName)?.TryPromptTutorialIfAny();
        ChildProperties.Away = AwayState.InDocksFishing;
        // Her own float goes out on the water with the player's, not down on the boards at her feet.
        Live2DManager.Instance.Live2DController?.UpdateParam(Live2DParameterKeys.FishingRod_LineOut, 1);
    }

    /// <summary>For the scene: charges the activity as a finished catch would.</summary>
    public void StopActivity()
    {
        ActivityService.Instance.RunActivity(ActivityName);
        GameManager.Instance.TryRunPrompt(Prompts.FishingAtLake, willQueueIfBusy: false);
    }

    /// <summary>
    /// Ends play without a catch. Left in the middle, the game gives back the screen, the place's music and the child, and
    /// charges nothing.
    /// </summary>
    public void CancelActivity()
    {
        var wasPlaying = _isActivityRunning;
        EndPlay();
        if (!wasPlaying || _isCatching)
            return;

        GiveBack();
    }

    public void HandleJoystickMovement(Vector3 input)
    {
        if (_isActivityRunning)
            HandleFishingRod(input);
    }

    public bool IsNearFish() => _floaterCollider is not null && _fishCollider is not null && _floaterCollider.IsTouching(_fishCollider);

    /// <summary>Draws a kind by the catch's odds; the game itself draws inside <see cref="CatchSomething"/>.</summary>
    public FishingRewardType GetRewardType() => _fishCatchingChance > Rng.Range(0, 100) ? FishingRewardType.Fish : FishingRewardType.Trash;

    public static bool CanCatchTreasure() => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUp();
        _joystick.JoystickInputEvent.Add(HandleJoystickMovement);
    }

    protected override void OnDisable()
    {
        _joystick.OrNull()?.JoystickInputEvent.Remove(HandleJoystickMovement);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // The story may take the player off the dock in the middle of a game.
        if (_isActivityRunning && Game.IsReady() && !App.IsQuitting)
        {
            _isActivityRunning = false;
            GiveBack();
        }

        base.OnDestroy();
    }

    protected override void Update()
    {
        if (!_isActivityRunning)
            return;

        MoveFloat();
        // The ring stays on the float: pointing at the fish sends the float there and holds it, easing as it arrives, where a
        // ring left at the press would keep it going past the fish to the pond's edge.
        _joystick.CentreOn(Camera.Main.WorldToScreen(_floater.Transform.Position).XY());
        GatherCatchTime();
        if (_isActivityRunning)
            _childLine?.Follow();
    }

    private void SetUp()
    {
        if (_isSetUp)
            return;

        _isSetUp = true;
        resolutionFactorX = 1;
        (_startPositionFishingRod, _startRotationFishingRod) = (_fishingRod.Transform.Position, _fishingRod.Transform.Rotation);
        (_startPositionFloater, _startRotationFloater) = (_floater.Transform.Position, _floater.Transform.Rotation);
        _fishCollider = _fish.Get<Collider>();
        _floaterCollider = _floater.Get<Collider>();
        _childLine = new ChildFishingLine(this, _fishingLine_child, _childLineStart, _childLineEnd, _childLineOffset);
    }

    private void GiveBack()
    {
        ChildProperties.Away = AwayState.Available;
        Hud.Show(this);
        SoundService.Instance.PlayMusicForCurrentPlace();
    }
}
