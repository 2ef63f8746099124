using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>Boots the real game, headless or in the real window, and runs play scripts on it.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var files = new Argument<FileInfo[]>("files") { Description = "Scripts, run one after another in one game.", Arity = ArgumentArity.OneOrMore };
        var data = new Option<DirectoryInfo>("--data") { Description = "The data folder; a temporary one by default." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Where pictures go; without it none are drawn." };
        var verbose = new Option<bool>("--verbose") { Description = "Prints each step and every log line." };
        var window = new Option<bool>("--window") { Description = "Shows every frame in the real window, drawn as the game draws it for a player." };
        var command = new Command("play", "Runs play scripts; docs/testing.md describes them.") { files, data, seed, shots, verbose, window };
        command.SetAction(arguments =>
        {
            try
            {
                using var screen = arguments.GetValue(window) ? new WindowHost(Path.GetTempPath()) : null;
                if (screen is not null)
                    Console.WriteLine(screen.IsOnGraphicsCard ? "In the window, through OpenGL." : "In the window, drawn on the processor: there is no OpenGL.");
                using var game = new HeadlessGame(arguments.GetValue(data)?.FullName, arguments.GetValue(seed))
                {
                    Verbose = arguments.GetValue(verbose),
                    CreateHost = screen is null ? folder => new HeadlessHost(folder) : folder => new TimedHost(screen, folder),
                };
                var script = new PlayScript(game, arguments.GetValue(shots)?.FullName);
                return game.Judge(() => Array.ForEach(arguments.GetRequiredValue(files), file => script.Run(file.FullName)), script.DescribeFailure);
            }
            catch (NoWindowException problem)
            {
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }
}
