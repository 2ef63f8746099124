using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>What the save service is doing.</summary>
public enum ESaveState { Disabled, Idle, LoadingGame, SavingGame }

/// <summary>The save pipeline: state owners copy into a fresh record before a write and out of the read record after a load.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules, 100)]
public sealed class SaveService : Service<SaveService>
{
    /// <summary>Every slot the game writes, the autosave first: each that reads is a backup of the others.</summary>
    private static readonly string[] Slots =
    [
        SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay, SaveFile.StartOfWeek, SaveFile.StartOfMonth,
        SaveFile.StartOfTrack,
    ];

    private readonly List<Action<QuillmarchSaveFile>> _preSaveGame = [];
    private readonly List<Action<QuillmarchSaveFile>> _postLoadGame = [];
    private readonly HashSet<string> _unusableSlots = [];
    private readonly HashSet<string> _reportedFaults = [];

    /// <summary>What each slot held when it was last looked at, by what told its file apart then.</summary>
    private readonly Dictionary<string, ((long Length, DateTime Written) Stamp, QuillmarchSaveFile? Record)> _lookedAt = [];

    /// <summary>The slots written in this session, whose files before it were looked at and kept where they had to be.</summary>
    private readonly HashSet<string> _slotsTakenOver = [];

    /// <summary>The slots whose last write failed: a failure that only repeats is not said again.</summary>
    private readonly HashSet<string> _failingSlots = [];
    private string _loadedSlot = "";
    private bool _isLoadedFromBackup;
    private ESaveState _currentState;
    private string? _lastPutOff;
    private bool _restoredBackupSave;
    private bool _isBackupGiftOwed;
    private bool _isAutosaveOwed;

    /// <summary>The record last built for a write or last read by a load.</summary>
    private QuillmarchSaveFile? _currentSaveFile;

    public QuillmarchSaveFile? GetCurrentGameplaySave
    {
        get => _currentSaveFile;
        private set => _currentSaveFile = value;
    }

    /// <summary>
    /// Raised with the slot's name when a write that was allowed did not reach the disk, and why the game itself would not write
    /// it, as the record is more than a save may hold; null when the reason lies with the disk.
    /// </summary>
    public event Action<string, string?>? WriteFailed;

    public ESaveState GetSaveState() => _currentState;

    public bool IsLoading() => _currentState == ESaveState.LoadingGame;

    public bool IsSaving() => _currentState == ESaveState.SavingGame;

    protected override void OnAwake()
    {
        base.OnAwake();
        GetCurrentGameplaySave = new QuillmarchSaveFile();
        _currentState = ESaveState.Idle;
    }

    public void RegisterForPreSaveGame(Action<QuillmarchSaveFile> callback) => MoveToEnd(_preSaveGame, callback);

    public void RegisterForPostLoadGame(Action<QuillmarchSaveFile> callback) => MoveToEnd(_postLoadGame, callback);

    public void DeregisterForPreSaveGame(Action<QuillmarchSaveFile> callback) => _preSaveGame.Remove(callback);

    public void DeregisterForPostLoadGame(Action<QuillmarchSaveFile> callback) => _postLoadGame.Remove(callback);

    /// <summary>Lets a keeper of saved state copy it into each save and out of each load.</summary>
    public void RegisterForSaveAndLoad(Action<QuillmarchSaveFile> preSave, Action<QuillmarchSaveFile> postLoad)
    {
        RegisterForPreSaveGame(preSave);
        RegisterForPostLoadGame(postLoad);
    }

    /// <summary>Undoes <see cref="RegisterForSaveAndLoad"/>; nothing to do once the service itself is gone.</summary>
    public static void DeregisterForSaveAndLoad(Action<QuillmarchSaveFile> preSave, Action<QuillmarchSaveFile> postLoad)
    {
        if (!HasInstance)
            return;
        Instance.DeregisterForPreSaveGame(preSave);
        Instance.DeregisterForPostLoadGame(postLoad);
    }

    /// <summary>How long writing saves has taken in this session, from gathering the state to the last file on disk.</summary>
    public TimeSpan WritingTime { get; private set; }

    public void WriteGameplaySave(string SaveName, SaveEntryType saveEntryType, bool forceSave = false) =>
        WriteGameplaySaves([SaveName], saveEntryType, forceSave);

    /// <summary>Gathers the state once and writes the same record to each slot.</summary>
    public void WriteGameplaySaves(IReadOnlyList<string> slots, SaveEntryType saveEntryType, bool forceSave = false)
    {
        if (FindReasonToRefuseWrite(forceSave) is { } notNow)
        {
            // A save put off by the story or a game is routine and is asked for again every few seconds: said once.
            if (notNow.IsFault)
            {
                Log.Error(TRVKCategory.Save, notNow.Reason);
                return;
            }

            if (notNow.Reason != _lastPutOff) Log.Info(TRVKCategory.Save, notNow.Reason);
            _lastPutOff = notNow.Reason;
            return;
        }

        _lastPutOff = null;

        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        var saveFile = GetCurrentGameplaySave = new QuillmarchSaveFile { GameVersion = Game.GamePlatformVersionString };
        Log.Verbose(TRVKCategory.Save, $"Starting save of type {saveEntryType} to {string.Join(", ", slots)}");
        _currentState = ESaveState.SavingGame;
        string? tooLarge = null;
        bool isGathered = RunAll(_preSaveGame, saveFile);
        if (isGathered)
            KeepWhatWouldBeLost(slots, saveEntryType, saveFile);
        var written = isGathered ? SaveManager.TrySave(slots, saveEntryType, saveFile, out tooLarge) : [];
        _currentState = ESaveState.Idle;
        WritingTime += System.Diagnostics.Stopwatch.GetElapsedTime(started);

        if (saveEntryType == SaveEntryType.Autosave && written.Contains(SaveFile.AutoSave))
            _isAutosaveOwed = false;
        foreach (string slot in written)
        {
            _unusableSlots.Remove(SaveEntry.CreateID(slot, saveEntryType));
            _failingSlots.Remove(SaveEntry.CreateID(slot, saveEntryType));
            Log.Verbose(TRVKCategory.Game, $"Progress SAVED {slot}");
        }

        // A slot held back for a damaged file that could not be kept is no failure of the disk: that was said once, when the
        // file was found, and the player was told then that nothing is saved over it.
        var held = slots.Except(written).Where(slot => SaveFolder.WasHeld(SaveEntry.CreateID(slot, saveEntryType))).ToList();
        foreach (string slot in held)
            Log.Verbose(TRVKCategory.Save, $"Not saved to {slot}, as the damaged file in its place could not be kept");
        var failed = slots.Except(written).Except(held).ToList();
        if (failed.Count(slot => _failingSlots.Add(SaveEntry.CreateID(slot, saveEntryType))) > 0)
            Log.Error(TRVKCategory.Game, $"Progress FAILED to save {string.Join(", ", failed)}");
        failed.ForEach(slot => WriteFailed?.Invoke(slot, tooLarge));
    }

    /// <summary>
    /// Has the autosave hold what the player has just paid for or spent time on, however the game ends after it: it is written at
    /// the end of this frame, or, where a save may not be written now (an activity or a talk under way), as soon as one may.
    /// </summary>
    public void KeepSoon() => _isAutosaveOwed = true;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Asked once: a write that fails has said so, and is not tried again each frame.
        if (!_isAutosaveOwed || !MayWrite() || GlobalProperties.Get("IsOnGoingActivity", false))
            return;
        _isAutosaveOwed = false;
        WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
    }

    /// <summary>Reads a slot and starts a session from it; null when the slot is missing or damaged.</summary>
    public QuillmarchSaveFile? LoadGameplaySave(string SaveName, SaveEntryType saveEntryType)
    {
        var saveFile = GetCurrentGameplaySave = ReadUsable(SaveName, saveEntryType, isToPlay: true);
        if (saveFile is null)
        {
            Log.Error(TRVKCategory.Save, "Failure. Can't load!");
            return null;
        }

        _currentState = ESaveState.LoadingGame;
        _loadedSlot = SaveEntry.CreateID(SaveName, saveEntryType);
        _isLoadedFromBackup = saveEntryType == SaveEntryType.Autosave && SaveName != SaveFile.AutoSave;
        saveFile.Load();
        Log.Info(TRVKCategory.Save, $"Successfully loaded save {SaveName}");
        Log.Verbose(TRVKCategory.Game, "Loading!");
        Game.Instance.StartRoutine(Game.Instance.ChangeLevelFromSave(saveFile));
        return saveFile;
    }

    /// <summary>Lets every state owner restore itself; false when one of them failed.</summary>
    public bool NotifyGameLoaded() => GetCurrentGameplaySave is { } saveFile && RunAll(_postLoadGame, saveFile);

    public void LoadComplete() => _currentState = ESaveState.Idle;

    /// <summary>
    /// A game carried on from a backup writes the autosave as soon as it is restored, before anything has happened in it: the
    /// next start goes on from there too, and not again from the file the backup stood in for, which is kept already. An
    /// autosave that cannot be replaced says so now, once.
    /// </summary>
    public void AdoptLoadedBackup()
    {
        if (!_isLoadedFromBackup)
            return;
        _isLoadedFromBackup = false;
        WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
    }

    /// <summary>
    /// The record being loaded could not be restored: its slot is not offered again until something new is written to it.
    /// </summary>
    public void MarkLoadedSaveUnusable() => _unusableSlots.Add(_loadedSlot);

    /// <summary>For when a slot has been replaced from outside, as by a cloud restore.</summary>
    public void ForgetUnusableSaves() => _unusableSlots.Clear();

    /// <summary>Copies every slot that is there but cannot be used to a name that no later save overwrites.</summary>
    /// <returns>False when one of them could not be kept, and so is not saved over.</returns>
    public bool KeepDamagedAutosaves() => KeepDamagedAutosaves(out _);

    /// <param name="keptAs">Where each was kept, by its slot.</param>
    public bool KeepDamagedAutosaves(out Dictionary<string, string> keptAs)
    {
        var allKept = true;
        keptAs = [];
        foreach (string slot in Slots)
        {
            string id = SaveEntry.CreateID(slot, SaveEntryType.Autosave);
            if (!SaveFolder.Exists(id) || ReadUsable(slot, SaveEntryType.Autosave) is not null)
                continue;
            allKept &= SaveFolder.KeepCopy(id, "damaged", out var kept);
            if (kept is not null)
                keptAs[slot] = kept;
        }
        return allKept;
    }


    /// <summary>An autosave can lose part of itself and still be read. Playing on from it must not cost the backup too.</summary>
    public void KeepBackupIfAheadOf(QuillmarchSaveFile autosave)
    {
        if (FindBackupSlot() is { } slot && ReadUsable(slot, SaveEntryType.Autosave)?.IsAheadOf(autosave) == true)
            SaveFolder.KeepCopy(SaveEntry.CreateID(slot, SaveEntryType.Autosave), "kept");
    }

    /// <summary>The newest of the autosave's backups that can be used.</summary>
    public string? FindBackupSlot() => FindNewestSlot(Slots[1..]);

    /// <summary>
    /// The slot written last among those that can be used, the autosave too, by what the saves hold and never by the times of
    /// their files, which a copy, a backup tool or a clock put right change: an autosave that can no longer be replaced (a file
    /// made immutable) stays at its day while its backups go on. Of slots written by one save, the first in order is taken.
    /// </summary>
    public string? FindNewestSlot() => FindNewestSlot(Slots);

    private string? FindNewestSlot(string[] slots)
    {
        var usable = slots.Select(slot => (Slot: slot, Record: ReadUsable(slot, SaveEntryType.Autosave))).Where(slot => slot.Record is not null).ToList();
        return usable.Count == 0 ? null : usable.MaxBy(slot => slot.Record!.GetProgress()).Slot;
    }

    public override void PostGameReset()
    {
        base.PostGameReset();
        _isAutosaveOwed = false;
        _slotsTakenOver.Clear();
        _lookedAt.Clear();
    }

    /// <summary>
    /// The first time a session writes a slot, what the slot held is kept where writing over it would lose it: a file the game
    /// cannot use, as damaged, and a game further on than this one, or another game, as kept.
    /// </summary>
    private void KeepWhatWouldBeLost(IReadOnlyList<string> slots, SaveEntryType type, QuillmarchSaveFile record)
    {
        foreach (string slot in slots)
        {
            string id = SaveEntry.CreateID(slot, type);
            if (!_slotsTakenOver.Add(id) || !SaveFolder.Exists(id))
                continue;
            if (ReadUsable(slot, type) is not { } stored)
                SaveFolder.KeepCopy(id);
            else if (stored.IsAheadOf(record))
                SaveFolder.KeepCopy(id, "kept");
        }
    }

    public void SaveComplete(string SlotName, bool bSuccess) => _currentState = ESaveState.Idle;

    public bool HasExistingAutosave() => SaveManifest.HasSave(SaveFile.AutoSave, SaveEntryType.Autosave);

    public QuillmarchSaveFile? GetLatestAutoSave() => ReadUsable(SaveFile.AutoSave, SaveEntryType.Autosave);

    public QuillmarchSaveFile? GetLatestBackupFile() => ReadUsable(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave);

    public bool HasPotentiallyBrokenAutosave() => GetLatestAutoSave()?.CheckIfPotentiallyBroken() ?? false;

    public List<string> ListAllAutoSaves() => SaveManifest.GetSaveEntriesOfType(SaveEntryType.Autosave);

    public List<string> ListAllManualSaves() => SaveManifest.GetSaveEntriesOfType(SaveEntryType.ManualSave);

    public void FlagBackupSaveRestored() => _restoredBackupSave = _isBackupGiftOwed = true;

    public bool WasBackupSaveRestoredThisSession() => _restoredBackupSave;

    /// <summary>True once for each restored backup, so that the coins which make up for it are given once.</summary>
    public bool TryClaimBackupGift()
    {
        bool isOwed = _isBackupGiftOwed;
        _isBackupGiftOwed = false;
        return isOwed;
    }

    /// <summary>Whether a save asked for now would be written rather than refused.</summary>
    public bool MayWrite(bool forced = false) => FindReasonToRefuseWrite(forced) is null;

    private (string Reason, bool IsFault)? FindReasonToRefuseWrite(bool isForced)
    {
        if (GameManager.HasInstance && GameManager.Instance.IsInDay2DayTransition)
            return ("Save blocked from running, is in day 2 day transition", false);

        var awayState = GlobalProperties.Get("ChildAwayState", AwayState.Available);
        // A game with her is written once it is over; practising on her own after it, she holds up no save.
        if (!isForced && awayState is AwayState.PlayingGuitar or AwayState.InGardenPlayingBall or AwayState.HideAndSeek
            or AwayState.WaitingDecoration && !IndependenceInteractionState.IsKeepingHerselfBusy)
            return ($"Save blocked from running, child is : {awayState}", false);
        if (!isForced && TrackService.HasInstance && TrackService.Instance.LastEvent is { EventState: StoryState.Running } lastEvent)
            return ($"Save blocked from running, last event : {lastEvent.Name}", false);
        if (_currentState != ESaveState.Idle)
            return ($"Unable to write gameplay save, current state is {_currentState} and not idle", true);

        // While a session is being set up or torn down its owners hold only part of their state.
        return Game.HasInstance && !Game.Instance.IsLoaded ? ("Save blocked from running, no session is being played", false) : null;
    }

    /// <param name="isToPlay">Read afresh, as the record is then made ready for play; a look at a slot is answered from what
    /// was read of the same file before, as the start looks at every slot several times.</param>
    private QuillmarchSaveFile? ReadUsable(string saveName, SaveEntryType type, bool isToPlay = false)
    {
        string id = SaveEntry.CreateID(saveName, type);
        if (_unusableSlots.Contains(id))
            return null;

        var stamp = StampOf(id);
        if (!isToPlay && stamp is not null && _lookedAt.TryGetValue(id, out var seen) && seen.Stamp == stamp)
            return seen.Record;
        var record = Read(saveName, type, id);
        if (isToPlay || stamp is null)
            _lookedAt.Remove(id);
        else
            _lookedAt[id] = (stamp.Value, record);
        return record;
    }

    /// <summary>
    /// What tells one file at a slot from another: every write gives it a new time of its last write. A file whose time the
    /// calendar cannot hold has none, and is read afresh at each look.
    /// </summary>
    private static (long Length, DateTime Written)? StampOf(string id) =>
        SafeFile.SizeAndTime(SaveFolder.PathOf(id)) is (var length, { } written) ? (length, written) : null;

    private QuillmarchSaveFile? Read(string saveName, SaveEntryType type, string id)
    {
        try
        {
            var saveFile = SaveManager.TryLoad<QuillmarchSaveFile>(saveName, type);
            return saveFile is null ? null : Playable(saveFile, SaveFolder.Read<JObject>(id)!);
        }
        catch (Exception e)
        {
            // The start reads the same slots several times over; one line a fault is enough.
            if (_reportedFaults.Add($"{id}: {e.Message}"))
                Log.Error(TRVKCategory.Save, $"Save {saveName} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads a save that comes as a text, as a backup does, as carefully as a slot's file is read.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">It is no save, or holds more than a save can.</exception>
    /// <exception cref="InvalidDataException">It is not a game that this game can play.</exception>
    public static QuillmarchSaveFile ReadPlayable(string text) =>
        Playable(SaveUtil.Deserialize<QuillmarchSaveFile>(text) ?? throw new InvalidDataException("It is empty"), SaveUtil.Deserialize<JObject>(text)!);

    /// <param name="stored">The same file as it is written, which tells what the record fills in.</param>
    private static QuillmarchSaveFile Playable(QuillmarchSaveFile saveFile, JObject stored)
    {
        if (QuillmarchSaveFile.IsHollow(stored))
            throw new InvalidDataException("Whole sections are missing");
        return saveFile.FindUnheldValues() is [var first, .. var more]
            ? throw new InvalidDataException($"It holds what the game cannot play: {first}{(more.Count > 0 ? $", and {more.Count} more" : "")}")
            : saveFile;
    }

    private static bool RunAll(List<Action<QuillmarchSaveFile>> callbacks, QuillmarchSaveFile saveFile)
    {
        bool allSucceeded = true;
        foreach (var callback in callbacks.ToArray())
        {
            try
            {
                callback(saveFile);
            }
            catch (Exception e)
            {
                Log.Error(TRVKCategory.Save, $"{callback.Method.DeclaringType?.Name}.{callback.Method.Name} failed: {e}");
                allSucceeded = false;
            }
        }
        return allSucceeded;
    }

    private static void MoveToEnd(List<Action<QuillmarchSaveFile>> callbacks, Action<QuillmarchSaveFile> callback)
    {
        callbacks.Remove(callback);
        callbacks.Add(callback);
    }
}
