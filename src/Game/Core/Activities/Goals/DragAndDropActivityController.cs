/*
 * Moves an object with the pointer until release, then scores the drop by whether its box collider
 * touches the target's. ActivityCoroutine dispatches the goal first and calls StopActivity
 * afterwards, so listeners update their state before a subclass's StopActivity reads it.
 * WasActivityStarted carries the result: StopOrCancel charges a good drop and cancels a miss.
 */
namespace Vantoro.Fennick;

/// <summary>Drag something onto a target and let go.</summary>
public class DragAndDropActivityController : GoalActivityController
{
    /// <summary>The goal name that the care activities listen for.</summary>
    public const string DragAndDropGoal = "DragAndDropGoalCommand";

    [Authored] private SceneObject _hoverObject = null!;
    [Authored] private SceneObject? _dragObject;

    protected SceneObject? DragObject { get => _dragObject; set => _dragObject = value; }

    public override void StartActivity()
    {
        if (TryStart())
            BeginDrag();
        else
            Log.Info(TRVKCategory.Activity, "Couldn't start drag and drop activity", this);
    }

    public override void StopActivity()
    {
        Cancel();
        StopOrCancel();
    }

    public virtual void OnDragStart()
    {
    }

    public virtual void OnDragEnd()
    {
    }

    protected void BeginDrag()
    {
        WasActivityStarted = false;
        RunInternal();
    }

    protected override IEnumerator ActivityCoroutine()
    {
        var dragged = DragObject ?? SceneObject;
        do
        {
            FollowPointer(dragged);
            yield return null;
        }
        while (!Pointer.IsLifted);

        // StopActivity calls Cancel, which would stop this very routine if the handle were still
        // held.
        ForgetGesture();
        // A collider missing on either object counts as not touching, so it ends as a miss.
        if (!AreTouching<BoxCollider>(dragged, _hoverObject) || AreFailureRestrictionsPassed())
        {
            Dispatch<GoalFailed>(SelfAndChildren, GoalName);
            StopActivity();
            yield break;
        }

        ExecuteProcCommands();
        Dispatch<GoalCompleted>(SelfAndChildren, GoalName);

        // When the success restrictions pass, whoever heard of the goal decides what happens next.
        if (!AreSuccessRestrictionsPassed())
        {
            WasActivityStarted = true;
            StopActivity();
        }
    }
}
