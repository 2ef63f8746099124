namespace Vantoro.Fennick;

/// <summary>A picture as authored: the address of the usual form and, if it differs, of Orrin's.</summary>
public sealed record GenderedAssetReferenceSprite
{
    public string? PrimarySprite { get; set; }
    public string? SecondarySprite { get; set; }

    /// <summary>Lets data write "Art/Path", or "Art/Liska | Art/Orrin" for both forms.</summary>
    public static GenderedAssetReferenceSprite Parse(string text)
    {
        var forms = text.Split('|', StringSplitOptions.TrimEntries);
        return new() { PrimarySprite = forms[0], SecondarySprite = forms.ElementAtOrDefault(1) };
    }

    public string GetSpriteReference() => new GenderedAssetAddressSprite(this).GetSpriteAddress();

    public bool IsValid() => !string.IsNullOrEmpty(PrimarySprite);
}
