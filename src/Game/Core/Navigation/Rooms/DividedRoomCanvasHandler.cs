/*
 * Switches a room between three canvas groups by fading one out while another fades in. The Show
 * methods go through CrossFade, which records the new view in _activeCanvas so that
 * ShowMiddleCanvas knows what to fade out. Entering the Bedroom resets to the middle view without
 * a fade.
 */
namespace Vantoro.Fennick;

/// <summary>Cross-fades between the left, middle and right view of a room.</summary>
public sealed class DividedRoomCanvasHandler : ManagedBehaviour
{
    private const float FadeSeconds = 0.5f;

    [Authored] private CanvasGroup _leftCanvas = null!;
    [Authored] private CanvasGroup? _rightCanvas;
    [Authored] private CanvasGroup _middleCanvas = null!;
    /// <summary>
    /// Must follow whatever is on show: after ShowLeftCanvas it is the left group, which
    /// ShowMiddleCanvas then fades out.
    /// </summary>
    private CanvasGroup? _activeCanvas;

    public void OnPlaceUpdated(GameProperty property)
    {
        if (property.Get<string>() != "Bedroom")
            return;

        _leftCanvas.SetVisible(false);
        _rightCanvas?.SetVisible(false);
        _middleCanvas.SetVisible(true);
        _activeCanvas = _middleCanvas;
    }

    public void ShowLeftCanvas() => CrossFade(_middleCanvas, _leftCanvas);

    public void ShowRightCanvas() => CrossFade(_middleCanvas, _rightCanvas);

    public void ShowMiddleCanvas() => CrossFade(_activeCanvas, _middleCanvas);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnPlaceUpdated);
        _activeCanvas = _middleCanvas;
    }

    private void CrossFade(CanvasGroup? from, CanvasGroup? to)
    {
        // A room without a right view passes null here and keeps its present view; equal groups
        // would get two opposing fades.
        if (to is null || from == to)
            return;

        // Input moves to the new view at once, so the outgoing one takes no clicks during the half
        // second of fading.
        from?.BlocksRaycasts = false;
        from?.TweenFade(0, FadeSeconds);
        to.BlocksRaycasts = true;
        to.TweenFade(1, FadeSeconds);
        _activeCanvas = to;
    }
}
