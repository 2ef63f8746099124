using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>Adds the objects under a point of the screen, topmost first.</summary>
    internal void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        if (CanvasGroup.Inherited(Transform.Parent).BlocksRaycasts && Matrix3x2.Invert(ToScreen, out var fromScreen))
            Raycast(Transform, Vector2.Transform(screenPoint, fromScreen), hits);
    }

    private void Raycast(Transform transform, Vector2 point, List<SceneObject> hits)
    {
        var parts = new Parts(transform);
        if (!Includes(transform, parts) || parts.Group?.BlocksRaycasts == false)
            return;

        var isInside = (parts.IsTarget || parts.Mask is not null) && Contains(transform, point);
        if (parts.Mask is not null && !isInside)
            return;

        for (var i = transform.ChildCount - 1; i >= 0; i--)
            Raycast(transform.GetChild(i), point, hits);

        if (parts.IsTarget && isInside)
            hits.Add(transform.SceneObject);
    }

    private static bool Contains(Transform transform, Vector2 point) =>
        Matrix3x2.Invert(transform.LocalToWorld.Flat(), out var toLocal)
        && transform.SceneObject.RectTransform.Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>The components of one object that change how it and its descendants are drawn and hit.</summary>
    private readonly struct Parts
    {
        public Parts(Transform transform)
        {
            var components = transform.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                Canvas ??= component as Canvas;
                if (!component.Enabled)
                    continue;

                Group ??= component as CanvasGroup;
                Mask ??= component as Mask;
                var role = component.PointerRole;
                if (role == PointerRole.Selectable)
                    Selectable ??= (Selectable)component;
                IsTarget |= role == PointerRole.Target;
            }

            // A widget made only of its children's graphics still answers over its whole rectangle.
            IsTarget |= Selectable is not null && transform.Get<Graphic>() is null;
        }

        public Canvas? Canvas { get; }
        public CanvasGroup? Group { get; }
        public Mask? Mask { get; }
        public Selectable? Selectable { get; }
        public bool IsTarget { get; }
    }
}

/// <summary>What a component is to the pointer's search of a canvas.</summary>
internal enum PointerRole : byte
{
    None,

    /// <summary>Answers when the point is inside its rectangle: a graphic that takes raycasts, or a scroll view.</summary>
    Target,

    /// <summary>A widget; without a graphic of its own it answers over its whole rectangle.</summary>
    Selectable,
}
