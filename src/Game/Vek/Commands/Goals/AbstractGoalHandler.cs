namespace Vek;

/// <summary>Whether goals wait for one another.</summary>
public enum Execute { InSequence, InParallel }

/// <summary>How goals would be ordered; they have no priorities, so both keep the authored order.</summary>
public enum GoalSorting { None, HighestPriority }

/// <summary>
/// Starts its children one after another or all together, and completes once all of them have. A plain command completes by
/// running. A goal's message goes to the object above it, so goals belong on this handler's direct children.
/// </summary>
public abstract partial class AbstractGoalHandler : AbstractHandler, IGoalCommandHandler, IGoalCompleted
{
    private readonly Queue<CommandBehaviour?> _toStart = [];
    private readonly List<CommandBehaviour> _awaited = [];
    [Authored] private List<CommandBehaviour?> _onCompleted = [];
    [Authored] private Execute _executionMode;
    [Authored] private GoalSorting _sortMode;
    private SceneObject? _lastTarget;
    private bool _isAdvancing;

    public event Action? OnComplete;

    public bool IsRunning { get; private set; }
    public CommandBehaviour? First => Command.FindFirst();
    public bool HasFirst => First is not null;
    public virtual Component? TargetComponent => this;

    public virtual SceneObject? GetDispatchTarget() => SceneObject;

    public override void Run() => Begin(null);

    public override void Run(SceneObject? target) => Begin(target);

    public virtual void GoalCompleted(string goalName)
    {
        Log.Info(TRVKCategory.Commands, $"Heard about goal completion: {goalName}. Remaining goals are: {JoinNames(", ")}");
        if (_awaited.FindNamed(goalName) is { } child)
        {
            OnGoalReached(child);
        }
        else if (Command.Count > 0 && _executionMode == Execute.InSequence)
        {
            Log.Warning(TRVKCategory.Game,
                $"Heard that goal '{goalName}' completed but it is not on our stack, so its probably not for us. Stack is:\n{JoinNames("\n")}");
        }
    }

    public void Complete()
    {
        Abandon();
        OnComplete?.Invoke();
        foreach (var command in _onCompleted)
        {
            if (command.IsAlive())
                command.Run();
            else
                Log.Error(TRVKCategory.Commands, $"Goal handler '{GameObjectName}''s on complete command was missing", SceneObject);
        }

        OnCompleted();
    }

    protected virtual void OnAdded(CommandBehaviour child) { }

    protected virtual void OnCompleted(CommandBehaviour? child) { }

    protected virtual void OnCompleted() { }

    // The goals below stop with their objects, and would be waited for in vain.
    protected override void OnDisable() => Abandon();

    /// <summary>Runs the children from the given one on.</summary>
    protected override void InvokeCommand(CommandBehaviour? command, SceneObject? context)
    {
        if (Command.IndexOf(command) is not (>= 0 and var position))
        {
            Log.Error(TRVKCategory.Commands, $"Command does not exist: {command}", SceneObject);
            return;
        }

        Abandon();
        (IsRunning, _lastTarget) = (true, context);
        Command[position..].ForEach(_toStart.Enqueue);
        Advance();
    }

    private void Begin(SceneObject? context)
    {
        if (Command.Count == 0)
            Complete();
        else if (!Enum.IsDefined(_executionMode))
            throw new InvalidOperationException($"Execution mode {_executionMode} is none that a goal handler knows");
        else if (CanRun())
            InvokeCommand(First, context);
    }

    private void Advance()
    {
        // A goal may complete inside the call that starts it; the loop further up the stack then carries on.
        if (_isAdvancing)
            return;
        _isAdvancing = true;
        try
        {
            while ((_executionMode == Execute.InParallel || _awaited.Count == 0) && _toStart.TryDequeue(out var child))
                StartChild(child);
        }
        catch
        {
            Abandon();
            throw;
        }
        finally
        {
            _isAdvancing = false;
        }

        if (IsRunning && _awaited.Count == 0)
            Complete();
    }

    private void StartChild(CommandBehaviour? child)
    {
        if (!child.IsAlive() || !ReportsLater(child))
        {
            base.InvokeCommand(child, _lastTarget.OrNull());
            OnCompleted(child);
            return;
        }

        _awaited.Add(child);
        // A stack has no lasting name to report by, so it is listened to directly.
        if (child is GoalStack stack)
            stack.OnComplete += OnStackEmptied;
        base.InvokeCommand(child, _lastTarget.OrNull());

        void OnStackEmptied()
        {
            stack.OnComplete -= OnStackEmptied;
            OnGoalReached(stack);
        }
    }

    private bool ReportsLater(CommandBehaviour child) =>
        child.IsGoal() || (child is AbstractCommandHandler { Command: AbstractTriggerableGoalCommand } && child.Transform.Parent == Transform);

    private void OnGoalReached(CommandBehaviour child)
    {
        if (!_awaited.Remove(child))
            return;
        OnCompleted(child);
        Advance();
    }

    private void Abandon()
    {
        (IsRunning, _lastTarget) = (false, null);
        _toStart.Clear();
        _awaited.Clear();
    }

    private string JoinNames(string separator) => string.Join(separator, Command.Select(child => child?.Name));
}
