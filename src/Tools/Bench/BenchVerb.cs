/*
 * Builds the bench command, which runs the chosen groups of measurements in the order of its own
 * checks, whatever order they were named in. Report prints a figure at once on standard output and
 * keeps it in Misses if it is past its bound. After the last group the action repeats the misses
 * on standard error and turns them into exit code 1, so a miss does not stop the groups that
 * follow.
 */
using System.Globalization;
using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>Measures speed and memory. It needs a display, and means something only for a release build.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var only = new Argument<string[]>("groups") { Description = "start, engine, room, sound, session or days; all of them by default." };
        var cold = new Option<bool>("--cold")
        {
            Description = "Drops the game's files from the system's cache of the disk before each game of the room bench, and starts the graphics driver's cache of shaders empty, as on a first start.",
        };
        var driverWarm = new Option<bool>("--driver-warm")
        {
            Description = "With --cold, leaves the graphics driver's cache of shaders as it is: a first start after an update, on a machine that has run the game.",
        };
        var command = new Command("bench", "Prints benchmark figures, one 'name value' a line.") { only, cold, driverWarm };
        command.SetAction(arguments =>
        {
            // The pattern asks for at least one name, so an empty list falls back to the default
            // groups as null would.
            var groups = arguments.GetValue(only) is [_, ..] named ? named : ["start", "engine", "room", "sound", SessionBench.Group, "days"];
            ColdCache.IsWanted = arguments.GetValue(cold);

            // The benches' windows rehearse the drawing beside them as the game's does; the other tools' windows do not.
            DrawingRehearsal.Starter = share => OwnProgram.With(OwnProgram.Rehearsal, share);
            ColdCache.IsDriverWarm = arguments.GetValue(driverWarm);
            // This has to come before any group opens a window, as the driver reads where its
            // cache is only once, while loading.
            if (ColdCache.IsWanted && !ColdCache.IsDriverWarm)
                ColdCache.EmptyShaderCache();
            try
            {
                if (groups.Contains("start"))
                    StartBench.Run();
                if (groups.Contains("engine"))
                    RunEngine();
                if (groups.Contains("room"))
                    RunRoom();
                if (groups.Contains("sound"))
                    SoundBench.Run();
                if (groups.Contains(SessionBench.Group))
                    SessionBench.Run();
                // The groups above run once however often they are named; a tour runs again for
                // each time its name is given.
                foreach (var tour in groups.Where(SessionBench.IsTour))
                    SessionBench.Tour(tour);
                foreach (var outing in groups.Where(group => group.StartsWith(RoomBench.OutingGroup, StringComparison.Ordinal)))
                    RoomBench.TakeOuting(outing);
                if (groups.Contains("days"))
                    DaysBench.Run();
                foreach (var miss in Misses)
                    Console.Error.WriteLine(miss);
                return Misses.Count > 0 ? 1 : 0;
            }
            catch (Exception problem) when (problem is NoWindowException or PlayFailure)
            {
                // The exception has left the try block, so the groups after the failed one are
                // skipped; figures already printed stand.
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>The figures that went past their bounds, said again once every group has run.</summary>
    private static readonly List<string> Misses = [];

    /// <param name="bound">The most the figure may be; past it the figure is a miss, and the bench fails once all its groups have run.</param>
    public static void Report(string name, double value, double bound = double.PositiveInfinity)
    {
        // The invariant culture keeps the decimal point the same on every machine: 16.667 becomes
        // 16.67 and 12 stays 12.
        string Figure(double number) => number.ToString("0.##", CultureInfo.InvariantCulture);

        Console.WriteLine($"{name} {Figure(value)}");
        // The unrounded value is compared, so 10.001 misses a bound of 10 though it prints as 10;
        // a value equal to its bound passes.
        if (value > bound)
            Misses.Add($"{name} {Figure(value)} missed its bound of {Figure(bound)}");
    }

    /// <summary>
    /// Sorts a copy and cuts the index down to a whole number: of 21 values, 0.5 takes index 10,
    /// the true middle, and of 4 values index 1, the lower of the middle two.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double fraction) =>
        values.Order().ToList() is var sorted ? sorted[(int)(fraction * (sorted.Count - 1))] : 0;

    private static void RunRoom()
    {
        using var window = new WindowHost(Path.GetTempPath());
        RoomBench.Run(window);
    }

    private static void RunEngine()
    {
        using var window = new WindowHost(Path.GetTempPath());
        // The argument is evaluated first, so the bare loop is timed and disposed before the
        // engine draws in the same window.
        EngineBench.Run(window, EngineBench.TimeBareLoop(window));
    }
}
