/*
 * Decides when dialogue may run and what happens once one ends or the world changes. The property
 * callbacks near the end keep copies of both places and the child's away state, and the
 * restriction checks read those copies together with two static flags. When a dialogue completes
 * or a track-related property changes, the story is served first; an autosave, a stored activity
 * prompt or the stuck-child check comes only when no story event or phone call is queued.
 */
namespace Vantoro.Fennick;

public sealed partial class GameManager
{
    private static bool _isFindableDrawingBeingShown;
    private static bool _isBallBeingPlayedWith;

    /// <summary>
    /// Holds one prompt at most: a later activity with an end dialogue overwrites it, and empty
    /// means none is waiting.
    /// </summary>
    private string _activityPrompt = "";
    private string? _currentLocation;
    private string? _childLocation;
    private AwayState _childAwayState;

    /// <summary>The dialogue language of this game: its macro keywords, tags, text replacers and evaluators.</summary>
    public static DialogueSettings Settings => GameDialogueSettings.Create();

    public static void SetIsFindableDrawingBeingShown(bool value) => _isFindableDrawingBeingShown = value;

    public static bool IsFindableDrawingBeingShown() => _isFindableDrawingBeingShown;

    public static void SetIsBallBeingPlayedWith(bool value) => _isBallBeingPlayedWith = value;

    public static bool IsBallBeingPlayedWith() => _isBallBeingPlayedWith;

    public override void PreGameReset()
    {
        base.PreGameReset();
        ResetStatics();
        App.Closing -= SaveOnClosing;
    }

    /// <summary>
    /// The story must hear of the completion before the queue is read, because handling it can
    /// queue the next event. An autosave is written only when nothing is queued to follow.
    /// </summary>
    public void OnDialogueComplete(string message)
    {
        Story.HandleOnDialogueCompleted(message);
        if (Story.HasStoryEventOrPhoneCallQueued())
            StartQueuedStory();
        else
            Autosave(SaveFile.AutoSave);
    }

    /// <summary>An event must end with its own dialogue: left running, it would block saves and then follow the next one's exit.</summary>
    private static void OnDialogueCompleteBeforeAnother(string message)
    {
        if (Story.LastEvent?.OwnsDialogue(message) == true)
            Story.ExecutionHandler.HandleOnDialogueCompleted(message);
    }

    /// <summary>Remembers the dialogue an activity leaves behind, to be offered once the story has had its turn.</summary>
    public void TryPlayActivityPrompt(string activityName)
    {
        // An unknown activity, or one with a null or empty end dialogue, leaves an earlier stored
        // prompt in place.
        if (FennickRules.Get<Activity>(activityName)?.EndDialogueTechnicalName is { Length: > 0 } prompt)
            _activityPrompt = prompt;
    }

    /// <summary>Named prompts are retired: content that still asks for one gets nothing.</summary>
    public bool TryRunPrompt(string promptName, bool willQueueIfBusy = false)
    {
        // The flag only decides whether the warning is logged; the answer is false either way.
        if (!willQueueIfBusy && Dialogue.Instance.IsRunning)
        {
            Log.Warning(TRVKCategory.Dialogue,
                "Prompt is disabled from running since dialogue is open. This is intended behaviour. Use runASAP to make it appear");
        }
        return false;
    }

    public bool IsLive2DActive()
    {
        if (Repositioner?.CurrentLive2DPanel.OrNull() is { } panel)
            return panel.SceneObject.ActiveInHierarchy;

        Log.PrintOnce(TRVKCategory.Game, LogVerbosity.Warning, "IsChildAvailable", "Waiting for live 2D repositioner, it is not setup");
        return false;
    }

    /// <summary>
    /// Two nulls compare equal, so this holds while neither place has been reported yet.
    /// </summary>
    public bool IsChildPresent() => _childLocation == _currentLocation;

    /// <summary>
    /// Lists the states that forbid talking, so a state added to AwayState allows it unless it is
    /// also named here.
    /// </summary>
    public bool CanTalkToChild() => _childAwayState is not
        (AwayState.School or AwayState.PlayingWithFriends or AwayState.HideAndSeek or AwayState.UnderBed or AwayState.WaitingDecoration);

    public bool IsChildPassive() => true;

    public bool IsNavigationNotDynamicallyLoading() => !Navigation.IsNavigationSwitchInProgress();

    public bool NotShowingDrawing() => !_isFindableDrawingBeingShown;

    public bool NotPlayingWithBall() => !_isBallBeingPlayedWith;

    public bool CanDialogueRun() => IsLive2DActive() && IsChildPresent() && CanTalkToChild();

    /// <summary>A child who is still away at bedtime would block the end of the day, so fetch them home.</summary>
    public void CheckIfChildIsStuck()
    {
        // Acts only in minor period 3 of the evening. For example, School at that point goes on to
        // the reset below, while InBed is an allowed state and returns here.
        if (_allowedAwayStatesToNotBeBlocked.Contains(_childAwayState) || Clock.GetMajorTimePeriod()?.MajorPeriod != TimeOfDayPeriod.Evening || Clock.MinorPeriod != 3)
            return;

        HostBackendService.Instance.CloudSaveHandler.UploadChildBlockedCloudSave();
        // ChildAwayState is itself track-related, so this write can bring
        // OnTrackRelatedGamePropertyChanged round again; Available is an allowed state, which ends
        // the check there.
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
    }

    private void AddDialogueRestrictions()
    {
        // The methods themselves are handed over, not their results, so each check reads the state
        // of the moment it is called.
        DialogueService.ValidRestriction[] restrictions =
        [
            IsLive2DActive, IsChildPresent, CanTalkToChild, IsChildPassive, IsNavigationNotDynamicallyLoading,
            NotShowingDrawing, NotPlayingWithBall,
        ];
        foreach (var restriction in restrictions)
            DialogueService.Instance.GlobalRestrictions.Add(restriction);
    }

    private void OnPlaceChanged(GameProperty property) => _currentLocation = property.Get<string>();

    private void OnChildLocationChanged(GameProperty property) => _childLocation = property.Get<string>();

    private void OnChildAwayStateChanged(GameProperty property) => _childAwayState = property.Get<AwayState>();

    private void OnTrackRelatedGamePropertyChanged(GameProperty property)
    {
        // Properties change in bulk during a load; HandleLoadFromSave queues and starts the story
        // itself afterwards.
        if (SaveService.Instance.IsLoading())
            return;

        Story.QueueValidStoryEvent();
        // Read before the start below, which may empty the queue and so hide that the story had
        // something to play.
        bool storyGoesFirst = Story.HasStoryEventOrPhoneCallQueued();
        StartQueuedStory();

        // Taken and cleared before it is run, so a property change caused by the prompt cannot
        // start it a second time.
        string prompt = _activityPrompt;
        _activityPrompt = "";
        if (storyGoesFirst)
            return;
        if (prompt.Length == 0)
            CheckIfChildIsStuck();
        else
            DialogueService.Instance.TryRunGlobalPrompt(prompt);
    }

    /// <summary>
    /// Static flags outlive the manager instance, so a drawing or ball left active would otherwise
    /// go on blocking dialogue in the next game.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => _isFindableDrawingBeingShown = _isBallBeingPlayedWith = false;
}
