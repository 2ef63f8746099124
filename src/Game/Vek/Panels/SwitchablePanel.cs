namespace Vek;

/// <summary>What canvas and sprite panels share: a target state, and deferred and delayed changes of it.</summary>
public abstract class SwitchablePanel : AbstractUIElement, IPanel
{
    [Authored] private UIBehaviourType _transitionType;
    [Authored, Bounds(0)] private float _transitionSpeed;

    private PanelTransition? _uiBehaviour;
    private Routine? _startHide;
    private bool _startHidePending;
    private bool _savedValue;
    private bool _changeStateOnEnable;
    private bool _hasWoken;
    private bool _targetFade;
    private float _elapsed;
    private bool _isWaitingToFade;

    /// <summary>The state the panel is in or is moving to; true is shown.</summary>
    public bool TargetState { get; set; }

    public float TransitionSpeed => _transitionType == UIBehaviourType.Immediate ? 0f : _transitionSpeed;
    public virtual IUIBehaviour? UIBehaviour => _uiBehaviour;
    public virtual SceneObject Owner => SceneObject;
    public virtual ManagedBehaviour Behaviour => this;

    protected virtual bool RepeatedDelayRestartsWait => true;

    /// <summary>The name, start-hidden wish and events of a panel found by name; none on the others.</summary>
    private protected virtual NamedPanelCore? Named => null;

    public virtual void Enable() => SetEnabled(true);

    public virtual void Disable()
    {
        if (SceneObject.ActiveSelf) SetEnabled(false);
    }

    public void ToggleEnabled() => SetEnabled(!TargetState);

    public virtual void SetEnabled(bool value)
    {
        if (!_hasWoken) Log.Warning(TRVKCategory.UI, $"Panel {SceneObject.Name} has not worken and registered yet.", this);
        CancelStartHide();

        if (value == TargetState)
        {
            _changeStateOnEnable &= _savedValue == value;
            return;
        }

        TargetState = value;
        if (!SceneObject.ActiveInHierarchy) SceneObject.SetActive(true);

        if (!SceneObject.ActiveInHierarchy)
        {
            // A parent is switched off, so the change waits for it.
            _savedValue = value;
            _changeStateOnEnable = true;
            TargetState = !value;
        }
        else if (value)
        {
            OnEnabling();
            _uiBehaviour?.Enable();
        }
        else
        {
            OnDisabling();
            _uiBehaviour?.Disable();
        }
    }

    /// <summary>A second request while one waits replaces the first one's value.</summary>
    public void SetEnabled(bool value, float afterTime)
    {
        if (afterTime <= 0f)
        {
            if (value) SetEnabled(true);
            else Disable();
            return;
        }

        _targetFade = value;
        var isWaiting = _isWaitingToFade;
        if (!isWaiting || RepeatedDelayRestartsWait) _elapsed = 0f;
        if (!isWaiting) StartRoutine(ChangeAfter(afterTime));
    }

    public void EnableInstant()
    {
        // A hide still under way would otherwise finish and take the panel away again.
        _uiBehaviour?.Abandon();
        TargetState = true;
        SceneObject.SetActive(true);
        ApplyInstantly(true);
        OnEnabledCompleted();
    }

    public void DisableInstant() => DisableInstantInternal(true);

    public virtual void CancelUIBehaviour()
    {
        if (_uiBehaviour is not null) _uiBehaviour.CancelUIBehaviour();
        else Log.Warning(TRVKCategory.UI, $"Panel {Name} did not have a ui behaviour, this is very surprising. impossibol", this);
    }

    /// <summary>Null for a type this kind of panel has no transition for.</summary>
    protected abstract PanelTransition? CreateTransition(UIBehaviourType type, float speed);

    /// <summary>Puts the panel's group into its shown or hidden look.</summary>
    protected abstract void ApplyInstantly(bool shown);

    protected virtual void Initialise() { }

    protected virtual void OnEnabling() => Named?.OnEnablingCallback.Invoke();

    protected virtual void OnDisabling() => Named?.OnDisablingCallback.Invoke();

    protected virtual void DisableInstantInternal(bool invokeChange)
    {
        TargetState = false;
        if (!SceneObject.ActiveSelf) return;

        SceneObject.SetActive(false);
        ApplyInstantly(false);
        if (invokeChange) OnDisabledCompleted();
    }

    /// <summary>Hides the panel quietly in a moment, unless something asks for a state before then.</summary>
    protected void ScheduleStartHide()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            DisableInstantInternal(false);
            return;
        }

        _startHidePending = true;
        _startHide = Delay(0.1f, HideAtStart);
    }

    protected void CancelStartHide()
    {
        _startHidePending = false;
        _startHide?.Stop();
    }

    private void HideAtStart()
    {
        _startHidePending = false;
        DisableInstantInternal(false);
    }

    protected override void OnAwake()
    {
        Initialise();
        _uiBehaviour = CreateTransition(_transitionType, _transitionSpeed);
        if (_uiBehaviour is null) Log.Error(TRVKCategory.UI, $"Transition is not implemented '{_transitionType}'", this);
        TargetState = SceneObject.ActiveInHierarchy;
        _hasWoken = true;
    }

    protected override void OnReset() => Initialise();

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (Named is { StartDisabled: true }) ScheduleStartHide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A room parked before its panels' start hide came round would otherwise show them when it comes back.
        if (_startHidePending)
        {
            HideAtStart();
            return;
        }

        if (!_changeStateOnEnable) return;

        // Waking marks the panel as shown, which would swallow a deferred show.
        _changeStateOnEnable = false;
        TargetState = !_savedValue;
        SetEnabled(_savedValue);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The transition's routine ends with the object; left "under way" it would refuse the next request.
        if (!SceneObject.ActiveInHierarchy) _uiBehaviour?.Forget();
    }

    protected override void OnEnabledCompleted() => OnEnabled();

    protected override void OnDisabledCompleted() => OnDisabled();

    protected override void OnEnabled() => Named?.OnEnabledCallback.Invoke();

    protected override void OnDisabled()
    {
        Named?.OnDisabledCallback.Invoke();
        TargetState = false;
        CancelUIBehaviour();
    }

    private IEnumerator ChangeAfter(float seconds)
    {
        // Stopped from outside, the wait ends with the routine and its change is dropped.
        _isWaitingToFade = true;
        try
        {
            while (_elapsed < seconds && _isWaitingToFade)
            {
                _elapsed += Time.Delta;
                yield return null;
            }
        }
        finally
        {
            _isWaitingToFade = false;
        }

        SetEnabled(_targetFade, 0f);
    }
}
