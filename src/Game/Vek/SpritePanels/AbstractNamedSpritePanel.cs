/*
 * Adds a name and scene events to a sprite panel and keeps them in one NamedPanelCore, to which
 * the properties forward. On registering, the base goes first, then the panel is given to Game
 * through both Register and RegisterByName.
 */
namespace Vek;

/// <summary>A sprite panel that dialogue macros can find by name, with events for scenes to bind.</summary>
public abstract class AbstractNamedSpritePanel : AbstractSpritePanel, INamed
{
    [field: AuthoredInline] private protected override NamedPanelCore Named { get; } = new();

    public SceneEvent OnEnabledCallback => Named.OnEnabledCallback;
    public SceneEvent OnEnablingCallback => Named.OnEnablingCallback;
    public SceneEvent OnDisabledCallback => Named.OnDisabledCallback;
    public SceneEvent OnDisablingCallback => Named.OnDisablingCallback;

    /// <summary>
    /// The setter ignores the value and calls RefuseRename.
    /// </summary>
    public new virtual string Name { get => Named.Name; set => NamedPanelCore.RefuseRename(); }

    public virtual void SentDialogueMessage(string[] args) { }

    public void DisableWithoutInvoke() => DisableInstantInternal(false);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, false);
        Game.RegisterByName(this, false);
    }
}
