using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Shows its descendants only within its image's shape, or its rectangle if it has no image. It may be turned, and nested.</summary>
public sealed class Mask : Component
{
    [Authored] public bool ShowGraphic { get; set => SetLook(ref field, value); } = true;

    private Image? Shape => Get<Image>() is { Enabled: true } image ? image : null;

    /// <summary>Starts clipping, and answers what <see cref="End"/> needs to stop.</summary>
    internal int Begin(Painter painter)
    {
        var area = SceneObject.RectTransform.Rect;
        painter.Model = Transform.LocalToWorld.Flat();
        var canvas = painter.Use(Matrix3x2.Identity);
        var saveCount = canvas.Save();
        if (Shape is { Sprite: null } card)
            card.ClipInside(canvas);
        else
            canvas.ClipRect(area.ToSkia(), antialias: canvas.TotalMatrix.SkewX != 0);

        if (Shape?.Sprite is not null)
            painter.BeginLayer(area, SKBlendMode.SrcOver);

        return saveCount;
    }

    internal void End(Painter painter, int saveCount)
    {
        if (Shape is { Sprite: { } sprite } image)
        {
            painter.BeginMask(inverted: false);
            painter.Model = Transform.LocalToWorld.Flat();
            image.PaintSprite(painter, sprite, Color.White);
        }

        painter.Canvas.RestoreToCount(saveCount);
    }
}
