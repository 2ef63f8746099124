namespace Vek;

/// <summary>The lettering of a text.</summary>
public sealed record FontSetting
{
    public Font? Font { get; set; }
    public int Size { get; set; }
    public FontStyle Style { get; set; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>The look of a text.</summary>
public class TextStyleSetting : GraphicStyleSetting
{
    [Authored] private FontSetting fontSetting = new();

    public FontSetting FontSetting => fontSetting;

    public void StyleText(TextLabel text) =>
        (text.Font, text.FontSize, text.FontStyle, text.Color) =
            (FontSetting.Font ?? Font.Default, FontSetting.Size, FontSetting.Style, FontSetting.Color);
}

/// <summary>The look of a text, under its older name.</summary>
public sealed class StyleSetting : TextStyleSetting;
