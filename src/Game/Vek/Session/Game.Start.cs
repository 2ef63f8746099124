/*
 * Starts a session, either new or from a save, and leads back to the menu when that fails.
 * StartNewGame and ChangeLevelFromSave load the rules and hand on to LoadInGameScene, which brings
 * in scenes and services and launches FinalizeLoadCoroutine. FinishStart then restores the save,
 * enters a room, announces the session and hides the loading screen. SaveService.IsLoading, not
 * the presence of a save file, decides there between the new and the loaded path. Failures that
 * the code detects go through GiveUpStart, which closes the session and reloads the menu.
 */
using System.Runtime.CompilerServices;

namespace Vek;

public sealed partial class Game
{
    public const string DefaultStartRoom = "LivingRoom";

    private const float SettleSeconds = 5f;
    private const float RevealSeconds = 0.5f;
    private const int RestoredBackupCoins = 12000;

    private static readonly string[] PlacesOpenFromTheStart = ["Inside", "Outside", "OutsideShop"];

    /// <summary>The last start was given up through a fault in the game's own data rather than in the save.</summary>
    public bool DidLastStartFail { get; private set; }

    /// <summary>Every scene of the start is in, and the session waits for the house to settle before it begins.</summary>
    public bool IsSettlingIn { get; private set; }

    public void StartNewGame()
    {
        ActiveGameState = ActiveGameState.LoadingInGame;
        // LoadAllRules stops at the framework rules if they fail. They are loaded again for each
        // session because closing one clears them.
        if (!CheckRules(LoadAllRules()))
            return;

        NewGameSetup.DoChangesWantedForANewGame();
        StartRoutine(LoadInGameScene(null));
    }

    /// <summary>Continues a load that the save service has read and repaired, closing the running session first if there is one.</summary>
    public IEnumerator ChangeLevelFromSave(QuillmarchSaveFile saveFile)
    {
        if (IsLoaded)
        {
            ShowLoadingScreen();
            yield return CloseGameSessionCoroutine();
        }

        ActiveGameState = ActiveGameState.LoadingInGame;
        Note("GameState set to LoadingInGame, starting load of rules");
        // The single & runs both loads even when the first fails, so the game rules are tried in
        // any case.
        if (!CheckRules(LoadFrameworkRules() & LoadGameRules()))
            yield break;

        Note("All rules loaded in");
        StartRoutine(LoadInGameScene(saveFile));
    }

    /// <summary>
    /// Needs the rules in place. The required levels come in before the services of the
    /// PostGameRules group, and the pre-framework levels go only after both. A null saveFile means
    /// a new game and leads to the default room.
    /// </summary>
    public IEnumerator LoadInGameScene(QuillmarchSaveFile? saveFile)
    {
        TellEveryone(behaviour => behaviour.ExpectNewSession());
        if (SoundService.HasInstance)
            SoundService.Instance.PrepareForSession();
        // Loaded one by one as a list would be, but counted, so that the loading screen can tell how far it has come.
        yield return SceneService.LoadScenesBehaviour(RequiredPostGameRulesLevels, null, null);
        Note("Loaded in required levels for GameRules");
        ServiceManager.LoadInServices(ServiceLoaderFlag.PostGameRules);
        Note("Loaded in services for GameRules");
        yield return SceneService.UnloadScenes(AllPreFrameworkRulesLevels);
        Note("Unloaded pre-framework levels");

        var room = ChooseStartRoom(saveFile,
            "No navigation override detected, loading in default LivingRoom scene",
            "Start navigation overriden, loading in scene ",
            "Invalid navigation override, loading fallback LivingRoom scene");
        if (room is not null)
            yield return SceneService.LoadScene(room.SceneName);

        yield return null;
        yield return Wait.Until(() => SceneService.Instance.IsLoaded);
        Note("Scenes loaded in successfully, moving to finalize load routine");
        StartRoutine(FinalizeLoadCoroutine(saveFile));
    }

    public IEnumerator FinalizeLoadCoroutine(QuillmarchSaveFile? saveFile)
    {
        // Stays true until FinishStart ends, so past the first wait and up to the hiding of the
        // loading screen. The finally block clears it after the early exits too.
        IsSettlingIn = true;
        try
        {
            yield return FinishStart(saveFile);
        }
        finally
        {
            IsSettlingIn = false;
        }
    }

    private IEnumerator FinishStart(QuillmarchSaveFile? saveFile)
    {
        yield return Wait.Seconds(SettleSeconds);
        Note("Finished initial delay after load");

        // Read once and passed along, so that later steps keep to the same path even after
        // HandOverToGameManager has called LoadComplete.
        bool wasLoading = SaveService.Instance.IsLoading();
        if (!TryRestoreState(wasLoading))
        {
            // Playing on half restored would let the next autosave overwrite the good file.
            SaveService.Instance.MarkLoadedSaveUnusable();
            // DidLastStartFail stays false here, because the fault lies with the save and
            // CheckRules has cleared the flag.
            GiveUpStart("The save could not be restored, returning to the menu");
            yield break;
        }

        // Asked of the restored game, not of the file: a place the save named may have closed since.
        var startRoom = wasLoading ? GameManager.Instance.StartRoomOfTheDay() : StartRoom(saveFile);

        // Loaded before it is entered, as the start room was, so that the room's panel is there to be shown.
        var resumeRoom = wasLoading ? GameManager.Instance.RoomToResumeIn() : null;
        if (resumeRoom is not null)
            yield return SceneService.LoadScene(resumeRoom.SceneName);

        Log.Info(TRVKCategory.Game, "Starting claim of daily login");
        yield return IncentivesService.Instance.DailyLoginHandler.TryClaimDailyLoginAsync(isNewGame: !wasLoading).AsCoroutine();
        yield return null;
        Log.Info(TRVKCategory.Game, "Finished daily login");

        // C# allows no yield return inside a try with a catch, so these calls run in one go. The
        // announcement comes first, since it unlocks places and pulses the properties before a
        // room is entered. A room to resume in wins over the start room.
        try
        {
            AnnounceSession(wasLoading);
            (resumeRoom ?? startRoom)?.ChangeToNavigation();
            HandOverToGameManager(wasLoading);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, this);
            DidLastStartFail = true;
            GiveUpStart("The session could not be started, returning to the menu");
            yield break;
        }

        yield return Wait.Seconds(RevealSeconds);
        Note("Removing loading panel");
        HideLoadingScreen();
    }

    /// <summary>Gifts that make up for faults of earlier releases.</summary>
    public void HandleGameInventoryChange(bool wasLoading)
    {
        // The && keeps a new game from trying to claim the gift at all. AnnounceSession calls this
        // before it pulses the listeners, so they see the coins included.
        if (wasLoading && SaveService.Instance.TryClaimBackupGift())
            GlobalProperties.Add("Cash", RestoredBackupCoins);

        const string Gift = "Bedroom_Slot8_ParentsDay";
        // The HaveItem test keeps the gift from being given twice: an inventory that already holds
        // the item gets neither the item nor the scrapbook entry.
        if (App.Version is "1.0.023" or "1.0.024" && FennickRules.Get<GameInventory>("Decoration") is { } decoration
            && !decoration.HaveItem(Gift))
        {
            decoration.AddItem(Gift, 1, silentAdd: true);
            FennickRules.Get<ScrapbookEntry>("SB_MothersDay")?.Unlock(log: true, silent: false);
        }
    }

    /// <summary>
    /// A new game has nothing to restore, so the flag is set by hand and the assignment's value,
    /// true, is returned. For a load both must hold: NotifyGameLoaded reports success, and the
    /// handler has finished its changes.
    /// </summary>
    private static bool TryRestoreState(bool wasLoading)
    {
        var handler = GameManager.Instance.GameStateSaveLoadHandler;
        if (!wasLoading)
        {
            Note("Flagging GameStateSaveLoadHandler's HasFinishedModifyingProperties to true as not loading in from save");
            return handler.HasFinishedModifyingProperties = true;
        }

        bool isRestored = SaveService.Instance.NotifyGameLoaded();
        Note("Notified game loaded");
        if (!isRestored || !handler.HasFinishedModifyingProperties)
            return false;

        Note("GameStateSaveLoadHandler's HasFinishedModifyingProperties is true, moving on");
        return true;
    }

    private void AnnounceSession(bool wasLoading)
    {
        // Set before the broadcast and without raising a change, so that listeners to GameLoaded
        // find the morning already in place.
        if (!wasLoading)
            GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1, raiseChange: false);

        Note("Starting broadcast of GameLoaded");
        BroadcastGameLoaded();
        AudioManager.GetController<FabricAudioController>()?.PlayMusicEvent(false);
        foreach (string place in wasLoading ? [] : PlacesOpenFromTheStart)
            FennickRules.Get<INavigation>(place)?.Unlock();
        HandleGameInventoryChange(wasLoading);

        Note("Pulsing all listeners to Global Properties");
        GlobalProperties.PulseAllListeners();
        ServiceManager.Instance.FinishedPulse = true;
        // Set last, so IsLoaded and IsReady stay false during the broadcast and the pulse.
        ActiveGameState = ActiveGameState.GameStarted;
    }

    private static Navigation? StartRoom(QuillmarchSaveFile? saveFile) => ChooseStartRoom(saveFile,
        "No override navigation detected, changing to default LivingRoom",
        "Changing to override navigation scene ",
        "Failed loading in override navigation, changing to default LivingRoom");

    private static void HandOverToGameManager(bool wasLoading)
    {
        if (wasLoading)
        {
            Note("SaveService flagging load as completed");
            SaveService.Instance.LoadComplete();
            SaveService.Instance.AdoptLoadedBackup();
            Note("FinalizeLoadCoroutine completed, handing over to GameManager to HandleLoadFromSave");
            // Not waited for, so FinishStart goes on to the reveal while this may still be
            // running.
            GameManager.Instance.HandleLoadFromSave().Forget();
        }
        else
        {
            Note("FinalizeLoadCoroutine completed, handing over to GameManager to PrepareStartOfNewGame");
            GameManager.Instance.PrepareStartOfNewGame();
        }
    }

    /// <summary>
    /// No name gives LivingRoom and logs whenUnset, a known name gives its own room and logs
    /// whenKnown with the scene name, and an unknown one gives LivingRoom and logs whenUnknown.
    /// Null comes back only when LivingRoom cannot be found either, and callers must allow for it.
    /// </summary>
    private static Navigation? ChooseStartRoom(QuillmarchSaveFile? saveFile, string whenUnset, string whenKnown, string whenUnknown)
    {
        string? wanted = saveFile?.GameState.OverrideStartNavigation;
        var room = string.IsNullOrEmpty(wanted) ? null : Navigation.Find(wanted);
        Note(room is not null ? whenKnown + room.SceneName : string.IsNullOrEmpty(wanted) ? whenUnset : whenUnknown);
        return room ?? Navigation.Find(DefaultStartRoom);
    }

    private bool CheckRules(bool areLoaded)
    {
        DidLastStartFail = !areLoaded;
        if (!areLoaded)
            GiveUpStart("Rules failed to load, unable to start a session", causeLogged: true);
        return areLoaded;
    }

    /// <param name="causeLogged">The fault that stops the start has been logged as an error already; this only says what follows.</param>
    private void GiveUpStart(string reason, bool causeLogged = false)
    {
        Log.Print(TRVKCategory.Game, causeLogged ? LogVerbosity.Warning : LogVerbosity.Error, reason);
        ActiveGameState = ActiveGameState.LoadingInMenu;
        SaveService.Instance.LoadComplete();
        StartRoutine(RestartMenu());

        // Reached from CheckRules, before LoadInGameScene has unloaded the pre-framework levels,
        // and from FinishStart, after it has; the filter leaves out those already gone.
        IEnumerator RestartMenu()
        {
            // The menu may still be open, and it only makes its decision once.
            yield return SceneService.UnloadScenes(AllPreFrameworkRulesLevels.Where(SceneService.IsSceneLoaded));
            yield return InternalBackToMenuAndCloseSession();
        }
    }

    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.Bootup, message, null, member);
}
