/*
 * Runs a game as a loop between this record, the ball queue and the thrown ball. Start waits a
 * frame, reads the difficulty and calls StartActivity, which wakes the targets, fills the queue
 * and asks for the first ball. The queue hands over each ball through SetActiveBall, Aim lets the
 * player drag and release it, and CheckHit scores the landing. CheckGameConditions then asks for
 * the next ball or has the activity service stop the game. The host runs the routines, and
 * isActivityActive keeps the frame loop alive.
 */
namespace Vantoro.Fennick;

/// <summary>
/// One game of the shooting gallery, made in code: five balls pulled back from the slingshot and let go, each flying to
/// the point mirrored through it, scoring every moving target it lands on.
/// </summary>
public sealed class ActivityShooting : StartableActivity, IThrowTarget
{
    public const int NUMBER_OF_BALLS_PER_GAME = 5;

    private readonly ManagedBehaviour _managedBehaviour;
    private readonly SceneObject _aimIndicator;
    private readonly Vector3 _slingShotPoint;
    private readonly TextLabel _scoreText;
    private readonly TextLabel _ballsLeftText;
    private readonly ShootingBallsQueue _ballsQueue;
    private readonly List<SceneObject> _shootingTargets;
    /// <summary>
    /// Kept in a field so that registering and deregistering pass the same delegate.
    /// </summary>
    private readonly Action<string> dialogueAction;
    /// <summary>
    /// The ball that can be aimed: set when it reaches the slingshot, null from the throw until the
    /// next one arrives.
    /// </summary>
    private SceneObject? _ball;
    private SceneObject? _flyingBall;
    private TweenCommand? ballTweenCommand;
    private TweenThrowBall? throwBallTween;
    private bool waitingForDifficultySetting;
    private bool _isListening;

    public ActivityShooting(ManagedBehaviour host, ShootingBallsQueue queue, SceneObject aimIndicator, Vector3 slingShotPoint,
        TextLabel scoreText, TextLabel ballsLeftText, List<SceneObject> targets, SceneEvent onStarted, SceneEvent onFinished)
    {
        (_managedBehaviour, _ballsQueue, _aimIndicator, _slingShotPoint) = (host, queue, aimIndicator, slingShotPoint);
        (_scoreText, _ballsLeftText, _shootingTargets) = (scoreText, ballsLeftText, targets);
        (OnStartedActivity, OnFinishedActivity) = (onStarted, onFinished);
        dialogueAction = OnDialogueComplete;
        _ballsQueue.SetUpQueue(this, slingShotPoint);
    }

    public SceneEvent OnStartedActivity { get; }
    public SceneEvent OnFinishedActivity { get; }
    public int ballsLeft { get; private set; }
    public int playerScore { get; private set; }
    public int targetsLeft { get; private set; }
    public bool isActivityActive { get; private set; }
    public bool isGamePaused { get; private set; }
    public bool followMouse { get; private set; }

    /// <summary>
    /// Started by the activity service. The targets' speed is chosen before the game is opened and read from
    /// "ActivityDifficulty" a frame later, in place of a dialogue that would ask for it.
    /// </summary>
    public override void Start()
    {
        IsRunning = true;
        Listen();
        _managedBehaviour.StartRoutine(WaitAFrame(SetUpDifficulty));
    }

    public override void Stop()
    {
        // Clears the state and returns the targets before the record is marked as no longer
        // running.
        EndShootingActivity();
        IsRunning = false;
    }

    public override void Run() { }

    public void StartActivity(int targetSpeed)
    {
        OnStartedActivity.Invoke();
        foreach (var target in _shootingTargets)
        {
            // Activation comes first because a target records its start position when first
            // enabled, and ActivateTarget moves it from there. It also brings back targets that
            // were hidden after a hit.
            target.SetActive(true);
            target.Get<ShootingTarget>()?.ActivateTarget(targetSpeed);
        }

        (targetsLeft, ballsLeft, playerScore, isActivityActive, isGamePaused) = (_shootingTargets.Count, NUMBER_OF_BALLS_PER_GAME, 0, true, false);
        UpdateUI();
        _ballsQueue.InitializeBallQueue();
        // Needs isActivityActive to be true already, or the loop would end at once.
        _managedBehaviour.StartRoutine(PlayEachFrame());
        _ballsQueue.Dequeue();
    }

    public void SetUpDifficulty()
    {
        // An unset property gives 0, a speed at which ActivateTarget changes nothing.
        StartActivity(GlobalProperties.Get("ActivityDifficulty", 0));
        waitingForDifficultySetting = false;
        StopListening();
    }

    public void OnDialogueComplete(string message)
    {
        if (waitingForDifficultySetting)
        {
            SetUpDifficulty();
        }
        else if (isGamePaused)
        {
            // Lets Aim run again after the half-way remark; the text of the message plays no part.
            isGamePaused = false;
            StopListening();
        }
    }

    /// <summary>Asks for the remark half-way through; true when one was queued, so that the game waits for it.</summary>
    public bool RunMiddleDialogue()
    {
        IsRunning = true;
        // Listens before asking for the dialogue, so that its completion cannot be missed, and
        // stops again if none was queued.
        Listen();
        if (RunDialogue2())
            return true;

        StopListening();
        return false;
    }

    public bool RunDialogue2() => DialogueService.Instance.RunArticyDialogue("GenericDrowzy");

    public void SetActiveBall(SceneObject ball)
    {
        _ball = ball;
        ballTweenCommand = ball.Get<TweenCommand>();
        throwBallTween = ball.Get<TweenThrowBall>();
    }

    /// <summary>Sends the ball to the pointer mirrored through the slingshot, three times as far up as down.</summary>
    public void ThrowBall()
    {
        // Counted at the throw, not at the landing, so CheckGameConditions later sees the balls
        // still to be thrown.
        ballsLeft--;
        UpdateUI();
        (_flyingBall, _ball) = (_ball, null);
        // The target has to be set before the command runs. Passing this record along lets the
        // landing come back to CheckHit.
        throwBallTween?.SetTargetPosition(AimPoint(Input.PointerPosition), this);
        ballTweenCommand?.Run();
    }

    public void CheckHit(Vector3 ballPosition)
    {
        foreach (var target in _shootingTargets)
        {
            // Counts a target only while it is active, shown and under the landing point in screen
            // space. The loop goes on after a hit, so one ball can score several overlapping
            // targets: two at speed 2 add 4 points.
            if (target.Get<ShootingTarget>() is not { isActive: true } shooting || !target.ActiveSelf
                || !target.RectTransform.GetScreenRect().Contains(ballPosition.XY()))
                continue;

            playerScore += shooting.pointValue;
            // Marks the target inactive at once, so another ball cannot score it while it is still
            // tipping over.
            shooting.SetHit();
            targetsLeft--;
            UpdateUI();
        }

        _flyingBall.OrNull()?.Destroy();
        _flyingBall = null;
        CheckGameConditions();
    }

    public void CheckGameConditions()
    {
        // Two balls are left once the third has landed. If a remark is queued, the next ball still
        // rolls up but cannot be aimed until the dialogue completes.
        if (ballsLeft == 2 && targetsLeft >= 1 && !isGamePaused && RunMiddleDialogue())
            isGamePaused = true;

        // StartActivity asks for the first ball and the landings with 4, 3, 2 and 1 left ask for
        // the other four. The fifth landing leaves 0 and stops the game, as does hitting the last
        // target earlier.
        if (ballsLeft >= 1 && targetsLeft >= 1)
            _ballsQueue.Dequeue();
        else if (isActivityActive)
            ActivityService.Instance.StopActivity(this);
        else
            _ballsQueue.Dequeue();
    }

    public void EndShootingActivity()
    {
        foreach (var target in _shootingTargets)
            target.Get<ShootingTarget>()?.ResetPosition();
        (isActivityActive, followMouse, _ball) = (false, false, null);
        _aimIndicator.SetActive(false);
        StopListening();
        OnFinishedActivity.Invoke();
    }

    public void UpdateUI()
    {
        _scoreText.Text = playerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _ballsLeftText.Text = ballsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// With the slingshot at (500, 300) and the pointer at (460, 250), x is 500 + 40 = 540 and y is
    /// 300 + 50 * 3 = 450.
    /// </summary>
    private Vector3 AimPoint(Vector2 pointer) =>
        new(_slingShotPoint.X + (_slingShotPoint.X - pointer.X), _slingShotPoint.Y + ((_slingShotPoint.Y - pointer.Y) * 3), _slingShotPoint.Z);

    private IEnumerator PlayEachFrame()
    {
        while (isActivityActive)
        {
            if (!isGamePaused && _ball.IsAlive())
                Aim(_ball);
            yield return null;
        }
    }

    private void Aim(SceneObject ball)
    {
        if (Input.KeyDown(Key.B) && !Input.IsKeyboardTaken)
            _managedBehaviour.StartRoutine(WaitAFrame(null));
        // Runs before the release is tested, so the ball and the indicator stand at the final
        // pointer position when the throw begins.
        if (followMouse)
        {
            _aimIndicator.Transform.Position = AimPoint(Input.PointerPosition);
            ball.Transform.Position = Input.PointerPosition.WithZ(ball.Transform.Position.Z);
        }

        // Dragging begins only with a press on the ball itself; a release counts only if such a
        // drag is under way.
        if (Input.PointerDown && ball.RectTransform.GetScreenRect().Contains(Input.PointerPosition))
        {
            _aimIndicator.SetActive(true);
            followMouse = true;
        }
        else if (Input.PointerUp && followMouse)
        {
            followMouse = false;
            _aimIndicator.SetActive(false);
            ThrowBall();
        }
    }

    private static IEnumerator WaitAFrame(Action? then)
    {
        yield return null;
        then?.Invoke();
    }

    private void Listen()
    {
        // The flag keeps repeated calls from registering the delegate twice.
        if (!_isListening)
            DialogueService.Instance.RegisterForComplete(dialogueAction);
        _isListening = true;
    }

    private void StopListening()
    {
        // The service may already be gone when the game ends, so it is asked only while it exists;
        // the flag is cleared either way.
        if (_isListening && DialogueService.HasInstance)
            DialogueService.Instance.DeregisterForComplete(dialogueAction);
        _isListening = false;
    }
}
