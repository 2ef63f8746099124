/*
 * Lets code find, add and reorder a goal handler's children. Additions end in AddGoalInternal,
 * unless an existing goal is overridden or there is none to replace. The Command list is what
 * later runs start from, while a run under way works from the _toStart queue, so reordering does
 * not affect it.
 */
namespace Vek;

/// <summary>How a goal added by code joins those already there.</summary>
public enum GoalAggregationMode { Append, Override, Replace }

public abstract partial class AbstractGoalHandler
{
    public static void StartOnRun(IGoal goal)
    {
        if (goal.State != GoalState.Running)
            goal.Run();
    }

    public void MoveToTop(IGoal goal)
    {
        if (FindChild(goal.Name) is not { } child)
        {
            Log.Error(TRVKCategory.Game, $"Goal does not exist: {goal.Name}", SceneObject);
            return;
        }

        // Removed first, since after the insert Remove would meet the new entry at index 0 and
        // drop that.
        Command.Remove(child);
        Command.Insert(0, child);
    }

    public T? FindGoal<T>() where T : CommandBehaviour, IGoal => (T?)FindChild(typeof(T).Name);

    public T? FindGoalOfType<T>() where T : CommandBehaviour, IGoal => Command.OfType<T>().FirstOrDefault();

    public T FindOrAddGoal<T>(GoalAggregationMode mode = GoalAggregationMode.Append) where T : CommandBehaviour, IGoal =>
        FindGoal<T>() ?? (SceneObject.GetComponentInDirectChildren<T>() is { } placed ? AddGoal(placed, mode) : AddGoal<T>(mode));

    public T AddGoal<T>(GoalAggregationMode mode = GoalAggregationMode.Append) where T : CommandBehaviour, IGoal =>
        AddGoal((T)SceneObject.AppendChild(typeof(T).Name).Add(typeof(T)), mode);

    /// <summary>Replacing cancels the old goal of the same class but leaves it listed, and adds nothing when there is none.</summary>
    public T AddGoal<T>(T goal, GoalAggregationMode mode = GoalAggregationMode.Append) where T : CommandBehaviour, IGoal
    {
        switch (mode)
        {
            // The existing goal stays listed and is told of the new one, which is returned
            // unlisted.
            case GoalAggregationMode.Override when FindChild(goal.GetType().Name) is IGoal existing:
                existing.Override(goal);
                return goal;
            case GoalAggregationMode.Replace when Command.Find(child => child?.GetType() == goal.GetType()) is IGoal replaced:
                replaced.Cancel();
                return AddGoalInternal(goal);
            default:
                return mode is GoalAggregationMode.Append or GoalAggregationMode.Override ? AddGoalInternal(goal) : goal;
        }
    }

    protected T AddGoalInternal<T>(T goal) where T : CommandBehaviour, IGoal
    {
        Command.Add(goal);
        // Joins the end of the current run's queue: in sequence, B added while A runs starts only
        // after A and whatever was queued before B have finished.
        if (IsRunning)
            _toStart.Enqueue(goal);
        OnAdded(goal);
        return goal;
    }

    private CommandBehaviour? FindChild(string name) => Command.OfType<CommandBehaviour>().FindNamed(name);
}
