using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantoro.Engine;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Gives a rough test a folder to work in, which is kept when the test fails and removed otherwise, also when it is stopped.</summary>
internal static class Trial
{
    private static readonly List<Process> Running = [];
    private static readonly ManualResetEventSlim Cleared = new();
    private static volatile bool _isStopping;

    // How long a stopped trial is given to reach a point where it writes nothing more and can take its folder away itself.
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(10);

    /// <summary>What a game's data folder holds, and all that a trial copies of one.</summary>
    public static IReadOnlyList<string> GameEntries { get; } =
        [Preferences.FileName, $"{nameof(GameSettings)}.json", .. WrittenFolders.All];

    /// <returns>The exit code.</returns>
    public static int InFolder(Action<string> trial)
    {
        var folder = Directory.CreateTempSubdirectory("fennick-").FullName;
        var stops = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, stop => Stop(folder, stop))).ToList();
        try
        {
            trial(folder);
        }
        catch when (_isStopping)
        {
            // Stopped, or failed as its jobs were stopped: nothing writes in the folder any more, and the stop ends the process.
            Remove(folder);
            Cleared.Set();
            Thread.Sleep(Timeout.Infinite);
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"FAILED {failure.Message}\nThe files are kept in {folder}");
            return 1;
        }
        catch (StartRefused refused)
        {
            Remove(folder);
            return InTheWindow.Refuse(refused.Notice);
        }
        catch (NotGameData refused)
        {
            Remove(folder);
            Console.Error.WriteLine(refused.Message);
            return 1;
        }
        catch
        {
            Remove(folder);
            throw;
        }
        finally
        {
            stops.ForEach(stop => stop.Dispose());
        }

        Remove(folder);
        Console.WriteLine("Passed.");
        return 0;
    }

    /// <summary>Ends the trial at a point where nothing is half written, once it has been asked to stop.</summary>
    public static void ThrowIfStopped()
    {
        if (_isStopping)
            throw new OperationCanceledException("The trial was stopped.");
    }

    /// <summary>
    /// Finds a game's data folder to copy before anything is made: a folder that holds at least one of <see cref="GameEntries"/>.
    /// </summary>
    /// <exception cref="NotGameData">It is none, or it cannot be looked into.</exception>
    public static string DataToCopy(string data)
    {
        var kinds = $"--data names a game's data folder, as a wander or a play leaves it, which holds {string.Join(", ", GameEntries)}";
        if (File.Exists(data) && !Directory.Exists(data))
            throw new NotGameData($"{data} is a file, not a folder: {kinds}.");
        if (!Directory.Exists(data))
            throw new NotGameData($"There is no folder {data}: {kinds}.");
        if (!CanLookInto(data))
            throw new NotGameData($"{data} cannot be looked into with this user's rights: {kinds}.");
        if (!GameEntries.Any(entry => SafeFile.Exists(Path.Combine(data, entry))))
            throw new NotGameData($"{data} holds nothing of a game's: {kinds}.");
        return data;
    }

    private static bool CanLookInto(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
            return true;
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    /// <summary>The option that shares a rough test out among processes that run side by side.</summary>
    public static Option<int> Jobs() => new("--jobs") { DefaultValueFactory = _ => 1, Description = "How many processes share the work." };

    /// <summary>Splits the numbers from FIRST on into runs of consecutive numbers, as even as they can be.</summary>
    public static IEnumerable<(int First, int Count)> Split(int first, int count, int shares)
    {
        shares = Math.Clamp(shares, 1, Math.Max(count, 1));
        for (var share = 0; share < shares; share++)
            yield return (first + share * count / shares, ((share + 1) * count / shares) - (share * count / shares));
    }

    /// <summary>Runs the verb in one process for each list of arguments, all at once, printing their lines as they come.</summary>
    public static void InProcesses(string verb, IReadOnlyList<string[]> shares)
    {
        var runs = shares.Select((arguments, share) =>
        {
            var run = Process.Start(new ProcessStartInfo("dotnet", [typeof(Trial).Assembly.Location, verb, .. arguments])
            { RedirectStandardOutput = true })!;
            run.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                    Console.WriteLine($"{share + 1}| {line.Data}");
            };
            run.BeginOutputReadLine();
            return run;
        }).ToList();
        lock (Running)
            Running.AddRange(runs);
        foreach (var run in runs)
            run.WaitForExit();
        lock (Running)
            Running.Clear();
        var failed = shares.Where((_, share) => runs[share].ExitCode != 0).Select(arguments => string.Join(' ', arguments)).ToList();
        runs.ForEach(run => run.Dispose());
        if (failed.Count > 0)
            throw new PlayFailure($"{verb} {string.Join("; ", failed)}");
    }

    private static readonly EnumerationOptions Within = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = false,
    };

    /// <summary>Copies what is the game's of a data folder, and nothing else that is in it.</summary>
    /// <exception cref="NotGameData">Some of it cannot be read; what was copied is left for the caller's folder to take away.</exception>
    public static void Copy(string from, string to)
    {
        try
        {
            foreach (var entry in GameEntries.Select(entry => Path.Combine(from, entry)))
            {
                var files = Directory.Exists(entry) ? Directory.GetFiles(entry, "*", Within) : [entry];
                // A link in the folder is none of the game's, nor is a pipe or a device: copying one would read what it leads to.
                foreach (var file in files.Where(SafeFile.IsPlainFile))
                {
                    ThrowIfStopped();
                    var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                    File.Copy(file, copy, overwrite: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new NotGameData($"{from} could not be copied: {e.Message}");
        }
    }

    /// <summary>
    /// Stops the jobs, lets the trial come to a point where it takes its folder away, or takes it away itself when the trial
    /// does not come there in time, and then ends the process.
    /// </summary>
    private static void Stop(string folder, PosixSignalContext stop)
    {
        stop.Cancel = true;
        if (_isStopping)
            return;
        _isStopping = true;
        lock (Running)
        {
            foreach (var run in Running.Where(run => !run.HasExited))
                _ = kill(run.Id, Number(stop.Signal));
        }
        if (!Cleared.Wait(StopPatience))
            Remove(folder);
        Environment.Exit(128 + Number(stop.Signal));
    }

    private static int Number(PosixSignal signal) => signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };

    /// <summary>Removes the folder, again while what is still writing in it fills it anew.</summary>
    private static void Remove(string folder)
    {
        for (var attempt = 0; attempt < 20 && Directory.Exists(folder); attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Thread.Sleep(50);
            }
        }
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}

/// <summary>A host that ends the trial's game between two frames once the trial is asked to stop, so that it stops at once.</summary>
internal sealed class StoppableHost(string dataFolder) : HeadlessHost(dataFolder)
{
    public override void EndFrame() => Trial.ThrowIfStopped();
}

/// <summary>What a trial was given to copy is no game's data folder, or cannot be read; said in a line, and nothing is left.</summary>
internal sealed class NotGameData(string message) : Exception(message);
