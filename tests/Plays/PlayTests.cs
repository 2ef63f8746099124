using System.Collections.Concurrent;
using System.Diagnostics;
using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>Runs the tools on the real game, each run in a process of its own and several side by side.</summary>
public sealed class PlayTests
{
    private static readonly string Folder = Path.GetFullPath(Path.Combine(Content.Root, "../tests/Plays"));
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

    [Fact]
    public Task TheContentIsSound() => Succeeds(RunTool("check"));

    [Fact]
    public Task AWandererGetsThroughAWeek() => Succeeds(RunTool("wander", "--days", "7"));

    [Fact]
    public Task AKilledGameContinues() => Succeeds(RunTool("kill", "--count", "3"));

    [Fact]
    public Task SpoiltFilesLoseNoGame() => Succeeds(RunTool("damage", "--count", "15"));

    private static IEnumerable<string> ScriptNames() => Directory.GetFiles(Folder, "*.play", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file))
        .Where(name => !name.StartsWith("Steps", StringComparison.Ordinal))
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
            var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
            using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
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
}
