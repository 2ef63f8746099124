using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>
/// A second, short-lived copy of the program that opens an unseen window on the same graphics driver and rehearses the game's
/// drawing there, while the game starts. A driver that keeps what it builds on the disk then has a room's programs ready when
/// the room is first entered, instead of building them in the middle of a room change.
/// </summary>
public static unsafe class DrawingRehearsal
{
    /// <summary>What the program is started with to be the rehearsal.</summary>
    public const string Argument = "--rehearse-drawing";

    private const int RehearsalSide = 1400;

    /// <summary>Kept in the data folder once a rehearsal has been seen through, naming the driver and the game it was for.</summary>
    public const string RecordFile = "DrawingRehearsed.txt";

    private static readonly List<Process> Running = [];
    private static (string File, string Text)? _record;

    /// <summary>How this program is started again as the rehearsal, given the part it takes; none, and there is no rehearsal.</summary>
    public static Func<string, ProcessStartInfo>? Starter { get; set; }

    /// <summary>The most a copy was seen to hold resident at its peak, rounded up: 194 to 240 MB on the software driver.</summary>
    public const long CopyBytes = 256L << 20;

    /// <summary>What is left free beside the copies, for the game that is starting and for the rest of the machine.</summary>
    public const long KeptFreeBytes = 1L << 30;

    /// <summary>
    /// Into how many processes the work is shared, each on a processor of its own: the sooner it is done the better, but the game
    /// that is starting meanwhile needs a few processors of its own, and each copy holds a few hundred megabytes while it runs.
    /// </summary>
    /// <param name="availableBytes">The memory the system could give without swapping; null where it cannot be told.</param>
    /// <returns>None when the memory is too short for even one copy beside what is kept free.</returns>
    public static int PartsFor(int processors, long? availableBytes)
    {
        var byProcessors = Math.Clamp(processors / 3, 1, 4);
        return availableBytes is { } available ? (int)Math.Clamp((available - KeptFreeBytes) / CopyBytes, 0, byProcessors) : byProcessors;
    }

    /// <summary>The rehearsal itself, in its own process, given the part it takes as "2/3": answers its exit code.</summary>
    public static int Perform(string share)
    {
        if (share.Split('/') is not [var part, var parts] || !int.TryParse(part, out var index) || !int.TryParse(parts, out var count)
            || count <= 0 || index < 0 || index >= count)
            return 2;

        EndWithTheGame();

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        try
        {
            using var surface = OpenGLSurface.TryCreate(isHidden: true);
            if (surface is null)
                return 1;

            // Large enough for layers of every shape the card gives them.
            SDL_SetWindowSize(surface.Window, RehearsalSide, RehearsalSide);
            surface.Show((canvas, _, _) => Engine.Rendering.Rehearsal.Perform(canvas, index, count));
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // Whatever was not rehearsed is built when the game first draws it.
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>Starts the rehearsal beside a window that draws on the graphics card; a failure to start costs nothing but time later.</summary>
    /// <remarks>
    /// Once is enough for a driver and a version of the game: the driver keeps what it built. A rehearsal that was cut short,
    /// by the game closing first, is held again at the next start. Where the record cannot be kept, there is no rehearsal, as it
    /// would otherwise be held at every start. Only for a game that holds its data folder: a start turned away from it must
    /// not rehearse.
    /// </remarks>
    internal static void Begin(string dataFolder, string driver)
    {
        if (Starter is null || Running.Count > 0)
            return;

        var record = (File: Path.Combine(dataFolder, RecordFile), Text: $"{driver}\n{Engine.App.Version}");
        if (WasRecorded(record.File, record.Text) || !CanRecord(record.File))
            return;

        var parts = PartsFor(Environment.ProcessorCount, AvailableMemory());
        if (parts == 0)
        {
            Engine.EngineLog.Info($"The drawing is not rehearsed: too little memory is free for a copy of {CopyBytes >> 20} MB.");
            return;
        }

        _record = record;
        try
        {
            for (var part = 0; part < parts; part++)
            {
                var start = Starter($"{part}/{parts}");
                // A copy reads its input until the game closes the other end, as the system does whenever the game ends.
                (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) =
                    (true, false, false, false);
                if (Process.Start(start) is { } started)
                    Running.Add(started);
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Engine.EngineLog.Warning($"The drawing could not be rehearsed: {e.Message}");
        }
    }

    /// <summary>For a start that is to be as the first after an install: the next window rehearses again.</summary>
    public static void Forget(string dataFolder) => File.Delete(Path.Combine(dataFolder, RecordFile));

    /// <summary>
    /// Records a rehearsal once all of it has been seen through; for a window whose game is running, and so may write in its
    /// folder. Cheap enough to ask now and then.
    /// </summary>
    internal static void RecordIfThrough()
    {
        if (_record is not var (file, text) || Running.Count == 0 || !Running.All(static process => process.HasExited))
            return;

        _record = null;
        if (!Running.All(static process => process.ExitCode == 0))
            return;

        try
        {
            Engine.SafeFile.WriteAllText(file, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.EngineLog.Warning($"The drawing's rehearsal could not be recorded: {e.Message}");
        }
    }

    /// <summary>Stops a rehearsal still running as the window closes.</summary>
    internal static void End()
    {
        _record = null;
        foreach (var running in Running)
        {
            try
            {
                if (!running.HasExited)
                    running.Kill();
            }
            catch (InvalidOperationException)
            {
            }

            running.Dispose();
        }

        Running.Clear();
    }

    private static bool WasRecorded(string file, string text)
    {
        try
        {
            return File.Exists(file) && Engine.SafeFile.ReadAllText(file, maxBytes: 4096) == text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the record could be written in its place, tried as it is written: beside it, under a name of this process.</summary>
    private static bool CanRecord(string file)
    {
        if (Directory.Exists(file))
            return false;
        try
        {
            // A new file only, so that nothing already there, a link least of all, is opened.
            using var trial = new FileStream(Engine.SafeFile.AsideOf(file), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>What the system could give without swapping, where it says; the limit of the program's control group counts.</summary>
    private static long? AvailableMemory()
    {
        try
        {
            var line = OperatingSystem.IsLinux() ? File.ReadLines("/proc/meminfo").FirstOrDefault(l => l.StartsWith("MemAvailable:", StringComparison.Ordinal)) : null;
            if (line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [_, var kilobytes, "kB"] || !long.TryParse(kilobytes, out var available))
                return null;
            var info = GC.GetGCMemoryInfo();
            return Math.Min(available << 10, info.TotalAvailableMemoryBytes - Environment.WorkingSet);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Ends this copy as soon as its input is closed: the game started it and holds the other end until it ends, however it ends.</summary>
    private static void EndWithTheGame()
    {
        var game = Console.OpenStandardInput();
        new Thread(() =>
        {
            try
            {
                var buffer = new byte[64];
                while (game.Read(buffer) > 0)
                {
                }
            }
            catch (IOException)
            {
            }

            Process.GetCurrentProcess().Kill();
        })
        { Name = "The game's end", IsBackground = true }.Start();
    }
}
