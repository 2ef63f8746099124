namespace Vantoro.Fennick;

/// <summary>Ends a game of catch after a number of throws. The game cannot be saved while it runs.</summary>
public sealed class ActionBallCounter : Component
{
    [Authored] private Animator _animator = null!;
    [Authored] private SceneObject _ballInactive = null!;
    [Authored] private int _numberofPlayBeforeReset = 2;
    [Authored] private float _interval = 0.25f;
    private int _currentNumber;
    private bool _wasComingBack;
    private float _currentTime;

    [Authored] public SceneEvent FinishedPlaying { get; private set; } = new();

    protected override void OnEnable()
    {
        (_currentNumber, _currentTime, _wasComingBack) = (0, 0, false);
        GameManager.SetIsBallBeingPlayedWith(true);
    }

    protected override void OnDisable() => GameManager.SetIsBallBeingPlayedWith(false);

    protected override void Update()
    {
        if (_currentNumber >= _numberofPlayBeforeReset || (_currentTime += Time.Delta) < _interval)
            return;
        _currentTime = 0;
        var isComingBack = _animator.CurrentState.IsName("BallBackward");
        if (isComingBack && !_wasComingBack && ++_currentNumber == _numberofPlayBeforeReset)
            Finish();
        _wasComingBack = isComingBack;
    }

    private void Finish()
    {
        GlobalProperties.Set("HasPlayedBall", true);
        _ballInactive.SetActive(true);
        Transform.Parent?.SceneObject.SetActive(false);
        GameEventService.Fire("UIPanel/ShowBottomPanel", this);
        GameManager.SetIsBallBeingPlayedWith(false);
        FinishedPlaying.Invoke();
    }
}
