using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Moves its content behind a masked window by drag or wheel, gliding on after a flick. The content's parent is the window.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float WheelStep = 90;

    internal override PointerRole PointerRole => PointerRole.Target;
    private const float SpeedKeptPerSecond = 0.03f;

    [Authored] private Image? _thumb;
    private bool _isDragging;

    /// <summary>The first child, unless set.</summary>
    [Authored] public RectTransform? Content { get; set; }
    [Authored] public bool Horizontal { get; set; }
    [Authored] public bool Vertical { get; set; } = true;

    /// <summary>Whether a slim bar on the right shows that there is more, and where the window is.</summary>
    [Authored] public bool ShowBar { get; set; } = true;
    [Authored] public SceneEvent<Vector2> OnValueChanged { get; private set; } = new();

    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Slack.X > 0 ? Offset.X / Slack.X : 0;
        set => JumpTo(Offset with { X = value * Slack.X });
    }

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? 1 - (Offset.Y / Slack.Y) : 1;
        set => JumpTo(Offset with { Y = (1 - value) * Slack.Y });
    }

    public RectTransform? Viewport => Content?.Parent as RectTransform;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the window.</summary>
    private Vector2 Slack => Viewport is { } window ? Vector2.Max(Vector2.Zero, Content!.Size - window.Size) : Vector2.Zero;

    /// <summary>How far the window has moved right of, and down from, the content's top left corner.</summary>
    private Vector2 Offset
    {
        get
        {
            if (Viewport is not { Rect: var window })
                return Vector2.Zero;

            var corner = Content!.LocalPosition.XY() + new Vector2(Content.Rect.X, Content.Rect.Max.Y);
            return new Vector2(window.X - corner.X, corner.Y - window.Max.Y);
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => (_isDragging, Velocity) = (true, Vector2.Zero);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Viewport is not { } window)
            return;

        var moved = (window.FromScreen(pointer.Position) - window.FromScreen(pointer.Position - pointer.Delta)) * new Vector2(-1, 1);
        Velocity += moved / Math.Max(Time.UnscaledDelta, 1e-3f);
        MoveTo(Offset + moved);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public virtual void OnScroll(PointerEvent pointer) =>
        JumpTo(Offset + (new Vector2(Vertical ? pointer.Scroll.X : pointer.Scroll.X - pointer.Scroll.Y, -pointer.Scroll.Y) * WheelStep));

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnEnable() => Attach();

    protected override void LateUpdate()
    {
        Attach();

        // While dragging, the velocity is a running average of the pointer's, so that a pause before letting go stops the glide.
        Velocity *= _isDragging ? 0.5f : MathF.Pow(SpeedKeptPerSecond, Time.UnscaledDelta);
        if (Velocity.LengthSquared() < 100)
            Velocity = Vector2.Zero;

        MoveTo(Offset + (_isDragging ? Vector2.Zero : Velocity * Time.UnscaledDelta));
        ShowThumb();
    }

    private void Attach()
    {
        Content ??= Transform.ChildCount > 0 ? Transform.GetChild(0) as RectTransform : null;
        Viewport?.SceneObject.GetOrAdd<Mask>();
    }

    private void JumpTo(Vector2 offset)
    {
        Velocity = Vector2.Zero;
        MoveTo(offset);
    }

    private void MoveTo(Vector2 offset)
    {
        var change = (Vector2.Clamp(offset, Vector2.Zero, Slack) - Offset) * Axes;
        if (Content is null || change.LengthSquared() < 1e-4f)
            return;

        Content.AnchoredPosition += change * new Vector2(-1, 1);
        OnValueChanged.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
    }

    private void ShowThumb()
    {
        var isNeeded = ShowBar && Vertical && Slack.Y > 1;
        _thumb?.Enabled = isNeeded;
        if (!isNeeded)
            return;

        if (_thumb is null)
        {
            _thumb = Transform.AddPart("Bar", Vector2.UnitX, Vector2.One, new Insets(-16, 14, 8, 14)).AddCard(Palette.Tan, 4);
            (_thumb.EdgeWidth, _thumb.RaycastTarget) = (0, false);
        }

        var length = Math.Max(0.15f, Viewport!.Size.Y / Content!.Size.Y);
        var bottom = VerticalPosition * (1 - length);
        (_thumb.RectTransform.AnchorMin, _thumb.RectTransform.AnchorMax) = (new Vector2(1, bottom), new Vector2(1, bottom + length));
    }
}
