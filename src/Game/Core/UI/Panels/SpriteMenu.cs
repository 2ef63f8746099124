namespace Vantoro.Fennick;

/// <summary>
/// A menu in a room that grows out of its button and closes on a tap anywhere else. The room's badges that it grows over
/// (<see cref="_coveredWhileOpen"/>) are put away while it is open, as they are drawn above the room and would take the
/// taps meant for its rows.
/// </summary>
public sealed class SpriteMenu : Component
{
    private const float WidestFullSizeAspect = 1.7777778f;

    [Authored] private Transform _menuParentTransform = null!;
    [Authored, Bounds(0)] private float _tweenDuration = 0.33f;
    [Authored] private CanvasGroup? _coveredWhileOpen;

    private float? _menuScaleFactor;
    private bool _isMenuOpen;
    private Tween? _scaling;

    public void OpeningButtonClicked()
    {
        if (_isMenuOpen) CloseMenu();
        else OpenMenu();
    }

    public void OpenMenu()
    {
        if (_isMenuOpen) return;

        _isMenuOpen = true;
        _menuScaleFactor ??= Screen.Aspect > WidestFullSizeAspect ? 0.85f : 1f;
        ScaleTo(_menuScaleFactor.Value, _tweenDuration).SetEase(Ease.OutBack);
        Cover(true);
    }

    public void CloseMenu()
    {
        if (_isMenuOpen) Cover(false);
        _isMenuOpen = false;
        ScaleTo(0f, 0.2f);
    }

    private void Cover(bool covered)
    {
        if (_coveredWhileOpen is null) return;
        _coveredWhileOpen.Alpha = covered ? 0 : 1;
        _coveredWhileOpen.BlocksRaycasts = !covered;
    }

    protected override void Update()
    {
        if (!_isMenuOpen || !Input.PointerDown || Camera.Main is not { } camera) return;
        if (Physics.PointQuery(camera.ScreenToWorld(Input.PointerPosition))?.SceneObject.Tag != "Menu") CloseMenu();
    }

    private Tween ScaleTo(float scale, float seconds)
    {
        _scaling?.Kill();
        return _scaling = _menuParentTransform.TweenScale(new Vector3(scale), seconds);
    }
}
