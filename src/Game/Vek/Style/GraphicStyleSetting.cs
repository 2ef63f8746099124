/*
 * Holds a shadow and an outline and copies their colours and measures onto a text or an image. The
 * style methods don't look at Enabled: the caller decides, and passes null to leave a graphic
 * untouched.
 */
namespace Vek;

/// <summary>A shadow or outline; an outline is as wide as its distance is long.</summary>
public sealed record ShadowSetting
{
    public bool Enabled { get; set; }
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 Distance { get; set; } = new(1, -1);
}

/// <summary>The shadow and outline of a text or an image.</summary>
public class GraphicStyleSetting : Asset
{
    [Authored] private ShadowSetting shadowSetting = new();
    [Authored] private ShadowSetting outlineSetting = new();

    public ShadowSetting ShadowSetting => shadowSetting;
    public ShadowSetting OutlineSetting => outlineSetting;

    public void StyleShadow(Graphic? graphic)
    {
        // An image also takes a shadow size, the negated Y of the distance: the default (1, -1)
        // gives 1.
        var look = (ShadowSetting.Color, ShadowSetting.Distance);
        if (graphic is TextLabel text)
        {
            (text.ShadowColor, text.ShadowOffset) = look;
        }
        else if (graphic is Image image)
        {
            (image.ShadowColor, image.ShadowOffset, image.Shadow) = (look.Color, look.Distance, -look.Distance.Y);
        }
    }

    public void StyleOutline(Graphic? graphic)
    {
        // The width is the length of the distance, so the default (1, -1) gives about 1.41.
        var look = (OutlineSetting.Color, OutlineSetting.Distance.Length());
        if (graphic is TextLabel text)
        {
            (text.OutlineColor, text.OutlineWidth) = look;
        }
        else if (graphic is Image image)
        {
            (image.Edge, image.EdgeWidth) = look;
        }
    }
}
