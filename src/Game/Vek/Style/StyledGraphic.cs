namespace Vek;

/// <summary>Applies a style to the graphic on its object. A shadow or outline, once given, stays and follows later styles.</summary>
public abstract class StyledGraphic<TGraphic, TSetting> : ManagedBehaviour, IStyled
    where TGraphic : Graphic
    where TSetting : GraphicStyleSetting
{
    [Authored] private TSetting? _style;

    public TGraphic? Graphic => field ??= Get<TGraphic>();
    public bool Shadow { get; private set; }
    public bool Outline { get; private set; }

    protected TSetting? Style
    {
        get => _style;
        set
        {
            if (value != _style)
            {
                _style = value;
                OnStyleChanged();
            }
        }
    }

    public void OnStyleChanged()
    {
        Log.PrintIf(TRVKCategory.UI, LogVerbosity.Error, _style is null, "StyleSetting is null", this);
        if (_style is null || Graphic is null)
        {
            return;
        }

        Apply(_style, Graphic);
        Shadow |= _style.ShadowSetting.Enabled;
        Outline |= _style.OutlineSetting.Enabled;
        _style.StyleShadow(Shadow ? Graphic : null);
        _style.StyleOutline(Outline ? Graphic : null);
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
    public TextStyleSetting? TextStyleSetting { get => Style; set => Style = value; }

    protected override void Apply(TextStyleSetting style, TextLabel graphic) => style.StyleText(graphic);
}

/// <summary>An image that follows a style.</summary>
public sealed class StyledImage : StyledGraphic<Image, ImageStyleSetting>
{
    public ImageStyleSetting? ImageStyleSetting { get => Style; set => Style = value; }

    protected override void Apply(ImageStyleSetting style, Image graphic) => style.StyleImage(graphic);
}
