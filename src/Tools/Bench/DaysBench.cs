using Vantoro.Fennick;
using Vek;

namespace Vantoro.Tools;

/// <summary>Ten weeks of wandering in one process: how long a day takes, what stays on the heap, and what a late save costs.</summary>
internal static class DaysBench
{
    private const int SettledDay = 14;
    private const int LastDay = 70;

    public static void Run()
    {
        using var game = new HeadlessGame(dataFolder: null, seed: 1);

        // Quitting would free whatever had leaked.
        var wanderer = new Wanderer(game, seed: 1) { QuitsForBreaks = false };

        // As in the window, content is read at the start and not on the day it is first shown.
        Prefetch.Start();
        List<double> days;
        double settledHeap;
        try
        {
            wanderer.Continue();
            wanderer.BeginNewGame();
            days = TimedHost.Measure(wanderer.PlayDay, SettledDay - 1);
            settledHeap = LiveHeap(game.World);
            days.AddRange(TimedHost.Measure(wanderer.PlayDay, LastDay - SettledDay));
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message}\n{wanderer.RecentMoves}\n{new PlayScript(game, shotFolder: null).DescribeFailure()}");
        }

        BenchVerb.Report("day_seconds", days.Average() / 1000);
        BenchVerb.Report("heap_mb", settledHeap / (1024 * 1024));
        BenchVerb.Report("heap_growth_percent", 100 * (LiveHeap(game.World) / settledHeap - 1));
        BenchVerb.Report("autosave_ms", TimedHost.Measure(Autosave, 21).Percentile(0.5));
    }

    private static void Autosave() => SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

    private static double LiveHeap(World world)
    {
        world.Log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
