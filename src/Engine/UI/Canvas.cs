using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Over everything in screen pixels, filling the camera's view among the sprites, or standing in the world like any object.</summary>
public enum CanvasMode { Overlay, Camera, World }

/// <summary>The root of a piece of interface. It draws its graphics in hierarchy order, so later siblings lie on top.</summary>
public sealed partial class Canvas : Sortable
{
    private Canvas? _root;
    private int _rootAt;

    /// <summary>Only the outermost canvas's mode counts.</summary>
    [Authored]
    public CanvasMode Mode
    {
        get;
        set
        {
            if (field != value)
                Arrangement.Changed();
            SetLook(ref field, value);
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    /// <summary>Makes a canvas inside another sort by its own layer and order, free of the masks above it.</summary>
    [Authored]
    public bool OverrideSorting
    {
        get;
        set
        {
            if (field != value)
                Arrangement.Changed();
            SetLook(ref field, value);
        }
    }

    /// <summary>The outermost canvas this one is in, or itself.</summary>
    /// <remarks>Asked many times a frame, and changes only as canvases come, go or move in the tree.</remarks>
    public Canvas Root
    {
        get
        {
            if (_rootAt != Arrangement.Version || _root is null)
                (_root, _rootAt) = (Transform.Parent?.GetInParent<Canvas>(includeInactive: true)?.Root ?? this, Arrangement.Version);
            return _root;
        }
    }

    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Root.Transform.WorldScale.Y * ToScreen.M22;

    /// <summary>The camera it is seen through; none for an overlay.</summary>
    public Camera? Camera => Root.Mode == CanvasMode.Overlay ? null : Camera.Main;

    /// <summary>From the world coordinates of its objects to the screen.</summary>
    internal Matrix3x2 ToScreen => Root.Mode == CanvasMode.Overlay ? Matrix3x2.Identity : RenderSystem.WorldToScreen;

    /// <summary>An overlay is drawn after the world, so it must also draw the sprites and particles that live on it.</summary>
    internal bool DrawsInline(Renderer renderer) => renderer is Graphic || Mode == CanvasMode.Overlay;

    internal void Draw(Painter painter) =>
        Draw(painter, Transform, Root, Color.White.WithAlpha(CanvasGroup.Inherited(Transform.Parent).Alpha));

    protected override void OnEnable()
    {
        _ = World.Current.System<UIEvents>();
        Fit();
    }

    protected override void LateUpdate() => Fit();

    /// <summary>Makes an outermost overlay or camera canvas cover the screen.</summary>
    private void Fit()
    {
        var rect = SceneObject.RectTransform;
        if (!IsRoot && rect.IsUnsized())
            rect.Stretch();

        if (Mode == CanvasMode.World || !IsRoot)
            return;

        Matrix3x2.Invert(ToScreen, out var fromScreen);
        var centre = Vector2.Transform(Screen.Size / 2, fromScreen).WithZ(rect.Position.Z);
        var scale = new Vector3(float.Hypot(fromScreen.M11, fromScreen.M12));
        if (rect.Size == Screen.Size && rect.LocalScale == scale && Vector3.DistanceSquared(rect.Position, centre) < 1e-8f)
            return;

        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        (rect.SizeDelta, rect.LocalScale, rect.Position) = (Screen.Size, scale, centre);
    }

    private void Draw(Painter painter, Transform transform, Canvas root, Color tint)
    {
        var parts = new Parts(transform);
        tint = tint.Faded(parts.Group?.Alpha ?? 1);
        if (tint.A <= 0 || !Includes(transform, parts))
            return;

        if (painter.Pictures is not { } pictures)
        {
            DrawHere(painter, transform, root, tint, parts);
            return;
        }

        var key = pictures.KeyOf(painter, transform, tint);
        if (pictures.TryLay(painter, transform, key))
            return;

        var watch = pictures.Begin(painter, transform, key);
        DrawHere(painter, transform, root, tint, parts);
        pictures.End(painter, transform, key, watch);
    }

    private void DrawHere(Painter painter, Transform transform, Canvas root, Color tint, in Parts parts)
    {
        var view = painter.View;
        var isFaded = parts.Selectable?.ApplyFeedback(painter, ref tint) == true;
        var components = transform.SceneObject.ComponentsNow;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Renderer { Enabled: true } renderer && root.DrawsInline(renderer) && parts.Mask?.ShowGraphic != false)
            {
                // Sprites, particles and figures on a canvas move by themselves; cards and labels say when they change.
                if (renderer is not (Image or TextLabel))
                    painter.KeepsChanging();
                painter.Draw(renderer, tint);
            }
        }

        var saveCount = parts.Mask?.Begin(painter) ?? 0;
        for (var i = 0; i < transform.ChildCount; i++)
            Draw(painter, transform.GetChild(i), root, tint);

        parts.Mask?.End(painter, saveCount);
        painter.View = view;
        if (isFaded)
            painter.Pop();
    }

    private bool Includes(Transform transform, in Parts parts) =>
        transform.SceneObject.ActiveSelf && (parts.Canvas is null or { Enabled: true, OverrideSorting: false } || parts.Canvas == this);
}
