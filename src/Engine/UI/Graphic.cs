using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Something drawn in a rectangle that the pointer can hit. It measures in screen pixels, also when it stands in the world.</summary>
public abstract class Graphic : Renderer, ITintable
{
    private Color? _color;

    internal override PointerRole PointerRole => RaycastTarget ? PointerRole.Target : PointerRole.None;

    [Authored]
    public Color Color
    {
        get => _color ?? DefaultColor;
        set => SetLook(ref _color, value);
    }

    [Authored] public bool RaycastTarget { get; set => SetLook(ref field, value); } = true;

    public RectTransform RectTransform => SceneObject.RectTransform;
    public Canvas? Canvas => GetInParent<Canvas>(includeInactive: true);

    internal Rect LocalRect => RectTransform.Rect;

    private protected virtual Color DefaultColor => Color.White;

    protected internal sealed override void Draw(Painter painter)
    {
        if (Canvas is null)
            painter.Model = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * painter.Model;

        Paint(painter);
    }

    private protected abstract void Paint(Painter painter);
}
