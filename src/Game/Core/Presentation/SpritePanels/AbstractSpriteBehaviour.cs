/*
 * Runs the showing and hiding of a sprite panel as a small state machine. Enable and Disable set
 * the state, call the subclass's request hook and then start its routine, if it implements
 * IEnableOverTime or IDisableOverTime. The routine is handed Finish, which returns the state to
 * Inactive; without a routine, Finish runs at once. A permitted request in the opposite direction
 * replaces the running one.
 */
namespace Vek;

/// <summary>The way a sprite panel appears and disappears. Only one transition runs at a time.</summary>
public abstract class AbstractSpriteBehaviour : IUIBehaviour
{
    protected AbstractSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group)
    {
        (Panel, Group) = (panel, group);
        if (!panel.IsAlive())
            Log.Error(TRVKCategory.UI, "UI Behaviour must have a 'Owner' behaviour! Value passed to its constructor was null.");
        if (group is null)
            Log.Error(TRVKCategory.UI, "SpriteRendererGroup was null.", panel);
    }

    public SceneObject Owner => Panel.SceneObject;
    public ManagedBehaviour Behaviour => Panel;
    public SpriteRendererGroup? Group { get; }
    public UIState State { get; private set; }
    public abstract bool IsDisablingObjects { get; }

    protected AbstractSpritePanel Panel { get; }

    public virtual void Enable()
    {
        // Inactive stands for a shown panel as well as a hidden one, so this refuses only a repeat
        // during the transition. Once finished, the panel can be enabled again.
        if (State == UIState.Enabling)
        {
            Log.Warning(TRVKCategory.UI, "Ignoring 'Enable', since the UI is already enabled or enabling...", Panel);
        }
        else if (CanEnable())
        {
            Begin(UIState.Enabling);
            OnEnableRequest();
            Run((this as IEnableOverTime)?.Enabling(Finish));
        }
    }

    public virtual void Disable()
    {
        if (State == UIState.Disabling)
        {
            Log.Warning(TRVKCategory.UI, "Ignoring 'Disable', since the UI is already disabled or disabling...", Panel);
        }
        else if (CanDisable())
        {
            Begin(UIState.Disabling);
            OnDisableRequest();
            Run((this as IDisableOverTime)?.Disabling(Finish));
        }
    }

    public virtual void CancelUIBehaviour()
    {
        if (State == UIState.Inactive)
            return;
        // The hooks run before Begin, while State still tells which direction was cut short.
        OnCancelRequest();
        if (State == UIState.Disabling && this is IDisableOverTime)
        {
            Log.Warning(TRVKCategory.UI, "Cancelling disabling behaviour early", Panel);
            OnCancelledDisabling();
        }
        else if (State == UIState.Enabling && this is IEnableOverTime)
        {
            Log.Warning(TRVKCategory.UI, "Cancelling enabling behaviour early", Panel);
            OnCancelledEnabling();
        }

        Begin(UIState.Inactive);
    }

    protected virtual bool CanEnable() => true;

    protected virtual bool CanDisable() => true;

    protected virtual void OnEnableRequest() { }

    protected virtual void OnDisableRequest() { }

    protected virtual void OnCancelRequest() { }

    protected abstract void OnCancelledEnabling();

    protected abstract void OnCancelledDisabling();

    private void Begin(UIState state)
    {
        State = state;
        // This stops the panel's other routines along with the old transition, so it has to come
        // before Run starts the new one.
        Panel.StopAllRoutines();
    }

    private void Run(IEnumerator? transition)
    {
        if (transition is null)
            Finish();
        else
            Panel.StartRoutine(transition);
    }

    private void Finish() => State = UIState.Inactive;
}
