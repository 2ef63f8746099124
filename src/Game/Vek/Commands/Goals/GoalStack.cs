namespace Vek;

/// <summary>A goal made of goals: each child leaves the list as it completes.</summary>
public sealed class GoalStack : AbstractGoalHandler, IGoal
{
    [Authored] public string? Category { get; set; }

    public GoalState State => IsRunning ? GoalState.Running : GoalState.Inactive;

    public bool IsInCategory(string? category) => false;

    public void Override(IGoal byGoal) { }

    protected override void OnRegister() => Game.Register(this);

    protected override void OnCompleted(CommandBehaviour? child) => Command.Remove(child);
}
