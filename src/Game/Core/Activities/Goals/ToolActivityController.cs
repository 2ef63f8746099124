namespace Vantoro.Fennick;

/// <summary>A tool that follows the pointer and is tested against its target ten times a second.</summary>
public abstract class ToolActivityController : GoalActivityController
{
    private const float TickSeconds = 0.1f;

    [Authored] private bool _overrideSortingLayer;
    [Authored] private string _draggingSortingLayer = "Foreground";
    private string? _originalSortingLayer;
    private Vector3? _restPosition;

    [Authored] protected SceneObject DragObject { get; private set; } = null!;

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
        _restPosition ??= DragObject.Transform.Position;
        if (!_overrideSortingLayer || ToolRenderer is not { } renderer)
            return;

        _originalSortingLayer ??= renderer.SortingLayer;
        renderer.SortingLayer = _draggingSortingLayer;
    }

    protected virtual void PutToolDown()
    {
        Cancel();
        if (_originalSortingLayer is not null)
            ToolRenderer?.SortingLayer = _originalSortingLayer;
        if (_restPosition is { } home)
            DragObject.Transform.Position = home;
        (_originalSortingLayer, _restPosition) = (null, null);
    }

    protected void ReportGoalCompleted() => Dispatch<GoalCompleted>(SceneObject, GetType().Name);
}
