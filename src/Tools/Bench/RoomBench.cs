using Vantoro.Desktop;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>A new game in the real window: the living room during a dialogue and at rest, then a walk through every open place.</summary>
internal static class RoomBench
{
    private const int RestingFrames = 1800;
    private const int FramesAfterArrival = 20;

    /// <summary>The room and the bare loop take turns, so that a change in the machine's load falls on both alike.</summary>
    private const int Rounds = 9;
    private const int FramesARound = 40;

    public static void Run(WindowHost window)
    {
        using var game = new HeadlessGame(dataFolder: null, seed: 1) { CreateHost = folder => new TimedHost(window, folder) { Draws = () => false } };
        var (script, wanderer) = (new PlayScript(game, shotFolder: null), new Wanderer(game, seed: 1));
        var host = (TimedHost)game.World.Host;
        Prefetch.Start();
        wanderer.Continue();
        wanderer.BeginNewGame();
        script.Do(["until", "talking"]);

        host.Draws = () => true;
        game.World.Run(2);
        using var bare = new BareLoop(window);
        var (floors, rooms, ratios) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            floors.Add(TimedHost.Measure(bare.Frame, FramesARound).Percentile(0.5));
            rooms.Add(TimedHost.Measure(() => game.World.Step(), FramesARound).Percentile(0.5));
            ratios.Add(rooms[^1] / floors[^1]);
        }

        BenchVerb.Report("floor_frame_ms", floors.Percentile(0.5));
        BenchVerb.Report("room_frame_ms", rooms.Percentile(0.5));
        BenchVerb.Report("frame_ratio", ratios.Percentile(0.5));

        host.Draws = () => false;
        BenchVerb.Report("update_p99_ms", TimedHost.Measure(() => game.World.Step(), RestingFrames).Percentile(0.99));
        script.Do(["talk"]);
        game.World.Run(5);

        host.Draws = () => true;
        BenchVerb.Report("idle_bytes_per_frame", BytesPerFrame(game.World));
        BenchVerb.Report("room_change_worst_frame_ms", WorstFrameOfTour(host, wanderer));
    }

    private static double BytesPerFrame(World world)
    {
        const int Frames = 300;
        world.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    private static double WorstFrameOfTour(TimedHost host, Wanderer wanderer)
    {
        var framesLeft = 0;
        host.Draws = () => (framesLeft = Navigation.IsNavigationSwitchInProgress() ? FramesAfterArrival : framesLeft - 1) > 0;
        var worst = new List<double>();
        foreach (var place in Wanderer.OpenPlaces())
        {
            // The school's own flag stays up, but its road opens only on a school morning, and there is no other way in.
            if (!Wanderer.IsWithinReach(place))
            {
                Console.Error.WriteLine($"  to {place.Name}: the way there is shut today");
                continue;
            }

            host.WorstFrameMs = 0;
            var outcome = wanderer.WalkTo(place.Name) ? $"{host.WorstFrameMs:F0} ms" : "not reached";
            Console.Error.WriteLine($"  to {place.Name}: {outcome}");
            worst.Add(host.WorstFrameMs);
        }

        return worst.Max();
    }
}
