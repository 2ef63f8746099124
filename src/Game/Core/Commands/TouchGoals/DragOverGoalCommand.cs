namespace Vantoro.Fennick;

/// <summary>Stroke an object over a target and off it again; each stroke completes the goal once more, until it is stopped.</summary>
public sealed class DragOverGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? dragObject, SceneObject? hoverObject)
    : AbstractGoalActivityCommand(behaviour, dragObject)
{
    private const float RecheckSeconds = 0.025f;

    protected override IEnumerator Follow()
    {
        var (untilCheck, hasEntered) = (CheckSeconds, false);
        while (true)
        {
            DragToPointer();
            if ((untilCheck -= Time.Delta) <= 0f)
            {
                var isInside = Contains(hoverObject, Input.PointerPosition);
                if (!isInside && hasEntered)
                {
                    ExecuteProcCommands();
                    ReportCompletedToSelf();
                }
                else if (!isInside)
                {
                    ExecuteFailedProcCommands();
                }

                (untilCheck, hasEntered) = (RecheckSeconds, isInside);
            }

            yield return Wait.EndOfFrame;
        }
    }
}
