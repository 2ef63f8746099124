using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Draws a sprite in the world.</summary>
public class SpriteRenderer : Renderer, ITintable
{
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && Color.A > 0)
                value?.Prepare();
        }
    }

    /// <summary>A sprite made clear is not made ready ahead; it is, as soon as it begins to show again.</summary>
    [Authored]
    public Color Color
    {
        get;
        set
        {
            if (field.A <= 0 && value.A > 0 && IsActiveAndEnabled)
                Sprite?.Prepare();
            field = value;
        }
    } = Color.White;
    [Authored] public bool FlipX { get; set; }
    [Authored] public bool FlipY { get; set; }

    /// <summary>The upright rectangle round the sprite, in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Flip * Transform.LocalToWorld.Flat());

    /// <summary>Sets the sprite and moves the object to where that group is drawn in its full-screen sheet.</summary>
    [Authored]
    public Sprite? Place
    {
        set
        {
            Sprite = value;
            if (value is not null)
                Transform.Position = Screen.PictureToWorld(value.SheetPivot).WithZ(Transform.Position.Z);
        }
    }

    private protected Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <returns>Null when a mask or an effect has a say in how it looks.</returns>
    internal Imprint? ImprintOn(Painter painter, float alpha) =>
        MaskInteraction != MaskInteraction.None || OwnMaterial is { HasEffects: true } ? null
        : Sprite is null ? default(Imprint)
        : painter.ImprintOf(Sprite, Flip * Transform.LocalToWorld.Flat(), Color.Faded(alpha));

    protected override void OnEnable()
    {
        if (Color.A > 0)
            Sprite?.Prepare();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Flip, Color, OwnMaterial);
    }

    internal override SKRectI? ReachOn(Painter painter) => Sprite is null ? SKRectI.Empty : painter.ReachOf(Sprite.Bounds.Transformed(Flip), OwnMaterial);
}
