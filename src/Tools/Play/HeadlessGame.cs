using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>The real game on a headless host, which can be quit and started again on the same data, and is judged by its log.</summary>
internal sealed class HeadlessGame(string? dataFolder, int seed) : IDisposable
{
    private const string RoutineErrorsFile = "RoutineErrors.txt";

    private readonly Dictionary<string, int> _errors = [];
    private readonly List<string> _allowed = [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, RoutineErrorsFile)).Where(line => line is not ("" or ['#', ..]))];
    private readonly HashSet<string> _heard = [];
    private World? _world;
    private TimeSpan _sinceFirstStart;

    // Held from the first, so that nothing is copied into a folder that another game is playing on.
    private readonly DataFolderLock _hold = DataFolderLock.Take(dataFolder ?? Directory.CreateTempSubdirectory("fennick-").FullName,
        Vantoro.Fennick.WrittenFolders.Needs);

    public string DataFolder => _hold.Folder;

    public string FirstScene { get; set; } = "Boot";

    /// <summary>Starts the game as with <c>--developer</c>: the console and the options panel are on.</summary>
    public bool IsDeveloper { get; set; }

    /// <summary>Makes the host of each start from the data folder.</summary>
    public Func<string, HeadlessHost> CreateHost { get; init; } = folder => new HeadlessHost(folder);

    public bool Verbose { get; init; }

    /// <summary>The real window the game is shown in, if any; a script's hand then works through it.</summary>
    public WindowHost? Window { get; init; }

    /// <summary>When false, only exceptions count against the game.</summary>
    public bool MindsErrorLines { get; init; } = true;

    /// <summary>The error lines so far that nothing lets pass, each once.</summary>
    public List<string> UnexpectedErrors { get; } = [];

    /// <summary>The game starts when it is first needed.</summary>
    public World World => _world ??= Start();

    /// <summary>Lets error lines that contain this text pass.</summary>
    public void Allow(string text) => _allowed.Add(text);

    /// <summary>Adds spoken lines to those that <see cref="HasHeard"/> knows of.</summary>
    public void Hear(IEnumerable<string> lines)
    {
        foreach (var line in lines.Where(_heard.Add).Where(_ => Verbose))
            Console.WriteLine($"  heard {line}");
    }

    public bool HasHeard(string words) => _heard.Any(line => line.Contains(words, StringComparison.Ordinal));

    public void Quit(TimeSpan away = default)
    {
        _sinceFirstStart = (_world?.Host.Time.GetElapsedTime(0) ?? _sinceFirstStart) + away;
        _world?.Dispose();
        _world = null;
    }

    /// <summary>
    /// Ends the game as a kill or a lost display does: the saves are left as they are now, and nothing the game would write on
    /// closing reaches them.
    /// </summary>
    public void Kill()
    {
        var saves = Path.Combine(DataFolder, "SaveData");
        var kept = Directory.Exists(saves) ? Directory.GetFiles(saves).ToDictionary(path => path, File.ReadAllBytes) : [];
        Quit();
        foreach (var path in Directory.Exists(saves) ? Directory.GetFiles(saves) : [])
        {
            if (!kept.ContainsKey(path))
                File.Delete(path);
        }

        foreach (var (path, bytes) in kept)
            SafeFile.WriteAllBytes(path, bytes);
    }

    /// <summary>Quits, and removes a file of the data folder, as a new computer or an accident would.</summary>
    public void QuitAndLose(string file)
    {
        Quit();
        var path = Path.GetFullPath(file, Path.GetFullPath(DataFolder));
        if (Path.GetRelativePath(DataFolder, path).StartsWith("..") || !File.Exists(path))
            throw new PlayFailure("The data folder holds no such file.");
        File.Delete(path);
    }

    /// <summary>Plays, quits, and prints the outcome.</summary>
    /// <returns>The exit code: 0 when the play ran through with no unexpected error line.</returns>
    public int Judge(Action play, Func<string> describeFailure)
    {
        var failed = false;
        try
        {
            play();
        }
        catch (PlayFailure failure)
        {
            failed = true;
            Console.WriteLine($"FAILED {failure.Message}\n{describeFailure()}");
        }

        Quit();
        var unexpected = UnexpectedErrors.FindAll(text => !_allowed.Exists(text.Contains));
        foreach (var text in unexpected)
            Console.WriteLine($"ERROR{(_errors[text] > 1 ? $" x{_errors[text]}" : "")} {text}");
        Console.WriteLine(failed || unexpected.Count > 0 ? $"Failed, with {unexpected.Count} unexpected error lines." : "Passed.");
        return failed || unexpected.Count > 0 ? 1 : 0;
    }

    public void Dispose()
    {
        Quit();
        _hold.Dispose();
        if (dataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private World Start()
    {
        var host = CreateHost(DataFolder);
        host.Advance(_sinceFirstStart);
        var world = new World(host, seed);
        // Without its settings the title would wait for ever with nothing said, as it would in the window.
        if (Vantoro.Fennick.StartFailedNotice.ForUnusableSettings() is { } unusable)
        {
            world.Dispose();
            throw new StartRefused(unusable);
        }

        App.IsDevelopmentBuild = IsDeveloper;
        EngineLog.Logged += Record;
        Scenes.Load(FirstScene);
        world.Step();
        return world;
    }

    private void Record(LogEntry entry)
    {
        if (Verbose)
            Console.WriteLine($"  {Time.RealElapsed,7:F2} {entry}");
        if (entry.Kind < (MindsErrorLines ? LogKind.Error : LogKind.Exception))
            return;
        var text = string.Join('\n', entry.ToString().Split('\n').Take(7));
        _errors[text] = _errors.GetValueOrDefault(text) + 1;
        if (_errors[text] == 1 && !_allowed.Exists(text.Contains))
            UnexpectedErrors.Add(text);
    }
}
