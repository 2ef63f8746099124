namespace Vek;

/// <summary>A sprite panel that dialogue macros can find by name, with events for scenes to bind.</summary>
public abstract class AbstractNamedSpritePanel : AbstractSpritePanel, INamed
{
    [Authored] private string _name = "";
    [Authored] private bool _startDisabled;

    [Authored] public SceneEvent OnEnabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnEnablingCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisablingCallback { get; private set; } = new();

    public new virtual string Name
    {
        get => _name;
        set => throw new InvalidOperationException("Cant rename panel name through code");
    }

    public virtual void SentDialogueMessage(string[] args) { }

    public void DisableWithoutInvoke() => DisableInstantInternal(false);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, false);
        Game.RegisterByName(this, false);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (_startDisabled)
            ScheduleStartHide();
    }

    protected override void OnEnabled() => OnEnabledCallback.Invoke();

    protected override void OnEnabling() => OnEnablingCallback.Invoke();

    protected override void OnDisabling() => OnDisablingCallback.Invoke();

    protected override void OnDisabled()
    {
        OnDisabledCallback.Invoke();
        base.OnDisabled();
    }
}
