/*
 * On a press, looks up the collider under the pointer and remembers it until the release, when the
 * same collider must be hit for a click; otherwise the press is cancelled. Interface widgets on
 * top hide the world from both lookups, and the layers that can be hit depend on the running
 * activity and a global state.
 */
namespace Vantoro.Fennick;

/// <summary>Turns taps in the world into presses and clicks on sprite buttons.</summary>
public sealed class InputManager : Component
{
    [Authored] private List<string> _blockOutsideInputsActivityList = ["PlayWithBall"];
    private Collider? _currentColliderClicked;

    public bool CanProcessClick()
    {
        if (UIEvents.TopHit(Input.PointerPosition) is not { } widget)
            return true;
        Log.Verbose(TRVKCategory.Game, $"click is on top of UI : {widget.Name}");
        return false;
    }

    protected override void Update()
    {
        if (Input.PointerDown)
        {
            _currentColliderClicked = ColliderUnderPointer();
            _currentColliderClicked?.Get<SpriteButton>()?.MouseDown();
        }

        if (Input.PointerUp && _currentColliderClicked.OrNull() is { } pressed)
        {
            _currentColliderClicked = null;
            // Releasing over a widget gives null here, so that cancels the press too.
            if (ColliderUnderPointer() == pressed)
                pressed.Get<SpriteButton>()?.ClickSprite();
            else
                pressed.Get<SpriteButton>()?.OnClickCancelled();
        }
    }

    private Collider? ColliderUnderPointer() => CanProcessClick() && Camera.Main is { } camera
        ? Physics.PointQuery(camera.ScreenToWorld(Input.PointerPosition).XY(), TappableLayers())
        : null;

    /// <summary>
    /// A blocking activity is checked first and wins over the decoration state.
    /// </summary>
    private LayerMask? TappableLayers()
    {
        if (ActivityService.HasInstance && ActivityService.Instance.ActiveActivity is { } activity
            && _blockOutsideInputsActivityList.Contains(activity.Name))
        {
            return LayerMask.Of("Activity");
        }

        return GlobalProperties.Get("ChildAwayState", AwayState.Available) == AwayState.WaitingDecoration ? LayerMask.Of("Decoration") : null;
    }
}
