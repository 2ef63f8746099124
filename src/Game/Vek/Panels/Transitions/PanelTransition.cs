/*
 * Holds the state of a panel's show or hide and runs the timed kinds as routines on the panel
 * itself. Enable and Disable stop the panel's routines, call the request hook and then start the
 * timed routine, if the subclass has one. The state returns to Inactive when that routine calls
 * Forget, or when CancelUIBehaviour or Abandon cuts it short.
 */
namespace Vek;

/// <summary>Runs one show or hide of a panel at a time; the kinds that take time implement the over-time interfaces.</summary>
[CompiledAhead]
public abstract class PanelTransition : IUIBehaviour
{
    private readonly SwitchablePanel _panel;
    /// <summary>
    /// Null for a kind without a timed show; Run then counts the change as over once the request
    /// hook returns.
    /// </summary>
    private readonly IEnableOverTime? _enableOverTime;
    private readonly IDisableOverTime? _disableOverTime;

    protected PanelTransition(SwitchablePanel? panel)
    {
        if (panel is null)
            Log.Error(TRVKCategory.UI, "UI Behaviour must have a 'Owner' behaviour! Value passed to its constructor was null.");
        _panel = panel!;
        _enableOverTime = this as IEnableOverTime;
        _disableOverTime = this as IDisableOverTime;
    }

    public SceneObject Owner => _panel.SceneObject;
    public ManagedBehaviour Behaviour => _panel;
    public UIState State { get; private set; }

    /// <summary>Whether the panel's object is switched off once hidden.</summary>
    public abstract bool IsDisablingObjects { get; }

    public void Enable()
    {
        // Only a repeat of the same direction is refused. A show requested during a hide goes on,
        // and Begin stops the hide's routine.
        if (State == UIState.Enabling)
        {
            Log.Warning(TRVKCategory.UI, "Ignoring 'Enable', since the UI is already enabled or enabling...", _panel);
            return;
        }

        if (!CanEnable()) return;
        Begin(UIState.Enabling);
        OnEnableRequest();
        Run(_enableOverTime?.Enabling(Forget));
    }

    public void Disable()
    {
        if (State == UIState.Disabling)
        {
            Log.Warning(TRVKCategory.UI, "Ignoring 'Disable', since the UI is already disabled or disabling...", _panel);
            return;
        }

        if (!CanDisable()) return;
        Begin(UIState.Disabling);
        OnDisableRequest();
        Run(_disableOverTime?.Disabling(Forget));
    }

    public void CancelUIBehaviour()
    {
        if (State == UIState.Inactive) return;

        // The hooks run while State still names the interrupted direction, since the choice below
        // depends on it. The fades use them to jump to the end look, and Completed is not called
        // from here.
        OnCancelRequest();
        if (State == UIState.Disabling && _disableOverTime is not null)
        {
            Log.Warning(TRVKCategory.UI, "Cancelling disabling behaviour early", _panel);
            OnCancelledDisabling();
        }
        else if (State == UIState.Enabling && _enableOverTime is not null)
        {
            Log.Warning(TRVKCategory.UI, "Cancelling enabling behaviour early", _panel);
            OnCancelledEnabling();
        }

        Abandon();
    }

    /// <summary>Stops a running transition where it is.</summary>
    internal void Abandon()
    {
        // An idle transition is left alone, because Begin would stop routines on the panel that
        // have nothing to do with it.
        if (State != UIState.Inactive) Begin(UIState.Inactive);
    }

    /// <summary>
    /// Changes the state only and stops no routine, so it suits a routine that has just ended by
    /// itself or with its object.
    /// </summary>
    internal void Forget() => State = UIState.Inactive;

    /// <summary>Tells the panel that it is now fully shown or hidden.</summary>
    protected void Completed(bool shown) => _panel.TransitionCompleted(shown);

    protected virtual bool CanEnable() => true;

    protected virtual bool CanDisable() => true;

    protected virtual void OnEnableRequest() { }

    protected virtual void OnDisableRequest() { }

    protected virtual void OnCancelRequest() { }

    protected virtual void OnCancelledEnabling() { }

    protected virtual void OnCancelledDisabling() { }

    private void Begin(UIState state)
    {
        State = state;
        // This reaches beyond the transition: a delayed SetEnabled still waiting on the panel is
        // dropped too. It has to come before Run, or it would stop the new routine.
        _panel.StopAllRoutines();
    }

    private void Run(IEnumerator? routine)
    {
        if (routine is null) Forget();
        else _panel.StartRoutine(routine);
    }
}
