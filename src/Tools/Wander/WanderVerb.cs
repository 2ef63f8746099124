using System.Diagnostics;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Plays whole days by pointer alone, with seeded random choices, to find what scripts do not think of.</summary>
internal static class WanderVerb
{
    /// <summary>The words before the moment of the game in the lines that report progress.</summary>
    public const string Began = "Began", Continued = "Continued", Reached = "Reached";

    public static Command Create()
    {
        var days = new Option<int>("--days") { Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var data = new Option<DirectoryInfo>("--data") { Description = "Continues the save in this folder, if there is one." };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Where the picture of a failure goes." };
        var verbose = new Option<bool>("--verbose") { Description = "Prints each move and every log line." };
        var developer = new Option<bool>("--developer") { Description = "Plays a developer build, whose console is there to use." };
        var window = InTheWindow.Option();
        var command = new Command("wander", "Plays at random; fails on an error line or a day that cannot be ended.")
            { days, seed, data, shots, verbose, developer, window };
        command.SetAction(arguments =>
        {
            // Said before a game is started, which would write its data folder for nothing.
            if (ScriptFile.RefusalOf(Wanderer.StepsFor(arguments.GetValue(seed))) is { } refusal)
            {
                Console.Error.WriteLine($"{refusal}, which begins a new game");
                return 1;
            }

            return InTheWindow.Run(arguments.GetValue(window), screen =>
            {
                using var game = new HeadlessGame(arguments.GetValue(data)?.FullName, arguments.GetValue(seed))
                {
                    Verbose = arguments.GetValue(verbose),
                    IsDeveloper = arguments.GetValue(developer),
                    CreateHost = InTheWindow.Hosts(screen),
                };
                var script = new PlayScript(game, arguments.GetValue(shots)?.FullName);
                var wanderer = new Wanderer(game, arguments.GetValue(seed));
                return game.Judge(() => Play(wanderer, arguments.GetValue(days)), () => $"{wanderer.RecentMoves}\n{script.DescribeFailure()}");
            });
        });
        return command;
    }

    private static void Play(Wanderer wanderer, int days)
    {
        var isContinued = wanderer.Continue();
        if (!isContinued)
            wanderer.BeginNewGame();
        Console.WriteLine($"{(isContinued ? Continued : Began)} {GameFacts.Moment}");

        var clock = Stopwatch.StartNew();
        for (var day = 0; day < days; day++)
        {
            wanderer.PlayDay();
            Console.WriteLine($"{Reached} {GameFacts.Moment}{Standing()}");
        }

        wanderer.Reached.Print();
        Console.WriteLine($"A day took {clock.Elapsed.TotalSeconds / Math.Max(days, 1):F2} s.");
    }

    /// <summary>The chapter under way and the child's critical needs as a day begins, to tell a stalled story by.</summary>
    private static string Standing()
    {
        if (!GameFacts.IsPlaying)
            return "";
        var chapter = TrackService.Instance.ActiveTrack?.Name;
        var needs = string.Join(' ', NeedGuidance.CriticalNeeds());
        return (chapter is null ? "" : $", in {chapter}") + (needs is "" ? "" : $", critical: {needs}");
    }
}
