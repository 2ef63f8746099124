using System.Diagnostics;
using System.Globalization;
using Vantoro.Desktop;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>A new game in the real window: the living room during a dialogue and at rest, then a walk through every open place.</summary>
internal static class RoomBench
{
    private const int RestingFrames = 1800;
    private const int FramesAfterArrival = 20;

    /// <summary>
    /// Between room changes one frame in so many is drawn, untimed, so that what changed meanwhile (a dialogue, the time of day,
    /// the child's clothes) is painted before the next change begins, as it is for a player who sees every frame.
    /// </summary>
    private const int FramesADrawBetween = 3;
    private const string OutingFigure = "outing_worst_frame_ms";

    public const string OutingGroup = "outing-";

    /// <summary>Scripts in Bench/Outings that reach, through the game's own ways, the places that are shut on the first day.</summary>
    public static readonly string[] Outings = ["SchoolAndTent", "Frostmas"];

    /// <summary>The room and the bare loop take turns, so that a change in the machine's load falls on both alike.</summary>
    private const int Rounds = 9;
    private const int FramesARound = 40;

    public static void Run(WindowHost window)
    {
        if (ColdCache.IsWanted)
            ColdCache.Evict();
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
        if (ColdCache.IsWanted)
            ColdCache.ReportMisses();
    }

    private static double BytesPerFrame(World world)
    {
        const int Frames = 300;
        world.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>Walks to every place open on the first day, then takes the outings that reach the others, each in a process of its own.</summary>
    private static double WorstFrameOfTour(TimedHost host, Wanderer wanderer)
    {
        var arrivals = new Arrivals();
        arrivals.Watch(host);
        foreach (var place in Wanderer.OpenPlaces())
        {
            // The school's own flag stays up, but its road opens only on a school morning; an outing goes there.
            if (!Wanderer.IsWithinReach(place))
                Console.Error.WriteLine($"  to {place.Name}: the way there is shut today");
            else if (!wanderer.WalkTo(place.Name))
                Console.Error.WriteLine($"  to {place.Name}: not reached");
        }

        var worst = arrivals.Worst;
        foreach (var outing in Outings)
            worst = Math.Max(worst, TakeOutingApart(outing));
        return worst;
    }

    private static double TakeOutingApart(string outing)
    {
        string[] cold = !ColdCache.IsWanted ? [] : ColdCache.IsDriverWarm ? ["--cold", "--driver-warm"] : ["--cold"];
        var start = OwnProgram.With(["bench", .. cold, OutingGroup + outing]);
        using var child = Process.Start(start)!;
        var worst = double.NaN;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [OutingFigure, var value])
                worst = double.Parse(value, CultureInfo.InvariantCulture);
            else if (line.Split(' ') is [var name, var missed])
                ColdCache.AddMisses(name, double.Parse(missed, CultureInfo.InvariantCulture));
        }

        child.WaitForExit();
        return child.ExitCode == 0 && !double.IsNaN(worst) ? worst : throw new PlayFailure($"The outing {outing} failed.");
    }

    /// <summary>Plays an outing's script in a fresh game and prints the longest frame of its room changes.</summary>
    public static void TakeOuting(string group)
    {
        var outing = group[OutingGroup.Length..];
        using var window = new WindowHost(Path.GetTempPath());
        if (ColdCache.IsWanted)
            ColdCache.Evict();
        var arrivals = new Arrivals();
        using var game = new HeadlessGame(dataFolder: null, seed: 1) { CreateHost = folder => arrivals.Watch(new TimedHost(window, folder)) };
        Console.Error.WriteLine($"  ({outing})");
        Prefetch.Start();
        new PlayScript(game, shotFolder: null).Run(OutingScript(outing));
        BenchVerb.Report(OutingFigure, arrivals.Worst);
        if (ColdCache.IsWanted)
            ColdCache.ReportMisses();
    }

    public static string OutingScript(string outing) => Path.Combine(Content.Root, "../src/Tools/Bench/Outings", outing + ".play");

    /// <summary>Times the frames of each room change and a few after it, draws some of those between, and tells each arrival's longest frame.</summary>
    private sealed class Arrivals
    {
        private TimedHost? _host;
        private int _framesLeft;
        private bool _isFromTheTitle;
        private bool _wasSwitching;
        private int _framesBetween;
        private (double All, double Here) _missed;
        private int _shaders;

        public double Worst { get; private set; }

        /// <summary>Takes over the host's drawing; a game that restarts gets a new host.</summary>
        public TimedHost Watch(TimedHost host)
        {
            (_host, _framesLeft, host.WorstFrameMs) = (host, 0, 0);

            // What was read or compiled before the watch began is no arrival's.
            _missed = ColdCache.IsWanted ? (ColdCache.MegabytesMissed(), ColdCache.MegabytesMissedHere()) : default;
            _shaders = ColdCache.ShadersCompiled();
            host.Draws = Draws;
            return host;
        }

        private bool Draws()
        {
            // The title and the loading of a save are drawn as a player sees them, but those frames are of another kind.
            var isSwitching = Navigation.IsNavigationSwitchInProgress();
            if (isSwitching && !_wasSwitching && _framesLeft > 0)
                Arrive();
            _wasSwitching = isSwitching;
            if (!GameFacts.IsPlaying)
                (_framesLeft, _isFromTheTitle) = (FramesAfterArrival, true);
            else if (isSwitching)
                _framesLeft = FramesAfterArrival;
            else if (_framesLeft > 0 && --_framesLeft == 0)
                Arrive();
            _host!.IsTimed = _framesLeft > 0;
            return _host.IsTimed || ++_framesBetween % FramesADrawBetween == 0;
        }

        private void Arrive()
        {
            var place = GameFacts.Read("Place");
            (double All, double Here) missed = ColdCache.IsWanted ? (ColdCache.MegabytesMissed(), ColdCache.MegabytesMissedHere()) : default;
            var shaders = ColdCache.ShadersCompiled();
            var read = ColdCache.IsWanted
                ? $", {missed.All - _missed.All:F1} MB read from the disk, {missed.Here - _missed.Here:F1} by the game's thread, {shaders - _shaders} shaders compiled"
                : "";
            if (!_isFromTheTitle)
                ColdCache.CountArriving(shaders - _shaders);
            (_missed, _shaders) = (missed, shaders);
            if (_isFromTheTitle)
                Console.Error.WriteLine($"  at {place}, from the title: {_host!.WorstFrameMs:F0} ms{read}, not counted");
            else
                Console.Error.WriteLine($"  to {place}: {_host!.WorstFrameMs:F0} ms{read}");
            Worst = Math.Max(Worst, _isFromTheTitle ? 0 : _host.WorstFrameMs);
            (_host.WorstFrameMs, _isFromTheTitle) = (0, false);
        }
    }
}
