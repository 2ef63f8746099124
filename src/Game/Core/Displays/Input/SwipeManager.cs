namespace Vantoro.Fennick;

/// <summary>Reports quick swipes while it is listening. A diagonal one counts in both directions.</summary>
public sealed class SwipeManager : Component
{
    [Authored, Bounds(0)] private float _swipeThreshold = 50;
    [Authored, Bounds(0)] private float _timeThreshold = 0.3f;
    private bool _isActivated;

    // Where and when the pointer went down and came up, at the moments the system stamped on them. A release moves the
    // press mark to where it ended, so that a second report of the same release finds no distance.
    private Vector2 fingerDown;
    private Vector2 fingerUp;
    private float fingerDownTime = float.NegativeInfinity;
    private float fingerUpTime;

    [Authored] public SceneEvent OnSwipeLeft { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeRight { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeUp { get; private set; } = new();
    [Authored] public SceneEvent OnSwipeDown { get; private set; } = new();

    public void StartSwipeListener() => _isActivated = true;

    /// <summary>A press begun before the listener stopped is forgotten, so its release later reports nothing.</summary>
    public void StopSwipeListener() => (_isActivated, fingerDownTime) = (false, float.NegativeInfinity);

    protected override void Update()
    {
        if (!_isActivated)
            return;

        if (Input.PointerDown)
            (fingerDown, fingerUp, fingerDownTime) = (Input.PointerPosition, Input.PointerPosition, (float)Input.PointerDownAt);
        if (!Input.PointerUp)
            return;

        (fingerDown, fingerUpTime) = (Input.PointerPosition, (float)Input.PointerUpAt);
        CheckSwipe();
    }

    private void CheckSwipe()
    {
        if (fingerUpTime - fingerDownTime > _timeThreshold)
            return;

        var travel = fingerDown - fingerUp;
        Report(travel.X, OnSwipeRight, OnSwipeLeft);
        Report(travel.Y, OnSwipeUp, OnSwipeDown);
        fingerUp = fingerDown;
    }

    private void Report(float distance, SceneEvent positive, SceneEvent negative)
    {
        if (MathF.Abs(distance) > _swipeThreshold)
            (distance > 0 ? positive : negative).Invoke();
    }
}
