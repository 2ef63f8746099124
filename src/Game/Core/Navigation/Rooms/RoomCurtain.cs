namespace Vantoro.Fennick;

/// <summary>Dips the screen while one room gives way to another, so that the two are never seen at once.</summary>
public sealed class RoomCurtain : ManagedBehaviour
{
    [Authored] private CanvasGroup _curtain = null!;
    [Authored] private float _closeSeconds = 0.06f;
    [Authored] private float _openSeconds = 0.25f;
    private bool _isSwappingRooms;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnPlaceChanged);
        GameEventService.AddListener("Utility/PostChangeScene", OnRoomShown);
    }

    protected override void LateUpdate()
    {
        var isClosing = _isSwappingRooms || Navigation.IsNavigationSwitchInProgress();
        _curtain.Alpha = Maths.MoveTowards(_curtain.Alpha, isClosing ? 1 : 0, Time.UnscaledDelta / (isClosing ? _closeSeconds : _openSeconds));
    }

    private void OnPlaceChanged(GameProperty place) => _isSwappingRooms = true;

    private void OnRoomShown() => _isSwappingRooms = false;
}
