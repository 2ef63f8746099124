namespace Vek;

/// <summary>Something that can be told to apply its style again.</summary>
public interface IStyled
{
    void OnStyleChanged();
}

/// <summary>Tells every styled component when styles have changed.</summary>
public static class StyleManager
{
    public const string OnStyleChanged = nameof(IStyled.OnStyleChanged);

    public static SceneEvent StyleChanged { get; private set; } = new();

    public static void AddOnStyleChangedEvent(IStyled styled)
    {
        StyleChanged.Remove(styled.OnStyleChanged);
        StyleChanged.Add(styled.OnStyleChanged);
        styled.OnStyleChanged();
    }

    public static void InvokeOnStyleChanged() => StyleChanged.Invoke();

    [WorldReset]
    private static void ResetStatics() => StyleChanged = new();
}
