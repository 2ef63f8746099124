/*
 * Lists the commands and empties the output, through static methods that CommandRegistry finds by
 * their attribute and DevConsole.Invoke runs, even with no game loaded.
 */
namespace Vantoro.Fennick.DevTools;

/// <summary>The console's own commands.</summary>
[OutsideGame]
public static class ConsoleCommands
{
    [Command("help", Description = "Lists the commands whose names hold the text, or all of them.")]
    public static void Help(string filter = "")
    {
        // Each form is an entry of its own, so a name with two forms gives two lines.
        var commands = CommandRegistry.All.Where(command => command.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(command => command.Name, StringComparer.OrdinalIgnoreCase).ToList();
        if (commands.Count == 0)
            DevConsole.Print($"No command holds '{filter}'.");
        foreach (var command in commands)
            DevConsole.Print(command.Description.Length > 0 ? $"{command.Signature}  - {command.Description}" : command.Signature);
    }

    /// <summary>
    /// The echoed "&gt; clear" goes too, since Invoke adds it before running the command.
    /// </summary>
    [Command("clear", Description = "Empties the console.")]
    public static void Clear() => DevConsole.Clear();
}
