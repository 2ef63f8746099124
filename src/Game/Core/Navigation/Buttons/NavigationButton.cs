namespace Vantoro.Fennick;

/// <summary>A door, sign or button that runs a "GoTo" activity and follows the lock of the place it leads to.</summary>
public sealed class NavigationButton : RestrictedAbstractSpriteButton, IChecked
{
    [Authored, SceneName(Optional = true)] private string _scene = "";
    [Authored, RuleName<Activity>(Of = typeof(Model.NavigationActivity), Else = "a tap would run it and go nowhere")]
    private string activityRule = "";
    [Authored] private Interactable? _interactable;
    private bool _previousInteractable;
    private string? _rootSceneName;
    private Navigation? _navigation;

    [Authored] public string OnValidRoomAudio { get; set; } = "SFX/RoomChoice";
    /// <summary>What a tap on a way that is shut sounds like, wherever the way is offered.</summary>
    public const string DeniedSound = "SFX/RoomDeny";

    [Authored] public string OnInvalidRoomAudio { get; set; } = DeniedSound;
    [Authored] public SceneEvent OnValidPress { get; private set; } = new();
    [Authored] public SceneEvent OnNavigationLocked { get; private set; } = new();
    [Authored] public SceneEvent OnNavigationUnlocked { get; private set; } = new();

    /// <summary>The note that a tap on the button of a closed place brings to the corner, saying what else there is.</summary>
    [Authored] public string LockedNote { get; set; } = "";

    public string NavigateToScene => _scene;
    public string ActivityRule => activityRule;

    private bool IsCanvasButton => ButtonType == ButtonType.UIButton;

    // A sign has a group of its own, so that a closed place does not disable the signs beside it.
    private CanvasGroup? Group => Get<CanvasGroup>() ?? (Panel ?? GetInParent<AbstractPanel>(true))?.CanvasGroup;

    public override void Run()
    {
        if (!CanRun())
        {
            Refuse();
            return;
        }

        ActivityService.Instance.RunActivity(activityRule);
        OnValidPress.Invoke();
        Sfx.Play(OnValidRoomAudio);
    }

    public override bool CanRun() => ActivityService.Instance.CanRunActivity(activityRule, true, true) && base.CanRun();

    public void OnClick() => Run();

    /// <summary>A tap on the way that cannot be taken now, pressable or greyed, is told why.</summary>
    private void Refuse()
    {
        Sfx.Play(OnInvalidRoomAudio);
        if (LockedNote.Length > 0 && _navigation?.IsUnlocked() == false)
            Hud.QueueNote(LockedNote);
        else
            ActivityService.Instance.ExplainRefusal(activityRule);
    }

    // A panel finds its buttons by the scene they lead to.
    string? IChecked.Problem() => _scene.Length == 0 && Transform.Parent?.Get<NavigationPanel>() is not null
        ? $"'{SceneObject.Name}' is a button of a {nameof(NavigationPanel)}, which needs the scene: it leads to"
        : null;

    public bool CanInteract() => _interactable?.IsInteractable() ?? true;

    public void InitialiseNavigation() => _interactable ??= Get<Interactable>();

    public bool SetupVariables()
    {
        _rootSceneName = GetInParent<MultiSceneSpritePanel>(true)?.Name;
        if (activityRule.Length == 0)
        {
            Log.Error(TRVKCategory.Game, $"No activity rule defined in {SceneObject.Name}", this);
            return false;
        }

        if (SpriteButton is null && UIButton is null)
            return false;

        if (_navigation is null && FennickRules.Get<Activity>(activityRule)?.Navigation is { Length: > 0 } place)
            _navigation = Navigation.Find(place);
        if (_navigation is null)
            return false;

        _navigation.RegisterOnLock(OnNavigationLock);
        _navigation.RegisterOnUnlock(OnNavigationUnlock);
        var isUnlocked = _navigation.IsUnlocked();
        if (IsCanvasButton || SpriteButton?.Conditions.Count == 0)
            SetPressable(isUnlocked);
        (isUnlocked ? OnNavigationUnlocked : OnNavigationLocked).Invoke();
        return true;
    }

    public bool SetState(ButtonState state)
    {
        if (!Enum.IsDefined(state))
        {
            Log.Error(TRVKCategory.UI, $"Failed to change the button's state. State was not handled {state}'", this);
            return false;
        }

        Group?.Interactable = state is ButtonState.Active or ButtonState.Denied;
        return true;
    }

    public bool CurrentState() => Group?.Interactable ?? false;

    public void OnNavigationLock(INavigation navigation)
    {
        SetPressable(false);
        OnNavigationLocked.Invoke();
    }

    public void OnNavigationUnlock(INavigation navigation)
    {
        SetPressable(true);
        OnNavigationUnlocked.Invoke();
    }

    public void HidePanel() => Group?.SetShown(false);

    public void ShowPanel()
    {
        if (IsCanvasButton)
            Group?.SetShown(true);
    }

    public void DisablePanel() => SetPanelInput(false);

    public void EnablePanel() => SetPanelInput(true);

    public void ChangeNavigation(string eventName, string iconResource) => Log.Error(TRVKCategory.Game, "NOT IMPLEMENTED!", this);

    protected override void OnAwake()
    {
        base.OnAwake();
        UIButton?.OnRefused.Add(Refuse);
        SpriteButton?.OnRefused.Add(Refuse);
        InitialiseNavigation();
        if (!IsCanvasButton)
            SetUpOrDisable();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (!IsCanvasButton || SetUpOrDisable())
            _previousInteractable = CanInteract();
    }

    protected override void OnReset() => InitialiseNavigation();

    private bool SetUpOrDisable()
    {
        if (SetupVariables())
            return true;

        Log.Error(TRVKCategory.Game, $"Unable to properly set up variables in {SceneObject.Name}", this);
        Enabled = false;
        return false;
    }

    // A closed place with words for a tap stays pressable, so that the tap is answered rather than lost.
    private void SetPressable(bool isPressable)
    {
        isPressable |= LockedNote.Length > 0;
        if (IsCanvasButton)
            Group?.Interactable = isPressable;
        else
            SpriteButton?.SetInteractable(isPressable);
    }

    private void SetPanelInput(bool takesInput)
    {
        if (IsCanvasButton)
            Group?.SetTakesInput(takesInput);
    }
}
