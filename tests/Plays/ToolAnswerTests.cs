using System.Diagnostics;

namespace Vantoro.Plays;

/// <summary>The tools, run through <c>dotnet</c> as an IDE runs them, answer a wrong name in a line and do the right one.</summary>
public sealed class ToolAnswerTests
{
    /// <summary>(arguments, exit code, what is said; "FILE" stands for a picture that must not be left behind when it fails).</summary>
    public static TheoryData<string[], int, string> Answers => new()
    {
        { ["shot", "Scenes/Kitchen", "-o", "FILE"], 0, "" },
        { ["shot", "Kitchen", "-o", "FILE"], 0, "" },
        { ["shot", "Scenes/NoSuchRoom", "-o", "FILE"], 1, "There is no scene, template or sprite 'Scenes/NoSuchRoom'" },
        { ["damage", "--data", "/no/such/folder", "--count", "1"], 1, "There is no folder /no/such/folder to copy" },
        // A data folder that is a file, lies under one, or that no one may write in, not even the superuser.
        { ["play", "/dev/null", "--data", "/proc/self/stat"], 1, "Fennick cannot use its data folder" },
        { ["wander", "--days", "1", "--data", "/proc/self/stat/below"], 1, "Fennick cannot use its data folder" },
        { ["wander", "--days", "1", "--data", "/proc/self"], 1, "Fennick cannot use its data folder" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task AToolAnswers(string[] arguments, int exitCode, string said)
    {
        var picture = Path.Combine(Directory.CreateTempSubdirectory("tool-answer-").FullName, "shot.png");
        var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, .. arguments.Select(a => a == "FILE" ? picture : a)])
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = string.Concat(await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
        await process.WaitForExitAsync();

        Assert.True(exitCode == process.ExitCode, output);
        Assert.Contains(said, output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        if (arguments[0] == "shot")
            Assert.Equal(exitCode == 0, File.Exists(picture) && new FileInfo(picture).Length > 1000);
    }
}
