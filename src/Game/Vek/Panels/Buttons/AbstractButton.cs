/*
 * Links a button in the scene to an action that subclasses supply by overriding Run, and reports a
 * missing button or click binding when it awakes.
 */
namespace Vek;

/// <summary>The action behind a button; the scene binds the button's click to <see cref="Run"/>.</summary>
public abstract class AbstractButton : AbstractUIElement, ICommand, IRun
{
    [Authored] private Button? _button;
    [Authored] private AbstractPanel? _panel;

    protected Button? Button => _button;
    protected AbstractPanel? Panel => _panel;

    public virtual void Run() { }

    public void SetInteractable(bool interactable)
    {
        if (_button.IsAlive()) _button.Interactable = interactable;
    }

    /// <summary>
    /// Looks the button up anew but keeps a panel that is already set.
    /// </summary>
    protected override void OnReset()
    {
        _button = Get<Button>();
        _panel ??= GetInParent<AbstractPanel>(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _button ??= Get<Button>();
        if (_button is null) Log.Error(TRVKCategory.Navigation, "Navigation button does not have a button assigned in the inspector", this);
        // A missing button fails this pattern too, so it logs both errors.
        if (_button is not { OnClick.BoundCount: > 0 })
            Log.Error(TRVKCategory.Navigation, "Button does not have an onclick action assigned", this);
    }
}
