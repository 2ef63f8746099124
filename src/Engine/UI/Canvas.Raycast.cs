using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

public sealed partial class Canvas
{
    // The pointer searches every frame, and a player's or a script's look asks of many points in turn, while a canvas seldom
    // changes: what can answer is kept, in search order, until the canvas's look or its place in the world moves.
    private readonly List<Answerer> _answerers = [];
    private (int Look, Matrix4x4 At)? _answerersFrom;

    /// <summary>Adds the objects under a point of the screen, topmost first.</summary>
    internal void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        if (!CanvasGroup.Inherited(Transform.Parent).BlocksRaycasts || !Matrix3x2.Invert(ToScreen, out var fromScreen))
            return;

        var from = (Transform.LookVersion, Transform.LocalToWorld);
        if (_answerersFrom != from)
        {
            _answerers.Clear();
            Gather(Transform);
            _answerersFrom = from;
        }

        var point = Vector2.Transform(screenPoint, fromScreen);
        for (var i = 0; i < _answerers.Count;)
            i = Raycast(i, point, hits);
    }

    /// <returns>The index after the answerer's own.</returns>
    private int Raycast(int index, Vector2 point, List<SceneObject> hits)
    {
        var answerer = _answerers[index];
        var isInside = answerer.IsInvertible && answerer.Rect.Contains(Vector2.Transform(point, answerer.ToLocal));
        if (answerer.IsMask && !isInside)
            return answerer.End;

        for (var i = index + 1; i < answerer.End;)
            i = Raycast(i, point, hits);

        if (answerer.IsTarget && isInside)
            hits.Add(answerer.Object);
        return answerer.End;
    }

    // Topmost first: children from the last, each before its parent. An object that is neither a target nor a mask only
    // passes the search on to its children, so they stand in its place.
    private void Gather(Transform transform)
    {
        var parts = new Parts(transform);
        if (!Includes(transform, parts) || parts.Group?.BlocksRaycasts == false)
            return;

        var answers = parts.IsTarget || parts.Mask is not null;
        var index = _answerers.Count;
        if (answers)
            _answerers.Add(default);
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            Gather(transform.GetChild(i));

        if (!answers)
            return;
        var isInvertible = Matrix3x2.Invert(transform.LocalToWorld.Flat(), out var toLocal);
        _answerers[index] = new Answerer(transform.SceneObject, toLocal, isInvertible, transform.SceneObject.RectTransform.Rect,
            parts.IsTarget, parts.Mask is not null, _answerers.Count);
    }

    /// <summary>An object that answers the pointer's search, and where the objects below it end in the list.</summary>
    private readonly record struct Answerer(
        SceneObject Object, Matrix3x2 ToLocal, bool IsInvertible, Rect Rect, bool IsTarget, bool IsMask, int End);

    /// <summary>The components of one object that change how it and its descendants are drawn and hit.</summary>
    private readonly struct Parts
    {
        public Parts(Transform transform)
        {
            var components = transform.SceneObject.ComponentsNow;
            for (var i = 0; i < components.Length; i++)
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
