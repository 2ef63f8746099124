using System.Collections.Concurrent;
using System.Diagnostics;
using Vantoro.Engine;
using Vantoro.Engine.Localization;
using Vantoro.Fennick;

namespace Vantoro.Plays;

/// <summary>Runs the tools on the real game, each run in a process of its own and several side by side.</summary>
public sealed class PlayTests
{
    private static readonly string Folder = Path.GetFullPath(Path.Combine(Content.Root, "../tests/Plays"));
    private static readonly string Outings = Path.GetFullPath(Path.Combine(Content.Root, "../src/Tools/Bench/Outings"));
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);
    private static readonly ConcurrentDictionary<string, Task<(int ExitCode, string Output)>> Runs = new();

    /// <summary>Every script but the pieces in Steps, which are only included by others.</summary>
    public static TheoryData<string> Scripts => [.. ScriptNames()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public Task Play(string script)
    {
        // The cases of a theory run one at a time, so the first sets them all going.
        foreach (var name in ScriptNames())
            _ = RunScript(name);
        return Succeeds(RunScript(script));
    }

    /// <summary>The room bench's outings, scripts that only the bench runs, which the game can change beneath.</summary>
    public static TheoryData<string> BenchOutings => [.. Directory.GetFiles(Outings, "*.play").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(BenchOutings))]
    public Task ABenchOutingPlaysThrough(string outing) => Succeeds(RunTool("play", Path.Combine(Outings, outing)));

    [Fact]
    public Task TheContentIsSound() => Succeeds(RunTool("check"));

    [Fact]
    public Task AWandererGetsThroughAWeek() => Succeeds(RunTool("wander", "--days", "7"));

    [Fact]
    public Task AKilledGameContinues() => Succeeds(RunTool("kill", "--count", "3"));

    [Fact]
    public Task SpoiltFilesLoseNoGame() => Succeeds(RunTool("damage", "--count", "15"));

    [Fact]
    public async Task ASecondGameOnAFolderInUseIsTurnedAwayHavingWrittenNothingWhileTheFirstPlaysOn()
    {
        var work = Directory.CreateTempSubdirectory("second-copy-").FullName;
        var (data, brought) = (Path.Combine(work, "data"), Path.Combine(work, "brought"));
        Directory.CreateDirectory(brought);
        File.WriteAllText(Path.Combine(brought, "Brought.json"), "{}");
        File.WriteAllText(Path.Combine(work, "first.play"), "wait 3600\n");
        File.WriteAllText(Path.Combine(work, "second.play"), "from brought\nwait 1\n");

        // The first holds the folder before it prints its script's first line. Neither waits for a free core, lest the first end
        // before the second starts.
        using var first = Start("play", Path.Combine(work, "first.play"), "--data", data, "--verbose");
        while (await first.StandardOutput.ReadLineAsync() is { } line && !line.StartsWith("wait", StringComparison.Ordinal))
            continue;
        var firstOutput = Task.WhenAll(first.StandardOutput.ReadToEndAsync(), first.StandardError.ReadToEndAsync());
        using var second = Start("play", Path.Combine(work, "second.play"), "--data", data);
        var secondOutput = string.Concat(await Task.WhenAll(second.StandardOutput.ReadToEndAsync(), second.StandardError.ReadToEndAsync()));
        await second.WaitForExitAsync();
        await first.WaitForExitAsync();

        var title = StringTables.Entries(StringTables.DefaultLocale)[new(StringTables.DefaultTable, FolderInUseNotice.TitleKey)];
        Assert.True(second.ExitCode != 0 && secondOutput.Contains(title, StringComparison.Ordinal) && secondOutput.Contains(data, StringComparison.Ordinal),
            secondOutput);
        Assert.False(File.Exists(Path.Combine(data, "Brought.json")), "the second game copied its files into the folder in use");
        Assert.True(first.ExitCode == 0, string.Concat(await firstOutput));
        Directory.Delete(work, recursive: true);
    }

    /// <summary>The scripts, but not the pieces in Steps nor the copies the build leaves beside the tools it puts in bin.</summary>
    private static IEnumerable<string> ScriptNames() => Directory.GetFiles(Folder, "*.play", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file))
        .Where(name => name.Split(Path.DirectorySeparatorChar)[0] is not ("Steps" or "bin" or "obj"))
        .Order(StringComparer.Ordinal);

    private static Task<(int, string)> RunScript(string name) => Runs.GetOrAdd(name, _ => RunTool("play", Path.Combine(Folder, name)));

    private static async Task Succeeds(Task<(int ExitCode, string Output)> run)
    {
        var (exitCode, output) = await run;
        Assert.True(exitCode == 0, output);
    }

    private static async Task<(int, string)> RunTool(params string[] arguments)
    {
        await Cores.WaitAsync();
        try
        {
            using var process = Start(arguments);
            using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(15));
            await using var killer = limit.Token.Register(process.Kill);
            var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync();
            return (process.ExitCode, string.Concat(output));
        }
        finally
        {
            Cores.Release();
        }
    }

    private static Process Start(params string[] arguments)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [tools, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }
}
