namespace Vantoro.Fennick.Tests;

/// <summary>The real game in this process, on a headless host and a data folder of its own.</summary>
public sealed class TestGame : IDisposable
{
    private readonly string _root;

    /// <summary>A world with nothing loaded yet.</summary>
    /// <param name="disk">A folder on the disk to keep the game's files on, in place of the temporary one.</param>
    public TestGame(string? disk = null)
    {
        _root = disk is null ? Directory.CreateTempSubdirectory("fennick-test-").FullName
            : Directory.CreateDirectory(Path.Combine(disk, $"fennick-test-{Guid.NewGuid():N}")).FullName;
        Override("Scenes/Loading.yaml", "- name: NoMenu\n");
        World = CreateWorld(TimeSpan.Zero);
    }

    public World World { get; private set; }

    public string DataFolder => Path.Combine(_root, "data");

    private string ContentFolder => Path.Combine(_root, "content");

    /// <summary>Booted and signed in, with an empty scene in place of the menu.</summary>
    public static TestGame Booted() => new TestGame().Boot();

    /// <summary>A new game, just handed to the player. Without the story no dialogue gets in a test's way.</summary>
    public static TestGame Started(bool withStory = false) => Booted().NewGame(withStory);

    public TestGame Boot()
    {
        Scenes.Load("Boot");
        return Until(() => HostBackendService.HasInstance && HostBackendService.Instance.IsSignedIn).Run(0.5f);
    }

    public TestGame NewGame(bool withStory = false)
    {
        Game.Instance.GetConfig<FennickConfiguration>()!.TrackSystemStartFirstDay = withStory;
        Game.Instance.StartNewGame();
        return UntilPlaying();
    }

    public TestGame Continue(string slot = SaveFile.AutoSave)
    {
        Assert.NotNull(SaveService.Instance.LoadGameplaySave(slot, SaveEntryType.Autosave));
        return UntilPlaying();
    }

    public TestGame BackToMenu()
    {
        Game.Instance.GoBackToMenuAndCloseSession();
        return Until(() => Game.Instance.ActiveGameState == ActiveGameState.MenuStarted).Run(1f);
    }

    /// <summary>Quits, and gives a fresh world on the same data folder.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        var elapsed = World.Host.Time.GetElapsedTime(0) + away;
        World.Dispose();
        World = CreateWorld(elapsed);
        return this;
    }

    /// <summary>Replaces a file of the game's content, from the next time it is read.</summary>
    public TestGame Override(string path, string text)
    {
        SafeFile.WriteAllText(Path.Combine(ContentFolder, path), text);
        return this;
    }

    public TestGame Run(float seconds)
    {
        World.Run(seconds);
        return this;
    }

    public TestGame Until(Func<bool> condition, float seconds = 30f)
    {
        Assert.True(World.RunUntil(condition, seconds), $"Timed out. Errors:\n{string.Join('\n', World.Errors.TakeLast(8))}");
        return this;
    }

    public TestGame UntilPlaying() => Until(() => Game.Instance.IsLoaded && !SaveService.Instance.IsLoading()).Run(1.5f);

    public void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public void Finish(IEnumerator routine)
    {
        var running = World.Runner.StartRoutine(routine);
        Until(() => !running.IsRunning);
    }

    public int CountLogged(string text) => World.Log.Count(entry => entry.Message.Contains(text));

    public string SavePath(string slot = SaveFile.AutoSave) =>
        Path.Combine(DataFolder, SaveManifest.Group, SaveEntry.CreateID(slot, SaveEntryType.Autosave) + ".json");

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private World CreateWorld(TimeSpan elapsed)
    {
        var host = new HeadlessHost(Directory.CreateDirectory(DataFolder).FullName);
        host.Advance(elapsed);
        var world = new World(host, seed: 1);
        Content.AddOverlay(ContentFolder);
        return world;
    }
}
