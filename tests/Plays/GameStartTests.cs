using System.Diagnostics;
using Vantoro.Desktop;
using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>The game's own program, started as a player starts it: what it says when it cannot start, and how it ends.</summary>
public sealed class GameStartTests
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, App.ProductName);

    /// <summary>(arguments, exit code, what is said); "FILE" stands for a file, "HELD" for a folder another process holds, "PLAYED"
    /// for a played folder in which the game may write, but not in the folder of its saves, which links to one of the system's.</summary>
    public static TheoryData<string[], int, string> Refusals => new()
    {
        { ["--developer", "--scene", "NoSuchScene"], 2, "There is no scene 'NoSuchScene'" },
        { ["--data", "FILE"], 1, "Fennick cannot use its data folder" },
        { ["--data", "FILE/below"], 1, "Fennick cannot use its data folder" },
        // A folder that no one may write in, not even the superuser: the process's own folder of the system.
        { ["--data", "/proc/self"], 1, "Fennick cannot use its data folder" },
        { ["--data", "HELD"], 1, "Fennick is already open" },
        { ["--data", "PLAYED"], 1, "Fennick cannot use its data folder. The saves and settings cannot be kept in PLAYED/SaveData, as" },
    };

    /// <summary>Each is decided before any window is opened, so it is said in a line even where no window can be had.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task AStartThatCannotBeginSaysWhyInALine(string[] arguments, int exitCode, string said)
    {
        var scratch = Directory.CreateTempSubdirectory("start-refused-").FullName;
        var file = Path.Combine(scratch, "file");
        File.WriteAllText(file, "kept");
        using var held = DataFolderLock.Take(Path.Combine(scratch, "held"));
        var played = Directory.CreateDirectory(Path.Combine(scratch, "played")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(played, "SaveData"), "/proc/self");
        var start = new ProcessStartInfo(Game, arguments.Select(a => a.Replace("FILE", file).Replace("HELD", held.Folder).Replace("PLAYED", played)))
        { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var game = Process.Start(start)!;
        var output = string.Concat(await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()));
        await game.WaitForExitAsync();

        Assert.True(exitCode == game.ExitCode, output);
        Assert.Contains(said.Replace("PLAYED", played), output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        Assert.Equal("kept", File.ReadAllText(file));
        Assert.Equal(["SaveData"], Directory.GetFileSystemEntries(played).Select(Path.GetFileName));
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>
    /// A game on a new folder rehearses its drawing in copies of itself; however the game then ends, they end with it, and a
    /// request to end closes it as its window's close does.
    /// </summary>
    [Theory]
    [InlineData("KILL", 137)]
    [InlineData("TERM", 0)]
    public async Task TheRehearsalsCopiesEndWithTheGame(string signal, int exitCode)
    {
        using var display = VirtualDisplay.TryStart();
        using var scratch = new Scratch();
        using var game = display.Start(Game, ["--data", scratch.Data], scratch.DriverCache);
        var copies = await ChildrenOnceThere(game.Id);

        Process.Start("kill", [$"-{signal}", $"{game.Id}"])!.WaitForExit();
        Assert.True(game.Process.WaitForExit(60_000), "The game did not end.");
        Assert.Equal(exitCode, game.Process.ExitCode);
        Assert.True(await AllEnd(copies, TimeSpan.FromSeconds(5)), $"The copies {string.Join(", ", copies)} ran on after the game.");
    }

    /// <summary>A second start on a folder whose first game is still rehearsing is turned away before it starts any copy of its own.</summary>
    [Fact]
    public async Task ASecondStartOnTheFolderStartsNoCopies()
    {
        using var display = VirtualDisplay.TryStart();
        using var scratch = new Scratch();
        using var first = display.Start(Game, ["--data", scratch.Data], scratch.DriverCache);
        await ChildrenOnceThere(first.Id);

        using var second = display.Start(Game, ["--data", scratch.Data, "--first-frame"], scratch.DriverCache);
        var seen = new HashSet<int>();
        while (!second.Process.HasExited)
            seen.UnionWith(Children(second.Id));
        Assert.Equal(1, second.Process.ExitCode);
        Assert.Contains("Fennick is already open", second.Said, StringComparison.Ordinal);
        Assert.Empty(seen);
    }

    /// <summary>The window's colour is up before the settings are read, which takes a while, and settings that cannot be read
    /// are then said in the one line, as before; a program copied away from all its content (null) says so in words.</summary>
    [Theory]
    [InlineData("type: AppSettings\ncompanyName: { Vantoro Games\nappName: Fennick\n", "content/Settings/AppSettings.yaml:2: this '{' is not closed")]
    [InlineData(null, "/tools/content: there is no such folder, nor a content folder in any folder above the program")]
    public void TheFirstColourIsUpBeforeBrokenSettingsAreSaid(string? settings, string fault)
    {
        using var display = VirtualDisplay.TryStart();
        using var scratch = new Scratch();
        var copy = ToolAnswerTests.CopyOfTheTools(scratch.Root);
        if (settings is null)
            Directory.Delete(Path.Combine(copy, "content"), recursive: true);
        else
            File.WriteAllText(Path.Combine(copy, "content", "Settings", "AppSettings.yaml"), settings);

        using var game = display.Start(Path.Combine(copy, App.ProductName), ["--data", scratch.Data, "--first-frame"], scratch.DriverCache);
        var said = game.Said;

        Assert.Equal(1, game.Process.ExitCode);
        Assert.Equal([WindowHost.FirstFrameNotice], game.Told);
        Assert.StartsWith("The game could not start. ", Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Contains(fault, said, StringComparison.Ordinal);
    }

    private static async Task<int[]> ChildrenOnceThere(int parent)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(60); await Task.Delay(20))
        {
            if (Children(parent) is { Length: > 0 } children)
                return children;
        }

        throw new TimeoutException("The game started no rehearsal.");
    }

    private static async Task<bool> AllEnd(int[] processes, TimeSpan within)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < within; await Task.Delay(50))
        {
            if (processes.All(static process => StateOf(process) is null or 'Z' or 'X'))
                return true;
        }

        return false;
    }

    private static int[] Children(int parent) =>
    [
        .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Select(name => int.TryParse(name, out var id) ? id : 0)
            .Where(id => id > 0 && Stat(id) is [_, _, _, var ppid, ..] && ppid == $"{parent}" && StateOf(id) is not ('Z' or 'X' or null)),
    ];

    private static char? StateOf(int process) => Stat(process) is [_, _, [var state], ..] ? state : null;

    /// <summary>The fields of the process's status line, its name taken as one whatever it holds.</summary>
    private static string[] Stat(int process)
    {
        try
        {
            var line = File.ReadAllText($"/proc/{process}/stat");
            var close = line.LastIndexOf(')');
            return [line[..line.IndexOf(' ')], line[(line.IndexOf('(') + 1)..close], .. line[(close + 2)..].Split(' ')];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>A game started in the display, which ends with the test, and what it said on its error stream.</summary>
    private sealed class RunningGame : IDisposable
    {
        private readonly System.Text.StringBuilder _said = new();
        private readonly List<string> _told = [];

        public RunningGame(Process process)
        {
            Process = process;
            process.OutputDataReceived += (_, line) =>
            {
                lock (_told)
                {
                    if (line.Data is not null)
                        _told.Add(line.Data);
                }
            };
            process.ErrorDataReceived += (_, line) =>
            {
                lock (_said)
                    _said.AppendLine(line.Data);
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Process Process { get; }

        /// <summary>The lines of its output stream, once it has ended.</summary>
        public string[] Told
        {
            get
            {
                Process.WaitForExit();
                lock (_told)
                    return [.. _told];
            }
        }

        public int Id => Process.Id;

        public string Said
        {
            get
            {
                Process.WaitForExit();
                lock (_said)
                    return _said.ToString();
            }
        }

        public void Dispose()
        {
            if (!Process.HasExited)
                Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }

    /// <summary>A new data folder, and a new cache for the graphics driver, so that the rehearsal has work to do.</summary>
    private sealed class Scratch : IDisposable
    {
        private readonly string _root = Directory.CreateTempSubdirectory("start-copies-").FullName;

        public string Root => _root;

        public string Data => Path.Combine(_root, "data");

        public string DriverCache => Path.Combine(_root, "driver");

        public void Dispose() => Directory.Delete(_root, recursive: true);
    }

    /// <summary>A display server of the test's own, on a number it chooses itself among those free.</summary>
    private sealed class VirtualDisplay : IDisposable
    {
        private readonly Process _server;
        private readonly string _name;

        private VirtualDisplay(Process server, string name) => (_server, _name) = (server, name);

        /// <summary>Skips the test where there is no display server to be had.</summary>
        public static VirtualDisplay TryStart()
        {
            var server = Environment.GetEnvironmentVariable("PATH")?.Split(':').Select(folder => Path.Combine(folder, "Xvfb")).FirstOrDefault(File.Exists);
            Assert.SkipWhen(server is null || !OperatingSystem.IsLinux(), "There is no virtual display server here.");
            var process = Process.Start(new ProcessStartInfo(server!, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            { RedirectStandardOutput = true, RedirectStandardError = true })!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var number = process.StandardOutput.ReadLine();
            Assert.True(int.TryParse(number, out _), "The display server gave no number.");
            return new VirtualDisplay(process, $":{number}");
        }

        public RunningGame Start(string program, string[] arguments, string driverCache)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            (start.Environment["DISPLAY"], start.Environment["MESA_SHADER_CACHE_DIR"]) = (_name, driverCache);
            start.Environment.Remove("WAYLAND_DISPLAY");
            return new RunningGame(Process.Start(start)!);
        }

        public void Dispose()
        {
            _server.Kill();
            _server.WaitForExit();
            _server.Dispose();
        }
    }
}
