namespace Vantoro.Fennick;

/// <summary>
/// A bench for the ball game's throw: every swipe throws the ball with the impulse of its power band, in any direction and
/// at any power, and says what it measured in the log. Nothing scores and no activity runs.
/// </summary>
public sealed class TestBallActivity : Component
{
    private const float SlowMotion = 0.1f;

    [Authored] public float Force { get; set; } = 1;
    [Authored] private SwipeManager? _swipeManager;
    [Authored] private RigidBody _rigidbody = null!;
    [Authored] private CircleCollider? _circleCollider2D;
    [Authored] private LineRenderer? _lineRenderer;
    [Authored] public float MaxDragDistance { get; set; } = 2;
    private readonly float[] forceThresholds = [2000, 6000, 12000];
    private readonly float[] forceValues = [300, 800, 1400, 2000];
    private bool _isDragging;
    private Vector3 _startSwipePosition;
    private double _swipeStartTime;

    protected override void OnEnable() => _swipeManager?.StartSwipeListener();

    protected override void Update() => SwipeSpeedScheme();

    /// <summary>The scheme in use: the stroke's length over the screen's diagonal, times its speed, picks the impulse.</summary>
    private void SwipeSpeedScheme()
    {
        if (Input.PointerDown)
            (_startSwipePosition, _swipeStartTime, _isDragging) = (Input.PointerPosition.WithZ(0), Input.PointerDownAt, true);
        if (!Input.PointerUp || !_isDragging)
            return;

        _isDragging = false;
        var delta = Input.PointerPosition - _startSwipePosition.XY();
        var length = delta.Length();
        var duration = (float)(Input.PointerUpAt - _swipeStartTime);
        var power = length / Screen.Size.Length() * (duration > 0 ? length / duration : 0);
        var index = forceThresholds.Count(threshold => power > threshold);
        var impulse = forceValues[index] * (length > 1e-5f ? delta / length : Vector2.Zero);
        (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (Vector2.Zero, 0);
        _rigidbody.AddImpulse(impulse);
        EngineLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Swipe Score: {0:F0}, Category: {1}, Force: {2}", power, index, impulse));
        HideAim();
    }

    /// <summary>An older scheme: time slows while the pointer is held and a line aims from the ball; the release pulls it back like a sling.</summary>
    private void DragScheme()
    {
        var pointer = Camera.Main.ScreenToWorld(Input.PointerPosition).XY();
        var ball = _rigidbody.Transform.Position.XY();
        if (Input.PointerDown)
        {
            (_isDragging, Time.Scale) = (true, SlowMotion);
        }
        else if (Input.PointerHeld && _isDragging && _lineRenderer is not null)
        {
            var reach = Vector2.Normalize(pointer - ball) * MathF.Min(Vector2.Distance(pointer, ball), MaxDragDistance);
            (_lineRenderer.Enabled, _lineRenderer.Points) = (true, [ball.WithZ(0), (ball + reach).WithZ(0)]);
        }
        else if (Input.PointerUp && _isDragging)
        {
            var delta = (ball - pointer) * Force;
            EngineLog.Info($"position delta ; {delta}");
            _rigidbody.AddImpulse(delta);
            (_isDragging, Time.Scale) = (false, 1);
            HideAim();
        }
    }

    /// <summary>Another older scheme: time slows from the press, and the release throws along the stroke in the world, limited in length.</summary>
    private void SwipeDistanceScheme()
    {
        if (Input.PointerDown)
        {
            (_startSwipePosition, _isDragging, Time.Scale) = (Camera.Main.ScreenToWorld(Input.PointerPosition), true, SlowMotion);
        }
        else if (Input.PointerUp && _isDragging)
        {
            var delta = (Camera.Main.ScreenToWorld(Input.PointerPosition) - _startSwipePosition).XY();
            if (delta.Length() > MaxDragDistance)
                delta = Vector2.Normalize(delta) * MaxDragDistance;
            EngineLog.Info($"position delta ; {delta}");
            _rigidbody.AddImpulse(delta * Force);
            (_isDragging, Time.Scale) = (false, 1);
        }
    }

    private void HideAim() => _lineRenderer?.Enabled = false;
}
