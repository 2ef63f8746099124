namespace Vek;

/// <summary>Something that shows the text of one key.</summary>
public interface ILocalized
{
    string LocalisationKey { get; }
}

/// <summary>A label that a language may restyle, with the look it was authored in.</summary>
public interface ILocalizedUI
{
    TextLabel? TextMeshGUI { get; }
    Font? OriginalFontAsset { get; }
    bool OriginalBoldValue { get; }
}
