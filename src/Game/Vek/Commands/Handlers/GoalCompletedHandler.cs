/*
 * Checks each goal report, with or without a target, against one authored name, and on a match
 * runs the inherited commands before raising the event of the same kind.
 */
namespace Vek;

/// <summary>Runs its commands when it hears that a goal has completed.</summary>
public sealed class GoalCompletedHandler : AbstractHandler, IGoalCompleted, IGoalCompletedWithTarget
{
    [Authored] private string _goalName = "";

    public event Action<string>? OnGoalCompletedMessage;
    public event Action<string, SceneObject>? OnGoalCompletedMessageWithTarget;

    public void GoalCompleted(string goalName)
    {
        if (!goalName.EqualsInvariant(_goalName))
            return;
        Run();
        OnGoalCompletedMessage?.Invoke(goalName);
    }

    public void GoalCompletedWithTarget(string goalName, SceneObject target)
    {
        if (!goalName.EqualsInvariant(_goalName))
            return;
        // The target is handed on, so commands can act on it.
        Run(target);
        OnGoalCompletedMessageWithTarget?.Invoke(goalName, target);
    }
}
