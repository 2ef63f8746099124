/*
 * Keeps the wanted state of a sprite panel in TargetState and leaves the visible change to a
 * behaviour that OnAwake picks by transition type. SetEnabled skips a state already targeted,
 * holds a change while a parent is inactive, and otherwise calls the hook and then the behaviour.
 * OnEnable applies a held change. EnableInstant and DisableInstant set the object and its group
 * directly, without a transition.
 */
namespace Vek;

/// <summary>Shows and hides a group of sprites with a transition; the world-space twin of <see cref="AbstractPanel"/>.</summary>
public abstract class AbstractSpritePanel : AbstractUIElement, IPanel
{
    [Authored] private UIBehaviourType _transitionType;
    [Authored] private float _transitionSpeed;
    [Authored] private SpriteRendererGroup? _spriteRendererGroup;
    private HashSet<Predicate<AbstractSpritePanel>>? _watches;
    private AbstractSpriteBehaviour? _uiBehaviour;
    private bool? _heldUntilEnabled;
    private bool _hasWoken;
    private Routine? _delayedChange;
    private bool _targetFade;

    /// <summary>The state that the panel is in or is moving to; true is shown.</summary>
    public bool TargetState { get; set; }

    public float TransitionSpeed => _transitionType == UIBehaviourType.Immediate ? 0 : _transitionSpeed;
    public IUIBehaviour? UIBehaviour => _uiBehaviour;
    public SceneObject Owner => SceneObject;
    public ManagedBehaviour Behaviour => this;

    public SpriteRendererGroup? SpriteRendererGroup
    {
        get
        {
            if (_spriteRendererGroup is null)
                Log.Error(TRVKCategory.UI, "sprite renderer group was not set on panel, trying to set it now", this);
            return _spriteRendererGroup ??= Get<SpriteRendererGroup>();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // The group must be looked up first, because each behaviour receives it in its
        // constructor.
        Initialise();
        _uiBehaviour = _transitionType switch
        {
            UIBehaviourType.Immediate => new ToggleSpriteBehaviour(this, _spriteRendererGroup),
            UIBehaviourType.FadeOverTime => new FadeOffSpriteBehaviour(this, _spriteRendererGroup, TransitionSpeed),
            UIBehaviourType.Hide => new HideSpriteBehaviour(this, _spriteRendererGroup, TransitionSpeed),
            UIBehaviourType.FadeInstantBlock => new HideInstantBlockSpriteBehaviour(this, _spriteRendererGroup, TransitionSpeed),
            _ => null,
        };
        if (_uiBehaviour is null)
            Log.Error(TRVKCategory.UI, $"Transition is not implemented '{_transitionType}'", this);
        // An object that wakes active counts as shown, so a first Enable on it runs no transition.
        TargetState = SceneObject.ActiveInHierarchy;
        _hasWoken = true;
    }

    protected override void OnEnable()
    {
        if (_heldUntilEnabled is not { } value)
            return;
        // Cleared before the call, since SetEnabled switches the object on again and may come back
        // into OnEnable.
        _heldUntilEnabled = null;
        SetEnabled(value);
    }

    protected override void OnReset() => Initialise();

    public void AddPanelMonitor(Predicate<AbstractSpritePanel> predicate) => (_watches ??= []).Add(predicate);

    public virtual void Initialise() => _spriteRendererGroup ??= GetInParent<SpriteRendererGroup>(includeInactive: true);

    public virtual void Enable() => SetEnabled(true);

    public virtual void Disable()
    {
        if (SceneObject.ActiveSelf)
            SetEnabled(false);
    }

    public void ToggleEnabled() => SetEnabled(!TargetState);

    public virtual void SetEnabled(bool value)
    {
        // Showing must not replay an older request that was held for this very moment.
        var held = _heldUntilEnabled;
        _heldUntilEnabled = null;
        SceneObject.SetActive(value);
        if (!_hasWoken)
            Log.Warning(TRVKCategory.UI, $"Panel {SceneObject.Name} has not worken and registered yet.", this);
        CancelTimedCalls();
        // A held change leaves TargetState at its opposite, so asking for the current state drops
        // it. For example, hiding under an inactive parent holds false with TargetState true;
        // showing again then matches true and forgets the held false.
        if (TargetState == value)
        {
            _heldUntilEnabled = held == value ? held : null;
            return;
        }

        TargetState = value;
        // Hiding needs the object active too, so that its transition can run, although the call
        // above has just switched it off.
        SceneObject.SetActive(true);
        // With a parent inactive, the request waits for OnEnable. TargetState goes back to its old
        // value, or the replay would be taken for a repeat and skipped.
        if (!SceneObject.ActiveInHierarchy)
        {
            (_heldUntilEnabled, TargetState) = (value, !value);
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

    /// <summary>A request made while another waits only changes what that one will apply.</summary>
    public void SetEnabled(bool value, float afterTime)
    {
        if (afterTime > 0)
        {
            _targetFade = value;
            // The first call sets the time: SetEnabled(true, 2) and, one second later,
            // SetEnabled(false, 5) give one change, to false, two seconds after the first call.
            if (_delayedChange is not { IsRunning: true })
                _delayedChange = Delay(afterTime, () => SetEnabled(_targetFade, 0));
        }
        else if (value)
        {
            SetEnabled(true);
        }
        else
        {
            Disable();
        }
    }

    public void EnableInstant()
    {
        SceneObject.SetActive(true);
        TargetState = true;
        _spriteRendererGroup?.Show(true);
        OnEnabledCompleted();
    }

    public void DisableInstant() => DisableInstantInternal(true);

    /// <summary>
    /// True while hiding, when the target is false but the object is still active. A fade-in gives
    /// false, since the object is active from its start.
    /// </summary>
    public bool IsChangingEnabledState() => TargetState != SceneObject.ActiveInHierarchy;

    public virtual void CancelUIBehaviour()
    {
        if (_uiBehaviour is null)
            Log.Warning(TRVKCategory.UI, $"Panel {Name} did not have a ui behaviour, this is very surprising. impossibol", this);
        _uiBehaviour?.CancelUIBehaviour();
    }

    public override void OnEnabledCompleted() => OnEnabled();

    public override void OnDisabledCompleted() => OnDisabled();

    protected virtual void DisableInstantInternal(bool invokeChange)
    {
        // The target is set even when the object is already off, but then no completion is
        // reported.
        TargetState = false;
        if (!SceneObject.ActiveSelf)
            return;
        SceneObject.SetActive(false);
        _spriteRendererGroup?.Show(false);
        if (invokeChange)
            OnDisabledCompleted();
    }

    protected override void OnDisabled()
    {
        TargetState = false;
        // Puts the behaviour back to Inactive, so that a transition cut short does not make it
        // ignore the next request.
        CancelUIBehaviour();
    }

    protected virtual void OnEnabling() { }

    protected virtual void OnDisabling() { }

    private protected virtual void CancelTimedCalls() { }
}
