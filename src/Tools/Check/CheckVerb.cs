namespace Vantoro.Tools;

/// <summary>Loads all content and reports what is broken in it.</summary>
internal static class CheckVerb
{
    /// <summary>
    /// Each runs in a fresh world and reports a problem by logging an error. The rules come first: the story and the scenes
    /// name their records throughout, so while a rule file or the settings that place them cannot be read, those two are left
    /// for later, and each of their names would otherwise be reported as missing.
    /// </summary>
    private static readonly (string Name, Action Run, bool ReadsRules)[] Checks =
    [
        ("story", StoryChecks.Run, true),
        ("scene", SceneChecks.Run, true),
        ("settings", SettingsChecks.Run, false),
        ("rig", RigChecks.Run, false),
        ("sound", SoundChecks.Run, false),
        ("art", ArtChecks.Run, false),
        ("text", TextChecks.Run, false),
        ("pack", PackChecks.Run, false),
    ];

    public static Command Create()
    {
        var overlay = new Option<DirectoryInfo?>("--overlay") { Description = "A folder laid over content/, whose files are checked in place of those they share a path with." };
        var command = new Command("check", "Loads all content and reports broken references, with file and line.") { overlay };
        command.SetAction(arguments =>
        {
            var over = arguments.GetValue(overlay)?.FullName;
            var rulesRead = false;
            var problems = ProblemsOf("rule", () => rulesRead = RuleChecks.Run(), over);
            problems.AddRange(Checks.Where(check => rulesRead || !check.ReadsRules).SelectMany(check => ProblemsOf(check.Name, check.Run, over)));
            problems = [.. problems.Distinct()];
            problems.ForEach(Console.WriteLine);
            if (!rulesRead)
                Console.WriteLine($"The {string.Join(" and ", Checks.Where(check => check.ReadsRules).Select(check => check.Name))} checks wait on the rules, and were not run.");
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : problems.Count == 1 ? "1 problem." : $"{problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>What a check logged, each without the trace of the code that logged it; what it could not get past, in a line.</summary>
    private static List<string> ProblemsOf(string name, Action check, string? overlay)
    {
        using var world = World.CreateHeadless();
        if (overlay is not null)
            Content.AddOverlay(overlay);
        DataReader.Checking = true;
        Exception? stopped = null;
        try
        {
            check();
        }
        catch (Exception exception)
        {
            stopped = exception;
        }

        var problems = world.Errors.Select(entry => WithoutTrace(entry with { Trace = "" })).ToList();
        if (stopped is not null)
            problems.Add($"The {name} check could not go on past {stopped.GetType().Name}: {WithoutTrace(stopped.Message)}");
        return problems;
    }

    /// <summary>Some of the game's messages carry the trace of an exception within them; a fault in content needs none.</summary>
    private static string WithoutTrace(object said) => string.Join('\n', said.ToString()!.Split('\n')
        .Where(line => line.Trim().Length > 0 && !line.TrimStart().StartsWith("at ", StringComparison.Ordinal)));
}
