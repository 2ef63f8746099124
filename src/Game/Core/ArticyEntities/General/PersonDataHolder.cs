/*
 * Copies a person's card texts, phone number and speech colour out of one content feature. The
 * discovery status, speech tail name and profile picture are outside that copy, so an import
 * leaves them as they were.
 */
namespace Vantoro.Fennick;

/// <summary>A speaker, and their card in the organiser.</summary>
public sealed class PersonDataHolder : FKArticyScriptableObject
{
    public ArticyLocalizedString fullName { get; set; } = new();
    public ArticyLocalizedString activity { get; set; } = new();
    public ArticyLocalizedString address { get; set; } = new();
    public ArticyLocalizedString notes { get; set; } = new();
    public int phone { get; set; }
    public bool showInVavezir { get; set; }
    public Color speechColor { get; set; }
    public DiscoverStatus discoveryStatus { get; set; }
    public string DefaultSpeechTailLocationName { get; set; } = "Default";
    public GenderedAssetReferenceSprite profilePicture { get; set; } = new();

    protected override bool Import(ContentObject source) => Read<PersonPropertiesFeature>(source, feature =>
    {
        fullName = new ArticyLocalizedString(feature.FullName);
        activity = new ArticyLocalizedString(feature.Activity);
        address = new ArticyLocalizedString(feature.Address);
        notes = new ArticyLocalizedString(feature.Notes);
        phone = feature.Phone;
        showInVavezir = feature.ShowInVavezir;
        // Trimming first makes the leading mark optional: "FF8800" and "#FF8800" are both parsed
        // as "#FF8800". Text that cannot be parsed gives white instead of failing the import.
        speechColor = Color.TryParse("#" + feature.SpeechBubbleColor.TrimStart('#'), out var colour) ? colour : Color.White;
    });
}
