namespace Vantoro.Fennick;

/// <summary>A button that opens a fan when held, follows the pointer around it, and shows the room a tap leads to.</summary>
public abstract class RadialMenuBase : Component, IPointerDownHandler, IPointerUpHandler
{
    private const string IconSheet = "Hud/Places#";
    private const float LockedBrightness = 0.2f;

    /// <summary>How a way back reads while what is under way holds it shut, as a line cast out from the boat: faded, not dark.</summary>
    private static readonly Color HeldShut = new(0.93f, 0.93f, 0.93f, 0.5f);

    [Authored] private float minDistanceToEnableRadialButtonSelection = 120;
    [Authored] private float maxDistanceToEnableRadialButtonSelection = 400;
    [Authored, Bounds(0)] private float delayBeforeShowRadialButtons = 0.7f;
    [Authored] private Image? _icon;
    [Authored] private Image? _background;
    [Authored] private Sprite? _backImage;
    private Image? _myImage;
    private bool _forceDisableRadialButtons;
    private bool _isPressingButton;
    private bool _isInsideRange;
    private bool _previousInsideRange;
    private float _currentTimer;
    [Authored] private ButtonSide buttonSide;

    /// <summary>Where a tap goes; empty when it goes nowhere.</summary>
    private string _myRoom = "";

    /// <summary>Whether the button shows the way back out of a corner of a place or an activity, rather than a room beside it.</summary>
    private bool _isWayBack;
    private bool _isSwowingRadialButtons;

    public ButtonSide ButtonSide => buttonSide;

    public bool IsShowingRadialButtons => _isSwowingRadialButtons;

    protected bool TakesInput { get; private set; } = true;

    protected string MyRoom => _myRoom;

    /// <summary>
    /// Not while the panel it is on is fading out: the pointer reaches it still, and a quick tap would walk away from
    /// the activity that hid it.
    /// </summary>
    private bool IsTakingTaps => TakesInput && CanvasGroup.Inherited(Transform).Interactable;

    protected bool IsShortPress => _isPressingButton && !_isSwowingRadialButtons && _currentTimer < delayBeforeShowRadialButtons;

    /// <summary>From the button to the pointer, in the units of the selection ring.</summary>
    protected abstract Vector2 PointerOffset { get; }

    public static Navigation? GetNavigationFromPlace(string place) => Navigation.All().Find(navigation => navigation.SceneName == place);

    public abstract int GetButtonByAngle(float angle);

    public void SetEnable(bool state)
    {
        TakesInput = state;
        _background ??= Get<Image>();
        _icon?.Enabled = state;
        _background?.Enabled = state;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsTakingTaps || !TryClaim())
            return;

        _currentTimer = 0;
        _isPressingButton = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsTakingTaps && _isPressingButton)
            OnReleased();
        EndPress();
    }

    public void UpdateMainButton()
    {
        var place = GlobalProperties.Get<string>("Place") ?? "";
        var isSubRoom = CheckIfValidSubroom(place, out var parentRoom);
        var neighbour = RoomRing.Neighbour(place, ButtonSide);
        if (!isSubRoom && neighbour is null)
            return;

        if (isSubRoom || NavigationService.Instance.HaveActivityPanelListener())
        {
            ShowPicture(_backImage, isMirrored: ButtonSide == ButtonSide.Left);
            (_myRoom, _isWayBack) = (parentRoom, true);
        }
        else
        {
            UpdateIconTexture(neighbour!.Icon);
            (_myRoom, _isWayBack) = (neighbour.Room, false);
        }

        SetStateVisuals();
    }

    public bool CheckIfValidSubroom(string place, out string parentRoom)
    {
        var navigation = place == "Garden" ? null : GetNavigationFromPlace(place);
        _forceDisableRadialButtons = navigation is { HideRadialNavigation: true };
        var isSubRoom = _forceDisableRadialButtons || navigation is { IsSubRoom: true };
        parentRoom = isSubRoom ? navigation!.ParentNavigationName : "";
        return isSubRoom;
    }

    public void UpdateIconTexture(string iconKey) => ShowPicture(Addresses.Load<Sprite>(IconSheet + iconKey), isMirrored: false);

    public void SetStateVisuals()
    {
        // With nowhere to go the button closes a panel, which is always allowed.
        var isOpen = _myRoom.Length == 0 || Navigation.Find(_myRoom)?.IsUnlocked() == true;
        var tint = isOpen ? Color.White
            : _isWayBack ? HeldShut
            : new Color(LockedBrightness, LockedBrightness, LockedBrightness, 1);
        _myImage?.Color = tint;
        _background?.Color = tint;
    }

    protected override void Start()
    {
        _background ??= Get<Image>();
        _myImage = Transform.ChildCount > 0 ? Transform.GetChild(0).GetInChildren<Image>() : null;
    }

    protected override void Update()
    {
        if (!TakesInput || !_isPressingButton)
            return;

        if (_isSwowingRadialButtons)
            FollowPointer();
        else if (_currentTimer < delayBeforeShowRadialButtons)
            _currentTimer += Time.Delta;
        else if (!_forceDisableRadialButtons && !NavigationService.Instance.HaveActivityPanelListener())
            _isSwowingRadialButtons = TryOpenFan();
    }

    // A button hidden in mid-press never hears the release, and would hold the pair for good.
    protected override void OnDisable() => EndPress();

    protected virtual bool TryClaim() => true;

    protected abstract bool TryOpenFan();

    protected abstract void Select(int index);

    protected abstract void ClearSelection();

    protected abstract void OnReleased();

    /// <summary>Puts the fan away after a press, however it ended.</summary>
    protected abstract void OnPressEnded();

    private void EndPress()
    {
        if (!_isPressingButton)
            return;

        _isPressingButton = _isSwowingRadialButtons = _isInsideRange = _previousInsideRange = false;
        _currentTimer = 0;
        OnPressEnded();
    }

    private void FollowPointer()
    {
        var offset = PointerOffset;
        var distance = offset.Length();
        _isInsideRange = distance >= minDistanceToEnableRadialButtonSelection && distance < maxDistanceToEnableRadialButtonSelection;
        if (_isInsideRange)
        {
            _previousInsideRange = true;
            if (GetButtonByAngle(MathF.Atan2(offset.Y, offset.X) * Maths.RadToDeg) is >= 0 and var index)
                Select(index);
        }
        else if (_previousInsideRange)
        {
            _previousInsideRange = false;
            ClearSelection();
        }
    }

    private void ShowPicture(Sprite? sprite, bool isMirrored)
    {
        if (_myImage is null || sprite is null)
            return;

        _myImage.Sprite = sprite;
        var scale = _myImage.Transform.LocalScale;
        _myImage.Transform.LocalScale = scale.WithX(MathF.Abs(scale.X) * (isMirrored ? -1 : 1));
    }
}
