namespace Vek;

/// <summary>Loads and unloads every scene, and keeps a book of them so that none is loaded twice.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules, 100)]
public sealed partial class SceneService : Service<SceneService>
{
    private const float SetupSeconds = 2f;

    /// <summary>Closed on purpose while staying in the book, because their objects live on in another scene.</summary>
    private static readonly HashSet<string> AbsorbedScenes = [];

    /// <summary>Loads that nobody waits for; their scenes are in the book before they are open.</summary>
    private static readonly Dictionary<string, SceneOperation> DirectLoads = [];

    /// <summary>Every scene marked for load or found open at start, until it is marked unloaded.</summary>
    private static List<string>? _loadedScenes;
    private static List<string>? _currentlyLoadingScenes;

    public static List<string> LoadedScenes
    {
        get => _loadedScenes ??= [];
        set => _loadedScenes = value;
    }

    public static List<string> CurrentlyLoadingScenes
    {
        get => _currentlyLoadingScenes ??= [];
        set => _currentlyLoadingScenes = value;
    }

    /// <summary>Progress of the last load with hooks, from 0 to 100.</summary>
    public static float CurrentPercentage { get; set; }

    public static int PostLoadingCallbacksWaiting { get; set; }

    public static int SceneCount => Scenes.Open.Count;

    public static int LoadedSceneCount => Scenes.Open.Count(scene => scene.IsLoaded);

    /// <summary>The book as <see cref="FetchLoadedScenes"/> last saw it, for inspection.</summary>
    private List<string> _loadedInstanceScenes = [];

    public IReadOnlyList<string> LoadedInstanceScenes => _loadedInstanceScenes;

    /// <summary>Whether scene loading has settled.</summary>
    public override bool IsLoaded => IsSetup && CurrentlyLoadingScenes.Count == 0 && PostLoadingCallbacksWaiting == 0;

    private static bool IsStillWaking => HasInstance && Instance.IsWaking;

    public static bool IsSceneLoaded(string sceneName) => LoadedScenes.Contains(sceneName);

    public static bool HasLoadedScene(string sceneName) => GetScene(sceneName) is { IsValid: true, IsLoaded: true };

    public static Scene? GetScene(string sceneName)
    {
        Log.Print(TRVKCategory.SceneService, LogVerbosity.VeryVerbose, $"Getting loaded scene with name {sceneName}");
        return Scenes.Open.LastOrDefault(scene => scene.IsLoaded && scene.Name == sceneName) ?? Scenes.Find(sceneName);
    }

    public static Scene? GetLoadedScene(string sceneName, bool logError = true)
    {
        var scene = GetScene(sceneName);
        if (logError && scene is not { IsValid: true })
        {
            Log.Error(TRVKCategory.Scene,
                $"No scene matches '{sceneName}' exists. Loaded scenes are: {string.Join(", ", GetActiveSceneNames())}");
        }
        if (logError && scene is not { IsLoaded: true })
            Log.Error(TRVKCategory.Scene, $"No scene loaded matching: '{sceneName}'. Loaded scenes are: {string.Join(", ", LoadedScenes)}");
        return scene;
    }

    public static string[] GetActiveSceneNames() => [.. Scenes.Open.Select(scene => scene.Name)];

    public static string SceneListToString() => $"Scene list: {string.Join(", ", LoadedScenes)}";

    public static Scene? GetActiveScene() => Scenes.Active;

    public static void MoveGameObjectToScene(SceneObject sceneObject, Scene scene) => Scenes.Move(sceneObject, scene);

    public static void MarkSceneForLoad(string scenePath)
    {
        Log.Info(TRVKCategory.SceneService, $"Marking scene for load with absolute path {scenePath}");
        LoadedScenes.Add(scenePath);
        CurrentlyLoadingScenes.Add(scenePath);
    }

    public static void MarkSceneAsLoaded(string scenePath)
    {
        Log.Print(TRVKCategory.SceneService, LogVerbosity.VeryVerbose, $"Marking scene as loaded with absolute path {scenePath}");
        CurrentlyLoadingScenes.Remove(scenePath);
    }

    public static void MarkSceneAsUnloaded(string scenePath)
    {
        LoadedScenes.Remove(scenePath);
        CurrentlyLoadingScenes.Remove(scenePath);
        AbsorbedScenes.Remove(scenePath);
    }

    /// <summary>Drops the scenes that something else closed, so that they can be loaded again.</summary>
    public static void MarkAllInvalidScenesAsUnloaded()
    {
        foreach (string name in LoadedScenes.Except(CurrentlyLoadingScenes).Except(AbsorbedScenes).Where(IsGone).ToArray())
        {
            Log.Verbose(TRVKCategory.Scene, $"{name} is not valid, marking as not loaded");
            MarkSceneAsUnloaded(name);
        }
    }

    public void FetchLoadedScenes() => _loadedInstanceScenes = [.. LoadedScenes];

    /// <summary>A hook for player reports, which carry no scene count at present.</summary>
    public static void AddLoadedScenesCountSampleMetric() { }

    protected override void OnStart()
    {
        base.OnStart();
        LoadedScenes.AddRange([.. Scenes.Open.Where(scene => scene.IsLoaded).Select(scene => scene.Name).Except(LoadedScenes)]);
    }

    public override IEnumerator Setup()
    {
        yield return Wait.Seconds(SetupSeconds);
        yield return Wait.While(() => CurrentlyLoadingScenes.Count > 0);
        Log.Verbose(TRVKCategory.SceneService, "SceneService setup is finished");
    }

    protected override void OnSetup() => Log.Verbose(TRVKCategory.SceneService, "Scene Service Ready!", SceneObject);

    protected override void OnReset() => (LoadedScenes, CurrentlyLoadingScenes) = ([], []);

    private static bool IsGone(string sceneName) =>
        GetScene(sceneName) is not { IsValid: true } && DirectLoads.GetValueOrDefault(sceneName) is not { IsDone: false };

    [WorldReset]
    private static void ResetStatics()
    {
        (LoadedScenes, CurrentlyLoadingScenes, CurrentPercentage, PostLoadingCallbacksWaiting) = ([], [], 0f, 0);
        AbsorbedScenes.Clear();
        DirectLoads.Clear();
    }
}
