/*
 * Gives a scene its named root object and, in play, starts the loading of the scenes it depends
 * on. The root registers itself with Game; OnStart checks its place in the hierarchy and runs
 * LoadDependencies, which waits for SceneService, calls RunLoadScenes and then fires the
 * registered callbacks. Load behaviours belong to one root and run through its OnSceneLoad, while
 * post-process behaviours are shared by all roots.
 */
namespace Vek;

/// <summary>What a scene holds. Only a <see cref="GeographicComponent"/> root may sit below another object.</summary>
public enum SceneType { Geographic, GeographicComponent, Empty }

/// <summary>Work that authoring tools do on a scene.</summary>
public interface IPostProcessSceneBehaviour
{
    void Process();
}

/// <summary>The top of a scene: names it, and loads the scenes it depends on.</summary>
public abstract class AbstractSceneRoot : ManagedBehaviour, ISceneLoadBehaviour, INamed
{
    /// <summary>
    /// Static, so any root that wakes empties it for the others too; a behaviour has to be added
    /// after the last root's OnAwake to stay in it.
    /// </summary>
    private static readonly List<IPostProcessSceneBehaviour> PostProcessBehaviours = [];

    private readonly List<ISceneLoadBehaviour> _loadBehaviours = [];
    [Authored] private string _sceneName = "";
    [Authored] private SceneType _type;
    [Authored] private SceneEvent<string> _loadComplete = new();

    [Authored("dependencies"), Scene] public List<string> SceneDependency { get; private set; } = [];
    [Authored, Scene] public List<string> SceneAdjacency { get; private set; } = [];

    public string SceneName => _sceneName.Length > 0 ? _sceneName : SceneObject.Scene.Name;
    public List<string> Dependencies => SceneDependency;
    public List<string> Adjacencies => SceneAdjacency;
    public bool HasDependencies => SceneDependency.Count > 0;
    public bool HasAdjacencies => SceneAdjacency.Count > 0;
    public bool HasLoadBehaviours => _loadBehaviours.Count > 0;
    public static bool HasPostProcessBehaviours => PostProcessBehaviours.Count > 0;

    string INamed.Name
    {
        get => SceneName;
        set { }
    }

    public void AddSceneDependency(string sceneName) => SceneDependency.AddOrUpdate(sceneName);

    /// <summary>
    /// Puts a new list in place, so a list taken earlier from Dependencies keeps its entries and no
    /// longer follows this root.
    /// </summary>
    public void ResetDependencies() => SceneDependency = [];

    public void AddBehaviour(ISceneLoadBehaviour behaviour) => _loadBehaviours.AddOrUpdate(behaviour);

    public static void AddBehaviour(IPostProcessSceneBehaviour behaviour) => PostProcessBehaviours.AddOrUpdate(behaviour);

    /// <summary>The callback runs when the dependencies start loading, not when they finish, and never if there are none.</summary>
    public void RegisterOnLoadComplete(Action<string> callback)
    {
        // Removing first keeps a callback that is registered twice from running twice.
        _loadComplete.Remove(callback);
        _loadComplete.Add(callback);
    }

    public void DeregisterOnLoadComplete(Action<string> callback) => _loadComplete.Remove(callback);

    public virtual IEnumerator OnSceneLoad(string scenePath)
    {
        Log.Print(TRVKCategory.Scene, LogVerbosity.VeryVerbose, $"{scenePath} Loaded dependency: {scenePath}");
        // A behaviour may be added between two yields, which would break a loop over the live
        // list; one added midway waits for the next call.
        foreach (var behaviour in _loadBehaviours.ToArray())
            yield return behaviour.OnSceneLoad(scenePath);
    }

    /// <summary>
    /// The root is handed to the service only if it has a load behaviour at the moment of this
    /// call, so the first must be added before it.
    /// </summary>
    public virtual void RunLoadScenes() => StartRoutine(HasLoadBehaviours
        ? SceneService.LoadScenesBehaviour(SceneDependency, this, null, SceneLoadMode.Additive)
        : SceneService.LoadScenes(SceneDependency, null, null, SceneLoadMode.Additive));

    internal static SceneObject? FindAbove(SceneObject start, LogVerbosity whenMissing)
    {
        var root = start.GetInParent<AbstractSceneRoot>(includeInactive: true);
        Log.PrintIf(TRVKCategory.Game, whenMissing, root is null,
            $"GameObject '{start.Name}' does not have a 'SceneRoot' parent! This is important for scene management.", start);
        return root?.SceneObject;
    }

    protected override void OnAwake() => PostProcessBehaviours.Clear();

    protected override void OnRegister()
    {
        Game.Register<AbstractSceneRoot>(this);
        Game.RegisterByName<AbstractSceneRoot>(this);
    }

    protected override void OnStart()
    {
        // A misplaced root stops at the error and loads nothing. Outside play the stored name
        // follows the scene's, and no dependency is loaded.
        if (Transform.Parent is not null && _type != SceneType.GeographicComponent)
            Log.Error(TRVKCategory.Scene, "Scene root is not a root game object!", SceneObject);
        else if (!App.IsPlaying)
            _sceneName = SceneObject.Scene.Name;
        else if (HasDependencies)
            StartRoutine(LoadDependencies());
    }

    protected override void OnReset()
    {
        (SceneDependency, SceneAdjacency) = ([], []);
        // SceneName is read before the assignment, so a name already stored is kept and an empty
        // one becomes the scene's; the object is then named alike.
        GameObjectName = _sceneName = SceneName;
        Log.PrintIf(TRVKCategory.Scene, LogVerbosity.Error, Transform.Parent is not null,
            "Scene Root Component is not attached to a root object!");
    }

    private IEnumerator LoadDependencies()
    {
        // HasInstance is tested first so that Instance is not read before there is one. The wait
        // has no time limit.
        while (!(SceneService.HasInstance && SceneService.Instance.IsLoaded))
            yield return null;
        RunLoadScenes();
        _loadComplete.Invoke(SceneName);
    }
}
