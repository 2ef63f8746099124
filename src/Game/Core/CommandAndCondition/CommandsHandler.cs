/*
 * Runs the reference commands that a caller hands over and logs what becomes of them, the list
 * method passing entries one by one to the single-command method.
 */
namespace Vantoro.Fennick;

/// <summary>Runs the commands that scene components hold, and logs who asked.</summary>
public sealed class CommandsHandler : BaseServiceHandler
{
    /// <summary>A command that throws stops the rest.</summary>
    public void ExecuteCommands(IEnumerable<IReferenceCommand?> commands, EngineObject caller)
    {
        foreach (var command in commands)
            ExecuteCommand(command, caller);
    }

    public void ExecuteCommand(IReferenceCommand? command, EngineObject caller)
    {
        // A null command leaves the type name empty here, so the refusal note below has its own
        // wording for it.
        var origin = $"{command?.GetType().Name} from object {caller.Name}";
        // Null and a refusal both differ from true, so either is noted and skipped while the rest
        // of a list goes on.
        if (command?.CanExecute() != true)
        {
            Note(command is null ? $"Null object command received from object {caller.Name}" : $"Unable to execute command {origin}");
            return;
        }

        try
        {
            Note($"Executing command {origin}");
            command.Execute();
        }
        catch (Exception error)
        {
            Note($"Exception thrown when calling {origin} - Error {error.Message}");
            // Rethrowing ends the loop in ExecuteCommands.
            throw;
        }
    }

    private static void Note(string message) => Log.Temporary(nameof(CommandsHandler), message);
}
