/*
 * Turns pointer events on an interface element into BodyMessage broadcasts that carry the body
 * part and the kind of touch.
 */
namespace Vantoro.Fennick;

/// <summary>Tells the child when an interface element that stands for part of them is clicked or dragged.</summary>
public sealed class BoyToucher : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float VisibleAlpha = 0.95f;

    [Authored] private BodyPart bodyPart;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TouchedGroup(pointer) is not null)
            Send(BodyInputType.Click);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag needs a group that is almost opaque, while a click needs only that the group
        // exists.
        if (TouchedGroup(pointer) is { Alpha: >= VisibleAlpha })
            Send(BodyInputType.StartDrag);
    }

    public void OnDrag(PointerEvent pointer) { }

    /// <summary>
    /// The end is sent without TouchedGroup's check, since the pointer may be over something else
    /// by then.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => Send(BodyInputType.EndDrag);

    private CanvasGroup? TouchedGroup(PointerEvent pointer) =>
        pointer.Hit == SceneObject && Game.Find<Live2DRepositioner>() is not null ? Transform.Parent?.Parent?.Get<CanvasGroup>() : null;

    private void Send(BodyInputType input) => Message.Custom<BodyMessage>().Broadcast(bodyPart, input);
}
