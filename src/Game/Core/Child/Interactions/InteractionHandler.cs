/*
 * Opens, switches and closes the windows of the child's menu. A tap on the child arrives at
 * OnBodyClicked, which asks CanOpenInteractionPanel and then opens the dialogue window or closes
 * the menu that is up; the window buttons go through Toggle. Opening and closing meet in Scale,
 * while _activePanel holds the open window, or null. OnGameLoaded has to run first: it sets
 * _isInteractionAllowedInRoom, without which taps are refused, and hooks up the changes of time,
 * place, away state and activity that shut the menu at once.
 */
namespace Vantoro.Fennick;

/// <summary>The menu that opens when the child is tapped: things to talk about and things to do.</summary>
public sealed partial class InteractionHandler : ManagedBehaviour
{
    private const float ScaleSeconds = 0.5f;
    private const string CantTalkNow = "CantTalkNow";
    private const string CantTalkHere = "CantTalkHere";

    [Authored] private RoomLocation _allowedRooms;
    [Authored] private InteractionPanel? _mainPanel;
    [Authored] private InteractionPanel? _activityPanel;
    [Authored] private InteractionPanel? _dialoguePanel;
    /// <summary>
    /// One allowance shared by both notes: once CantTalkNow or CantTalkHere is queued, neither
    /// comes again until OnMajorPeriodChanged or a new period of the day sets this back to true.
    /// </summary>
    private bool _canRunCantTalkNowPrompt = true;
    private TimeOfDayPeriod _cachedPeriodOfDayForMajorPeriod;
    private bool _isInteractionAllowedInRoom;
    private InteractionPanel? _activePanel;
    /// <summary>
    /// The tween that Scale started last, be it an opening or a closing; null after an instant
    /// change.
    /// </summary>
    private Tween? _openPanelTween;
    /// <summary>
    /// A finished tween stays listed until Scale next runs for the same window.
    /// </summary>
    private readonly Dictionary<Transform, Tween> _windowTweens = [];

    private static GameTimeService GameTime => GameTimeService.Instance;

    /// <summary>Whether a tap on the child would open the menu; a tap refused for a running activity is told why.</summary>
    public bool CanOpenInteractionPanel() => CanOpenInteractionPanel(explain: true);

    /// <summary>The same question asked without an answer to the player, for what only shows or hides itself by it.</summary>
    public bool CouldOpenInteractionPanel() => CanOpenInteractionPanel(explain: false);

    private bool CanOpenInteractionPanel(bool explain)
    {
        // A child in bed can still be talked to in the evening, as long as Interaction is not yet
        // Sleeping.
        var isAround = ChildProperties.Away == AwayState.Available || (ChildProperties.Away == AwayState.InBed && GameTime.IsEvening());
        if (ModalService.Instance.IsShowingAnyScreen() || !isAround || !_isInteractionAllowedInRoom || DialogueService.Instance.IsActive()
            || ChildProperties.Interaction == InteractionState.Sleeping || ActivityService.IsDeveloperOverlayBlocking(log: true))
        {
            return false;
        }

        // Asked after the silent refusals, so the note about a running activity is not spent on a
        // tap that a screen, the room or a dialogue would have refused anyway.
        if (ActivityService.Instance.ActiveActivity is { } running)
        {
            if (explain)
                ExplainBeingBusy(() => !ActivityService.Instance.IsActivityStarted(running.Name), running.Name);
            return false;
        }

        var isTalking = DialogueService.Instance.IsDialogueRunning();
        Log.PrintIf(TRVKCategory.Interaction, LogVerbosity.Warning, isTalking, "Can't run child chat since dialogue is currently running");
        return !isTalking;
    }

    public void OnBodyClicked()
    {
        if (!CanOpenInteractionPanel())
        {
            // Where no menu opens the tap itself is answered; the checks that only ask whether a menu could open stay silent.
            // At the table or in the tub the child is busy; out on a trip it is the place itself that does not suit a talk.
            if (!_isInteractionAllowedInRoom && ChildProperties.Away == AwayState.Available && !DialogueService.Instance.IsActive())
                ExplainBeingBusy(() => _isInteractionAllowedInRoom, "the place",
                    NavigationService.IsInsideGroupedNavigation("Inside") ? CantTalkNow : CantTalkHere);
            Log.Print(TRVKCategory.Interaction, LogVerbosity.VeryVerbose, "Unable to run interaction panel so cancelling out early");
            return;
        }

        // A second tap on the child closes the menu with the half-second tween. CheckClick leaves
        // such taps alone: an instant close there could clear _activePanel first, and this same
        // tap would open the menu again.
        if (_activePanel is not null)
        {
            CloseMenu(ScaleSeconds);
            return;
        }

        // ShowPanel comes before IsEmpty is read. Without a dialogue button the menu does not open
        // at all, not even for the activities, and the bottom HUD stays.
        _dialogueButtonsPanel.ShowPanel(0);
        if (_dialogueButtonsPanel.IsEmpty)
            return;

        UpdateActivityPanel();
        OpenInteractionPanel(_dialoguePanel);
        Hud.HideBottom(this);
    }

    public void ActivityPanelButtonClicked() => Toggle(_activityPanel);

    public void DialoguePanelButtonClicked()
    {
        _dialogueButtonsPanel.ShowPanel(0);
        Toggle(_dialoguePanel);
    }

    public void StartFollowing() => ChildProperties.Interaction = InteractionState.Follow;
    public void StopChildActivity() => ChildActivityService.Instance.ForceStopChildActivity();
    public void OnMajorPeriodChanged() => _canRunCantTalkNowPrompt = true;

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTime.OnGameTimeChanged += OnDayTimeChange;
        this.Watch(GameTimeProperties.Place, OnPlaceChange);
        this.Watch(ChildProperties.AwayStateName, OnAwayStateChange);
        this.Watch("IsOnGoingActivity", OnActivityChange);
        // Called by hand once, since _isInteractionAllowedInRoom begins as false and would
        // otherwise wait for the first change of place.
        OnPlaceChange();
        foreach (var topic in FennickRules.Get<PlayerStartDialogue>().Where(topic => topic.IsActive).OrderBy(topic => topic.NumDaysActive))
            CreateDialogueButton(topic);
        CreateActivityButtonList();
        if (_activityButton is { } toGames)
        {
            // Removing before adding keeps the handler registered once, even if this runs again.
            toGames.OnRefused.Remove(ExplainNoGames);
            toGames.OnRefused.Add(ExplainNoGames);
        }
    }

    protected override void Update()
    {
        if (_activePanel is not null && Input.PointerDown)
            CheckClick();
    }

    private void CheckClick()
    {
        if (!IsOnChildOrMenu(Input.PointerPosition))
            FastClosePanel();
    }

    private static bool IsOnChildOrMenu(Vector2 pointer) =>
        (Camera.Main is { } camera && Physics.PointQuery(camera.ScreenToWorld(pointer).XY())?.Get<Live2DChildRaycasting>() is not null)
        || UIEvents.Raycast(pointer).Any(hit => hit.Tag == "InteractionMenu");

    /// <summary>
    /// With the dialogue window open, its own button leads back to _mainPanel, while the activity
    /// button leads to _activityPanel.
    /// </summary>
    private void Toggle(InteractionPanel? panel) => OpenInteractionPanel(panel == _activePanel ? _mainPanel : panel);

    private void OpenInteractionPanel(InteractionPanel? panel)
    {
        // Turns away null as well as a window that is already open.
        if (panel is not { IsActive: false })
            return;

        // The old window is closed while _activePanel still points at it; were the new one
        // assigned first, it would be the one to shut.
        CloseInteractionPanel(ScaleSeconds);
        AudioManager.Controller.PlayAudioEvent("SFX/TRVK_ChildInteract", true);
        (_activePanel, panel.IsActive) = (panel, true);
        Scale(panel, 1f, ScaleSeconds);
    }

    private void CloseInteractionPanel(float seconds)
    {
        if (_activePanel is not { } panel)
            return;

        (_activePanel, panel.IsActive) = (null, false);
        Scale(panel, 0f, seconds);
    }

    /// <summary>
    /// Brings back the bottom HUD, which CloseInteractionPanel leaves alone because a switch
    /// between two windows passes through there too.
    /// </summary>
    private void CloseMenu(float seconds)
    {
        CloseInteractionPanel(seconds);
        Hud.ShowBottom(this);
    }

    private void FastClosePanel()
    {
        if (_activePanel is not null)
            CloseMenu(0f);
    }

    private void Scale(InteractionPanel panel, float scale, float seconds)
    {
        // Only a tween of this same window gives way: the other window's closing goes on, or it would stay open behind.
        var window = panel.windowObject.Transform;
        if (_windowTweens.Remove(window, out var running))
            running.Kill();
        _openPanelTween = null;
        if (seconds > 0f)
            _windowTweens[window] = _openPanelTween = window.TweenScale(new Vector3(scale), seconds).SetEase(Ease.OutQuart);
        else
            window.LocalScale = new Vector3(scale);
    }

    /// <summary>Says so once in a major period, and not again until <paramref name="isOver"/> holds.</summary>
    private void ExplainBeingBusy(Func<bool> isOver, string busyWith, string note = CantTalkNow)
    {
        if (!_canRunCantTalkNowPrompt)
            return;

        // The allowance is spent only when the note was really queued. Without a NotePanel the
        // result is null, which is not true, so the flag stays and the next tap tries again.
        if (Game.Find<NotePanel>()?.TryQueueNotificationOnce<NoteNotification>(note, _ => isOver()) == true)
            _canRunCantTalkNowPrompt = false;
        else
            Log.Warning(TRVKCategory.Interaction, $"Can't run notification {note} since this is still going on: {busyWith}");
    }

    private void OnDayTimeChange()
    {
        FastClosePanel();
        // The |= can raise the flag but not lower it: within the same period it stays as it was,
        // in a different one it becomes true.
        _canRunCantTalkNowPrompt |= GameTime.PeriodOfDay != _cachedPeriodOfDayForMajorPeriod;
        _cachedPeriodOfDayForMajorPeriod = GameTime.PeriodOfDay;
    }

    private void OnAwayStateChange() => FastClosePanel();

    private void OnActivityChange()
    {
        // The watch reports the end of an activity too, but only a running one closes the menu; a
        // missing property counts as false.
        if (GlobalProperties.Get("IsOnGoingActivity", false))
            FastClosePanel();
    }

    private void OnPlaceChange()
    {
        FastClosePanel();
        // An undefined place keeps the last answer. A place whose name matches no RoomLocation,
        // whatever its case, forbids the menu.
        if (GameTime.Place != GameTimeProperties.Undefined)
            _isInteractionAllowedInRoom = Enum.TryParse(GameTime.Place, ignoreCase: true, out RoomLocation room)
                && _allowedRooms.HasFlag(room);
    }
}
