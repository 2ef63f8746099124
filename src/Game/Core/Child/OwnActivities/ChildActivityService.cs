/*
 * Runs the child's own activities one at a time, from drawing a row of the list to clearing up
 * after it. A start launches a routine that loads the scene, finds a container in it and, for a
 * controller activity, plays an optional dialogue and hands over to the controller.
 * StopChildActivity ends an activity that is over or was interrupted by a click, while
 * ForceStopChildActivity also cuts the start routine and a running controller short, as when time
 * runs out. _activeActivity marks the service as busy, so it has to be cleared before another
 * start is accepted.
 */
namespace Vantoro.Fennick;

/// <summary>Starts and ends the things the child does by itself, in the player's room or elsewhere.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class ChildActivityService : Service<ChildActivityService>
{
    private const string SceneChanged = "Utility/PostChangeScene";

    private ChildActivity? _activeActivity;
    private ChildActivityContainer? _activeActivityContainer;
    private ChildActivityController? _waitingActivityController;
    /// <summary>
    /// Kept so that a forced stop or a reset can cut the start short while it still waits for a
    /// scene or a dialogue.
    /// </summary>
    private Routine? _starting;

    public List<ChildActivity> possibleChildActivities = InitializeChildActivities();
    private bool waitingForDialogue;
    private Action<string>? dialogueAction;

    private static string Place => GameTimeService.Instance.Place;

    public ChildActivityKey GetActiveActivity() => _activeActivity?.key ?? ChildActivityKey.None;
    public ChildActivity? GetChildActivity() => _activeActivity;
    public ChildActivityContainer? GetActiveChildActivityContainer() => _activeActivityContainer;

    /// <summary>
    /// True means that the start routine was launched, not that the activity is under way: the
    /// scene load, a dialogue or a missing container may still come in between. Rows that share the
    /// key are drawn from at random.
    /// </summary>
    public bool TryStartChildActivity(ChildActivityKey key)
    {
        if (_activeActivity is not null)
        {
            Log.Error(TRVKCategory.ChildInteractionService, "Can't start child activity, other activity already running");
            return false;
        }

        if (possibleChildActivities.FindAll(row => row.key == key).GetRandom(Chances.Child) is not { } activity)
            return false;

        _starting = StartRoutine(StartChildActivity(activity));
        return true;
    }

    public void PickNewChildActivity()
    {
        if (_activeActivity is null)
            _starting = StartRoutine(StartChildActivity(possibleChildActivities.Random(Chances.Child)));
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

        Log.Info(TRVKCategory.ChildInteractionService, $"Stopping child activity : {activity.key}");
        // The routine goes first, or it could resume after a load or a dialogue and start the
        // controller of an activity that has just been ended.
        _starting?.Stop();
        if (activity.stopMacro is not null)
            ActivityService.Instance.FoundAndRunMacro(activity.stopMacro);
        // A controller that is not running is skipped, so the effects of its forced stop, such as
        // food being eaten, do not occur for an activity that did not take place.
        if (activity.isControllerActivity
            && _activeActivityContainer.OrNull()?.Get<ChildActivityController>() is { IsRunning: true } controller)
            controller.ForceStopChildActivity();

        (_waitingActivityController, _activeActivityContainer) = (null, null);
        // Needed for activities without a controller too: the start routine set them to
        // DoingActivity, and this makes the child available again.
        StopChildActivity();
    }

    /// <summary>The child's activities do not depend on the profile.</summary>
    public void OnProfileSelected(int index) { }

    public void HandleChildClickedDuringActivity()
    {
        // True ends the activity. Studying and a board game give way at once, and drawing does so
        // if HelpDrawing could not be started for the player to join in. Others, such as a shower,
        // go on despite the click.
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
        // A change of the game time costs the activity one unit: with durationLeft at 3, the third
        // change brings it to 0 and forces the stop.
        if (_activeActivity is { } activity && --activity.durationLeft <= 0)
            ForceStopChildActivity();
    }

    private static List<ChildActivity> InitializeChildActivities() =>
    [
        new(ChildActivityKey.PickUp, "OutsideForest") { waitSceneToStart = true },
        new(ChildActivityKey.Shower, "BathroomTub"),
    ];

    private IEnumerator StartChildActivity(ChildActivity activity)
    {
        // Claimed before the first wait, so that a second start during the scene load is turned
        // away.
        _activeActivity = activity;
        Log.Info(TRVKCategory.ChildInteractionService, $"Selected activity : {activity.key}   in scene : {activity.sceneName}");
        if (!SceneService.IsSceneLoaded(activity.sceneName))
            yield return SceneService.LoadArtSceneAsync(activity.sceneName);

        _activeActivityContainer = FindContainerForCurrentActivity(activity);
        if (_activeActivityContainer is null)
            Log.Error(TRVKCategory.ChildInteractionService, "Container is null");
        else if (!activity.isControllerActivity)
            ChildProperties.Away = AwayState.DoingActivity;
        else if (_activeActivityContainer.Get<ChildActivityController>() is { } controller)
            yield return StartController(activity, controller);
        else
            Log.Error(TRVKCategory.ChildInteractionService,
                $"Didn't find controller for activity  : {activity.key} and for scene : {activity.sceneName}");
    }

    /// <summary>
    /// Inactive rooms count too, so a room that is loaded but not shown can supply the container.
    /// With no match the result is null, which the caller logs.
    /// </summary>
    private static ChildActivityContainer? FindContainerForCurrentActivity(ChildActivity activity) =>
        SceneObject.FindAll<RoomComponentList>(includeInactive: true)
            .Where(room => room.SceneObject.Tag == "Room" && room.Name == activity.sceneName)
            .SelectMany(room => room.ChildActivitiesList)
            .Where(container => container.activityKey == activity.key).ToList().GetRandom(Chances.Child);

    private IEnumerator StartController(ChildActivity? activity, ChildActivityController controller)
    {
        if (activity is null)
        {
            Log.Error(TRVKCategory.ChildInteractionService, "activity provided is null");
            yield break;
        }

        Log.Verbose(TRVKCategory.ChildInteractionService,
            $"Found controller for activity  : {activity.key} and for scene : {activity.sceneName}");
        ChildProperties.Interaction = InteractionState.Activity;
        if (activity.hasStartDialogue)
            yield return RunStartDialogue(activity.dialogueKey);

        ChildProperties.Away = AwayState.DoingActivity;
        if (Place == activity.sceneName)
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

        // One delegate is made and reused, so that deregistering passes the same one that was
        // registered.
        dialogueAction ??= OnStartDialogueComplete;
        DialogueService.Instance.RegisterForComplete(dialogueAction);
        // Set before firing: a dialogue may be over before the event returns.
        waitingForDialogue = true;
        try
        {
            GameEventService.Fire(dialogueKey, this);
        }
        catch (Exception error)
        {
            Log.Error(TRVKCategory.Dialogue,
                $"Caught thrown error for {dialogueKey}. Preventing blocking bug. Exception follows:\n{error.Message}\n{error.StackTrace}");
            // Ends the wait by hand, since a failed event may bring no completion. The activity
            // then goes on without its dialogue.
            OnStartDialogueComplete(dialogueKey);
            yield break;
        }

        yield return Wait.While(() => waitingForDialogue);
    }

    private void OnStartDialogueComplete(string id)
    {
        if (!waitingForDialogue)
            return;

        waitingForDialogue = false;
        DialogueService.Instance.DeregisterForComplete(dialogueAction!);
    }

    private void OnPostSceneChange()
    {
        // PickUp has waitSceneToStart and gets its full start here, once the player reaches the
        // controller's scene. Shower lacks it, so its start from another scene is the only one it
        // gets. The field is cleared below so that later scene changes do not repeat the start.
        if (_activeActivity is not { waitSceneToStart: true } || _waitingActivityController is not { } controller
            || controller.SceneName != Place)
            return;

        _waitingActivityController = null;
        controller.StartChildActivity();
    }
}
