namespace Vek;

/// <summary>A panel that macros and other code find by name.</summary>
public abstract class AbstractNamedPanel : AbstractPanel, INamed
{
    [field: AuthoredInline] private protected override NamedPanelCore Named { get; } = new();

    public SceneEvent OnEnabledCallback => Named.OnEnabledCallback;
    public SceneEvent OnEnablingCallback => Named.OnEnablingCallback;
    public SceneEvent OnDisabledCallback => Named.OnDisabledCallback;
    public SceneEvent OnDisablingCallback => Named.OnDisablingCallback;

    public new virtual string Name { get => Named.Name; set => NamedPanelCore.RefuseRename(); }

    /// <summary>Receives every word of a "send" macro addressed to this panel, the keyword and panel name included.</summary>
    public virtual void SentDialogueMessage(string[] words) { }

    public void DisableWithoutInvoke() => DisableInstantInternal(false);

    /// <summary>Makes this panel findable as a <typeparamref name="T"/>, both by type and by name.</summary>
    protected static void RegisterAs<T>(T panel) where T : AbstractNamedPanel
    {
        Game.Register(panel);
        Game.RegisterByName(panel);
    }

    protected void NameAfterObject() => Named.NameAfter(SceneObject);

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }
}
