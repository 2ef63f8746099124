/*
 * Counts throws by watching an animator enter its BallBackward state, and closes the game when the
 * count reaches the limit. Update samples the state at intervals, and Finish records the result,
 * swaps the objects and tells listeners. OnEnable starts the count afresh and raises the flag that
 * Finish and OnDisable lower.
 */
namespace Vantoro.Fennick;

/// <summary>Ends a game of catch after a number of throws. The game cannot be saved while it runs.</summary>
public sealed class ActionBallCounter : Component
{
    [Authored] private Animator animator = null!;
    [Authored] private SceneObject ballInactive = null!;
    [Authored, Bounds(0)] private int numberofPlayBeforeReset = 2;
    [Authored, Bounds(0)] private float interval = 0.25f;
    private int _currentNumber;
    private bool prevAnimation;
    private float currentTime;

    [Authored] public SceneEvent FinishedPlaying { get; private set; } = new();

    protected override void OnEnable()
    {
        (_currentNumber, currentTime, prevAnimation) = (0, 0, false);
        GameManager.SetIsBallBeingPlayedWith(true);
    }

    protected override void OnDisable() => GameManager.SetIsBallBeingPlayedWith(false);

    protected override void Update()
    {
        // Once the limit is reached sampling stops until the next OnEnable; a limit of zero
        // therefore never reaches Finish.
        if (_currentNumber >= numberofPlayBeforeReset || (currentTime += Time.Delta) < interval)
            return;
        currentTime = 0;
        var isComingBack = animator.CurrentState.IsName("BallBackward");
        // Only entry into the state counts: samples of false, true, true, false, true make two
        // throws.
        if (isComingBack && !prevAnimation && ++_currentNumber == numberofPlayBeforeReset)
            Finish();
        prevAnimation = isComingBack;
    }

    private void Finish()
    {
        GlobalProperties.Set("HasPlayedBall", true);
        ballInactive.SetActive(true);
        Transform.Parent?.SceneObject.SetActive(false);
        GameEventService.Fire("UIPanel/ShowBottomPanel", this);
        GameManager.SetIsBallBeingPlayedWith(false);
        FinishedPlaying.Invoke();
    }
}
