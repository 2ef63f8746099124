/*
 * Takes the player from boot to a new game or a loaded save. OnStart runs the boot sequence; when
 * it completes, a routine waits for sign-in and readiness, and Begin then picks a course by the
 * state of the saves. Each course, some by way of modals, leads to StartLoad, which shows the
 * loading screen and calls Load. The slot fields and _startedLoad carry the choice between these
 * steps, and ReopenGate clears them after a game reset or a failed load.
 */
namespace Vantoro.Fennick;

/// <summary>Runs the boot sequence and then decides, by the saves on the device, how the session begins.</summary>
public sealed partial class MenuGameStarter : ManagedBehaviour
{
    private const float ContinueDelay = 0.5f;

    [Authored] private CanvasGroup? _menuCanvasGroup;
    [Authored] private BootSequenceHandler _bootSequenceHandler = null!;

    /// <summary>
    /// Empty while no particular slot is chosen; Load then takes the autosave.
    /// </summary>
    private string nameOfSaveToLoad = "";
    private SaveEntryType typeOfSaveToLoad;
    private bool _startedLoad;

    private static SaveService Saves => SaveService.Instance;

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideMenu();
        // Added before the sequence starts, so that one that finishes at once is still heard.
        _bootSequenceHandler.OnFinishedBootSequence.Add(OnBootSequenceCompleted);
        _bootSequenceHandler.StartBootSequence();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        EngineLog.Info("MenuGameStarter, OnGameLoaded");
        HideMenu();
    }

    /// <summary>
    /// The chosen slot is forgotten together with the gate, so a backup played in one session is
    /// not picked again by the next.
    /// </summary>
    public override void PostGameReset()
    {
        base.PostGameReset();
        ReopenGate();
    }

    public void OnBootSequenceCompleted() => StartRoutine(BeginOnceConnected());

    public void StartNewGame(bool showIntro)
    {
        // The choices modal leads to the intro modal, and the intro's callback starts the load.
        // This path returns before the startup overrides below are looked for.
        if (showIntro)
        {
            ModalService.Instance.ShowModal(new ModalSpawnerGameChoices(ShowIntro));
            return;
        }
        // The overrides have to be in the configuration before loading starts, because
        // NewGameSetup reads the character and the trait offsets from it.
        if (SceneObject.FindFirst<EditorOverrideStartupSettings>() is { } overrides)
            Game.Instance.GetConfig<FennickConfiguration>()?.LoadConfigFromMainMenuScript(overrides);
        StartLoad(useAutoSave: false);

        void ShowIntro() => ModalService.Instance.ShowModal(new ModalSpawnerGameIntro(() => StartLoad(useAutoSave: false)));
    }

    public void ContinueGame()
    {
        Log.Verbose(TRVKCategory.Game, "loading game");
        StartLoad(useAutoSave: true);
    }

    /// <summary>The menu has no slot picker, so there is nothing to continue from.</summary>
    public void ContinueFromSlot(string slotName) { }

    public IEnumerator DelayedContinueGame()
    {
        yield return Wait.Seconds(ContinueDelay);
        ContinueGame();
    }

    /// <summary>The one gate to loading; it lets one start through for each visit to the menu.</summary>
    public void StartLoad(bool useAutoSave)
    {
        // If two delayed continues are started within the same half second, the first sets
        // _startedLoad and goes on, and the second is logged and dropped here.
        if (ServiceManager.Instance.FinishedPulse || _startedLoad)
        {
            Log.Info(TRVKCategory.Game, "Already started loading, bailing out again");
            return;
        }

        _startedLoad = true;
        Log.Info(TRVKCategory.Bootup, "Showing loading screen");
        Game.ShowLoadingScreen();
        Load(useAutoSave);
    }

    public void StopGameSessionIfRunning() => StopGameSession.StopFor(this);

    private IEnumerator BeginOnceConnected()
    {
        yield return Wait.Until(() => HostBackendService.Instance.IsSignedIn && Game.IsReady());
        Log.Info(TRVKCategory.Bootup, "Boot Sequence completed, Player Journey is Active");

        // Without the pause, a start that keeps failing would be retried for ever.
        if (Game.Instance.DidLastStartFail)
            Messages.Show(StartFailedNotice.TitleKey, "Modal.StartFailed.Text", Begin);
        else
            Begin();
    }

    /// <summary>
    /// The order of the cases matters: each relies on those above it having failed, so the later
    /// ones can count on an autosave that was read. The results of keeping files aside are passed
    /// on for the message to the player.
    /// </summary>
    private void Begin()
    {
        // Every slot that cannot be used is kept aside before any other is read, whichever slot is played on.
        bool isKept = Saves.KeepDamagedAutosaves(out var keptAs);
        var newest = Saves.FindNewestSlot();
        // Having no newest slot does not by itself mean a first start. If an autosave still
        // exists, the cases below deal with it instead of silently beginning a new game.
        if (newest is null && !Saves.HasExistingAutosave())
        {
            Log.Info(TRVKCategory.Bootup, "No existing save detected, preparing new game");
            StartNewGame(showIntro: true);
        }
        else if (Saves.GetLatestAutoSave() is not { } autosave)
        {
            HandleUnusableSave(isKept, keptAs);
        }
        else if (autosave.CheckIfPotentiallyBroken())
        {
            HandlePotentiallyBrokenSave();
        }
        else if (newest is not (null or SaveFile.AutoSave))
        {
            // An autosave that can no longer be replaced stays at its day while the game goes on in the others.
            Log.Warning(TRVKCategory.Bootup, $"The autosave was written before {newest}, the newest save, which is played on");
            ContinueFrom(newest);
        }
        else
        {
            Log.Info(TRVKCategory.Bootup, "Autosave detected, starting load from save");
            Saves.KeepBackupIfAheadOf(autosave);
            StartRoutine(DelayedContinueGame());
        }
    }

    /// <summary>
    /// With an empty name and loadFromSave true, the autosave slot is filled in; after ContinueFrom
    /// the backup's name is already there and stands. A slot missing from the manifest leads to a
    /// new game, not to the damaged-save message.
    /// </summary>
    private void Load(bool loadFromSave)
    {
        if (nameOfSaveToLoad.Length == 0 && loadFromSave)
            (nameOfSaveToLoad, typeOfSaveToLoad) = (SaveFile.AutoSave, SaveEntryType.Autosave);
        if (!loadFromSave || !SaveManifest.HasSave(nameOfSaveToLoad, typeOfSaveToLoad))
        {
            Game.Instance.StartNewGame();
            return;
        }

        Log.Info(TRVKCategory.Bootup, $"Starting load from save {nameOfSaveToLoad}, of type {typeOfSaveToLoad}");
        if (Saves.LoadGameplaySave(nameOfSaveToLoad, typeOfSaveToLoad) is not null)
            return;

        // The gate must open before the message is shown, since its callbacks end in StartLoad,
        // which would refuse them while _startedLoad is set. Clearing the slot also keeps the
        // failed one from being tried again by default.
        ReopenGate();
        Game.HideLoadingScreen();
        HandleUnusableSave();
    }

    /// <summary>
    /// The type set here is not read: while the name is empty, Load either sets name and type
    /// together or starts a new game.
    /// </summary>
    private void ReopenGate() => (nameOfSaveToLoad, typeOfSaveToLoad, _startedLoad) = ("", SaveEntryType.ManualSave, false);

    private void HideMenu() => _menuCanvasGroup?.SceneObject.SetActive(false);
}
