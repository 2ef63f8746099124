namespace Vantoro.Fennick;

/// <summary>Ends a drag on its target as if the finger had been lifted.</summary>
public sealed class ForcedEndDrag : ManagedBehaviour
{
    [Authored] private IEndDragHandler? targetEventTrigger;
    private bool _startedDragging;

    public void StartedDragging() => _startedDragging = true;

    public void StoppedDragging() => _startedDragging = false;

    public void CancelDragOnTarget()
    {
        if (_startedDragging)
            targetEventTrigger?.OnEndDrag(new PointerEvent { Position = Input.PointerPosition });
    }
}
