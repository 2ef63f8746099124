namespace Vek;

/// <summary>A goal handler that keeps its children, so it can be run again.</summary>
public sealed class GoalHandler : AbstractGoalHandler;
