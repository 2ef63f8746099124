namespace Vantoro.Fennick;

/// <summary>The outer part of a page: dragging it pulls the leaf over, and a tap turns it.</summary>
public sealed class BookPageGrip : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    [Authored] private DiaryFlipMode _direction;

    private BookPageTurner Turner => field ??= GetInParent<BookPageTurner>()!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_direction == DiaryFlipMode.Forwards)
            Turner.OnMouseDragRightPage();
        else
            Turner.OnMouseDragLeftPage();
    }

    // The turner follows the pointer by itself.
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => Turner.OnMouseRelease();

    public void OnPointerClick(PointerEvent pointer) => GetInParent<BookAutoFlip>()?.Turn(_direction);
}
