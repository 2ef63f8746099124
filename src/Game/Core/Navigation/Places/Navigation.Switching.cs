namespace Vantoro.Fennick;

public sealed partial class Navigation
{
    private const string ArtRootName = "Art";

    /// <summary>How long after arriving the pictures of the place left behind are let go, once the way in has settled.</summary>
    private const float SecondsToSettle = 2f;

    // The host of the running switch. It is remembered rather than a flag so that a switch which dies with it blocks nothing.
    private static Component? _switchHost;

    public static bool IsNavigationSwitchInProgress() => _switchHost.IsAlive();

    /// <summary>Moves the player here, loading the scene first if need be. A request made during another's load is dropped.</summary>
    public void ChangeToNavigation()
    {
        if (IsNavigationSwitchInProgress())
            return;

        if (SceneName.Length == 0 || IsLoaded())
        {
            RunSceneMacroAndSwitch();
            return;
        }

        _switchHost = SceneService.Instance;
        _switchHost.StartRoutine(LoadAndSwitch());
    }

    public bool IsLoaded() => SceneService.IsSceneLoaded(SceneName);

    public void SetAsUnloaded() => SceneService.MarkSceneAsUnloaded(SceneName);

    public bool AreDontUnloadConditionsMet() => DontUnloadIfAnySceneLoaded?.Exists(name => Find(name)?.IsLoaded() == true) ?? false;

    [WorldReset]
    private static void ResetStatics() => _switchHost = null;

    private IEnumerator LoadAndSwitch()
    {
        try
        {
            if (Game.Find<UISceneRoot>(ArtRootName) is not { } root)
            {
                Log.Error(TRVKCategory.SceneService, $"Unable to load scene {Name}, there is no scene root named {ArtRootName}");
                yield break;
            }

            root.ResetDependencies();
            root.AddSceneDependency(SceneName);
            Log.Verbose(TRVKCategory.SceneService, $"Going to load scene {Name}");
            yield return root.WaitFOrLoadDependencies();
            Log.Verbose(TRVKCategory.SceneService, $"Finished loading scene {Name}");
            yield return null;
        }
        finally
        {
            _switchHost = null;
        }

        RunSceneMacroAndSwitch();
    }

    private void RunSceneMacroAndSwitch()
    {
        Log.Info(TRVKCategory.Navigation, $"Navigating to {Name}");
        ActivityService.Instance.FoundAndRunMacros(RunMacros);
        if (SceneName.Length == 0)
            return;

        GameManager.Instance.ChangedScreen(SceneName);
        SceneService.Instance.StartRoutine(LetGoOfThePlaceLeft());
    }

    /// <summary>The place left behind stays loaded for a quick way back, but its pictures, which are most of its memory, go.</summary>
    private static IEnumerator LetGoOfThePlaceLeft()
    {
        yield return Wait.RealSeconds(SecondsToSettle);
        yield return Wait.While(IsNavigationSwitchInProgress);
        Resources.UnloadUnused().Forget();
    }
}
