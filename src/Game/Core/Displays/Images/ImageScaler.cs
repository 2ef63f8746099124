namespace Vantoro.Fennick;

/// <summary>Makes an image as large as fits in a background without changing its shape.</summary>
public sealed class ImageScaler : Component
{
    [Authored] private Image image = null!;

    [Authored] public RectTransform? BackgroundRect { get; set; }

    public void FitVisibleSpriteInBackground()
    {
        if (image is not { Sprite: { } sprite, Transform: RectTransform rect } || BackgroundRect is null)
            return;

        var fit = BackgroundRect.Size / sprite.Size;
        rect.SizeDelta = sprite.Size * MathF.Min(fit.X, fit.Y);
        rect.LocalScale = Vector3.One;
    }
}
