namespace Vantoro.Fennick;

/// <summary>Reports quick swipes while it is listening. A diagonal one counts in both directions.</summary>
public sealed class SwipeManager : Component
{
    [Authored] private float _swipeThreshold = 50;
    [Authored] private float _timeThreshold = 0.3f;
    private (Vector2 Position, float Time)? _press;
    private bool _isActivated;

    [Authored] public SceneEvent OnSwipeLeft { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeRight { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeUp { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeDown { get; private set; } = new();

    public void StartSwipeListener() => _isActivated = true;

    public void StopSwipeListener() => (_isActivated, _press) = (false, null);

    protected override void Update()
    {
        if (!_isActivated)
            return;

        if (Input.PointerDown)
            _press = (Input.PointerPosition, Time.RealElapsed);
        if (!Input.PointerUp || _press is not { } press)
            return;

        _press = null;
        if (Time.RealElapsed - press.Time > _timeThreshold)
            return;

        var travel = Input.PointerPosition - press.Position;
        Report(travel.X, OnSwipeRight, OnSwipeLeft);
        Report(travel.Y, OnSwipeUp, OnSwipeDown);
    }

    private void Report(float distance, SceneEvent positive, SceneEvent negative)
    {
        if (MathF.Abs(distance) > _swipeThreshold)
            (distance > 0 ? positive : negative).Invoke();
    }
}
