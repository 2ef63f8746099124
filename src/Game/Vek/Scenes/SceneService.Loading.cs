/*
 * Loads and unloads scenes through routines that keep the book, LoadedScenes, in step with what is
 * open. Loads that are waited for end in LoadMarked, which enters the scene in the book and the
 * loading list before the engine starts on it, and takes it off the loading list afterwards.
 * LoadSceneDirectly makes the same entries in one call and leaves the engine's operation running.
 * Unloads end in Close, which picks what to do from the state of the book and of the open scene.
 */
namespace Vek;

public sealed partial class SceneService
{
    /// <summary>
    /// onLoaded runs only if this call did the loading; a scene that is already open or in the book
    /// ends the routine without it.
    /// </summary>
    public static IEnumerator LoadScene(string scene, Action<string>? onLoaded = null, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (HasLoadedScene(scene))
            yield break;
        // Gives way for a single frame, not until set-up ends. The book is looked at after it,
        // since another caller may have marked the scene meanwhile.
        if (IsStillWaking)
            yield return null;
        if (IsInBook(scene))
            yield break;

        yield return LoadMarked(scene, mode);
        onLoaded?.Invoke(scene);
    }

    public static IEnumerator LoadScenes(
        IEnumerable<string> scenes, Action<string>? onLoad = null, Action? onLoadedAll = null, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (IsStillWaking)
            yield return null;
        // Copied because the loads span many frames, in which the caller's collection may change.
        // Scenes load one after another, and onLoadedAll follows even if all of them were skipped.
        foreach (string scene in scenes.ToArray())
            yield return Instance.StartRoutine(LoadScene(scene, onLoad, mode));
        onLoadedAll?.Invoke();
    }

    /// <summary>Asks for the scene and returns without waiting for it.</summary>
    public static void LoadSceneDirectly(string scene, Action<string>? onLoaded = null, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (HasLoadedScene(scene) || IsInBook(scene))
            return;

        MarkSceneForLoad(scene);
        // The scene leaves the loading list on the next line, while this operation may still be
        // running. The entry here is what stops IsGone from judging the scene closed, and dropping
        // it from the book, until the operation is done.
        DirectLoads[scene] = Scenes.LoadAsync(scene, mode);
        MarkSceneAsLoaded(scene);
        onLoaded?.Invoke(scene);
    }

    public static void LoadScenesDirectly(
        IEnumerable<string> scenes, Action<string>? onLoad = null, Action? onLoadedAll = null, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        foreach (string scene in scenes)
            LoadSceneDirectly(scene, onLoad, mode);
        onLoadedAll?.Invoke();
    }

    /// <param name="inSteps">Builds each scene over several frames, for loads that something covers; see <see cref="Scenes.LoadInSteps"/>.</param>
    public static IEnumerator LoadScenesBehaviour(
        IEnumerable<string> scenesToLoad, ISceneLoadBehaviour? onSceneLoadCoroutineBehaviour, ISceneLoadAllBehaviour? onSceneLoadAllCoroutineBehaviour,
        SceneLoadMode mode = SceneLoadMode.Additive, bool inSteps = false)
    {
        if (IsStillWaking)
        {
            Log.PrintOnce(TRVKCategory.SceneService, LogVerbosity.Verbose, "LoadScenes:WaitForSetup",
                "Waiting for SceneService to wake itself up");
            yield return null;
        }

        int waiting = onSceneLoadAllCoroutineBehaviour is null ? 0 : 1;
        // Counted before the first scene, so that IsLoaded stays false between scenes and until
        // the final hook has ended. Without a final hook it adds 0.
        PostLoadingCallbacksWaiting += waiting;
        try
        {
            string[] scenes = [.. scenesToLoad];
            foreach (var (index, scene) in scenes.Index())
            {
                // A scene in the book only gets its hook and leaves CurrentPercentage alone.
                // Otherwise the figure is set as the load begins: of four scenes, the first shows
                // 100 * 1 / 4 = 25 and the last shows 100 while still loading.
                yield return IsInBook(scene)
                    ? RunHook(onSceneLoadCoroutineBehaviour, scene)
                    : LoadMarked(scene, mode, 100f * (index + 1) / scenes.Length, onSceneLoadCoroutineBehaviour, inSteps);
            }
            if (onSceneLoadAllCoroutineBehaviour is not null)
                yield return onSceneLoadAllCoroutineBehaviour.OnSceneLoadAll();
        }
        finally
        {
            PostLoadingCallbacksWaiting -= waiting;
        }
    }

    /// <summary>Loads a scene as the only dependency of the UI scene root "Art".</summary>
    public static IEnumerator LoadArtSceneAsync(string sceneName)
    {
        if (Game.Find<UISceneRoot>("Art") is not { } art)
        {
            Log.Error(TRVKCategory.SceneService, $"There is no Art scene root to load {sceneName} into");
            yield break;
        }

        art.ResetDependencies();
        art.AddSceneDependency(sceneName);
        Log.Verbose(TRVKCategory.SceneService, $"Going to load scene {sceneName}");
        yield return art.WaitFOrLoadDependencies();
        Log.Verbose(TRVKCategory.SceneService, $"Finished loading scene {sceneName}");
    }

    /// <summary>
    /// With markAsUnloaded false the scene is closed but stays in the book as absorbed, so a later
    /// LoadScene skips it.
    /// </summary>
    public static IEnumerator UnloadScene(string sceneToUnload, Action<string>? onSceneUnloadCallback = null, bool markAsUnloaded = true)
    {
        yield return WaitBeforeUnloading();
        Log.Verbose(TRVKCategory.Scene, $"UNLOADING {sceneToUnload} scene...", Instance.SceneObject);
        yield return null;

        // Read before Close, which may take the name out of the book; a scene that was not in it
        // frees no resources.
        bool wasInBook = IsSceneLoaded(sceneToUnload);
        yield return Close(sceneToUnload, onSceneUnloadCallback, markAsUnloaded);
        if (wasInBook)
            yield return Resources.UnloadUnused();
    }

    public static IEnumerator UnloadScenes(IEnumerable<string> scenesToUnload, Action<string>? onSceneUnloadCallback = null)
    {
        yield return WaitBeforeUnloading();
        yield return null;
        // Copied because Close removes names from LoadedScenes, which may be the very list passed
        // in. Unused resources are freed once, after the last scene.
        foreach (string scene in scenesToUnload.ToArray())
            yield return Close(scene, onSceneUnloadCallback, markAsUnloaded: true);
        yield return Resources.UnloadUnused();
    }

    public static IEnumerator UnloadAllScenesExcept(IReadOnlyCollection<string> scenesToKeep, Action<string>? onSceneUnloadCallback = null)
    {
        Log.Verbose(TRVKCategory.SceneService, $"Asked to unload all but {scenesToKeep.Count} scenes");
        foreach (string scene in scenesToKeep)
            Log.Print(TRVKCategory.SceneService, LogVerbosity.VeryVerbose, $"Keeping scene : {scene}");

        // Planned from the book, so an open scene that is not in it stays open. With A, B and C in
        // the book and B to keep, A and C go.
        string[] planned = [.. LoadedScenes.Except(scenesToKeep)];
        foreach (string scene in planned)
            Log.Print(TRVKCategory.SceneService, LogVerbosity.VeryVerbose, $"Planned unloading of scene : {scene}");
        yield return UnloadScenes(planned, onSceneUnloadCallback);
    }

    /// <summary>
    /// Prunes the book before looking, so asking can change it: a scene that was closed elsewhere
    /// counts as absent and may load again.
    /// </summary>
    private static bool IsInBook(string scene)
    {
        MarkAllInvalidScenesAsUnloaded();
        return IsSceneLoaded(scene);
    }

    private static IEnumerator LoadMarked(
        string scene, SceneLoadMode mode, float? percentage = null, ISceneLoadBehaviour? hook = null, bool inSteps = false)
    {
        // Marked before the first yield, so that a second request during the load finds the scene
        // in the book. If the load is cut short, the name stays there until
        // MarkAllInvalidScenesAsUnloaded finds no valid scene for it.
        MarkSceneForLoad(scene);
        try
        {
            yield return null;
            CurrentPercentage = percentage ?? CurrentPercentage;
            Log.Print(TRVKCategory.SceneService, LogVerbosity.VeryVerbose, $"Loading scene at relative path {scene}");
            yield return inSteps ? Scenes.LoadInSteps(scene, mode) : Scenes.LoadAsync(scene, mode);
            yield return RunHook(hook, scene);
        }
        finally
        {
            // Also when the caller is destroyed halfway, or everything that waits for loading to settle would wait for ever.
            MarkSceneAsLoaded(scene);
        }
    }

    private static IEnumerator RunHook(ISceneLoadBehaviour? hook, string scene)
    {
        if (hook is not null)
            yield return Instance.StartRoutine(hook.OnSceneLoad(scene));
    }

    private static IEnumerator WaitBeforeUnloading()
    {
        if (!IsStillWaking)
            yield break;
        Log.PrintOnce(TRVKCategory.Scene, LogVerbosity.Warning, "UnloadScenes:WaitForSetup", "Waiting for SceneService to set itself up");
        yield return null;
    }

    private static IEnumerator Close(string scene, Action<string>? onSceneUnloadCallback, bool markAsUnloaded)
    {
        if (!IsSceneLoaded(scene))
        {
            Log.Warning(TRVKCategory.Scene, $"Scene dependency '{scene}' is not loaded, skipping...", Instance.SceneObject);
            yield break;
        }
        // An absorbed scene is closed already, so only its name is left to remove, and the
        // callback does not run.
        if (AbsorbedScenes.Contains(scene))
        {
            if (markAsUnloaded)
                MarkSceneAsUnloaded(scene);
            yield break;
        }
        if (GetLoadedScene(scene) is not { IsValid: true, IsLoaded: true })
        {
            // Prunes instead of removing this name outright, because a scene that is still loading
            // must keep its entry.
            MarkAllInvalidScenesAsUnloaded();
            yield break;
        }

        // Entered before the unload starts, so that pruning while it runs does not take the scene
        // for one closed elsewhere.
        if (!markAsUnloaded)
            AbsorbedScenes.Add(scene);
        yield return Scenes.UnloadAsync(scene);
        if (markAsUnloaded)
            MarkSceneAsUnloaded(scene);
        onSceneUnloadCallback?.Invoke(scene);
    }
}
