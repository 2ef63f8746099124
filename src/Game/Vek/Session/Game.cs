/*
 * Holds the root object of the game, with its state, its boot sequence and its pause switch.
 * OnAwake publishes the instance, then loads the first scenes, the framework rules and services,
 * and the lasting scenes, in that order. ActiveGameState is written here and by the starting and
 * closing code, and IsLoaded and IsReady are read off it. Pause calls, loss of focus and
 * suspension of the app all meet in PauseGame and ResumeGame, which share one flag and one saved
 * time scale.
 */
namespace Vek;

/// <summary>Where a run stands, from boot to play.</summary>
public enum ActiveGameState { NotStarted, LoadingInMenu, MenuStarted, LoadingInGame, GameStarted }

/// <summary>The session root: boots the framework, starts and closes sessions, and keeps the registry of live objects.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules, 100)]
public sealed partial class Game : Service<Game>
{
    [Authored] private AbstractGameConfiguration? _gameConfiguration;
    private bool _isPaused;
    private float _lastTimeScale = 1f;

    /// <summary>Loaded at boot, before the framework rules, and unloaded when a session starts.</summary>
    [Authored] public List<string> AllPreFrameworkRulesLevels { get; set; } = [];

    /// <summary>Loaded at boot, after the framework services, and kept for the whole run.</summary>
    [Authored] public List<string> RequiredPostFrameworkRulesLevels { get; set; } = [];

    /// <summary>Open from the start of a session to its close.</summary>
    [Authored] public List<string> RequiredPostGameRulesLevels { get; set; } = [];

    public ActiveGameState ActiveGameState { get; set; }
    public CommandsHandler? CommandsHandler { get; private set; }
    public CheatHandler? CheatHandler { get; private set; }
    public AbstractGameConfiguration? GameConfiguration => _gameConfiguration;

    public override bool IsLoaded => ActiveGameState == ActiveGameState.GameStarted;

    /// <summary>False while booting, starting or closing, when per-frame systems must stand still.</summary>
    public static bool IsReady() => HasInstance && Instance.ActiveGameState is ActiveGameState.MenuStarted or ActiveGameState.GameStarted;

    /// <summary>
    /// Gives null when no configuration is set, but throws an InvalidCastException when the one set
    /// is not a T.
    /// </summary>
    public T? GetConfig<T>() where T : AbstractGameConfiguration => (T?)_gameConfiguration.OrNull();

    protected override void OnAwake()
    {
        base.OnAwake();
        FixCultureRuntime.FixCulture();
        Log.ResetLog();
        // Must come before the framework load, whose static method reaches this object through
        // Instance.
        SingletonHelper.SetInstance(typeof(Game), this);
        ActiveGameState = ActiveGameState.LoadingInMenu;

        SceneService.LoadScenesDirectly(AllPreFrameworkRulesLevels);
        LoadInFrameworkRulesAndServices();
        SceneService.LoadScenesDirectly(RequiredPostFrameworkRulesLevels);

        (CommandsHandler = GetOrCreateComponent<CommandsHandler>()).InitializeHandler();
        (CheatHandler = GetOrCreateComponent<CheatHandler>()).InitializeHandler();
    }

    /// <summary>
    /// On failure the state stays LoadingInMenu, so IsReady stays false, and neither GameLoaded nor
    /// the framework services follow.
    /// </summary>
    public static void LoadInFrameworkRulesAndServices()
    {
        Log.Verbose(TRVKCategory.Game, "Loading in FrameworkRules");
        if (!LoadFrameworkRules())
        {
            Log.Error(TRVKCategory.Game, "FrameworkRules failed to load, unable to continue boot process");
            return;
        }

        Instance.ActiveGameState = ActiveGameState.MenuStarted;
        Instance.BroadcastGameLoaded();
        ServiceManager.LoadInServices(ServiceLoaderFlag.PostFrameworkRules);
    }

    public static bool LoadFrameworkRules() => FrameworkRules.Instance.LoadAllRules();

    /// <summary>
    /// With &amp; both sets are tried even if the first fails; LoadAllRules uses &amp;&amp; and
    /// skips the game rules when the framework rules fail.
    /// </summary>
    public static bool LoadGameRules() => GlobalProperties.Instance.LoadAllRules() & FennickRules.Instance.LoadAllRules();

    public static bool LoadAllRules() => LoadFrameworkRules() && LoadGameRules();

    public static void Pause()
    {
        if (HasInstance)
            Instance.PauseGame();
    }

    public static void Resume()
    {
        if (HasInstance)
            Instance.ResumeGame();
    }

    public bool IsGamePaused() => _isPaused;

    /// <summary>
    /// Does nothing when already paused. Without that guard a second pause would save the scale 0
    /// set by the first, and ResumeGame would leave time standing still. With it, a scale of 2 is
    /// saved once and comes back as 2.
    /// </summary>
    public void PauseGame()
    {
        if (_isPaused)
            return;

        _isPaused = true;
        _lastTimeScale = Time.Scale;
        Time.Scale = 0f;
        if (AudioManager.HasInstance)
            AudioManager.Instance.Paused();
    }

    /// <summary>
    /// Pauses are not counted: one resume ends them, however many were asked for.
    /// </summary>
    public void ResumeGame()
    {
        if (!_isPaused)
            return;

        _isPaused = false;
        Time.Scale = _lastTimeScale;
        if (AudioManager.HasInstance)
            AudioManager.Instance.Resumed();
    }

    public void OnExternalPauseChange(bool paused)
    {
        if (paused)
            PauseGame();
        else
            ResumeGame();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Log.Verbose(TRVKCategory.Game, $"On App FOCUS paused: {!hasFocus}");
        OnExternalPauseChange(!hasFocus);
    }

    protected override void OnAppPaused(bool paused)
    {
        Log.Verbose(TRVKCategory.Game, $"On App PAUSE pause{paused}");
        OnExternalPauseChange(paused);
    }

    public override void OnShutdown()
    {
        base.OnShutdown();
        DropRegistry();
        (_player, _camera) = (null, null);
    }

    /// <summary>
    /// Sent at boot, on return to the menu and at the start of a session, so listeners must tell
    /// these apart by ActiveGameState, which in the last case is still LoadingInGame.
    /// </summary>
    private void BroadcastGameLoaded() => Broadcast<GameLoaded>();
}
