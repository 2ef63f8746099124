namespace Vantoro.Tools;

/// <summary>Loads all content and reports what is broken in it.</summary>
internal static class CheckVerb
{
    /// <summary>Each runs in a fresh world and reports a problem by logging an error.</summary>
    private static readonly Action[] Checks =
    [
        StoryChecks.Run,
        SceneChecks.Run,
        RigChecks.Run,
        SoundChecks.Run,
    ];

    public static Command Create()
    {
        var command = new Command("check", "Loads all content and reports broken references, with file and line.");
        command.SetAction(_ =>
        {
            var problems = Checks.SelectMany(ProblemsOf).Distinct().ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> ProblemsOf(Action check)
    {
        using var world = World.CreateHeadless();
        try
        {
            check();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        return [.. world.Errors.Select(entry => entry.ToString())];
    }
}
