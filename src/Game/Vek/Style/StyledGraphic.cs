namespace Vek;

/// <summary>Applies a style to the graphic on its object. A shadow or outline, once given, stays and follows later styles.</summary>
public abstract class StyledGraphic<TGraphic, TSetting> : ManagedBehaviour, IStyled
    where TGraphic : Graphic
    where TSetting : GraphicStyleSetting
{
    public TGraphic? Graphic => field ??= Get<TGraphic>();
    public bool Shadow { get; private set; }
    public bool Outline { get; private set; }

    protected abstract TSetting? Setting { get; }

    public void OnStyleChanged()
    {
        var style = Setting;
        Log.PrintIf(TRVKCategory.UI, LogVerbosity.Error, style is null, "StyleSetting is null", this);
        if (style is null || Graphic is null)
        {
            return;
        }

        Apply(style, Graphic);
        Shadow |= style.ShadowSetting.Enabled;
        Outline |= style.OutlineSetting.Enabled;
        style.StyleShadow(Shadow ? Graphic : null);
        style.StyleOutline(Outline ? Graphic : null);
    }

    /// <summary>Takes a different setting and applies it at once; the same one again changes nothing.</summary>
    protected void Restyle(ref TSetting? setting, TSetting? value)
    {
        if (value != setting)
        {
            setting = value;
            OnStyleChanged();
        }
    }

    protected abstract void Apply(TSetting style, TGraphic graphic);

    protected override void OnStart()
    {
        base.OnStart();
        StyleManager.AddOnStyleChangedEvent(this);
    }
}

/// <summary>A text that follows a style.</summary>
public sealed class StyledText : StyledGraphic<TextLabel, TextStyleSetting>
{
    [Authored] private TextStyleSetting? textStyleSetting;

    public TextStyleSetting? TextStyleSetting { get => textStyleSetting; set => Restyle(ref textStyleSetting, value); }

    protected override TextStyleSetting? Setting => textStyleSetting;

    protected override void Apply(TextStyleSetting style, TextLabel graphic) => style.StyleText(graphic);
}

/// <summary>An image that follows a style.</summary>
public sealed class StyledImage : StyledGraphic<Image, ImageStyleSetting>
{
    [Authored] private ImageStyleSetting? imageStyleSetting;

    public ImageStyleSetting? ImageStyleSetting { get => imageStyleSetting; set => Restyle(ref imageStyleSetting, value); }

    protected override ImageStyleSetting? Setting => imageStyleSetting;

    protected override void Apply(ImageStyleSetting style, Image graphic) => style.StyleImage(graphic);
}
