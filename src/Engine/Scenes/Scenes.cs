namespace Vantoro.Engine;

/// <summary>Loads and unloads the scenes of <c>content/Scenes</c>.</summary>
public static class Scenes
{
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static IReadOnlyList<Scene> Open => List.Open;

    /// <summary>The scene that new top-level objects join.</summary>
    public static Scene Active { get => List.Active ?? List.Permanent; set => List.Active = value; }

    private static SceneList List => World.Current.Scenes;

    public static Scene? Find(string name) => List.Open.Find(scene => scene.Name == name);

    public static bool Exists(string name) => FileOf(name) is not null;

    /// <summary>Returns at once; the scene opens at the start of the next frame, so this is safe inside any callback.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Additive) => LoadAsync(name, mode);

    public static SceneOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive) => List.Enqueue(() => LoadNow(name, mode));

    /// <summary>
    /// Like <see cref="LoadAsync"/>, but in a window the scene is built a few milliseconds a frame and opened whole at the start of a
    /// frame of its own, so that a large room does not stall the picture. For a load that something covers, such as a room change.
    /// </summary>
    public static SceneOperation LoadInSteps(string name, SceneLoadMode mode = SceneLoadMode.Additive) =>
        List.Enqueue(new SceneOperation(BuildInSteps(name, mode)));

    public static SceneOperation UnloadAsync(string name) => List.Enqueue(() => Close(Find(name)));

    public static SceneOperation UnloadAsync(Scene scene) => List.Enqueue(() => Close(scene));

    public static Scene? LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (FileOf(name) is not { } file)
        {
            EngineLog.Error($"There is no scene '{name}'.");
            return null;
        }

        if (mode == SceneLoadMode.Replace)
            Array.ForEach([.. List.Open], Close);
        return Build(name, DocumentOf(file));
    }

    /// <summary>Opens a scene written in place, as tests do.</summary>
    public static Scene LoadText(string yaml, string name = "Test") => Build(name, DataNode.Parse(yaml, $"{name}.yaml"));

    /// <summary>Builds a scene's objects as templates, without running anything in them.</summary>
    public static IReadOnlyList<SceneObject> LoadDormant(string name) =>
        SceneBuilder.BuildScene(FileOf(name) is { } file ? DocumentOf(file) : null, List.Templates);

    /// <summary>Makes the object a top-level object of another scene.</summary>
    public static void Move(SceneObject sceneObject, Scene scene)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.Transform.Unlink();
        sceneObject.OwnScene = scene;
        sceneObject.Transform.Link(null);
    }

    internal static string? FileOf(string name) => Content.Find($"Scenes/{name}.yaml");

    /// <summary>The scene's objects; a file that holds none is named, as the place would open empty with nothing said.</summary>
    private static DataNode? DocumentOf(string file)
    {
        var document = DataNode.Load(file);
        if (document is { AsList.Count: 0 } || document is null && DataNode.HoldsNothing(file))
            EngineLog.Error($"{Content.Describe(file)}:1: the scene holds no objects, and opens empty; a scene is a list of objects, each '- name: …'");
        return document;
    }

    private static IEnumerable<bool> BuildInSteps(string name, SceneLoadMode mode)
    {
        if (FileOf(name) is not { } file)
        {
            EngineLog.Error($"There is no scene '{name}'.");
            yield break;
        }

        var (scene, roots) = (new Scene(name), new List<SceneObject>());
        foreach (var _ in SceneBuilder.BuildSceneInSteps(DocumentOf(file), scene, roots))
            yield return false;

        // Waking the scene is a large piece on its own, and what it wakes wants to be drawn in the same frame.
        yield return true;
        if (mode == SceneLoadMode.Replace)
            Array.ForEach([.. List.Open], Close);
        Wake(scene, roots);
    }

    private static Scene Build(string name, DataNode? document)
    {
        var scene = new Scene(name);
        Wake(scene, SceneBuilder.BuildScene(document, scene));
        return scene;
    }

    private static void Wake(Scene scene, List<SceneObject> roots)
    {
        List.Open.Add(scene);
        List.Active ??= scene;

        // The whole scene is active before anything in it is created, so searches made on creation find later objects too.
        roots.ForEach(root => root.RefreshFlags());
        roots.ForEach(root => root.Reconcile());
        Loaded?.Invoke(scene);
    }

    private static void Close(Scene? scene)
    {
        if (scene is null || !List.Open.Contains(scene))
            return;
        List.Close(scene);
        Unloaded?.Invoke(scene);
    }

    [WorldReset]
    private static void ResetStatics() => Loaded = Unloaded = null;
}
