/*
 * Tests that a game killed at random moments starts again from its last save. Run alternates
 * between Wander, which starts the game as a child process, kills it and returns its output, and
 * Judge, which holds that output and the folder against the save noted in _saved. The folder is
 * kept between kills, so each start meets what the last kill left, and Judge must follow each
 * Wander to keep _saved current. After the kills, one more start has to end by itself.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Kills a wandering game over and over, and holds each next start to the save that the last one left.</summary>
internal sealed class KillVerb(string folder, int seed)
{
    private const int LongestBootMs = 2500;
    private const int LongestPlayMs = 2500;
    /// <summary>
    /// Counted from the start of the process, across both waits in Wander; when it runs out, the
    /// game is killed all the same.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Repeats the moments, waits and game seeds drawn, but not where a kill lands, which depends
    /// on the game's speed.
    /// </summary>
    private readonly Random _random = new(seed);
    private SaveSummary? _saved;
    private int _caughtWriting;

    private enum Moment { Booting, Playing, Saving }

    public static Command Create()
    {
        var count = new Option<int>("--count") { Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "With several jobs, that of the first." };
        var jobs = Trial.Jobs();
        var command = new Command("kill", "Kills a wander at random moments; fails when a start does not continue from the last save.")
            { count, seed, jobs };
        command.SetAction(arguments => Trial.InFolder(folder =>
        {
            // Each job kills its own game in its own folder, so that each start is still held to the save the last kill left.
            var shares = Trial.Split(0, arguments.GetValue(count), arguments.GetValue(jobs)).ToList();
            // Ten kills in three jobs become 3, 3 and 4, with seeds rising by one. The processes
            // get no --jobs, so each takes the other branch.
            if (shares.Count > 1)
                Trial.InProcesses("kill", [.. shares.Select((share, job) => new[] { "--count", $"{share.Count}", "--seed", $"{arguments.GetValue(seed) + job}" })]);
            else
                new KillVerb(folder, arguments.GetValue(seed)).Run(arguments.GetValue(count));
        }));
        return command;
    }

    private void Run(int count)
    {
        for (var kill = 1; kill <= count; kill++)
        {
            // Odd kills aim at a save; of the even ones, about one in four falls in the boot.
            var moment = kill % 2 == 1 ? Moment.Saving : _random.Next(4) == 0 ? Moment.Booting : Moment.Playing;
            Judge(Wander(moment));
            Console.WriteLine($"Kill {kill}, while {moment}: {_saved?.ToString() ?? "nothing saved yet"}");
        }

        Judge(Wander(killAt: null));
        Console.WriteLine($"{count} kills, {_caughtWriting} of them in the middle of writing a file.");
    }

    /// <returns>What the game printed before it died.</returns>
    private string[] Wander(Moment? killAt)
    {
        string[] arguments =
        [
            typeof(KillVerb).Assembly.Location, "wander",
            "--data", folder, "--seed", $"{_random.Next()}", "--days", killAt is null ? "0" : "100",
        ];
        var lines = new ConcurrentQueue<string>();
        var started = DateTime.UtcNow;
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        game.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();

        // With killAt null the condition stays false, so this waits until the game ends or
        // Patience runs out.
        if (killAt != Moment.Booting)
            Await(() => killAt is not null && lines.Any(IsStart), pauseMs: 10);
        game.WaitForExit(_random.Next(killAt == Moment.Booting ? LongestBootMs : LongestPlayMs));
        if (killAt == Moment.Saving)
            Await(IsWriting, pauseMs: 0);

        // Read before Kill, after which the process has exited in either case.
        var endedByItself = game.HasExited;
        game.Kill();
        // Without a time limit this also waits for the redirected output to be read to its end, so
        // Judge gets the last lines.
        game.WaitForExit();
        _caughtWriting += IsWriting() ? 1 : 0;
        return (killAt is null ? endedByItself && game.ExitCode == 0 : !endedByItself) ? [.. lines]
            : throw new PlayFailure($"The game failed by itself:\n{string.Join('\n', lines)}");

        // The time check passes over temporary files that earlier kills left behind.
        bool IsWriting() => new DirectoryInfo(folder).EnumerateFiles("*.tmp", SearchOption.AllDirectories)
            .Any(file => SafeFile.LastWritten(file.FullName) > started);

        void Await(Func<bool> condition, int pauseMs)
        {
            while (!game.HasExited && !condition() && DateTime.UtcNow - started < Patience)
                Thread.Sleep(pauseMs);
        }
    }

    private static bool Says(string line, string word) => line.StartsWith(word, StringComparison.Ordinal);

    private static bool IsStart(string line) => Says(line, WanderVerb.Began) || Says(line, WanderVerb.Continued);

    /// <summary>
    /// The third word of the line, which must be a whole number.
    /// </summary>
    private static int DayIn(string line) => int.Parse(line.Split(' ')[2], null);

    private void Judge(string[] lines)
    {
        var (before, start) = (_saved, Array.Find(lines, IsStart));
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        _saved = SaveSummary.Read(SaveSummary.PathIn(folder, SaveFile.AutoSave));
        var lastDayPlayed = lines.Where(line => Says(line, WanderVerb.Reached)).Select(DayIn).LastOrDefault();

        // The first fault found wins, and without an earlier save the last two checks are skipped.
        // The start line may be missing, as a kill can come before it. Once day 5 is reached, a
        // save of day 4 passes but one of day 3 fails.
        var fault = lines.Any(line => Says(line, "ERROR")) ? "The game logged an error."
            : Array.Find(files, IsUnreadable) is { } unreadable ? $"{unreadable} cannot be read."
            : before is null ? null
            : start is not null && (!Says(start, WanderVerb.Continued) || DayIn(start) != before.Day) ? $"It did not continue from {before}."
            : _saved is null || _saved.IsBehind(before) || _saved.Day < lastDayPlayed - 1 ? $"The save fell back from {before} to {_saved}."
            : null;
        if (fault is not null)
            throw new PlayFailure($"{fault}\n{string.Join('\n', lines)}");
    }

    /// <summary>
    /// A half-written .tmp file is passed over, since a kill may leave one; a .json file must parse
    /// to something other than null.
    /// </summary>
    private static bool IsUnreadable(string file) => Path.GetExtension(file) == ".damaged"
        || (Path.GetExtension(file) == ".json" && !JsonDamage.IsJson(File.ReadAllBytes(file)));
}
