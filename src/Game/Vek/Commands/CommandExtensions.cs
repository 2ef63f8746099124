/*
 * Holds the shared steps for running commands and for sending a goal's completion upwards. RunFor
 * chooses between the plain and the triggered run, and RunAll applies it to a list.
 * CompleteThrough checks that the runner can handle goals, then Complete dispatches GoalCompleted
 * from that handler, using the handler's own mode and targeting.
 */
namespace Vek;

/// <summary>Running commands, and reporting goals.</summary>
public static class CommandExtensions
{
    public static bool IsGoal(this ICommand? command) => command is IGoal;

    /// <summary>Hands the triggering object on when there is one and the command takes it.</summary>
    public static void RunFor(this ICommand command, SceneObject? context)
    {
        // With no context the plain Run is used, so a triggerable command keeps the target it
        // already has instead of having it replaced by null.
        if (context is not null && command is ITriggerCommand triggerable)
            triggerable.Run(context);
        else
            command.Run();
    }

    /// <summary>Runs each in turn, skipping empty entries.</summary>
    public static void RunAll(this IReadOnlyList<CommandBehaviour?> commands, SceneObject? context = null)
    {
        // Count is read again on each pass, so a command that appends to the list gets the new
        // entry run in the same call.
        for (var i = 0; i < commands.Count; i++)
            commands[i].OrNull()?.RunFor(context);
    }

    /// <summary>Reports a goal as completed to wherever the handler that ran it directs.</summary>
    public static void Complete(this IGoal goal, IGoalCommandHandler? parentHandler)
    {
        // The message is dispatched from a component, so a handler that is null or not a Component
        // ends here.
        if (parentHandler is not Component parent)
        {
            Log.Error(TRVKCategory.Commands,
                "Goal had no parent handler to communicate to! A goal command must always be underneath the handler that owns it");
        }
        else if (ReferenceEquals(parent, goal))
        {
            Log.Error(TRVKCategory.Commands, "Parent goal handler was self - this would cause recursion!");
        }
        else
        {
            Log.Verbose(TRVKCategory.Game, $"Dispatching goal {goal.Name} completed, which started from handler {parent.Name}"
                + $", with dispatch mode: {parentHandler.ChildDispatchMode}", parent);
            // Only the goal's name travels with the message, so a receiver has to recognise the
            // goal by it.
            parent.DispatchTargetted<GoalCompleted>(parentHandler.ChildDispatchMode, parentHandler.ChildDispatchTargetting, goal.Name);
        }
    }

    internal static void CompleteThrough(this IGoal goal, ManagedBehaviour? runner)
    {
        if (runner is IGoalCommandHandler handler)
        {
            goal.Complete(handler);
            return;
        }

        Log.Error(TRVKCategory.Commands,
            "Goal cannot send its 'Complete' message without the parent's Command Handling, please implement IGoalCommandHandler upon the goal's parent");
    }
}
