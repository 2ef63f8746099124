using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>How a sprite meets its rectangle. The automatic way slices a sprite that has a border and stretches any other.</summary>
public enum ImageType { Auto, Simple, Sliced, Tiled }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite in a rectangle or, without one, a plain or rounded card. Either can be shown in part.</summary>
public class Image : Graphic, ILayoutSource
{
    [Authored] private Color? _edge;
    private float? _radius;
    private float? _edgeWidth;
    private float? _shadow;
    private Vector2? _shadowOffset;
    private Color? _shadowColor;
    private SKRoundRect? _outline;
    private SKPath? _wedge;
    private (Rect, float, Anchor, bool) _wedgeOf;

    [Authored] public Sprite? Sprite { get; set => SetLook(ref field, value); }
    [Authored] public ImageType Type { get; set => SetLook(ref field, value); }
    [Authored] public bool PreserveAspect { get; set => SetLook(ref field, value); }

    /// <summary>The scale of a sliced sprite's border, or of a tile.</summary>
    [Authored] public float PixelScale { get; set => SetLook(ref field, value); } = 1;
    [Authored, Bounds(0, 1)] public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;
    [Authored] public FillMethod FillMethod { get; set => SetLook(ref field, value); }

    /// <summary>The side a fill grows from. A centre origin means the left, the bottom or, going round, the top.</summary>
    [Authored] public Anchor FillOrigin { get; set => SetLook(ref field, value); } = Anchor.Center;
    [Authored] public bool Clockwise { get; set => SetLook(ref field, value); } = true;

    /// <summary>Makes the defaults those of a paper card: round corners, a thin edge and a short shadow.</summary>
    [Authored] public bool Card { get; set => SetLook(ref field, value); }
    [Authored, Bounds(0)] public float Radius { get => _radius ?? (Card ? 28 : 0); set => SetLook(ref _radius, value); }
    [Authored, Bounds(0)] public float EdgeWidth { get => _edgeWidth ?? (Card || _edge is not null ? 3 : 0); set => SetLook(ref _edgeWidth, value); }

    /// <summary>How far the shadow drops below the card.</summary>
    [Authored] public float Shadow { get => _shadow ?? (Card ? 7 : 0); set => SetLook(ref _shadow, value); }

    /// <summary>Where the shadow falls from the card or sprite; unless set, straight down by <see cref="Shadow"/>.</summary>
    [Authored] public Vector2 ShadowOffset { get => _shadowOffset ?? new(0, -Shadow); set => SetLook(ref _shadowOffset, value); }

    /// <summary>Unless set, a faint ink, fading with the image.</summary>
    [Authored] public Color ShadowColor { get => _shadowColor ?? Palette.Ink.WithAlpha(0.2f); set => SetLook(ref _shadowColor, value); }

    /// <summary>A sprite casts a shadow only where one was asked for; a card casts its short one unless told otherwise.</summary>
    private bool CastsShadow => ShadowOffset != Vector2.Zero && ShadowColor.A > 0 && (Sprite is null || _shadow is not null || _shadowOffset is not null);

    /// <summary>Unless set, tan on a pale card and a darker tone of any other.</summary>
    public Color Edge
    {
        get => _edge ?? (Color.R + Color.G + Color.B > 2.6f ? Palette.Tan : Color.Shaded(0.76f).WithAlpha(1));
        set => SetLook(ref _edge, value);
    }

    private protected override Color DefaultColor => Card && Sprite is null ? Palette.Paper : Color.White;

    private bool IsSliced => Type == ImageType.Sliced || (Type == ImageType.Auto && Sprite!.Border != default);

    /// <summary>Where the picture lands in the object's rectangle, which is less than all of it when the aspect is kept.</summary>
    public Rect DrawnRect => PreserveAspect && Sprite is { } sprite ? Fitted(sprite.Size) : LocalRect;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        RectTransform.SetSize(Axis.Horizontal, Sprite.Size.X);
        RectTransform.SetSize(Axis.Vertical, Sprite.Size.Y);
    }

    LayoutSize ILayoutSource.Measure(Axis axis) =>
        Sprite is null || IsSliced || Type == ImageType.Tiled ? LayoutSize.Unset : LayoutSize.Unset with { Preferred = Sprite.Size[(int)axis] };

    /// <summary>Limits the canvas to the inside of the card's edge.</summary>
    internal void ClipInside(SKCanvas canvas)
    {
        var radius = Math.Max(0, CornerOf(LocalRect) - EdgeWidth);
        (_outline ??= new SKRoundRect()).SetRect(LocalRect.Grown(-EdgeWidth).ToSkia(), radius, radius);
        canvas.ClipRoundRect(_outline, antialias: true);
    }

    internal void PaintSprite(Painter painter, Sprite sprite, Color color)
    {
        var offset = OwnMaterial?.GetOffset(Material.MainTexture) ?? Vector2.Zero;
        if (Type == ImageType.Tiled || offset != Vector2.Zero)
            painter.DrawTiled(sprite, LocalRect, Type == ImageType.Tiled ? sprite.Size * PixelScale : LocalRect.Size, offset, color);
        else if (IsSliced)
            painter.DrawSliced(sprite, LocalRect, PixelScale, color);
        else
            painter.DrawSprite(sprite, PreserveAspect ? Fitted(sprite.Size) : LocalRect, color, OwnMaterial);
    }

    protected override void OnEnable()
    {
        Sprite?.Prepare();
        if (RectTransform.IsUnsized())
            SetNativeSize();
    }

    private protected override void Paint(Painter painter)
    {
        if (Color.A <= 0 || FillAmount <= 0 || LocalRect.Width <= 0 || LocalRect.Height <= 0)
            return;

        // A material's flashes and offsets, and the pictures it holds, change without a word.
        if (OwnMaterial is not null)
            painter.KeepsChanging();

        var canvas = painter.Use(Matrix3x2.Identity);
        var saveCount = canvas.Save();
        if (FillAmount < 1 && FillMethod == FillMethod.Radial)
            canvas.ClipPath(Wedge(), antialias: true);
        else if (FillAmount < 1 && Sprite is not null)
            canvas.ClipRect(FilledPart().ToSkia(), antialias: true);

        var mask = OwnMaterial?.GetTexture(Material.MaskTexture) as RenderTexture;
        if (mask is { IsDisposed: false })
            painter.BeginLayer(LocalRect, SKBlendMode.SrcOver);

        if (Sprite is not null)
        {
            if (CastsShadow && !IsSliced && Type != ImageType.Tiled)
                painter.DrawSilhouette(Sprite, (PreserveAspect ? Fitted(Sprite.Size) : LocalRect).Offset(ShadowOffset), ShadowColor.Faded(Color.A));
            PaintSprite(painter, Sprite, Color);
        }
        else if (OwnMaterial?.GetTexture(Material.MainTexture) is RenderTexture { IsDisposed: false } picture)
            painter.DrawPixels(picture.Snapshot(), LocalRect.ToSkia(), SKBlendMode.SrcOver, Color);
        else
            PaintCard(painter, FillMethod == FillMethod.Radial ? LocalRect : FilledPart());

        // What is painted into the mask is cut out of the picture, through to whatever lies beneath.
        if (mask is { IsDisposed: false })
        {
            painter.Use(Matrix3x2.Identity);
            painter.DrawPixels(mask.Snapshot(), LocalRect.ToSkia(), SKBlendMode.DstOut);
        }

        canvas.RestoreToCount(saveCount);
    }

    private void PaintCard(Painter painter, Rect area)
    {
        var (canvas, radius) = (painter.Canvas, CornerOf(area));
        if (CastsShadow)
            canvas.DrawRoundRect(area.X + ShadowOffset.X, area.Y + ShadowOffset.Y, area.Width, area.Height, radius, radius,
                painter.Fill(ShadowColor.Faded(Color.A)));

        var fill = OwnMaterial is null ? Color
            : Color.Lerp(Color, OwnMaterial.GetColor(Material.FlashColor).WithAlpha(Color.A), OwnMaterial.GetFloat(Material.FlashAmount));
        (area, radius) = (area.Grown(-EdgeWidth / 2), Math.Max(0, radius - (EdgeWidth / 2)));
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, painter.Fill(fill));
        if (EdgeWidth > 0)
            canvas.DrawRoundRect(area.ToSkia(), radius, radius, painter.Stroke(Edge.Faded(Color.A), EdgeWidth));
    }

    private float CornerOf(Rect area) => Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);

    private Rect Fitted(Vector2 size) => Within(size * Math.Min(LocalRect.Width / size.X, LocalRect.Height / size.Y), new Vector2(0.5f));

    private Rect FilledPart() => Within(
        LocalRect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount)),
        FillOrigin == Anchor.Center ? Vector2.Zero : FillOrigin.Fraction());

    private Rect Within(Vector2 size, Vector2 anchor)
    {
        var corner = LocalRect.Min + ((LocalRect.Size - size) * anchor);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    private SKPath Wedge()
    {
        var shape = (LocalRect, FillAmount, FillOrigin, Clockwise);
        if (_wedge is not null && shape.Equals(_wedgeOf))
            return _wedge;

        var start = (FillOrigin == Anchor.Center ? Anchor.Top : FillOrigin).Fraction() - new Vector2(0.5f);
        var (centre, reach) = (LocalRect.Center, LocalRect.Size.Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(
            new Rect(centre.X, centre.Y, 0, 0).Grown(reach).ToSkia(), float.RadiansToDegrees(MathF.Atan2(start.Y, start.X)),
            FillAmount * (Clockwise ? -360 : 360), forceMoveTo: false);
        _wedge?.Dispose();
        _wedgeOf = shape;
        return _wedge = builder.Detach();
    }
}
