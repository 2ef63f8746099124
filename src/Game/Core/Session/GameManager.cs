namespace Vantoro.Fennick;

/// <summary>Coordinates a play session: it turns the clock's changes into story steps and autosaves, and ends the day.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class GameManager : Service<GameManager>, IChangedScreen
{
    public const int TargetFPS = 30;

    private const string PrologueTrack = "Startingnewschool_SCN02_FirstSchoolWeek";
    private const string BedsidePlace = "BedroomBed";

    private static readonly string[] TrackRelatedProperties = ["Place", "ChildLocation", "ChildAwayState", "LastActivity"];

    [Authored] private bool _startInMenu;
    private Live2DRepositioner? _live2DRepositioner;
    private Live2DController? _live2DController;
    private string _previousSceneName = "";

    public AutoPropertyHandler AutoPropertyHandler { get; private set; } = null!;
    public TraitsObservationHandler TraitsObservationHandler { get; private set; } = null!;
    public ConditionalHandler ConditionalHandler { get; private set; } = null!;
    public ExecutionHistoryHandler ExecutionHistoryHandler { get; private set; } = null!;
    public MacroHandler MacroHandler { get; private set; } = null!;
    public GameStateSaveLoadHandler GameStateSaveLoadHandler { get; private set; } = null!;
    public ArticyVariableAndGamePropertyMirrorHandler ArticyVariableMirrorHandler { get; private set; } = null!;
    public PopupPanelHandler PopupPanelHandler { get; private set; } = null!;

    /// <summary>Where the next day and the next load begin; null means the living room.</summary>
    public Navigation? OverrideStartNavigation { get; set; }

    public bool StartInMenu => _startInMenu;
    // Where the child may be at the end of the evening without counting as stuck.
    private readonly List<AwayState> _allowedAwayStatesToNotBeBlocked =
        [AwayState.Available, AwayState.InBed, AwayState.InPlayerBed, AwayState.OnBedStudy, AwayState.OnBedDrawing, AwayState.PlayingGuitar];

    private string _persistentID = "";

    public string PersistantInstanceID
    {
        get => _persistentID;
        set => _persistentID = value;
    }
    public Live2DController? Live2D => _live2DController = _live2DController.OrNull() ?? SceneObject.FindFirst<Live2DController>();

    private Live2DRepositioner? Repositioner => _live2DRepositioner = _live2DRepositioner.OrNull() ?? Game.Find<Live2DRepositioner>();

    private static TrackService Story => TrackService.Instance;

    private static GameTimeService Clock => GameTimeService.Instance;

    protected override void OnAwake()
    {
        base.OnAwake();
        DialogueService.Instance.Settings = Settings;
        AutoPropertyHandler = GetOrCreateComponent<AutoPropertyHandler>();
        TraitsObservationHandler = GetOrCreateComponent<TraitsObservationHandler>();
        ConditionalHandler = GetOrCreateComponent<ConditionalHandler>();
        ExecutionHistoryHandler = GetOrCreateComponent<ExecutionHistoryHandler>();
        MacroHandler = GetOrCreateComponent<MacroHandler>();
        GameStateSaveLoadHandler = GetOrCreateComponent<GameStateSaveLoadHandler>();
        ArticyVariableMirrorHandler = GetOrCreateComponent<ArticyVariableAndGamePropertyMirrorHandler>();
        PopupPanelHandler = GetOrCreateComponent<PopupPanelHandler>();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        App.TargetFrameRate = TargetFPS;
    }

    protected override void OnGameLoaded()
    {
        if (SceneService.LoadedSceneCount == 1)
        {
            Log.Error(TRVKCategory.Game,
                "No scenes are loaded except the game manager - this is expected to be in an empty gamelogic scene");
            return;
        }

        BaseServiceHandler[] handlers =
            [ArticyVariableMirrorHandler, TraitsObservationHandler, ConditionalHandler, MacroHandler, GameStateSaveLoadHandler];
        foreach (var handler in handlers)
            handler.InitializeHandler();

        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, "Subscribing to all the events for game mamanger");
        GlobalProperties.Register("Place", OnPlaceChanged);
        GlobalProperties.Set("ChildLocation", OverrideStartNavigation?.Name ?? Game.DefaultStartRoom, force: true);
        GlobalProperties.Register("ChildLocation", OnChildLocationChanged);
        GlobalProperties.Register("ChildAwayState", OnChildAwayStateChanged);
        DialogueService.Instance.RegisterForComplete(OnDialogueComplete);
        DialogueService.Instance.RegisterForDialogueComplete(OnDialogueCompleteBeforeAnother);
        foreach (string property in TrackRelatedProperties)
            GlobalProperties.Register(property, OnTrackRelatedGamePropertyChanged);
        AddDialogueRestrictions();
        App.Closing -= SaveOnClosing;
        App.Closing += SaveOnClosing;
    }

    /// <summary>
    /// Closing the window is the end of play: what was done since the last save is written now, where the game would write a save
    /// at all. An activity under way, the child away at a game, or a conversation, none of which a save holds, keeps the last
    /// save, which a game carried on from it takes up again; a night seen out during the recap writes its own morning.
    /// </summary>
    private void SaveOnClosing()
    {
        App.Closing -= SaveOnClosing;
        if (!this.IsAlive() || IsSwappingDay || !SaveService.HasInstance)
            return;
        if (GlobalProperties.Get("IsOnGoingActivity", false) || ChildProperties.Away != AwayState.Available)
        {
            Log.Info(TRVKCategory.Save, $"Not saved on closing, as the child is {ChildProperties.Away} and the activity {GlobalProperties.Get("CurrentActivity", "")} is under way");
            return;
        }
        Autosave(SaveFile.AutoSave);
    }

    public void PrepareStartOfNewGame() => FinalizeStartOfNewGame();

    /// <summary>Resumes the day where the save stood.</summary>
    public async Task HandleLoadFromSave()
    {
        ArticyVariableMirrorHandler.CopyPropertiesToVariables();
        try
        {
            await PopupPanelHandler.CheckForPopupMessageAsync();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Game, $"Exception encountered while trying to get the popup message : {e}");
        }

        if (!this.IsAlive())
            return;
        Story.QueueValidStoryEvent();
        StartQueuedStory();
    }

    public bool HasCompletedPrologue()
    {
        if (FennickRules.Get<Track>(PrologueTrack) is { } prologue)
            return prologue.TrackState == StoryState.Completed;

        Log.Error(TRVKCategory.Game, "No FirstSchoolWeek track found, this is VERY bad, can't calculated if prologue is completed");
        return false;
    }

    /// <summary>
    /// A game closed once the child was put to bed goes on beside her bed, where she sleeps, rather than in a room without her.
    /// Asked once the save has been restored; none when the usual start room will do.
    /// </summary>
    public Navigation? RoomToResumeIn() =>
        OverrideStartNavigation is null && GlobalProperties.Get("ChildAwayState", AwayState.Available) == AwayState.InBed
            ? Navigation.Find(BedsidePlace)
            : null;

    public void SetOverrideStartNavigation(Navigation? navigation) => OverrideStartNavigation = navigation ?? OverrideStartNavigation;

    /// <summary>
    /// Where a new day starts and a loaded game resumes: the place the story asked for, such as the tent on a trip, while that
    /// place is open. One that has closed since (the mountains on a working day, a trip left unpacked) is let go, and the day
    /// starts at home.
    /// </summary>
    public Navigation? StartRoomOfTheDay()
    {
        if (OverrideStartNavigation is { } wanted && !wanted.IsUnlocked())
        {
            Log.Info(TRVKCategory.Game, $"{wanted.Name} is closed now, so the day starts at home instead");
            ClearOverrideStartNavigation();
        }
        return OverrideStartNavigation ?? Navigation.Find(Game.DefaultStartRoom);
    }

    public void ClearOverrideStartNavigation() => OverrideStartNavigation = null;

    public void ChangedScreen(string sceneName)
    {
        if (sceneName == _previousSceneName)
            return;

        DisconnectLive2DFromCurrentPanel();
        Clock.UpdateArea(sceneName);
        FindPanelForLive2DInScene(sceneName);
        _previousSceneName = sceneName;
    }

    public void DisconnectLive2DFromCurrentPanel() => Repositioner?.DisconnectLive2DFromCurrentPanel();

    public void FindPanelForLive2DInScene(string sceneName) => Repositioner?.ChangedScreen(sceneName);

    private void FinalizeStartOfNewGame()
    {
        AutoPropertyHandler.UpdatePropertiesSurroundingCurrentDay(Clock.Day);
        if (Game.Instance.GetConfig<FennickConfiguration>() is not { TrackSystemStartFirstDay: false })
        {
            Story.OnHandleNewDay();
            Story.OnHandleMajorPeriodUpdated();
            Story.QueueValidStoryEvent();
        }
        CreateAutoSavesForNewDay();
        StartNewDay();
    }

    private static void StartQueuedStory() => Story.StartQueuedIfAny().Forget();

    private static void Autosave(string slot, bool force = false) =>
        SaveService.Instance.WriteGameplaySave(slot, SaveEntryType.Autosave, force);
}
