using System.Diagnostics;
using Vantoro.Engine;
using Vantoro.Tools;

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
        // What is no game's data folder is said in a line, and nothing of it is copied or left behind.
        { ["damage", "--data", "/no/such/folder", "--count", "1"], 1, "There is no folder /no/such/folder:" },
        { ["damage", "--data", "PLAYED/Online", "--count", "1"], 1, "PLAYED/Online is a file, not a folder:" },
        { ["damage", "--data", "DOCUMENTS", "--count", "1"], 1, "DOCUMENTS holds nothing of a game's:" },
        { ["damage", "--data", "/proc/1", "--count", "1"], 1, "/proc/1 holds nothing of a game's:" },
        { ["damage", "--data", "/sys/kernel", "--count", "1"], 1, "/sys/kernel holds nothing of a game's:" },
        // A folder with a game's settings but no day played: its files are copied, found wanting, and taken away.
        { ["damage", "--data", "STARTED", "--count", "1"], 1, "STARTED holds no whole save in" },
        // Nor is what a link in it leads to copied.
        { ["damage", "--data", "LINKED", "--count", "1"], 1, "LINKED holds no whole save in" },
        // A data folder that is a file, lies under one, or that no one may write in, not even the superuser.
        { ["play", "SCRATCH/my plays/a wait.play", "--data", "/proc/self/stat"], 1, "Fennick cannot use its data folder" },
        { ["wander", "--days", "1", "--data", "/proc/self/stat/below"], 1, "Fennick cannot use its data folder" },
        { ["wander", "--days", "1", "--data", "/proc/self"], 1, "Fennick cannot use its data folder" },
        // A folder in which the game may write, but not in that of its online services, where a file stands.
        { ["wander", "--days", "1", "--data", "PLAYED"], 1, "cannot be kept in PLAYED/Online, as" },
        // A script named as a name, not a file, is offered as the checkout has it, and each of a name that two have.
        { ["play", "FirstBoot"], 1, "; there is " + Path.Combine(ScriptsFolder, "Menu", "FirstBoot.play") },
        // Not the copies of its steps that the build leaves beside the tools.
        { ["play", "ChooseLiska"], 1, "; there is " + Path.Combine(ScriptsFolder, "Steps", "ChooseLiska.play") + "\n" },
        { ["play", "Pyjamas.play"], 1, $"; there are {Path.Combine(ScriptsFolder, "Care", "Pyjamas.play")} and {Path.Combine(ScriptsFolder, "Steps", "Pyjamas.play")}" },
        { ["play", "SCRATCH"], 1, "is a folder, not a play script" },
        { ["play", "SCRATCH/my plays/a wait.play"], 0, "Passed." },
        // Read through a link to it, but not from what is no file: a device is read without end, or as nothing, and a pipe waited on.
        { ["play", "SCRATCH/linked.play"], 0, "Passed." },
        { ["play", "SCRATCH/gone.play"], 1, "SCRATCH/gone.play is a link to SCRATCH/nowhere, where there is nothing" },
        { ["play", "/dev/null"], 1, "The play script /dev/null cannot be read: it is a device, not a file" },
        { ["play", ""], 1, "A play script was named by an empty path" },
    };

    private static string ScriptsFolder => Path.GetFullPath(Path.Combine(Content.Root, "..", "tests", "Plays"));

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task AToolAnswers(string[] arguments, int exitCode, string said)
    {
        var scratch = Directory.CreateTempSubdirectory("tool-answer-").FullName;
        var picture = Path.Combine(scratch, "shot.png");
        var played = Directory.CreateDirectory(Path.Combine(scratch, "played")).FullName;
        File.WriteAllText(Path.Combine(played, "Online"), "");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(scratch, "my plays")).FullName, "a wait.play"), "wait 1\n");
        File.CreateSymbolicLink(Path.Combine(scratch, "linked.play"), Path.Combine(scratch, "my plays", "a wait.play"));
        File.CreateSymbolicLink(Path.Combine(scratch, "gone.play"), Path.Combine(scratch, "nowhere"));
        var documents = Directory.CreateDirectory(Path.Combine(scratch, "documents", "Letters")).Parent!.FullName;
        File.WriteAllText(Path.Combine(documents, "Letters", "To the bank.txt"), new string('x', 100_000));
        File.WriteAllText(Path.Combine(documents, "Recipes.txt"), "Porridge");
        var started = Directory.CreateDirectory(Path.Combine(scratch, "started")).FullName;
        File.WriteAllText(Path.Combine(started, "GameSettings.json"), "{}");
        var linked = Directory.CreateDirectory(Path.Combine(scratch, "linked", "SaveData")).Parent!.FullName;
        File.WriteAllText(Path.Combine(linked, "GameSettings.json"), "{}");
        Directory.CreateSymbolicLink(Path.Combine(linked, "SaveData", "Kernel"), "/sys/kernel");
        File.CreateSymbolicLink(Path.Combine(linked, "Preferences.json"), "/proc/self/stat");
        // The tool's temporary folders go here, to be seen taken away.
        var temporary = Directory.CreateDirectory(Path.Combine(scratch, "tmp")).FullName;
        string Named(string argument) => argument == "FILE" ? picture
            : argument.Replace("PLAYED", played).Replace("DOCUMENTS", documents).Replace("STARTED", started).Replace("LINKED", linked)
                .Replace("SCRATCH", scratch);
        var tools = Path.Combine(AppContext.BaseDirectory, "Fennick.Tools.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tools, .. arguments.Select(Named)])
        { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["TMPDIR"] = temporary } })!;
        var output = string.Concat(await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
        await process.WaitForExitAsync();

        Assert.True(exitCode == process.ExitCode, output);
        Assert.Contains(Named(said), output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        if (arguments[0] == "damage")
        {
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Empty(Directory.GetFileSystemEntries(temporary));
        }
        if (arguments[0] == "play" && exitCode != 0)
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        if (arguments[0] == "shot")
            Assert.Equal(exitCode == 0, File.Exists(picture) && new FileInfo(picture).Length > 1000);
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>(tool, its arguments before the data folder, the settings file or null for no content at all, the line's start
    /// and the fault named in it): said as the game says it, in a line. "FILE" puts a file where the data folder would be.</summary>
    public static TheoryData<string, string[], string?, string, string> BrokenSettings => new()
    {
        { "play", ["SCRIPT"], "type: AppSettings\ncompanyName: { Vantoro Games\nappName: Fennick\n", StartFailed, "/Settings/AppSettings.yaml:2: this '{' is not closed" },
        { "play", ["SCRIPT"], "type: AppSettings\ncompanyName: Vantoro Games\nappName:\n", StartFailed, "/Settings/AppSettings.yaml:3: the appName is empty" },
        { "wander", ["--days", "1"], "- type: AppSettings\n", StartFailed, "/Settings/AppSettings.yaml:1: this is not the members of the game's settings" },
        // Tools copied away from their content: the text tables are gone with it, and the line still says it in words.
        { "play", ["SCRIPT"], null, StartFailed, "/tools/content: there is no such folder, nor a content folder in any folder above the program" },
        { "play", ["SCRIPT", "FILE"], null, "Fennick cannot use its data folder. ", "The saves and settings cannot be kept in " },
    };

    private const string StartFailed = "The game could not start. ";

    /// <summary>The tools run on a copy of themselves beside content whose settings are broken, as an author would leave them.</summary>
    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public async Task AToolOnBrokenSettingsSaysSoInALine(string tool, string[] arguments, string? settings, string start, string fault)
    {
        var scratch = Directory.CreateTempSubdirectory("tool-settings-").FullName;
        try
        {
            var copy = CopyOfTheTools(scratch);
            if (settings is null)
                Directory.Delete(Path.Combine(copy, "content"), recursive: true);
            else
                File.WriteAllText(Path.Combine(copy, "content", "Settings", "AppSettings.yaml"), settings);
            var script = Path.Combine(scratch, "wait.play");
            File.WriteAllText(script, "wait 1\n");
            var data = Path.Combine(scratch, "data");
            if (arguments.Contains("FILE"))
                File.WriteAllText(data, "");
            using var process = Process.Start(new ProcessStartInfo("dotnet",
                [Path.Combine(copy, "Fennick.Tools.dll"), tool, .. arguments.Where(a => a != "FILE").Select(a => a == "SCRIPT" ? script : a), "--data", data])
            { RedirectStandardOutput = true, RedirectStandardError = true })!;
            var output = string.Concat(await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
            await process.WaitForExitAsync();

            Assert.True(process.ExitCode == 1, output);
            var said = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith(start, said, StringComparison.Ordinal);
            Assert.Contains(fault, said, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Away from the checkout, the wanderer begins its game with the steps that it carries.</summary>
    [Fact]
    public async Task ACopyOfTheToolsOutsideTheCheckoutWanders()
    {
        var scratch = Directory.CreateTempSubdirectory("tool-copy-").FullName;
        try
        {
            var copy = CopyOfTheTools(scratch);
            using var process = Process.Start(new ProcessStartInfo("dotnet",
                [Path.Combine(copy, "Fennick.Tools.dll"), "wander", "--days", "1", "--data", Path.Combine(scratch, "data")])
            { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = scratch })!;
            var output = string.Concat(await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
            await process.WaitForExitAsync();

            Assert.True(process.ExitCode == 0, output);
            Assert.Contains($"{WanderVerb.Began} ", output, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The program's files copied, its folders of libraries and fonts linked, and the content copied beside them.</summary>
    internal static string CopyOfTheTools(string scratch)
    {
        var copy = Directory.CreateDirectory(Path.Combine(scratch, "tools")).FullName;
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(AppContext.BaseDirectory))
            Directory.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(folder)), folder);
        foreach (var file in Directory.GetFiles(Content.Root, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, "content", Path.GetRelativePath(Content.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        return copy;
    }
}
