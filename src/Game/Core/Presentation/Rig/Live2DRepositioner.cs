/*
 * Moves the child's rig between spots as the place or the away state changes. Scene events and
 * property listeners call FindPanel, which searches now or through a routine; FindAndSwitchPanel
 * then keeps the spot, sends the rig to the fallback, or calls SwitchTo. SwitchTo records the new
 * spot at once, but the rig itself follows some frames later, when the spot is active.
 * _currentLive2DPanel is therefore the wanted spot, and a waiting routine checks it to notice that
 * it has been overtaken.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps the one child rig at the spot that matches the place and what the child is doing.</summary>
public sealed partial class Live2DRepositioner : AbstractPanel, IChangedScreen
{
    public enum RepositionFrom
    {
        None,
        GameEvent,
        Navigation,
        AwayState,
    }

    /// <summary>Where the rig waits, out of sight, when no spot fits.</summary>
    [Authored] private Live2DPanel _fallbackLive2DPanel = null!;
    [Authored] private Live2DPanel? currentPanel;
    private RepositionFrom _repositionedFrom;
    private AwayState _lastAwayState;
    private bool _isFindingPanel;
    private Routine? _pendingSearch;

    private Live2DPanel? _currentLive2DPanel;

    public Live2DPanel? CurrentLive2DPanel => _currentLive2DPanel;

    private static string CurrentSceneName => GlobalProperties.Get("Place", "");
    private static AwayState ChildAwayState => GlobalProperties.Get("ChildAwayState", AwayState.Available);
    private static Live2DModel? Child => Live2DManager.Instance.Live2DController?.GetLive2DModel();

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, false);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("ChildAwayState", OnChildAwayStateChange);
        GlobalProperties.Register(StayingHome.Property, _ => FindPanel(RepositionFrom.AwayState));
    }

    public void OnPostSceneChange()
    {
        Log.Verbose(TRVKCategory.Live2D,
            $"PostSceneChangeEvent!!! Changing Live2D Panel '{CurrentSceneName}' via Utility/PostChangeScene event ");
        FindPanel(RepositionFrom.GameEvent);
    }

    public void ChangedScreen(string sceneName)
    {
        Log.Verbose(TRVKCategory.Live2D, $"ChangedSceneMessage!!! Changing Live2D Panel '{sceneName}' via {nameof(IChangedScreen)} event ");
        // A mismatch is only logged: the search goes by the saved Place, not by sceneName.
        if (CurrentSceneName != sceneName)
            Log.Error(TRVKCategory.Live2D, $"Scene name '{sceneName}' is not saved to property, since saved value is: {CurrentSceneName}");
        FindPanel(RepositionFrom.Navigation);
    }

    public void FindPanel(RepositionFrom reason)
    {
        // A newer request replaces the waiting one, so two searches do not follow each other.
        _pendingSearch?.Stop();
        if (Game.IsReady() && ServiceManager.Instance.FinishedPulse)
            FindAndSwitchPanel();
        else
            _pendingSearch = GameManager.Instance.StartRoutine(FindPanelWhenReady());
        _repositionedFrom = reason;
    }

    public void DisconnectLive2DFromCurrentPanel()
    {
        ReparentLive2DToPanel(_fallbackLive2DPanel);
        Detach(CurrentLive2DPanel);
        // Also ends a move in progress to another spot, since its StillWanted test compares
        // against this field.
        _currentLive2DPanel = _fallbackLive2DPanel;
        UpdateLive2DPose(_fallbackLive2DPanel);
    }

    /// <summary>Takes the child out of a room that is about to be destroyed, ending whatever it was doing there.</summary>
    public void Vacate(Transform room)
    {
        if (ChildActivityService.Instance.GetActiveChildActivityContainer().OrNull()?.Transform.IsChildOf(room) == true)
            ChildActivityService.Instance.ForceStopChildActivity();
        if (Child?.Transform.IsChildOf(room) != true)
            return;

        // The rig leaves at once, because FindPanel may put its search off and the room could be
        // destroyed with the rig still under it.
        DisconnectLive2DFromCurrentPanel();
        FindPanel(RepositionFrom.Navigation);
    }

    public void ReparentLive2DToPanel(Live2DPanel panel)
    {
        // The away state may have changed during the frames before this call, so a spot that no
        // longer fits is refused. The fallback and spots that ignore the state are exempt.
        if (panel != _fallbackLive2DPanel && panel.MatchWithAwayState != ChildAwayState && !panel.IgnoreChildAwayState)
            return;
        if (Child?.Transform is not { } rig)
        {
            EngineLog.Error("CHILD WAS NULL");
            return;
        }

        rig.SetParent(panel.Transform, keepWorld: false);
        // A spot that faded the child out as she left it shows her again when she comes back to it.
        panel.SpriteRendererGroup?.Alpha = 1f;
        if (panel.ChildLive2DRectAsFirstSibling)
            rig.SetAsFirstSibling();
        // Cleared so that the rig sits exactly on the spot's origin, whatever its placement under
        // the former parent.
        rig.LocalRotation = Quaternion.Identity;
        rig.LocalPosition = Vector3.Zero;
        ActivityService.Instance.StartRoutine(ShowNextFrame());
    }

    public void UpdateLive2DPose(Live2DPanel? panel)
    {
        if (!panel.IsAlive())
            return;
        if (Live2DManager.Instance.Live2DController is not { } rigs)
        {
            Log.Error(TRVKCategory.Live2D, "Model was null");
            return;
        }

        Log.Verbose(TRVKCategory.Live2D, $"Setting Live2D parameter directly from panel '{panel.Name}' with show body: {panel.ShowBody}");
        rigs.UpdateParam(Live2DParameterKeys.PARAM_HIDE_BODY, panel.ShowBody ? 0 : 1);
        Live2DManager.Instance.ChangePose(panel.CharacterPose);
        // ChangePose returns early for an unchanged pose, without a ForceUpdate, yet
        // PARAM_HIDE_BODY may have changed just above.
        rigs.ForceUpdate(false);
    }

    private void OnChildAwayStateChange(GameProperty property)
    {
        var awayState = property.Get<AwayState>();
        // DoingActivity is ignored while there is no activity to go with it. If the activity's
        // scene is not loaded, the search follows the load instead of running now.
        if (awayState != AwayState.DoingActivity)
        {
            currentPanel.OrNull()?.Get<ChildActivityContainer>()?.SetActive(false);
        }
        else if (ChildActivityService.Instance.GetChildActivity() is not { } activity)
        {
            return;
        }
        else if (!SceneService.IsSceneLoaded(activity.sceneName))
        {
            StartRoutine(LoadSceneThenFindPanel(activity.sceneName));
            return;
        }

        Log.Verbose(TRVKCategory.Live2D, $"Body updating after hearing about property change for 'ChildAwayState' changed to: {awayState}");
        FindPanel(RepositionFrom.AwayState);
        // Stored after FindPanel because SwitchTo compares it with the current state; stored
        // earlier, an immediate search would see no difference and could skip the pose.
        _lastAwayState = awayState;
    }

    private IEnumerator LoadSceneThenFindPanel(string sceneName)
    {
        yield return SceneService.LoadArtSceneAsync(sceneName);
        FindPanel(RepositionFrom.AwayState);
    }

    private IEnumerator FindPanelWhenReady()
    {
        _isFindingPanel = true;
        if (!Game.IsReady())
        {
            Log.Warning(TRVKCategory.Live2D, "Game is not ready (loading something in), so we'll wait before finding live2d panel");
            yield return null;
        }

        FindAndSwitchPanel();
    }

    private void FindAndSwitchPanel()
    {
        _isFindingPanel = false;
        // The spot already in use is left alone, so its events do not fire again and the pose is
        // not set anew.
        if (!TryGetLive2DPanel(CurrentSceneName, out var panel, false))
            DisconnectLive2DFromCurrentPanel();
        else if (panel != CurrentLive2DPanel)
            SwitchTo(panel);
    }

    private void SwitchTo(Live2DPanel panel)
    {
        var old = CurrentLive2DPanel.OrNull();
        _currentLive2DPanel = panel;
        Detach(old);
        CanvasGroup?.Alpha = panel.DisableLive2D ? 0 : 1;
        Live2DManager.Instance.SetAntialiasingEnabled(panel.AntialiasingEnabled);
        // A move between spots with the same pose and body, in an unchanged away state, needs no
        // pose update; the rig is then not hidden and waits 1 frame instead of 3.
        var changesPose = old is null || old.CharacterPose != panel.CharacterPose || old.ShowBody != panel.ShowBody
            || _lastAwayState != ChildAwayState;
        if (changesPose)
            UpdateLive2DPose(panel);

        panel.Enable();
        if (!panel.IsActiveAndEnabled)
            Log.Verbose(TRVKCategory.Live2D, $"Live2D panel for '{CurrentSceneName}' is not active and enabled BUT was just enabled instantly");
        StartRoutine(WaitForSceneEnabledToReparentLive2DToPanel(panel, changesPose));
        // The new location is announced before the rig has moved: the routine above takes at least
        // a frame, so AttachedEvent handlers must not expect the rig under the spot yet.
        GlobalProperties.Set("ChildLocation", panel.SceneName, true);
        Log.Verbose(TRVKCategory.Live2D, $"Respositioned Live2D to panel to: {panel.Name} in: {panel.SceneName}");
        panel.AttachedEvent.Invoke();
    }

    private IEnumerator WaitForSceneEnabledToReparentLive2DToPanel(Live2DPanel panel, bool changedPose)
    {
        bool StillWanted() => panel.IsAlive() && panel == CurrentLive2DPanel;

        // Ends as well when another spot has been chosen, so that a routine does not wait on for a
        // spot that may never become active.
        while (StillWanted() && !panel.SceneObject.ActiveInHierarchy)
        {
            yield return null;
            Log.Verbose(TRVKCategory.Game, $"Waiting for live2d panel not to be null{panel.SceneObject.Name}");
        }

        // The rig is hidden while it settles into a new pose.
        if (changedPose && StillWanted())
            Child?.SetOpacity(0);
        yield return Wait.Frames(changedPose ? 3 : 1);

        // A spot given up in the meantime must not pull the child back into a room that is about to be unloaded.
        if (StillWanted())
            ReparentLive2DToPanel(panel);
    }

    private IEnumerator ShowNextFrame()
    {
        yield return null;
        // Read when the frame comes, so the latest spot decides whether the child is shown.
        Child?.SetOpacity(CurrentLive2DPanel is { DisableLive2D: true } ? 0 : 1);
    }

    private static void Detach(Live2DPanel? panel)
    {
        if (!panel.IsAlive())
            return;
        panel.DettachedEvent.Invoke();
        panel.Disable();
    }
}
