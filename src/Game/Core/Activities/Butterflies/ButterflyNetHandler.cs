/*
 * Drag events only switch followMouse and, at the end, send the net home; Update does the moving
 * by copying the pointer's position while the net is held. Trigger contacts count only in that
 * time. A catch removes the butterfly and tells the manager, which sends the next wave or ends the
 * game.
 */
using Vantoro.Engine.UI;

namespace Vantoro.Fennick;

/// <summary>The net: it follows the pointer while held, and catches a butterfly that it comes down on from above.</summary>
public sealed class ButterflyNetHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, ITriggerEnter
{
    private const string ButterflyTag = "Butterfly";

    [Authored] private Transform pointToPreventCatchingFromBelow = null!;
    private bool followMouse;
    private ButterflyActivityManager? activityManager;
    private Vector2 initialPosition;

    public bool IsHeld => followMouse;

    public void BeginDrag() => followMouse = true;

    public void EndDrag()
    {
        followMouse = false;
        SceneObject.RectTransform.AnchoredPosition = initialPosition;
    }

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    public void OnTriggerEnter(Collider other)
    {
        if (!followMouse || other.SceneObject.Tag != ButterflyTag || other.Get<Butterfly>() is not { } butterfly)
            return;
        // The butterfly must be higher than the marker point; level with it is already a miss.
        if (butterfly.Transform.Position.Y <= pointToPreventCatchingFromBelow.Position.Y)
            return;
        Sfx.Play("SFX/Butterfly_Caught");
        butterfly.Deactivate();
        activityManager?.ButterflyCaught();
    }

    protected override void OnEnable()
    {
        activityManager ??= SceneObject.FindAll<ButterflyActivityManager>().FirstOrDefault();
        initialPosition = SceneObject.RectTransform.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        // Putting the net home here matters because OnEnable records the current position as home,
        // and a net disabled in mid-drag would otherwise keep the wrong one.
        if (followMouse)
            EndDrag();
    }

    protected override void Update()
    {
        if (followMouse)
            SceneObject.RectTransform.AnchoredPosition = Input.PointerPosition;
    }
}
