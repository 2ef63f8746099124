/*
 * Runs one round of the ball game from start button to end motion. StartActivity resets the ball
 * and counters and opens input after the tutorial; Update turns a swipe into a throw, which closes
 * input until TouchedFloor opens it again. GoodRebound, WentOutOfBounds and TouchedFloor decide
 * the result and lead to EndGame, which rewards the hobby and stops the activity once the motion
 * and dialogue are over. CancelActivity and OnAbandoned leave through LeaveGame instead, without a
 * result. _isPlaying guards all of these paths.
 */
namespace Vantoro.Fennick;

/// <summary>
/// The ball game in the garden: a downward swipe throws the ball against the ground, and each time it bounces up through
/// the score zone is a point. Five points win; the ball leaving the field, or landing after the last throw, loses.
/// </summary>
public sealed class BallActivityController : ActivityController
{
    public const int SCORE_TO_WIN = 5;
    public const int MAX_INPUT_AMOUNT = 15;
    private const string ThrowsLeft = "Ball.ThrowsLeft";
    private const float LeastPower = 50;
    private const float LoudBounce = 10;
    private const int EndMotionPriority = 3;

    private static readonly Color ThrowAllowed = Color.White;
    private static readonly Color ThrowWaiting = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Runs parallel to forceValues, one impulse for each threshold, and must stay in ascending
    /// order for ImpulseFor.
    /// </summary>
    private readonly float[] forceThresholds = [0, 2000, 6000, 12000];
    private readonly float[] forceValues = [300, 800, 1400, 2000];
    private readonly SwipeTracker _swipe = new();

    [Authored] private SceneObject _activityParentObject = null!;
    [Authored] private RigidBody _ballRigidbody = null!;
    [Authored] private SceneObject _activityStartButton = null!;
    [Authored] private SceneObject _scoreZoneLevel1 = null!;
    [Authored] private SceneObject _scoreZoneLevel2 = null!;
    [Authored] private TextLabel _scoreText = null!;
    [Authored] private TextLabel _scoreTextReference = null!;
    [Authored] private TextLabel? _throwsText;
    private SpriteRenderer? _ballSpriteRenderer;
    private Vector3 _ballStartingPosition;
    private int _currentScore;
    private int _currentPlayerInputs;
    private bool _isInitialized;
    private bool _isPlayerInputAllowed;
    private bool _isPlaying;

    public int Score => _currentScore;

    public int Throws => _currentPlayerInputs;

    public override void StartActivity()
    {
        // The order matters: TryStart is not reached while a round is on, so a second press cannot
        // start the activity twice.
        if (_isPlaying || !TryStart())
            return;

        if (!_isInitialized)
        {
            // Taken once, before the ball has first been thrown, so that each later round starts
            // from the same place.
            _ballStartingPosition = _ballRigidbody.Transform.Position;
            _ballSpriteRenderer = _ballRigidbody.Get<SpriteRenderer>() ?? _ballRigidbody.GetInChildren<SpriteRenderer>();
            _isInitialized = true;
        }

        ShowScoreZoneForHobby();
        Hud.Hide(this);
        _activityStartButton.SetActive(false);
        _activityParentObject.SetActive(true);
        (_currentScore, _currentPlayerInputs, _isPlaying) = (0, 0, true);
        _ballRigidbody.Transform.Position = _ballStartingPosition;
        _ballRigidbody.SceneObject.SetActive(true);
        (_ballRigidbody.Velocity, _ballRigidbody.AngularVelocity) = (Vector2.Zero, 0);
        ShowScore();
        GlobalProperties.Set("ChildAwayState", AwayState.InGardenPlayingBall);
        // Input stays closed during the tutorial. EnablePlayerInput looks at _isPlaying, so a
        // round that ended meanwhile is not opened again.
        MiniGame.ShowTutorialThen(Name, EnablePlayerInput);
    }

    /// <summary>Runs the activity with its time cost, when it is this controller's own that is going on.</summary>
    public override void StopActivity()
    {
        if (HasStartedActivity())
            TryStop();
    }

    public void EnablePlayerInput() => SetInputAllowed(_isPlaying);

    public void DisablePlayerInput() => SetInputAllowed(false);

    /// <summary>The ball has hit the ground: the next throw may come, unless that was the last.</summary>
    public void TouchedFloor(Collision collision, Collider ball)
    {
        if (!_isPlaying || !IsBall(ball))
            return;
        if (collision.RelativeVelocity.Length() > LoudBounce)
            Sfx.Play("SFX/TRVK_Handball_Bounce");
        // Before the first throw the ball may simply drop to the ground, which must not open input
        // ahead of the tutorial's end.
        if (_currentPlayerInputs == 0)
            return;
        // The fifteenth throw is not lost when it is made, but when the ball next touches the
        // ground.
        if (_currentPlayerInputs < MAX_INPUT_AMOUNT)
            EnablePlayerInput();
        else
            LoseGame();
    }

    public void WentOutOfBounds(Collider other)
    {
        if (!_isPlaying || !IsBall(other))
            return;
        Sfx.Play("SFX/TRVK_Handball_Fail");
        LoseGame();
    }

    /// <summary>The ball has risen into the score zone.</summary>
    public void GoodRebound(Collider other)
    {
        // A ball that has not been thrown yet cannot score.
        if (!_isPlaying || !IsBall(other) || _currentPlayerInputs == 0)
            return;

        _currentScore++;
        ShowScore();
        if (_currentScore >= SCORE_TO_WIN)
            WinGame();
        else
            Sfx.Play("SFX/TRVK_Handball_Score");
    }

    public void WinGame()
    {
        Sfx.Play("SFX/TRVK_Handball_Catch");
        Log.Verbose(TRVKCategory.Activity, $"BallActivity : Players wins !!", this);
        EndGame(true);
    }

    public void LoseGame()
    {
        Log.Verbose(TRVKCategory.Activity, $"BallActivity : Players loses !!", this);
        EndGame(false);
    }

    public void EndGame(bool gameSuccess)
    {
        if (!_isPlaying)
            return;

        // Cleared before the objects are switched off, so that a late collision or a second call
        // finds no round and does nothing.
        _isPlaying = false;
        DisablePlayerInput();
        (_ballRigidbody.Velocity, _ballRigidbody.AngularVelocity) = (Vector2.Zero, 0);
        _ballRigidbody.SceneObject.SetActive(false);
        _activityParentObject.SetActive(false);
        _swipe.Cancel();
        MiniGame.ImproveHobby(Name, gameSuccess);
        DialogueService.Instance.RunArticyDialogueTechnicalName(gameSuccess ? "FFr_9E23D792" : "FFr_EDAF4342");
        // The start button and the HUD come back only after the motion and then the dialogue. The
        // controller may be gone by the time either ends, so it is checked both here and in
        // OnEndMotionFinished.
        MiniGame.PlayChildMotionThen(gameSuccess ? "HandBall_Dribble" : "HandBall_Dribble_Fail", EndMotionPriority,
            () => _ = this.IsAlive() ? StartRoutine(MiniGame.AfterDialogue(OnEndMotionFinished)) : null);
    }

    protected override void Update()
    {
        if (!_isPlayerInputAllowed || !_swipe.Follow(out var swipe))
            return;
        if (!swipe.IsDownward)
        {
            Log.Verbose(TRVKCategory.Activity, $"Invalid swipe direction – must be top-to-bottom.", this);
            return;
        }

        // The share of the screen's diagonal that the swipe covers, times its speed: half the
        // diagonal at a speed of 5000 gives 2500.
        var power = swipe.Length / Screen.Size.Length() * swipe.Speed;
        // Written as a negation so that NaN, which fails every comparison, is turned away as well.
        if (!(power >= LeastPower))
        {
            Log.Verbose(TRVKCategory.Activity, $"Invalid swipe, too quick or short.", this);
            return;
        }

        Throw(ImpulseFor(power) * swipe.Direction);
    }

    /// <summary>The impulse of a swipe of that power: the last band whose threshold it passes.</summary>
    public float ImpulseFor(float power)
    {
        var index = 0;
        for (var band = 1; band < forceThresholds.Length; band++)
        {
            // A power must exceed the threshold: 2000 still gives 300, while 2500 gives 800. Band
            // 0 is the fallback and is not compared.
            if (power > forceThresholds[band])
                index = band;
        }

        return forceValues[index];
    }

    /// <summary>Gives the game up free of charge: nothing is won or lost, and the lawn is the player's again.</summary>
    public override bool CancelActivity()
    {
        var wasStarted = base.CancelActivity();
        // After EndGame the round is already over, so cancelling during the end motion skips this
        // and leaves the scene to OnEndMotionFinished.
        if (_isPlaying)
        {
            LeaveGame();
            Hud.Show(this);
        }

        return wasStarted;
    }

    protected override void OnAbandoned()
    {
        LeaveGame();
        base.OnAbandoned();
    }

    protected override void OnDisable()
    {
        // The room going away, or the game quitting, in the middle of a throw gives nothing and keeps nothing hidden.
        if (_isPlaying && Game.IsReady() && !App.IsQuitting)
        {
            CancelActivity();
        }

        base.OnDisable();
    }

    private void Throw(Vector2 impulse)
    {
        (_ballRigidbody.Velocity, _ballRigidbody.AngularVelocity) = (Vector2.Zero, 0);
        // The old motion was cleared above, so the impulse alone sets the throw, however fast the
        // ball was moving.
        _ballRigidbody.AddImpulse(impulse);
        DisablePlayerInput();
        _currentPlayerInputs++;
        ShowScore();
    }

    private void OnEndMotionFinished()
    {
        if (!this.IsAlive())
            return;
        _activityStartButton.SetActive(true);
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        Hud.Show(this);
        StopActivity();
    }

    /// <summary>
    /// Leaves the ball and the counters as they are, since StartActivity resets them. The HUD is
    /// not touched here either; CancelActivity shows it itself.
    /// </summary>
    private void LeaveGame()
    {
        _isPlaying = false;
        DisablePlayerInput();
        _activityParentObject.SetActive(false);
        _activityStartButton.SetActive(true);
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
    }

    private void ShowScoreZoneForHobby()
    {
        // An unknown level counts as 1. Below 1 both zones stay as they are; from 2 upwards the
        // second replaces the first.
        var level = MiniGame.HobbyLevel() ?? 1;
        if (level < 1)
            return;
        _scoreZoneLevel2.SetActive(level >= 2);
        _scoreZoneLevel1.SetActive(level < 2);
    }

    /// <summary>The points, and the throws still to come, so that the player knows how the game stands.</summary>
    private void ShowScore()
    {
        _scoreText.Text = $"{_scoreTextReference.Text} {_currentScore}";
        _throwsText?.Text = LocalizationService.Format(ThrowsLeft, MAX_INPUT_AMOUNT - _currentPlayerInputs, MAX_INPUT_AMOUNT);
    }

    private void SetInputAllowed(bool allowed)
    {
        _isPlayerInputAllowed = allowed;
        // Drops a half-made swipe, which could otherwise throw the ball as soon as input opens
        // again.
        if (!allowed)
            _swipe.Cancel();
        // The ball's colour tells the player whether a throw is possible now.
        _ballSpriteRenderer?.Color = allowed ? ThrowAllowed : ThrowWaiting;
    }

    /// <summary>
    /// Other bodies can touch the same ground and zones, so each contact is checked against the
    /// ball's own body.
    /// </summary>
    private bool IsBall(Collider collider) => collider.Body == _ballRigidbody;
}
