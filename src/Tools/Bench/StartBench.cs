using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Times the real program from its start to its first picture that is not black.</summary>
internal static class StartBench
{
    /// <summary>
    /// The start once put its first colour up in under 300 ms here, and a slip to 500 ms went unseen for want of a bound; the goal is
    /// 200 ms, and a loaded machine adds some tens of milliseconds.
    /// </summary>
    public const double BoundMs = 400;

    public static void Run() =>
        BenchVerb.Report("first_visible_frame_ms", Enumerable.Range(0, 5).Select(_ => Start()).Percentile(0.5), bound: BoundMs);

    private static double Start()
    {
        var data = Directory.CreateTempSubdirectory("fennick-");
        var clock = Stopwatch.StartNew();
        var program = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, App.ProductName), ["--data", data.FullName, "--first-frame"]);
        (program.RedirectStandardOutput, program.RedirectStandardError) = (true, true);
        using var game = Process.Start(program)!;
        while (game.StandardOutput.ReadLine() is { } line && line != Desktop.WindowHost.FirstFrameNotice)
            continue;
        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        data.Delete(recursive: true);
        return game.ExitCode == 0 ? elapsed : throw new PlayFailure(game.StandardError.ReadToEnd());
    }
}
