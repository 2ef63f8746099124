/*
 * Ties a switchable panel to a group of sprites: Initialise finds the group, CreateTransition
 * picks the transition that shows or hides it, and ApplyInstantly sets it with no transition.
 */
namespace Vek;

/// <summary>A panel of sprites in the world, shown and hidden through its <see cref="Vantoro.Fennick.SpriteRendererGroup"/>.</summary>
public abstract class AbstractSpritePanel : SwitchablePanel
{
    [Authored] private SpriteRendererGroup? _spriteRendererGroup;
    private HashSet<Predicate<AbstractSpritePanel>>? _watches;

    public SpriteRendererGroup? SpriteRendererGroup
    {
        // An empty field is logged, then filled from the panel's own components; a failed search
        // leaves it null, so the next read logs and searches again.
        get
        {
            if (_spriteRendererGroup is null)
                Log.Error(TRVKCategory.UI, "sprite renderer group was not set on panel, trying to set it now", this);
            return _spriteRendererGroup ??= Get<SpriteRendererGroup>();
        }
    }

    protected override bool RepeatedDelayRestartsWait => false;

    public void AddPanelMonitor(Predicate<AbstractSpritePanel> predicate) => (_watches ??= []).Add(predicate);

    /// <summary>
    /// True as long as the object's active state in the hierarchy differs from the target.
    /// </summary>
    public bool IsChangingEnabledState() => TargetState != SceneObject.ActiveInHierarchy;

    /// <summary>Unlike a canvas panel, this switches its object at once, so a second hide cuts a fade short.</summary>
    public override void SetEnabled(bool value)
    {
        SceneObject.SetActive(value);
        base.SetEnabled(value);
    }

    protected override void Initialise() => _spriteRendererGroup ??= GetInParent<SpriteRendererGroup>(includeInactive: true);

    /// <summary>
    /// The group may be null here; the transitions log that themselves. A type not listed gives no
    /// transition.
    /// </summary>
    protected override PanelTransition? CreateTransition(UIBehaviourType type, float speed) => type switch
    {
        UIBehaviourType.Immediate => new ToggleSpriteBehaviour(this, _spriteRendererGroup),
        UIBehaviourType.FadeOverTime => new FadeOffSpriteBehaviour(this, _spriteRendererGroup, speed),
        UIBehaviourType.Hide => new HideSpriteBehaviour(this, _spriteRendererGroup, speed),
        UIBehaviourType.FadeInstantBlock => new HideInstantBlockSpriteBehaviour(this, _spriteRendererGroup, speed),
        _ => null,
    };

    protected override void ApplyInstantly(bool shown) => _spriteRendererGroup?.Show(shown);
}
