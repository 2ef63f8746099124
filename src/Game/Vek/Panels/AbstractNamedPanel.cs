namespace Vek;

/// <summary>A panel that macros and other code find by name.</summary>
public abstract class AbstractNamedPanel : AbstractPanel, INamed
{
    [Authored] private string _name = "";
    [Authored] private bool _startDisabled;

    [Authored] public SceneEvent OnEnabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnEnablingCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisablingCallback { get; private set; } = new();

    /// <summary>The name in the registry, which need not be the object's.</summary>
    public new virtual string Name
    {
        get => _name;
        set => throw new InvalidOperationException("Cant rename panel name through code");
    }

    /// <summary>Receives every word of a "send" macro addressed to this panel, the keyword and panel name included.</summary>
    public virtual void SentDialogueMessage(string[] words) { }

    public void DisableWithoutInvoke() => DisableInstantInternal(false);

    /// <summary>Makes this panel findable as a <typeparamref name="T"/>, both by type and by name.</summary>
    protected static void RegisterAs<T>(T panel) where T : AbstractNamedPanel
    {
        Game.Register(panel);
        Game.RegisterByName(panel);
    }

    protected void NameAfterObject() => _name = SceneObject.Name;

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (_startDisabled) ScheduleStartHide();
    }

    protected override void OnEnabling() => OnEnablingCallback.Invoke();

    protected override void OnDisabling() => OnDisablingCallback.Invoke();

    protected override void OnEnabled() => OnEnabledCallback.Invoke();

    protected override void OnDisabled()
    {
        OnDisabledCallback.Invoke();
        base.OnDisabled();
    }
}
