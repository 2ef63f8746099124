namespace Vantoro.Fennick;

/// <summary>Starts and ends the things the child does by itself, in the player's room or elsewhere.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class ChildActivityService : Service<ChildActivityService>
{
    private const string SceneChanged = "Utility/PostChangeScene";

    private ChildActivity? _activeActivity;
    private ChildActivityContainer? _activeActivityContainer;
    private ChildActivityController? _waitingActivityController;
    private Routine? _starting;

    public List<ChildActivity> PossibleChildActivities { get; } = InitializeChildActivities();

    private static string Place => GameTimeService.Instance.Place;

    public ChildActivityKey GetActiveActivity() => _activeActivity?.Key ?? ChildActivityKey.None;
    public ChildActivity? GetChildActivity() => _activeActivity;
    public ChildActivityContainer? GetActiveChildActivityContainer() => _activeActivityContainer;

    public bool TryStartChildActivity(ChildActivityKey key)
    {
        if (_activeActivity is not null)
        {
            Log.Error(TRVKCategory.ChildInteractionService, "Can't start child activity, other activity already running");
            return false;
        }

        if (PossibleChildActivities.FindAll(row => row.Key == key).GetRandom() is not { } activity)
            return false;

        _starting = StartRoutine(StartChildActivity(activity));
        return true;
    }

    public void PickNewChildActivity()
    {
        if (_activeActivity is null)
            _starting = StartRoutine(StartChildActivity(PossibleChildActivities.Random()));
    }

    /// <summary>Called by a controller whose activity has come to its own end.</summary>
    public void StopChildActivity()
    {
        _activeActivity = null;
        ChildProperties.Interaction = InteractionState.Follow;
        ChildProperties.Away = AwayState.Available;
    }

    public void ForceStopChildActivity()
    {
        if (_activeActivity is not { } activity)
            return;

        Log.Info(TRVKCategory.ChildInteractionService, $"Stopping child activity : {activity.Key}");
        _starting?.Stop();
        if (activity.StopMacro is not null)
            ActivityService.Instance.FoundAndRunMacro(activity.StopMacro);
        if (activity.IsControllerActivity
            && _activeActivityContainer.OrNull()?.Get<ChildActivityController>() is { IsRunning: true } controller)
            controller.ForceStopChildActivity();

        (_waitingActivityController, _activeActivityContainer) = (null, null);
        StopChildActivity();
    }

    /// <summary>The child's activities do not depend on the profile.</summary>
    public void OnProfileSelected(int index) { }

    public void HandleChildClickedDuringActivity()
    {
        var isInterrupted = GetActiveActivity() switch
        {
            ChildActivityKey.None or ChildActivityKey.Studying or ChildActivityKey.BoardGame => true,
            ChildActivityKey.Drawing => !ActivityService.Instance.TryStartActivityFromName("HelpDrawing"),
            _ => false,
        };
        if (isInterrupted)
            StopChildActivity();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += UpdateChildActivity;
        GameEventService.AddListener(SceneChanged, OnPostSceneChange);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        _starting?.Stop();
        (_activeActivity, _activeActivityContainer, _waitingActivityController) = (null, null, null);
        GameEventService.RemoveListener(SceneChanged, OnPostSceneChange);
    }

    private void UpdateChildActivity()
    {
        if (_activeActivity is { } activity && --activity.DurationLeft <= 0)
            ForceStopChildActivity();
    }

    private static List<ChildActivity> InitializeChildActivities() =>
    [
        new(ChildActivityKey.PickUp, "OutsideForest") { WaitSceneToStart = true },
        new(ChildActivityKey.Shower, "BathroomTub"),
    ];

    private IEnumerator StartChildActivity(ChildActivity activity)
    {
        _activeActivity = activity;
        Log.Info(TRVKCategory.ChildInteractionService, $"Selected activity : {activity.Key}   in scene : {activity.SceneName}");
        if (!SceneService.IsSceneLoaded(activity.SceneName))
            yield return SceneService.LoadArtSceneAsync(activity.SceneName);

        _activeActivityContainer = FindContainerForCurrentActivity(activity);
        if (_activeActivityContainer is null)
            Log.Error(TRVKCategory.ChildInteractionService, "Container is null");
        else if (!activity.IsControllerActivity)
            ChildProperties.Away = AwayState.DoingActivity;
        else if (_activeActivityContainer.Get<ChildActivityController>() is { } controller)
            yield return StartController(activity, controller);
        else
            Log.Error(TRVKCategory.ChildInteractionService,
                $"Didn't find controller for activity  : {activity.Key} and for scene : {activity.SceneName}");
    }

    private static ChildActivityContainer? FindContainerForCurrentActivity(ChildActivity activity) =>
        SceneObject.FindAll<RoomComponentList>(includeInactive: true)
            .Where(room => room.SceneObject.Tag == "Room" && room.Name == activity.SceneName)
            .SelectMany(room => room.ChildActivitiesList)
            .Where(container => container.ActivityKey == activity.Key).ToList().GetRandom();

    private IEnumerator StartController(ChildActivity? activity, ChildActivityController controller)
    {
        if (activity is null)
        {
            Log.Error(TRVKCategory.ChildInteractionService, "activity provided is null");
            yield break;
        }

        Log.Verbose(TRVKCategory.ChildInteractionService,
            $"Found controller for activity  : {activity.Key} and for scene : {activity.SceneName}");
        ChildProperties.Interaction = InteractionState.Activity;
        if (activity.DialogueKey is { } dialogue)
            yield return RunStartDialogue(dialogue);

        ChildProperties.Away = AwayState.DoingActivity;
        if (Place == activity.SceneName)
        {
            controller.StartChildActivity();
            yield break;
        }

        _waitingActivityController = controller;
        controller.StartChildActivityInDifferentScene();
    }

    private IEnumerator RunStartDialogue(string dialogueKey)
    {
        while (!GameEventService.CanFire(dialogueKey))
            yield return Wait.Seconds(0.1f);

        var isTalking = true;
        DialogueService.Instance.RegisterForComplete(OnStartDialogueComplete);
        try
        {
            GameEventService.Fire(dialogueKey, this);
        }
        catch (Exception error)
        {
            Log.Error(TRVKCategory.Dialogue,
                $"Caught thrown error for {dialogueKey}. Preventing blocking bug. Exception follows:\n{error.Message}\n{error.StackTrace}");
            OnStartDialogueComplete(dialogueKey);
        }

        yield return Wait.While(() => isTalking);

        void OnStartDialogueComplete(string id)
        {
            isTalking = false;
            DialogueService.Instance.DeregisterForComplete(OnStartDialogueComplete);
        }
    }

    private void OnPostSceneChange()
    {
        if (_activeActivity is not { WaitSceneToStart: true } || _waitingActivityController is not { } controller
            || controller.SceneName != Place)
            return;

        _waitingActivityController = null;
        controller.StartChildActivity();
    }
}
