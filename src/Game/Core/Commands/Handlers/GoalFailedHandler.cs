namespace Vantoro.Fennick;

/// <summary>Runs its commands when it hears that a goal has failed.</summary>
public sealed class GoalFailedHandler : AbstractHandler, IGoalFailed
{
    [Authored] private string _goalName = "";

    public void GoalFailed(string goalName)
    {
        if (goalName.EqualsInvariant(_goalName))
            Run();
    }
}
