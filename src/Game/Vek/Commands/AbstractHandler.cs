/*
 * Runs an authored list of command components, with or without the object that set them off. Both
 * Run overloads lead to RunCommands, which checks the run mode and the nesting depth, and RunEach
 * then passes each usable entry to InvokeCommand. The depth counter is static, so handlers that
 * run one another share it.
 */
namespace Vek;

/// <summary>How a handler may be started.</summary>
public enum HandlerRunMode { Unset = 0, ByCode = 1, ByTrigger = 2, Either = 4 }

/// <summary>Runs a list of command components in order when something happens. A command that throws ends the run.</summary>
public abstract class AbstractHandler : TriggerCommandBehaviour, IHandler
{
    [Authored] private HandlerRunMode _runMode = HandlerRunMode.ByCode;

    [Authored("commands")] public List<CommandBehaviour?> Command { get; set; } = [];

    public IReadOnlyList<CommandBehaviour?> Commands => Command;

    protected override string CommandName => Command.FindFirst()?.Name ?? "";

    public virtual int GetHelpTextType() => 0;

    public virtual string GetHelpText() => "";

    public override bool HasPredefinedTarget() => false;

    /// <summary>
    /// Asks about the handler's own mode, so with CanRunInMode as written here only Unset refuses.
    /// </summary>
    public virtual bool CanRun() => CanRunInMode(_runMode);

    public virtual bool CanRunInMode(HandlerRunMode mode)
    {
        Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Warning, mode == HandlerRunMode.Unset, $"Runnable handler can't run while '{mode}'");
        // Unset needs its own test because HasFlag is true for a zero flag: for ByCode, (1 & 0) ==
        // 0 holds.
        return mode != HandlerRunMode.Unset && _runMode.HasFlag(mode);
    }

    public override void Run() => RunCommands(Command);

    public override void Run(SceneObject? target) => RunCommands(Command, target);

    protected override void OnAwake()
    {
        // An authored Unset would make CanRun refuse, so it becomes ByCode before the handler is
        // used.
        if (_runMode == HandlerRunMode.Unset)
            _runMode = HandlerRunMode.ByCode;
    }

    /// <summary>How deep handlers may run one another: a round of them is left out as it is read, and this stops one made since.</summary>
    private const int MostNested = 64;

    /// <summary>
    /// Counts the RunCommands calls now on the stack, across handlers. With 64 in progress the next
    /// call is refused.
    /// </summary>
    private static int _nested;

    protected void RunCommands(IEnumerable<CommandBehaviour?> commands, SceneObject? context = null)
    {
        if (!CanRun())
            return;
        if (_nested >= MostNested)
        {
            Log.Error(TRVKCategory.Commands, $"Handler {GetType().Name} is run by handlers {MostNested} deep, which come round to one another; it runs nothing", SceneObject);
            return;
        }

        _nested++;
        try
        {
            RunEach(commands, context);
        }
        finally
        {
            // Must happen even when a command throws; otherwise the count would stay raised and
            // handlers would in time be refused with nothing nested.
            _nested--;
        }
    }

    private void RunEach(IEnumerable<CommandBehaviour?> commands, SceneObject? context)
    {
        // Works on a copy, since a command may change the handler's list while it runs, which
        // would make the enumeration throw.
        foreach (var command in commands.ToArray())
        {
            // Without a context a dead entry is an error here; with one it goes on to
            // InvokeCommand, which only warns. Either way the entries after it still run.
            if (context is null && !command.IsAlive())
                Log.Error(TRVKCategory.Activity, $"Command was null in handler: {GetType().Name}", SceneObject);
            else if (command == this)
                Log.Error(TRVKCategory.Commands, $"Handler {GetType().Name} lists itself among its commands", SceneObject);
            else
                InvokeCommand(command, context);
        }
    }

    protected virtual void InvokeCommand(CommandBehaviour? command, SceneObject? context)
    {
        if (!command.IsAlive())
        {
            Log.Warning(TRVKCategory.Commands, "Command was null", SceneObject);
            return;
        }

        (command as INestedCommand)?.PreRun(this);
        command.RunFor(context);
    }
}
