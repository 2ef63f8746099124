namespace Vantoro.Fennick;

/// <summary>
/// A stick drawn where the player presses, which follows the finger within its ring and reports the push every frame the
/// finger is down. A game switches it on for as long as it steers with it.
/// </summary>
public class VirtualJoystick : ManagedBehaviour
{
    [Authored, Bounds(0)] private float handleRange = 1;
    [Authored, Bounds(0, 1)] private float deadZone;
    [Authored] private AxisOptions axisOptions;
    [Authored] private bool snapX;
    [Authored] private bool snapY;
    [Authored] private RectTransform _background = null!;
    [Authored] private RectTransform _handle = null!;
    private RectTransform? baseRect;
    private Canvas? _canvas;
    private Camera? _cam;
    private Vector2 _input;
    private CanvasGroup? _canvasGroup;
    private bool _isActive;
    private bool _isSetUp;

    [Authored] public JoystickInputEvent JoystickInputEvent { get; set; } = new();

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }
    public float DeadZone { get => deadZone; set => deadZone = Math.Max(0, value); }

    /// <summary>The last push, of length at most 1.</summary>
    public Vector2 InputValue => _input;

    public bool IsMovingJoystick { get; private set; }

    public bool IsActive => _isActive;

    /// <summary>Without a canvas to measure the ring in there is nothing to steer with, so it stays off.</summary>
    public void ActivateJoystick()
    {
        if (_canvas is null)
        {
            Log.Error(TRVKCategory.UI, "The Joystick is not placed inside a canvas", this);
            return;
        }

        _isActive = true;
    }

    public void DeactivateJoystick()
    {
        _isActive = false;
        SetAlpha(0);
        IsMovingJoystick = false;
        _input = Vector2.Zero;
    }

    /// <summary>Inside the dead zone there is no push; beyond the ring it is held on the ring.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera)
    {
        if (magnitude > deadZone)
        {
            if (magnitude > 1)
                _input = normalised;
        }
        else
        {
            _input = Vector2.Zero;
        }
    }

    /// <summary>The push with the axis restriction applied.</summary>
    public void FormatInput() => _input = Restrict(_input);

    protected override void OnAwake()
    {
        base.OnAwake();
        _canvasGroup = Get<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isSetUp)
            return;

        _isSetUp = true;
        baseRect = SceneObject.RectTransform;
        _canvas = SceneObject.GetInParent<Canvas>(includeInactive: true);
        if (_canvas is null)
            Log.Error(TRVKCategory.UI, "The Joystick is not placed inside a canvas", this);
        _background.Pivot = new Vector2(0.5f);
        (_handle.AnchorMin, _handle.AnchorMax, _handle.Pivot, _handle.AnchoredPosition) = (new(0.5f), new(0.5f), new(0.5f), Vector2.Zero);
        SetAlpha(0);
    }

    protected override void OnDisable()
    {
        IsMovingJoystick = false;
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!_isActive)
            return;

        if (Input.PointerDown)
            Press();
        if (Input.PointerUp || (IsMovingJoystick && !Input.PointerHeld))
        {
            SetAlpha(0);
            IsMovingJoystick = false;
        }
        else if (IsMovingJoystick)
        {
            MoveHandle();
        }
    }

    /// <summary>
    /// Moves the ring, while it is held, to stand about a point of the screen, so that the push is measured from there: a
    /// game that keeps the ring on what it steers lets the player point where that thing should go.
    /// </summary>
    public void CentreOn(Vector2 screenPoint)
    {
        if (IsMovingJoystick)
            PlaceAt(screenPoint);
    }

    private void Press()
    {
        SetAlpha(1);
        IsMovingJoystick = true;
        PlaceAt(Input.PointerPosition);
    }

    private void PlaceAt(Vector2 screenPoint)
    {
        Transform.Position = ScreenToCanvas(screenPoint).WithZ(0);
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
    }

    private void MoveHandle()
    {
        _cam = _canvas?.Camera;
        var centre = _cam?.WorldToScreen(_background.Position).XY() ?? _background.Position.XY();
        var radius = _background.Size / 2;
        var scale = _canvas?.ScaleFactor ?? 0;
        var span = radius * scale;
        // A ring with no size, or a canvas with no scale, measures no push at all rather than an infinite one.
        _input = span.X > 0 && span.Y > 0 ? Restrict((Input.PointerPosition - centre) / span) : Vector2.Zero;
        var magnitude = _input.Length();
        var normalised = magnitude > 0.00001f ? _input / magnitude : Vector2.Zero;
        HandleInput(magnitude, normalised, radius, _cam);
        _handle.AnchoredPosition = radius * _input * handleRange;
        JoystickInputEvent.Invoke(new Vector3(_input, 0));
    }

    private Vector2 Restrict(Vector2 value) => axisOptions switch
    {
        AxisOptions.Horizontal => value with { Y = 0 },
        AxisOptions.Vertical => value with { X = 0 },
        _ => value,
    };

    private Vector2 ScreenToCanvas(Vector2 screen) => (_canvas?.Camera is { } camera ? camera.ScreenToWorld(screen).XY() : screen);

    private void SetAlpha(float alpha)
    {
        if (_canvasGroup is not null)
            _canvasGroup.Alpha = alpha;
    }
}
