namespace Vek.Tests;

/// <summary>A fresh world with rule files of the test's own, and as much of a session as the framework asks about.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected const string EventRules = "Rules/Vantoro/Fennick/FrameworkRules/GameEventRules.json";
    private const string PropertyRules = "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("fennick-framework");

    protected FrameworkTest() => Content.AddOverlay(_overlay.FullName);

    protected World World { get; } = World.CreateHeadless();

    public void Dispose()
    {
        World.Dispose();
        _overlay.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Find(string name) => SceneObject.Everything(includeInactive: true).First(found => found.Name == name);

    protected static T Find<T>(string name) where T : class => Find(name).Get<T>()!;

    protected static void Run(string name) => Find<CommandBehaviour>(name).Run();

    protected static int Count(string property) => GlobalProperties.Get<int>(property);

    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Join(_overlay.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Lets the game's own rule files show through again.</summary>
    protected void DropOwnRules() => Directory.Delete(Path.Join(_overlay.FullName, "Rules"), recursive: true);

    protected void LoadRules(string properties, string events = "{}")
    {
        Write(PropertyRules, properties);
        Write(EventRules, events);
        Assert.True(FrameworkRules.Instance.LoadAllRules() && GlobalProperties.Instance.LoadAllRules(), string.Join('\n', World.Errors));
    }

    /// <summary>The session root is there, and started, but asleep, so that it boots nothing.</summary>
    protected void StartSession(string properties = "{}", string events = "{}")
    {
        LoadRules(properties, events);
        var root = new SceneObject("Game");
        root.SetActive(false);
        SingletonHelper.SetInstance(typeof(Game), root.Add<Game>());
        Game.Instance.ActiveGameState = ActiveGameState.GameStarted;
        _ = GameEventService.Instance;
        World.Step(3);
    }

    protected void Load(string yaml)
    {
        Scenes.LoadText(yaml);
        World.Step();
        AssertNoErrors();
    }

    protected int Lines(string text) => World.Log.Count(entry => entry.Message.Contains(text));

    protected void AssertError(string text) => Assert.Contains(World.Errors, entry => entry.Message.Contains(text));

    /// <summary>Goal handlers log every completion they hear as an error; that line does not count.</summary>
    protected void AssertNoErrors()
    {
        var errors = World.Errors.Where(entry => !entry.Message.Contains("Heard about goal")).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
