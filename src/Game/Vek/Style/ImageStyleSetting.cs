namespace Vek;

/// <summary>The picture and tint of an image.</summary>
public sealed record ImageSetting
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    [Authored] private ImageType imageType;
    [Authored] private bool preserveAspect;

    /// <summary>Kept for the look's authors; styling an image leaves its draw type alone.</summary>
    public ImageType ImageType => imageType;

    /// <summary>Kept for the look's authors; styling an image leaves its aspect alone.</summary>
    public bool PreserveAspect => preserveAspect;
}

/// <summary>The look of an image.</summary>
public sealed class ImageStyleSetting : GraphicStyleSetting
{
    [Authored] private ImageSetting imageSetting = new();

    public ImageSetting ImageSetting => imageSetting;

    public void StyleImage(Image image) => (image.Sprite, image.Color) = (ImageSetting.Sprite ?? image.Sprite, ImageSetting.Color);
}
