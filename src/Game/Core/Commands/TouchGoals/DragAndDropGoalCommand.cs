namespace Vantoro.Fennick;

/// <summary>Carries an object under the finger until it is let go; each drop ends the run.</summary>
public abstract class AbstractDropGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? dragObject)
    : AbstractGoalActivityCommand(behaviour, dragObject)
{
    protected abstract void Drop(Vector2 point);

    protected override IEnumerator Follow()
    {
        Vector2? point;
        while ((point = FindTouch(TouchPhase.Ended)) is null)
        {
            DragToPointer();
            yield return null;
        }

        Drop(point.Value);
        IsToggledOn = false;
    }
}

/// <summary>Drop an object on a target. It fails when dropped elsewhere, or while the failure events can fire.</summary>
public sealed class DragAndDropGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? dragObject, SceneObject? hoverObject)
    : AbstractDropGoalCommand(behaviour, dragObject)
{
    protected override void Drop(Vector2 point)
    {
        if (!Contains(hoverObject, point) || AreFailureRestrictionsPassed())
        {
            Report<GoalFailed>();
            return;
        }

        ExecuteProcCommands();
        Report<GoalCompleted>();
    }
}

/// <summary>Drop an object on each of several targets, over as many runs as it takes. The failure commands follow every drop.</summary>
public sealed class MultiDragAndDropGoalCommand(
    AbstractGoalActivityHandler behaviour, SceneObject? dragObject, List<GoalActivityCommand.TargetAndCommand> targetsAndCommands)
    : AbstractDropGoalCommand(behaviour, dragObject)
{
    private readonly List<GoalActivityCommand.TargetAndCommand> _targetsAndCommands = targetsAndCommands;
    private readonly HashSet<SceneObject> _targetsHit = [];

    protected override void Drop(Vector2 point)
    {
        foreach (var target in _targetsAndCommands.ToArray())
        {
            if (!Contains(target.GameObject, point) || !_targetsHit.Add(target.GameObject))
                continue;
            target.CommandBehaviour?.Run();
            ExecuteProcCommands();
        }

        ExecuteFailedProcCommands();
        if (_targetsHit.Count < _targetsAndCommands.Count)
            return;
        _targetsHit.Clear();
        Report<GoalCompleted>();
    }
}
