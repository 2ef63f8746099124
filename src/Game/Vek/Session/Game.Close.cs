/*
 * Ends a session and takes the player back to the menu, as coroutines that two small starter
 * methods launch. CloseGameSessionCoroutine does the teardown in a fixed order: state, early
 * notice, scenes, assets, caches, rules, services, late notice. InternalBackToMenuAndCloseSession
 * puts the loading screen around it and then loads the menu scene. The start code uses the same
 * coroutines to close a running session before a load and to recover from a failed start.
 */
namespace Vek;

public sealed partial class Game
{
    private const string MenuScene = "Loading";

    public void GoBackToMenuAndCloseSession() => StartRoutine(InternalBackToMenuAndCloseSession());

    public void CloseGameSession() => StartRoutine(CloseGameSessionCoroutine());

    public IEnumerator InternalBackToMenuAndCloseSession()
    {
        ShowLoadingScreen();
        yield return CloseGameSessionCoroutine();
        yield return GoBackToMenu();
        HideLoadingScreen();
    }

    public IEnumerator CloseGameSessionCoroutine()
    {
        Log.Verbose(TRVKCategory.GameReset, "Starting game closing coroutine");
        // Set before anything is torn down, so that IsLoaded and IsReady turn false and per-frame
        // systems stand still from here on.
        ActiveGameState = ActiveGameState.LoadingInMenu;
        // Sent while the session's scenes, rules and services are still there for components to
        // reach; PostGameReset goes to those that are left afterwards.
        NotifyPreGameReset();
        yield return UnloadAllNonFrameworkScenes();
        CleanAssetsAndGC();
        CleanGameCache();
        UnloadAllRules();
        UnloadAllNonFrameworkServices();
        NotifyPostGameReset();
        Log.Info(TRVKCategory.GameReset, "Finished closing game session, unloding rules and notifying about GameReset");
    }

    public IEnumerator GoBackToMenu()
    {
        yield return SceneService.LoadScene(MenuScene);
        // Changed only once the scene is in, and before the broadcast, so that listeners to
        // GameLoaded find MenuStarted.
        ActiveGameState = ActiveGameState.MenuStarted;
        BroadcastGameLoaded();
    }

    public IEnumerator UnloadAllNonFrameworkScenes()
    {
        Log.Verbose(TRVKCategory.GameReset, "Unloading non-framework scenes");
        yield return SceneService.UnloadAllScenesExcept([.. AllPreFrameworkRulesLevels, .. RequiredPostFrameworkRulesLevels]);
    }

    public void CleanAssetsAndGC()
    {
        Log.Verbose(TRVKCategory.GameReset, "Starting garbage collection and resources unloading");
        // Not waited for, so the unloading may still be running when the caches are cleaned.
        Resources.UnloadUnused().Forget();
        GC.Collect();
    }

    public void CleanGameCache()
    {
        Log.Verbose(TRVKCategory.GameReset, "Cleaning Cache and NamedCache");
        CleanCache();
        CleanNamedCache();
        GC.Collect();
    }

    public void UnloadAllRules()
    {
        Log.Verbose(TRVKCategory.GameReset, "Unloading all rules");
        // Listeners go first, so that none is left to be called while the properties are cleared.
        Step("Deregistering all globalproperties listeners", GlobalProperties.Instance.DeregisterAll);
        Step("Clearing GlobalProperties instance", GlobalProperties.Instance.Clear);
        Step("Clearing FrameworkRules instance", FrameworkRules.Instance.Clear);
        Step("Clearing FennickRules instance", FennickRules.Instance.Clear);

        static void Step(string description, Action step)
        {
            Log.Print(TRVKCategory.GameReset, LogVerbosity.VeryVerbose, description);
            step();
        }
    }

    public void UnloadAllNonFrameworkServices() => ServiceManager.UnloadServices(ServiceLoaderFlag.PostGameRules);

    public void NotifyPreGameReset()
    {
        Log.Info(TRVKCategory.GameReset, "Notifying all users of PreGameReset");
        TellEveryone(behaviour => behaviour.PreGameReset());
    }

    public void NotifyPostGameReset()
    {
        Log.Verbose(TRVKCategory.GameReset, "Notifying all users of PostGameReset");
        TellEveryone(behaviour => behaviour.PostGameReset());
    }

    internal static void ShowLoadingScreen() => ModalService.Instance.ShowModal(new ModalSpawnerLoadingScreen());

    internal static void HideLoadingScreen() => ModalService.Instance.HideModal<ModalPanelLoadingScreen>();

    private static void TellEveryone(Action<ManagedBehaviour> notify)
    {
        // FindAll returns a new array, so a behaviour may register others while it is being
        // notified without disturbing this loop.
        foreach (var behaviour in FindAll<ManagedBehaviour>())
        {
            try
            {
                notify(behaviour);
            }
            catch (Exception e)
            {
                // One component's failure must not strand the player under the loading screen.
                EngineLog.Exception(e, behaviour);
            }
        }
    }
}
