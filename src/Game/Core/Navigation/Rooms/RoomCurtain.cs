namespace Vantoro.Fennick;

/// <summary>
/// Dips the screen while one room gives way to another, so that the two are never seen at once, and keeps it down until the new
/// room's pictures are ready, so that none of them stalls a frame or shows up late.
/// </summary>
public sealed class RoomCurtain : ManagedBehaviour
{
    [Authored] private CanvasGroup _curtain = null!;
    [Authored, Bounds(0)] private float _closeSeconds = 0.06f;
    [Authored, Bounds(0)] private float _openSeconds = 0.25f;

    /// <summary>The longest the curtain waits for pictures once the room is there; a slow machine then sees them come in.</summary>
    [Authored, Bounds(0)] private float _mostSecondsForPictures = 1f;

    private Canvas? _cloth;
    private bool _isSwappingRooms;
    private float _closedSeconds;
    private int _closedFrames;

    /// <summary>The canvas that the curtain is drawn on, which hides what lies beneath it while it is down, and nothing over it.</summary>
    private Canvas? Cloth => _cloth ??= _curtain.GetInParent<Canvas>(true);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnPlaceChanged);
        GameEventService.AddListener("Utility/PostChangeScene", OnRoomShown);
    }

    protected override void LateUpdate()
    {
        var isSwapping = _isSwappingRooms || Navigation.IsNavigationSwitchInProgress();
        var isWaiting = _curtain.Alpha >= 1 && !isSwapping;
        (_closedSeconds, _closedFrames) = isWaiting ? (_closedSeconds + Time.UnscaledDelta, _closedFrames + 1) : (0, 0);

        // The room's pictures are known once a whole frame of it has been drawn behind the curtain.
        var isPainting = isWaiting && (_closedFrames < 2 || RenderSystem.HasPicturesToCome) && _closedSeconds < _mostSecondsForPictures;
        var isClosing = isSwapping || isPainting;
        _curtain.Alpha = Maths.MoveTowards(_curtain.Alpha, isClosing ? 1 : 0, Time.UnscaledDelta / (isClosing ? _closeSeconds : _openSeconds));
        RenderSystem.Cover = _curtain.Alpha >= 1 ? Cloth : RenderSystem.Cover == Cloth ? null : RenderSystem.Cover;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (RenderSystem.Cover == Cloth)
            RenderSystem.Cover = null;
    }

    private void OnPlaceChanged(GameProperty place) => _isSwappingRooms = true;

    private void OnRoomShown() => _isSwappingRooms = false;
}
