/*
 * Runs the commands in list order and skips entries that OrNull turns into null.
 */
namespace Vantoro.Fennick;

/// <summary>Runs authored lists of commands.</summary>
public static class CommandListExtensions
{
    public static void RunAll<T>(this List<T> commands)
        where T : CommandBehaviour
    {
        foreach (var command in commands)
            command.OrNull()?.Run();
    }
}
