/*
 * Holds the sprite group that derived transitions act on; a null group is logged but accepted, so
 * they must test for it.
 */
namespace Vek;

/// <summary>A transition over a group of sprites.</summary>
public abstract class AbstractSpriteBehaviour : PanelTransition
{
    protected AbstractSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group) : base(panel)
    {
        if ((Group = group) is null)
            Log.Error(TRVKCategory.UI, "SpriteRendererGroup was null.", panel);
    }

    public SpriteRendererGroup? Group { get; }
}
