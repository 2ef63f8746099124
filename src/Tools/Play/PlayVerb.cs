/*
 * Builds the play command, whose action first puts each script path through ScriptFile.RefusalOf.
 * If any is refused, it prints the refusals and returns 1 with no game started. Otherwise Play,
 * called back by InTheWindow.Run with a screen, makes one HeadlessGame and one PlayScript and runs
 * the files in the order given, so a later script meets whatever state the earlier ones left in
 * that game.
 */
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
        var window = InTheWindow.Option();
        var command = new Command("play", "Runs play scripts; docs/testing.md describes them.") { files, data, seed, shots, verbose, window };
        command.SetAction(arguments =>
        {
            // Said before a game is started for them, which would write its data folder for nothing.
            var refusals = arguments.GetRequiredValue(files).Select(file => ScriptFile.RefusalOf(file?.FullName ?? "")).OfType<string>().ToList();
            refusals.ForEach(Console.Error.WriteLine);
            return refusals.Count > 0 ? 1 : Play(arguments);
        });
        return command;

        int Play(ParseResult arguments) => InTheWindow.Run(arguments.GetValue(window), screen =>
        {
            using var game = new HeadlessGame(arguments.GetValue(data)?.FullName, arguments.GetValue(seed))
            {
                Verbose = arguments.GetValue(verbose),
                CreateHost = InTheWindow.Hosts(screen),
                Window = screen,
            };
            var script = new PlayScript(game, arguments.GetValue(shots)?.FullName);
            // Judge gets the whole loop as one delegate, so a single result covers all the files.
            // An exception out of one script ends the loop before the next file starts.
            return game.Judge(() => Array.ForEach(arguments.GetRequiredValue(files), file => script.Run(file.FullName)), script.DescribeFailure);
        });
    }
}
