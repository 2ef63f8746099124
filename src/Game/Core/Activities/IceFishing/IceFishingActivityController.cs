namespace Vantoro.Fennick;

/// <summary>
/// Fishing through the hole in the mountain tarn. The float shakes a few times until a fish bites; then taps fill a catch
/// meter that drains by itself, and after eight seconds the meter decides between nothing, a trout and an arctic char.
/// </summary>
public sealed partial class IceFishingActivityController : ActivityController, IIceFishingAnimationListener
{
    public const float TOTAL_ACTIVITY_DURATION = 8f;
    public const float FIRST_REWARD_PROGRESS = 0.34f;
    public const float SECOND_REWARD_PROGRESS = 0.85f;
    private const string Key = "IceFishing";
    private const string Trout = "TroutCampfire";
    private const string Char = "ArcticCharCampfire";

    private static readonly Color Lit = new(1, 1, 1, 1);
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    [Authored] private SceneObject _starterButton = null!;
    [Authored] private Animator _floaterAnimator = null!;
    [Authored] private Slider _slider = null!;
    [Authored] private Image _firstRewardImage = null!;
    [Authored] private Image _secondRewardImage = null!;
    [Authored] private SpriteRenderer _fishCaughtImage = null!;
    [Authored] private SceneObject? _fishingLine_child;
    [Authored] private SceneObject? _childLineStart;
    [Authored] private SceneObject? _childLineEnd;
    [Authored] private Vector3 _childLineOffset = new(0.24f, -0.15f, 0);
    [Authored] private Sprite? _fishSprite;
    [Authored] private Sprite? _BigSuccessFishSprite;
    [Authored] private Sprite? _shoeSprite;
    [Authored] private Transform _tweenTransformStart = null!;
    [Authored] private Transform _tweenTransformMiddle = null!;
    [Authored] private Transform _tweenTransformEnd = null!;
    [Authored] private Transform _tweenTransformGarbageEnd = null!;
    [Authored] private SpriteRenderer _floaterSpriteRenderer = null!;
    [Authored] private SceneObject? _tapHintObject;
    [Authored, Bounds(0)] private float _progressPerClick = 0.035714287f;
    [Authored, Bounds(0)] private float _progressLossPerTick = 0.004f;

    private ChildFishingLine? _childLine;
    private bool _isActivityRunning;
    private bool _listenMouseInputs;
    private float _fishCatchingProgress;
    private float _timeElapsedSinceStart;
    private Routine? _waiting;

    /// <summary>The catch meter, never below 0 and with no upper bound.</summary>
    public float FishCatchingProgress
    {
        get => _fishCatchingProgress;
        set
        {
            var clamped = Math.Max(0, value);
            if (clamped == _fishCatchingProgress)
                return;
            _fishCatchingProgress = clamped;
            ShowMeter(clamped);
        }
    }

    public bool IsListening => _listenMouseInputs;

    private ChildFishingLine ChildLine => _childLine ??= new(this, _fishingLine_child, _childLineStart, _childLineEnd, _childLineOffset);

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        Hud.Hide(this);
        _slider.Value = 0;
        FishCatchingProgress = 0;
        _listenMouseInputs = false;
        _timeElapsedSinceStart = 0;
        GlobalProperties.Set("ChildAwayState", AwayState.InMountainsFishing);
        _starterButton.SetActive(false);
        // The last game's end faded the float out; it is seen again from the start of this one.
        _floaterSpriteRenderer.Color = _floaterSpriteRenderer.Color.WithAlpha(1);
        _floaterSpriteRenderer.SceneObject.SetActive(true);
        _isActivityRunning = true;
        ChildLine.Begin();
        // The card comes the first time, and the fish waits until it is put away.
        MiniGame.ShowTutorialThen(Key, () => _waiting = _isActivityRunning ? StartRoutine(WaitForTheBite()) : null);
    }

    /// <summary>Ends the game when the time is up, and plays out what the meter caught.</summary>
    public override void StopActivity()
    {
        _tapHintObject?.SetActive(false);
        _timeElapsedSinceStart = 0;
        _slider.Value = 0;
        _slider.SceneObject.SetActive(false);
        _listenMouseInputs = _isActivityRunning = false;
        ChildLine.Hide();
        // Nothing is saved between the catch and its charge: closed while the catch flies off, the game is charged at once,
        // and the save that writes holds the fish with its time.
        App.Closing += Charge;
        try
        {
            PlayResult();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Activity, $"caught exception in ice fishing activity : {e.Message}");
            TerminateActivity();
            GlobalProperties.Set("ChildAwayState", AwayState.Available);
        }
    }

    /// <summary>Gives the game up free of charge: nothing is caught, and the child is free again.</summary>
    public override bool CancelActivity()
    {
        var wasStarted = base.CancelActivity();
        if (_isActivityRunning || _listenMouseInputs)
            PutAway();
        return wasStarted;
    }

    public void OnEndAnimationFinished() => Activities.StartRoutine(FadeFloatOut());

    public void FishBit()
    {
        _floaterAnimator.SetTrigger("Bite");
        _tapHintObject?.SetActive(true);
        _slider.SceneObject.SetActive(true);
        _listenMouseInputs = true;
    }

    public void ProgressFishCatching()
    {
        _tapHintObject?.SetActive(false);
        FishCatchingProgress += _progressPerClick;
    }

    public void ReduceFishCatchingProgress() => FishCatchingProgress -= _progressLossPerTick;

    public void TerminateActivity()
    {
        GameManager.Instance.TryPlayActivityPrompt(Key);
        _fishCaughtImage.SceneObject.SetActive(false);
        _starterButton.SetActive(true);
        Charge();
        Hud.Show(this);
    }

    public void SetChildAvailable(float waitingTime) => Activities.StartRoutine(MakeChildAvailable(waitingTime));

    protected override void Update()
    {
        if (_isActivityRunning)
            ChildLine.Follow();
        if (!_listenMouseInputs)
            return;

        _timeElapsedSinceStart += Time.Delta;
        if (_timeElapsedSinceStart > TOTAL_ACTIVITY_DURATION)
            StopActivity();
        else if (Input.PointerDown)
            ProgressFishCatching();
    }

    protected override void FixedUpdate()
    {
        if (_listenMouseInputs)
            ReduceFishCatchingProgress();
    }

    protected override void OnAbandoned()
    {
        App.Closing -= Charge;
        PutAway();
        base.OnAbandoned();
    }

    private void Charge()
    {
        App.Closing -= Charge;
        // The lost fish's animation ends as the child's wait does, and a child still fishing would keep the game from
        // being charged; the game is over either way.
        if (ChildProperties.Away == AwayState.InMountainsFishing)
            ChildProperties.Away = AwayState.Available;
        TryStop();
    }

    private IEnumerator WaitForTheBite()
    {
        var shakes = Rng.Range(3, 6);
        for (var shake = 0; shake < shakes; shake++)
        {
            _floaterAnimator.SetTrigger("Shake");
            yield return Wait.Seconds(Rng.Range(1, 4));
        }

        FishBit();
    }

    private static IEnumerator MakeChildAvailable(float waitingTime)
    {
        yield return Wait.RealSeconds(waitingTime);
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
    }

    private IEnumerator FadeFloatOut()
    {
        if (!_floaterSpriteRenderer.IsAlive())
            yield break;
        _floaterSpriteRenderer.Color = _floaterSpriteRenderer.Color.WithAlpha(0);
        yield return null;
        _floaterSpriteRenderer.OrNull()?.SceneObject.SetActive(false);
    }

    // Leaving in the middle: the bite and the meter stop, the float goes, and the HUD, the start and the child come back.
    private void PutAway()
    {
        _waiting?.Stop();
        _tapHintObject?.SetActive(false);
        _slider.SceneObject.SetActive(false);
        _listenMouseInputs = _isActivityRunning = false;
        _timeElapsedSinceStart = 0;
        ChildLine.Hide();
        _floaterSpriteRenderer.SceneObject.SetActive(false);
        _fishCaughtImage.SceneObject.SetActive(false);
        _starterButton.SetActive(true);
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        Hud.Show(Activities);
    }
}
