using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>How a widget answers hover and press by itself.</summary>
public enum Feedback { None, Tint, TintAndScale }

/// <summary>A widget that answers the pointer. Its feedback is applied while drawing, so it never fights a tween for a colour or scale.</summary>
public class Selectable
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private const float FadeSeconds = 0.1f;

    internal override PointerRole PointerRole => PointerRole.Selectable;
    private const float MostGrowth = 0.05f;
    private const float MostGrowthPixels = 10;

    /// <summary>A button taller than this is a backdrop, which should keep still.</summary>
    private const float BackdropHeight = 700;

    /// <summary>How far a badge or caption may stick out of a disabled widget.</summary>
    private const float Overhang = 120;

    private bool _isHovered;
    private bool _isPressed;
    private SelectionState _shown;
    private Vector3 _fadeFrom = LookOf(SelectionState.Normal);
    private double _changedAt = double.MinValue;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    [Authored] public Feedback Feedback { get; set => SetLook(ref field, value); } = Feedback.TintAndScale;

    /// <summary>The graphic that stands for the widget: its own unless another is given.</summary>
    [Authored] public Graphic? TargetGraphic { get => field ?? SceneObject?.Get<Graphic>(); set; }

    public RectTransform RectTransform => SceneObject.RectTransform;
    public Image? Image => TargetGraphic as Image;

    /// <summary>Whether it can be used now, given the canvas groups above it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.Inherited(Transform).Interactable;

    public SelectionState State =>
        !Interactable ? SelectionState.Disabled
        : _isPressed && IsInteractable ? SelectionState.Pressed
        : _isHovered && IsInteractable ? SelectionState.Highlighted
        : IsSelected ? SelectionState.Selected
        : SelectionState.Normal;

    protected bool IsSelected => UIEvents.Selected == SceneObject;

    private Vector3 Look => Vector3.Lerp(_fadeFrom, LookOf(_shown), (float)Math.Min(1, (Time.RealElapsed - _changedAt) / FadeSeconds));

    public void Select() => UIEvents.Selected = SceneObject;

    public virtual void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);
    public virtual void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);
    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, true);
    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);
    public virtual void OnSelect(PointerEvent pointer) => Refresh();
    public virtual void OnDeselect(PointerEvent pointer) => Refresh();

    /// <summary>Sets the painter and the tint for drawing the widget and all that is in it.</summary>
    /// <returns>Whether an opacity was pushed, which the caller must pop.</returns>
    internal bool ApplyFeedback(Painter painter, ref Color tint)
    {
        var rect = RectTransform;
        if (Feedback == Feedback.None || rect.Size.Y > BackdropHeight)
            return false;

        if (Time.RealElapsed - _changedAt < FadeSeconds)
            painter.KeepsChanging();

        var (look, toWorld) = (Look, rect.LocalToWorld.Flat());
        tint = tint.Shaded(look.Y);
        if (Feedback == Feedback.TintAndScale && look.X != 0)
        {
            var growth = look.X * Math.Min(MostGrowth, MostGrowthPixels / Math.Max(rect.Size.X, rect.Size.Y));
            painter.View = Matrix3x2.CreateScale(1 + growth, Vector2.Transform(rect.Rect.Center, toWorld)) * painter.View;
        }

        if (look.Z > 0.99f)
            return false;

        // Faded as one picture, so that the label keeps its contrast with the card behind it.
        (painter.Model, painter.Tint) = (toWorld, Color.White);
        painter.PushOpacity(look.Z, rect.Rect.Grown(Overhang));
        return true;
    }

    protected virtual void OnStateChanged(SelectionState state, bool instant)
    {
    }

    protected override void OnEnable() => Refresh(instant: true);

    protected override void OnDisable() => _isHovered = _isPressed = false;

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        Refresh();
    }

    private void Refresh(bool instant = false)
    {
        if (!IsActiveAndEnabled || (State == _shown && !instant))
            return;

        (_fadeFrom, _shown, _changedAt) = (Look, State, instant ? double.MinValue : Time.RealElapsed);
        LookChanged();
        OnStateChanged(_shown, instant);
    }

    /// <summary>Growth, brightness and opacity.</summary>
    private static Vector3 LookOf(SelectionState state) => state switch
    {
        SelectionState.Highlighted => new(1, 0.975f, 1),
        SelectionState.Pressed => new(-1, 0.89f, 1),
        SelectionState.Disabled => new(0, 0.93f, 0.55f),
        _ => new(0, 1, 1),
    };
}
