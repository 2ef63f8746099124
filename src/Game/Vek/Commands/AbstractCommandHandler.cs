/*
 * Holds a key, RunCommand, and a lazily built CommandTable, and turns a run request into a call on
 * the command under that key. Both Run overloads go through RunKey, which checks the key, prepares
 * the command, invokes it and then calls RunInternal. Subclasses supply the table in
 * CreateCommandList and can add work in RunInternal. Since the table is kept once built, whatever
 * it depends on must be set before CommandList, Commands or Command is first read.
 */
namespace Vek;

/// <summary>Runs the one command that its key picks from a table. The table is built on first use, from the values of that moment.</summary>
public abstract class AbstractCommandHandler : TriggerCommandBehaviour, IGoalCommandHandler, ICommandHandler
{
    [Authored] private string _runCommand = "";
    private CommandTable? _commandList;
    private string[]? _cachedCommandNames;

    public string RunCommand
    {
        get => _runCommand;
        set => _runCommand = value;
    }

    public CommandTable CommandList => _commandList ??= CreateCommandList();
    public string[] Commands => _cachedCommandNames ??= [.. CommandList.Keys];
    public ICommand? Command => GetCommand(RunCommand);
    public virtual Component? TargetComponent => this;

    protected override string CommandName
    {
        get
        {
            if (Command is INamed named)
            {
                Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Warning, string.IsNullOrEmpty(named.Name),
                    $"Command {named.GetType().Name} name is null");
                return named.Name;
            }

            if (Command is null)
            {
                Log.Error(TRVKCategory.Game, CommandList.Count == 0 ? "Command list is null!"
                    : RunCommand.Length == 0 ? "run command is null on handler!"
                    : $"Run command '{RunCommand}' does not exist in the command list of the handler!");
            }

            return Command?.GetType().Name ?? "";
        }
    }

    public virtual SceneObject? GetDispatchTarget() => SceneObject;

    public ICommand? GetCommand(string key) => CommandList.GetValueOrDefault(key);

    /// <summary>
    /// Gives null while the table is unbuilt, so that merely asking for the keys does not fix the
    /// table to the values of that moment.
    /// </summary>
    public string[]? GetCommandListKeys() => _commandList is null ? null : Commands;

    /// <summary>
    /// The key "None" counts as empty here, yet IsCommandValid accepts it, because the table holds
    /// a do-nothing command under it.
    /// </summary>
    public bool IsCommandNullOrEmpty() => RunCommand.Length == 0 || RunCommand.EqualsInvariant(CommandTable.NoneKey);

    public bool IsCommandValid(string? key, bool report = true)
    {
        // The empty test comes first because a dictionary lookup throws on a null key.
        if (!string.IsNullOrEmpty(key) && CommandList.ContainsKey(key))
            return true;
        Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Error, report,
            string.IsNullOrEmpty(key) ? $"No command was specified for the command handler '{TypeName}'!" : $"Command did not exist '{key}'", SceneObject);
        return false;
    }

    /// <summary>
    /// A command that takes no trigger needs no target from outside, so its existence is enough; a
    /// missing command gives false.
    /// </summary>
    public override bool HasPredefinedTarget() =>
        Command is ITriggerCommand triggerable ? triggerable.HasPredefinedTarget() : Command is not null;

    public override void Run() => RunKey(RunCommand, static command => command.Run());

    public override void Run(SceneObject? target) => RunKey(RunCommand, command => InvokeCommand(command, target));

    protected virtual CommandTable CreateCommandList() => [];

    /// <summary>Called after the chosen command has run.</summary>
    protected virtual void RunInternal() { }

    protected override void OnGameLoaded() => Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Error, RunCommand.Length == 0,
        $"Handler '{GameObjectName}' did not specify a command to run!", SceneObject);

    protected void RunKey(string key, Action<ICommand> invoke)
    {
        if (!IsCommandValid(key))
            return;
        // PreRun comes before the call so that a nested command knows its handler by the time it
        // runs.
        var command = CommandList[key];
        (command as INestedCommand)?.PreRun(this);
        // A table may hold the handler itself; invoking it would come back here through Run
        // without end, so its work is left to RunInternal.
        if (command != this)
            invoke(command);
        RunInternal();
    }

    protected void InvokeCommand(ICommand command, SceneObject? target)
    {
        if (command is not ITriggerCommand triggerable)
        {
            command.Run();
            return;
        }

        // The report does not stop the run: the command still receives the dead or null target.
        Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Error, !target.IsAlive(),
            "Invoking triggerable command without its context!", SceneObject);
        triggerable.Run(target);
    }
}
