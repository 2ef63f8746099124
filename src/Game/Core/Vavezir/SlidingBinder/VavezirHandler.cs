// A namespace of their own, because the organiser proper has classes of the same names.
namespace Vantoro.Fennick.SlidingBinder;

/// <summary>A binder wider than the screen, which slides to bring its left or its right page into view.</summary>
public sealed class VavezirHandler : ManagedBehaviour
{
    private const float MoveSeconds = 0.5f;

    [Authored] private Transform vavezirPositionRight = null!;
    [Authored] private Transform vavezirPositionLeft = null!;
    [Authored] private Transform pagePositionRight = null!;
    [Authored] private Transform pagePositionLeft = null!;
    [Authored] private Transform _binder = null!;
    [Authored] private bool isLeftPageActive = true;
    private bool _isChangingPage;

    public void ChangeVavezirPage() => SlideTo(!isLeftPageActive, _binder.Angle);

    public void SetLeftPageActive() => SlideTo(toLeftPage: true, tilt: 2);

    public void SetRightPageActive() => SlideTo(toLeftPage: false, tilt: -1);

    public void TurnPageLeft(Transform page) => Turn(page, 180, pagePositionRight);

    public void TurnPageRight(Transform page) => Turn(page, 360, pagePositionLeft);

    protected override void Update()
    {
        if (IsGameLoaded && !Input.IsKeyboardTaken && (Input.KeyDown(Key.Right) || Input.KeyDown(Key.Left)))
            ChangeVavezirPage();
    }

    // In the page's own parent, so that a page still turning rides along when the binder slides.
    private static void Turn(Transform page, float degrees, Transform anchor)
    {
        page.TweenLocalRotate(new Vector3(0, degrees, 0), MoveSeconds, RotateMode.Exact);
        page.TweenLocalMoveX(page.Parent?.InverseTransformPoint(anchor.Position).X ?? anchor.Position.X, MoveSeconds);
    }

    private void SlideTo(bool toLeftPage, float tilt)
    {
        if (_isChangingPage || toLeftPage == isLeftPageActive)
            return;

        _isChangingPage = true;
        _binder.Angle = tilt;
        _binder.TweenMoveX((toLeftPage ? vavezirPositionLeft : vavezirPositionRight).Position.X, MoveSeconds)
            .OnComplete(() => (_isChangingPage, isLeftPageActive) = (false, toLeftPage));
    }
}
