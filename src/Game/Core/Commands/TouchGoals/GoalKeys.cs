/*
 * Holds the keys to compare with the type name that a goal passes along when it reports its
 * outcome.
 */
namespace Vantoro.Fennick;

/// <summary>The names under which the touch goals report.</summary>
public static class GoalKeys
{
    /// <summary>
    /// Inside this class nameof refers to the constant itself, so renaming a goal class does not
    /// change its key.
    /// </summary>
    public const string AbstractGoalActivityCommand = nameof(AbstractGoalActivityCommand);
    public const string DragAndHoldGoalCommand = nameof(DragAndHoldGoalCommand);
    public const string DragAndDropGoalCommand = nameof(DragAndDropGoalCommand);
    public const string MultiDragAndDropGoalCommand = nameof(MultiDragAndDropGoalCommand);
    public const string ClickOnObjectGoalCommand = nameof(ClickOnObjectGoalCommand);
    public const string SlideAndDropGoalCommand = nameof(SlideAndDropGoalCommand);
}
