/*
 * Checks contact on each tick while the tool is held: off the target only the failed commands run,
 * and on it the proc commands run before the failure and success restrictions are read. Tick
 * returns false to end the hold.
 */
namespace Vantoro.Fennick;

/// <summary>Hold a tool over a target; every tick in contact counts.</summary>
public class DragAndHoldActivityController : ToolActivityController
{
    [Authored] private SceneObject _hitTestAgainstObject = null!;
    private bool _succeededOnStart;

    protected override void PickToolUp()
    {
        base.PickToolUp();
        _succeededOnStart = AreSuccessRestrictionsPassed();
    }

    protected override bool Tick()
    {
        if (!AreTouching<BoxCollider>(DragObject, _hitTestAgainstObject))
        {
            ExecuteFailedProcCommands();
            return true;
        }

        WasActivityStarted = true;
        ExecuteProcCommands();
        if (AreFailureRestrictionsPassed())
            return false;
        if (!AreSuccessRestrictionsPassed())
            return true;

        // With IgnoreSuccessOnStart set, a tool picked up when success already held reports no
        // goal.
        if (!IgnoreSuccessOnStart || !_succeededOnStart)
            ReportGoalCompleted();
        return !StopActivityOnSuccess;
    }
}
