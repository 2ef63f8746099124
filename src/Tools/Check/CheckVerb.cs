namespace Vantoro.Tools;

/// <summary>Loads all content and reports what is broken in it.</summary>
internal static class CheckVerb
{
    /// <summary>Each runs in a fresh world and reports a problem by logging an error.</summary>
    private static readonly Action[] Checks =
    [
        StoryChecks.Run,
        SceneChecks.Run,
        RuleChecks.Run,
        RigChecks.Run,
        SoundChecks.Run,
        TextChecks.Run,
    ];

    public static Command Create()
    {
        var overlay = new Option<DirectoryInfo?>("--overlay") { Description = "A folder laid over content/, whose files are checked in place of those they share a path with." };
        var command = new Command("check", "Loads all content and reports broken references, with file and line.") { overlay };
        command.SetAction(arguments =>
        {
            var over = arguments.GetValue(overlay)?.FullName;
            var problems = Checks.SelectMany(check => ProblemsOf(check, over)).Distinct().ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> ProblemsOf(Action check, string? overlay)
    {
        using var world = World.CreateHeadless();
        if (overlay is not null)
            Content.AddOverlay(overlay);
        DataReader.Checking = true;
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
