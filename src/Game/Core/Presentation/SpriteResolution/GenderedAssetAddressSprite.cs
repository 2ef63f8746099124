namespace Vantoro.Fennick;

/// <summary>A picture as item records keep it: the address of the usual form and, if it differs, of Orrin's.</summary>
public sealed record GenderedAssetAddressSprite
{
    public GenderedAssetAddressSprite()
    {
    }

    public GenderedAssetAddressSprite(GenderedAssetReferenceSprite reference) =>
        (PrimarySprite, SecondarySprite) = (reference.PrimarySprite ?? "", reference.SecondarySprite ?? "");

    public string PrimarySprite { get; set; } = "";
    public string SecondarySprite { get; set; } = "";

    public string GetSpriteAddress() =>
        !string.IsNullOrEmpty(SecondarySprite) && LocalizationService.Instance.IsMaleLanguage ? SecondarySprite : PrimarySprite;

    public Sprite? Load() => SimpleResourceHandler.LoadAsset<Sprite>(GetSpriteAddress());
}
