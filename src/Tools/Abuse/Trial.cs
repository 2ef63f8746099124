using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Gives a rough test a folder to work in, which is kept when the test fails.</summary>
internal static class Trial
{
    /// <returns>The exit code.</returns>
    public static int InFolder(Action<string> trial)
    {
        var folder = Directory.CreateTempSubdirectory("fennick-").FullName;
        try
        {
            trial(folder);
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"FAILED {failure.Message}\nThe files are kept in {folder}");
            return 1;
        }
        catch (StartRefused refused)
        {
            Directory.Delete(folder, recursive: true);
            return InTheWindow.Refuse(refused.Notice);
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine("Passed.");
        return 0;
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
        foreach (var run in runs)
            run.WaitForExit();
        var failed = shares.Where((_, share) => runs[share].ExitCode != 0).Select(arguments => string.Join(' ', arguments)).ToList();
        runs.ForEach(run => run.Dispose());
        if (failed.Count > 0)
            throw new PlayFailure($"{verb} {string.Join("; ", failed)}");
    }

    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
