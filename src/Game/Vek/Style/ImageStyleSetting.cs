namespace Vek;

/// <summary>The picture and tint of an image.</summary>
public sealed record ImageSetting
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public ImageType ImageType { get; set; }
    public bool PreserveAspect { get; set; }
}

/// <summary>The look of an image.</summary>
public sealed class ImageStyleSetting : GraphicStyleSetting
{
    [Authored] public ImageSetting ImageSetting { get; set; } = new();

    public void StyleImage(Image image) => (image.Sprite, image.Color) = (ImageSetting.Sprite ?? image.Sprite, ImageSetting.Color);
}
