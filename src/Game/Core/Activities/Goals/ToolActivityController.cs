/*
 * Runs a drag gesture as one coroutine: the tool is picked up, moved to the pointer once a frame,
 * and judged by Tick about every 0.1 seconds until Tick returns false. The end of the coroutine
 * does not put the tool down. StopActivity does that, giving back the sorting layer and position
 * that PickToolUp remembered.
 */
namespace Vantoro.Fennick;

/// <summary>A tool that follows the pointer and is tested against its target ten times a second.</summary>
public abstract class ToolActivityController : GoalActivityController
{
    private const float TickSeconds = 0.1f;

    [Authored] private bool overrideSortingLayer;
    [Authored, SortingLayerName] private string draggingSortingLayer = "Foreground";
    private string? originalSortingLayer;
    [Authored] private SceneObject _dragObject = null!;
    private Vector3? _restPosition;

    protected SceneObject DragObject => _dragObject;

    protected SpriteRenderer? ToolRenderer => DragObject.Get<SpriteRenderer>();

    public override void StopActivity()
    {
        PutToolDown();
        StopOrCancel();
        WasActivityStarted = false;
    }

    protected sealed override IEnumerator ActivityCoroutine()
    {
        PickToolUp();
        var timer = TickSeconds;
        while (true)
        {
            FollowPointer(DragObject);
            timer -= Time.Delta;
            if (timer <= 0)
            {
                // The timer restarts in full and carries nothing over, so a slow frame of 0.35
                // seconds still gives one Tick, not three.
                timer = TickSeconds;
                if (!Tick())
                    yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Judges where the tool is now; false ends the gesture and leaves the activity running.</summary>
    protected abstract bool Tick();

    protected virtual void PickToolUp()
    {
        // Keeps the first position, so a second pick-up before the tool is put down cannot record
        // a place in mid-drag as home.
        _restPosition ??= DragObject.Transform.Position;
        if (!overrideSortingLayer || ToolRenderer is not { } renderer)
            return;

        originalSortingLayer ??= renderer.SortingLayer;
        renderer.SortingLayer = draggingSortingLayer;
    }

    protected virtual void PutToolDown()
    {
        Cancel();
        // Both remembered values become null below, so a repeated call moves nothing.
        if (originalSortingLayer is not null)
            ToolRenderer?.SortingLayer = originalSortingLayer;
        if (_restPosition is { } home)
            DragObject.Transform.Position = home;
        (originalSortingLayer, _restPosition) = (null, null);
    }

    protected void ReportGoalCompleted() => Dispatch<GoalCompleted>(SceneObject, GetType().Name);
}
