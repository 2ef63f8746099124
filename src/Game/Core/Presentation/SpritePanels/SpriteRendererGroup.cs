/*
 * Writes one alpha to the sprites and one enabled flag to the colliders of the objects below its
 * own, and does so again when the children change, so that new ones take on its state.
 */
namespace Vantoro.Fennick;

/// <summary>Fades the sprites below it together and switches their colliders. An object with a group of its own is left alone.</summary>
public sealed class SpriteRendererGroup : Component
{
    [Authored, Bounds(0, 1)] private float _alpha = 1;
    [Authored] private bool _interactable = true;

    public float Alpha
    {
        get => _alpha;
        set
        {
            // The alpha replaces that of each sprite and does not scale it: a sprite at 0.5 goes
            // to 1 when the group does.
            _alpha = Maths.Clamp01(value);
            Visit(Transform, static (group, component) =>
            {
                if (component is SpriteRenderer sprite)
                    sprite.Color = sprite.Color.WithAlpha(group._alpha);
            });
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
                return;
            _interactable = value;
            ApplyInteractable();
        }
    }

    public void Show(bool shown) => (Alpha, Interactable) = (shown ? 1 : 0, shown);

    protected override void OnChildrenChanged()
    {
        // The Alpha setter writes even an unchanged value, but the Interactable setter would
        // return early, so that half is applied directly.
        Alpha = _alpha;
        ApplyInteractable();
    }

    private void ApplyInteractable() => Visit(Transform, static (group, component) => (component as Collider)?.Enabled = group._interactable);

    private void Visit(Transform parent, Action<SpriteRendererGroup, Component> apply)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var components = child.SceneObject.Components;
            // Only the object that holds another group is skipped; the walk still goes on into its
            // children.
            if (child.Get<SpriteRendererGroup>() is null)
            {
                for (var j = 0; j < components.Count; j++)
                    apply(this, components[j]);
            }

            Visit(child, apply);
        }
    }
}
