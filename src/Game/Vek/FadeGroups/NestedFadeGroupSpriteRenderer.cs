/*
 * Writes the opacity computed by the base class into the alpha of the gathered sprites, leaving
 * their other colour channels as they are.
 */
namespace Vek;

/// <summary>Gives its opacity to the sprites on its object and below.</summary>
[NestedFadeGroupBridge(typeof(SpriteRenderer))]
public sealed class NestedFadeGroupSpriteRenderer : NestedFadeGroupBase
{
    private List<SpriteRenderer> spriteRendererList = [];

    protected override void GetMissingReferences()
    {
        if (spriteRendererList.Count != Transform.ChildCount + 1)
            spriteRendererList = GetAllInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected override void OnAlphaChanged(float alpha)
    {
        foreach (var sprite in spriteRendererList)
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Repeated each frame so that a sprite colour set elsewhere doesn't undo the fade; the
        // base call goes first so AlphaTotal is up to date.
        OnAlphaChanged(AlphaTotal);
    }
}
