/*
 * Runs a ride through two phases held in flags: _isActivityRunning while swipes count, then
 * _isWaitingForStoppingPosition while the swing settles. OnSwipeRight judges a swipe and leaves a
 * request in _pushNextFrame, which FixedUpdate turns into an impulse, while Update moves and
 * scales the art from the body's rotation. CloseActivityPanel switches phases and starts Settle,
 * which calls Rest and then StopActivity. Cancelling and abandonment skip the settling and call
 * StopListening, Rest and PutBack themselves. OnStart must have run before Rest, since it records
 * the position the body is returned to.
 */
namespace Vantoro.Fennick;

/// <summary>
/// Pushing the child on the garden swing, a hinged body under gravity. A right swipe pushes; a push as the swing comes
/// forward near the bottom is a good one, and the first two of a ride comfort the child. The room's back button ends the
/// ride: the swing settles, is put back, and the time is charged.
/// </summary>
public sealed class SwingActivityController : ActivityController
{
    public const int MinimumPushes = 3;
    private const int ComfortPerPush = 5;
    private const float MaxSpeed = 7.5f;
    private const float SettleSeconds = 1.5f;

    [Authored] private Live2DCommand? _goodSwingLive2DCommand;
    [Authored] private Live2DCommand? _badSwingLive2DCommand;
    [Authored] private AudioCommand? _goodSwingAudioCommand;
    [Authored] private AudioCommand? _badSwingAudioCommand;
    [Authored] private RigidBody _swingRb = null!;
    [Authored] private Transform _swingArtContainer = null!;
    [Authored] private SceneObject _swingStartButton = null!;
    [Authored] private SceneObject _swingParentObject = null!;
    [Authored] private Live2DPanel? _live2DPanel;
    [Authored] private SwipeManager _swipeManager = null!;
    [Authored] private float _pushForce = 25;
    [Authored, Bounds(0)] private float _timeBetweenInputs = 0.5f;
    private Vector3 _startPosition;
    private float _swingStartYPos;
    private bool _isActivityRunning;
    private bool _isWaitingForStoppingPosition;
    private bool _pushNextFrame;
    private Vector3 _childScaleBeforeSwing = Vector3.One;
    private DateTime _lastInputTime = DateTime.MinValue;
    private int _pushes;
    private Transform? _child;

    public int GoodPushes => _pushes;

    private Transform? Child => _child ??= Game.Find<Live2DRepositioner>()?.Transform;

    public override void StartActivity()
    {
        // TryStart comes last, so a tap during a ride or while the swing settles does not reach
        // it.
        if (_isActivityRunning || _isWaitingForStoppingPosition || !TryStart())
            return;

        _swingArtContainer.LocalScale = Vector3.One;
        _pushes = 0;
        NavigationService.Instance.OnCloseActivityPanel.AddListener(CloseActivityPanel);
        _isActivityRunning = true;
        _swingRb.Kind = BodyKind.Dynamic;
        _swingStartButton.SetActive(false);
        _swingParentObject.SetActive(true);
        _childScaleBeforeSwing = Child?.LocalScale ?? Vector3.One;
        GlobalProperties.Set("ChildAwayState", AwayState.OnSwing);
        _swipeManager.StartSwipeListener();
    }

    public override void StopActivity()
    {
        PutBack();
        TryStop();
    }

    /// <summary>Gives the ride up without charge, as when the room goes away in the middle of it.</summary>
    public override bool CancelActivity()
    {
        var wasStarted = base.CancelActivity();
        if (_isActivityRunning || _isWaitingForStoppingPosition)
        {
            StopListening();
            Rest();
            PutBack();
        }

        return wasStarted;
    }

    /// <summary>The room's back button, tapped during a ride: the swing settles and the ride is charged.</summary>
    public void CloseActivityPanel()
    {
        if (!_isActivityRunning)
            return;
        StopListening();
        Hud.HideBottom(this);
        (_swingRb.Velocity, _swingRb.AngularVelocity) = (Vector2.Zero, 0);
        // With the first flag off, FixedUpdate stops pushing and capping; with the second on,
        // Update keeps the art moving and StartActivity refuses a new ride.
        _isActivityRunning = false;
        _isWaitingForStoppingPosition = true;
        Activities.StartRoutine(Settle());
    }

    public void OnSwipeRight()
    {
        // CanProcessInput stamps the time when it accepts, so it is asked only during a ride; a
        // swipe that then fails the rotation test below still uses up the interval.
        if (!_isActivityRunning || !CanProcessInput())
            return;

        var z = _swingRb.Transform.LocalRotation.Z;
        if (100 * z > 15 || 100 * z < -30)
            return;

        // A speed of exactly 0 counts as good, so a push from rest does too. A bad push still
        // moves the body, as _pushNextFrame is set after both branches.
        if (_swingRb.Velocity.X >= 0)
        {
            _goodSwingAudioCommand?.Run();
            _goodSwingLive2DCommand?.Run();
            // The count rises before the test: pushes 1 and 2 add 5 comfort each, and push 3 fails
            // 3 < 3, so a ride gives at most 10.
            if (++_pushes < MinimumPushes)
                ChildProperties.AddToNeed(ChildProperties.Comfort, ComfortPerPush);
        }
        else
        {
            _badSwingAudioCommand?.Run();
            _badSwingLive2DCommand?.Run();
        }

        _pushNextFrame = true;
    }

    public void OnSwipeLeft() { }

    /// <summary>At most one accepted swipe each half second of real time.</summary>
    public bool CanProcessInput()
    {
        var now = Time.Now;
        // MinValue means that no swipe has been accepted yet. With an interval of 0.5, a swipe
        // exactly 0.5 s after the last accepted one is refused; a refusal leaves the stamp alone
        // and so does not prolong the wait.
        if (_lastInputTime != DateTime.MinValue && (now - _lastInputTime).TotalSeconds <= _timeBetweenInputs)
            return false;
        _lastInputTime = now;
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startPosition = _swingRb.Transform.Position;
        _swingStartYPos = _swingArtContainer.LocalPosition.Y;
        // This multiplies the stored value, so a second run would compound it. The push in
        // FixedUpdate is scaled by a world scale too.
        _swingRb.GravityScale *= Transform.WorldScale.X;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        if (_live2DPanel is not null)
            Game.Register<Live2DPanel>(_live2DPanel);
    }

    protected override void FixedUpdate()
    {
        if (!_isActivityRunning)
            return;
        if (_pushNextFrame)
        {
            _swingRb.AddLocalImpulse(new Vector2(_pushForce * _swingRb.Transform.WorldScale.X, 0));
            _pushNextFrame = false;
        }

        // Keeps the direction and cuts the length: (6, 8) has length 10 and becomes (4.5, 6).
        if (_swingRb.Velocity.Length() > MaxSpeed)
            _swingRb.Velocity = Vector2.Normalize(_swingRb.Velocity) * MaxSpeed;
    }

    protected override void Update()
    {
        if (!_isActivityRunning && !_isWaitingForStoppingPosition)
            return;
        var q = _swingRb.Transform.Rotation;
        _swingArtContainer.LocalScale = new Vector3(1 + 0.25f * q.Z, 1 + 0.25f * q.Z, 1);
        var local = _swingRb.Transform.LocalRotation.Z;
        var (high, low) = (_swingStartYPos + 300, _swingStartYPos - 300);
        // A local Z of 0 gives the fraction 0.5 and so the height recorded in OnStart; a larger Z
        // lowers the art.
        var y = high + (low - high) * Math.Clamp((local + 180) / 360, 0, 1);
        var position = _swingArtContainer.LocalPosition;
        _swingArtContainer.LocalPosition = position with { Y = y };
    }

    protected override void OnAbandoned()
    {
        StopListening();
        Rest();
        PutBack();
        base.OnAbandoned();
    }

    private IEnumerator Settle()
    {
        // Waits for a rotation Z within about 0.01 of 0, however fast the swing passes it, or
        // until 1.5 s are over. A destroyed body does not count as still, so then the time limit
        // ends the loop.
        var until = Time.Elapsed + SettleSeconds;
        while (!IsHangingStill() && Time.Elapsed < until)
            yield return null;
        // The routine is hosted on the service and can outlive this component, whose parts must
        // not be touched then.
        if (!this.IsAlive())
            yield break;
        Rest();
        StopActivity();
        Hud.ShowBottom(this);
    }

    private bool IsHangingStill() => _swingRb.IsAlive() && _swingRb.Transform.Rotation.Z is > -0.01f and <= 0.01f;

    private void Rest()
    {
        // Made kinematic before it is placed, so that gravity does not pull it away again;
        // StartActivity turns it back to dynamic.
        _swingRb.Kind = BodyKind.Kinematic;
        (_swingRb.Velocity, _swingRb.AngularVelocity) = (Vector2.Zero, 0);
        _swingRb.Transform.Position = _startPosition;
        _swingRb.Transform.Angle = 0;
        (_isActivityRunning, _isWaitingForStoppingPosition, _pushNextFrame) = (false, false, false);
    }

    private void PutBack()
    {
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        _swingStartButton.SetActive(true);
        _swingParentObject.SetActive(false);
        _swipeManager.StopSwipeListener();
        _swingArtContainer.LocalScale = Vector3.One;
        Child?.LocalScale = _childScaleBeforeSwing;
    }

    private void StopListening()
    {
        if (NavigationService.HasInstance)
            NavigationService.Instance.OnCloseActivityPanel.RemoveListener(CloseActivityPanel);
    }
}
