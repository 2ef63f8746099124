using System.Diagnostics;
using Vantoro.Desktop;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// A session in the real window, at 1280x720 and again at 1920x1080, each in a process of its own so that its peak memory is
/// its own: a new game, a walk to every place that is open, two whole days with their day changes, then in the same window
/// the outings that reach the places shut on those days, each from its own save.
/// </summary>
internal static class SessionBench
{
    public const string Group = "session";
    private const string TourGroup = "tour-";
    private const int Days = 2;

    /// <summary>Every place and picture is still drawn, but not every frame of the walk, which takes long enough as it is.</summary>
    private const int FramesADraw = 3;

    public static bool IsTour(string group) => group.StartsWith(TourGroup, StringComparison.Ordinal);

    /// <summary>Runs the tour at each size in a fresh process and passes its figures on.</summary>
    public static void Run()
    {
        foreach (var (size, suffix) in new[] { ("1280x720", ""), ("1920x1080", "_1080") })
        {
            var start = OwnProgram.With("bench", TourGroup + size);
            using var tour = Process.Start(start)!;
            while (tour.StandardOutput.ReadLine() is { } line)
            {
                if (line.Split(' ') is [var name, var value])
                    Console.WriteLine($"{name.Replace("_mb", suffix + "_mb").Replace("_ms", suffix + "_ms")} {value}");
            }

            tour.WaitForExit();
            if (tour.ExitCode != 0)
                throw new PlayFailure($"The tour at {size} failed.");
        }
    }

    public static void Tour(string group)
    {
        var (width, height) = group[TourGroup.Length..].Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (1280, 720);
        using var window = new WindowHost(Path.GetTempPath());
        if (!window.Resize(width, height))
            throw new PlayFailure($"The window could not be made {width}x{height}; the display must be at least as large.");

        var frames = new List<(bool IsChangingDay, TimeSpan Saving)>();
        var peak = new PeakWatch();
        TimedHost CreateHost(string folder) => new(window, folder)
        {
            Draws = () => frames.Count % FramesADraw == 0,
            EachFrame = () =>
            {
                var isChangingDay = GameManager.HasInstance && GameManager.Instance.IsSwappingDay;
                frames.Add((isChangingDay, SaveService.HasInstance ? SaveService.Instance.WritingTime : default));
                var (sprites, onCard, waiting, canvases, scenery, card) = RenderSystem.PictureBytes();
                peak.Phase = new($"day {GameFacts.Read("Day")} {GameFacts.Read("Place")}{(isChangingDay ? ", changing day" : "")}",
                    $"pictures: sprites {sprites >> 20} MB ({onCard >> 20} on the card, {waiting >> 20} not drawn yet), interface {canvases >> 20} MB, scenery {scenery >> 20} MB, card cache {card >> 20} MB");
            },
        };

        using (peak)
        {
            using (var game = new HeadlessGame(dataFolder: null, seed: 1) { CreateHost = CreateHost })
            {
                var wanderer = new Wanderer(game, seed: 1) { QuitsForBreaks = false };
                Prefetch.Start();
                wanderer.Continue();
                wanderer.BeginNewGame();
                wanderer.TourOpenPlaces();

                for (var day = 0; day < Days; day++)
                    wanderer.PlayDay();
            }

            foreach (var outing in RoomBench.Outings)
            {
                using var game = new HeadlessGame(dataFolder: null, seed: 1) { CreateHost = CreateHost };
                new PlayScript(game, shotFolder: null).Run(RoomBench.OutingScript(outing));
            }
        }

        // The system's high-water mark and the watch's readings both come from counters that it keeps for each processor and
        // adds up only roughly, a few megabytes either way; the peak is the higher of the two.
        var highest = Math.Max(Process.GetCurrentProcess().PeakWorkingSet64, peak.Highest);
        BenchVerb.Report("session_peak_rss_mb", highest / (1024.0 * 1024));
        BenchVerb.Report("day_change_save_ms", SavingPerDayChange(frames).Percentile(0.5));
    }

    /// <summary>What was written from the frame before each day change to the frame after it.</summary>
    private static List<double> SavingPerDayChange(List<(bool IsChangingDay, TimeSpan Saving)> frames)
    {
        var changes = new List<double>();
        for (var first = 1; first < frames.Count; first++)
        {
            if (!frames[first].IsChangingDay || frames[first - 1].IsChangingDay)
                continue;
            var after = frames.FindIndex(first, frame => !frame.IsChangingDay);
            if (after < 0)
                break;
            var end = Math.Min(after + 1, frames.Count - 1);
            changes.Add((frames[end].Saving - frames[first - 1].Saving).TotalMilliseconds);
        }

        return changes.Count > 0 ? changes : throw new PlayFailure("The session crossed no day change.");
    }
}
