namespace Vantoro.Fennick;

/// <summary>
/// The touch goal of a care activity. Its objects lie on an overlay canvas, where a world unit is a screen pixel. Running it
/// while its goal is under way stops the goal.
/// </summary>
public sealed class GoalActivityCommand : AbstractGoalActivityHandler
{
    [Authored] private SceneObject? _dragObject;
    [Authored] private SceneObject? _hitTestAgainstObject;
    [Authored] private SceneObject? _slideStartObject;

    [Authored] public List<TargetAndCommand> MultiTargetsAndCommands { get; private set; } = [];

    public override void Run() => Toggle();

    public void ExecuteProcCommands() => (Command as AbstractGoalActivityCommand)?.ExecuteProcCommands();

    protected override CommandTable CreateCommandList() => new()
    {
        ["DragAndHold"] = new DragAndHoldGoalCommand(this, _dragObject, _hitTestAgainstObject),
        ["DragAndDrop"] = new DragAndDropGoalCommand(this, _dragObject, _hitTestAgainstObject),
        ["TapOnObject"] = new ClickOnObjectGoalCommand(this, _hitTestAgainstObject),
        ["SlideAndDrop"] = new SlideAndDropGoalCommand(this, _dragObject, _hitTestAgainstObject, _slideStartObject),
        ["MultiDragAndDrop"] = new MultiDragAndDropGoalCommand(this, _dragObject, MultiTargetsAndCommands),
        ["DragOver"] = new DragOverGoalCommand(this, _dragObject, _hitTestAgainstObject),
    };

    /// <summary>One of several targets, and what to run when it is hit.</summary>
    public sealed class TargetAndCommand
    {
        [Authored] private CommandBehaviour? commandBehaviour;

        public SceneObject GameObject { get; set; } = null!;
        public CommandBehaviour? CommandBehaviour => commandBehaviour;
    }
}
