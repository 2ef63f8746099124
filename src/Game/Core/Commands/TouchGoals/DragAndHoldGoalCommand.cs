namespace Vantoro.Fennick;

/// <summary>Hold an object over a target: the follow-ups run ten times a second, and success is reported once.</summary>
public sealed class DragAndHoldGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? dragObject, SceneObject? hoverObject)
    : AbstractGoalActivityCommand(behaviour, dragObject)
{
    private bool _hasCompletedActivity;

    public override void Cancel()
    {
        _hasCompletedActivity = false;
        base.Cancel();
    }

    protected override IEnumerator Follow()
    {
        var ignoresSuccess = AreSuccessRestrictionsPassed() && Behaviour.IgnoreSuccessOnStart;
        var untilCheck = CheckSeconds;
        while (true)
        {
            DragToPointer();
            if ((untilCheck -= Time.Delta) <= 0f)
            {
                if (!Check(ignoresSuccess))
                    yield break;
                untilCheck = CheckSeconds;
            }

            yield return Wait.EndOfFrame;
        }
    }

    /// <returns>Whether to go on.</returns>
    private bool Check(bool ignoresSuccess)
    {
        if (!Contains(hoverObject, Input.PointerPosition))
        {
            ExecuteFailedProcCommands();
            return true;
        }

        ExecuteProcCommands();
        if (AreFailureRestrictionsPassed())
            return false;
        if (!AreSuccessRestrictionsPassed())
            return true;

        // Marked before the report, so that a listener who cancels leaves the goal ready for its next run.
        (var isNews, _hasCompletedActivity) = (!_hasCompletedActivity, true);
        if (isNews && !ignoresSuccess)
            ReportCompletedToSelf();
        return !Behaviour.StopActivityOnSuccess;
    }
}
