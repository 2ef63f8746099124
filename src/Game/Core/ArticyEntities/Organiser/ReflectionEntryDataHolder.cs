/*
 * Holds a reflection's texts and the page that refers to it. The category and source type are not
 * stored but worked out from that page when read, so they depend on its holder being found.
 */
namespace Vantoro.Fennick;

/// <summary>The parent's thoughts beside a page; without a text, the player writes them.</summary>
public sealed class ReflectionEntryDataHolder : FKArticyScriptableObject
{
    public ArticyLocalizedString headline { get; set; } = new();
    public ArticyLocalizedString mainText { get; set; } = new();
    public string templateType { get; set; } = "";
    public ArticyRef referencedBy_Reference { get; set; }
    public VavezirEntryDataHolder? referencedBy_SO => Holder<VavezirEntryDataHolder>(referencedBy_Reference);

    /// <summary>
    /// Without a referring page this is the enumeration's zero value, which cannot be told apart
    /// from a page that really has that category.
    /// </summary>
    public Side_Label_Type category => referencedBy_SO?.category ?? default;

    /// <summary>
    /// A scrapbook page gives the scrapbook source, and another kind of page counts as journal. No
    /// page gives an empty string.
    /// </summary>
    public string referencedByType => referencedBy_SO switch
    {
        null => "",
        ScrapbookEntryDataHolder => VavezirReflectionEntry.ScrapbookSource,
        _ => VavezirReflectionEntry.JournalSource,
    };

    protected override bool Import(ContentObject source) => Read<VavezirReflectionEntry_PropertiesFeature>(source, feature =>
    {
        headline = new ArticyLocalizedString(feature.Headline);
        mainText = new ArticyLocalizedString(feature.MainText);
        templateType = feature.MainText.Text is "" ? "Editable" : "NonEditable";
        var referrers = source.GetFeature<VavezirReflection_PropertiesFeature>()!.ReferencedBy;
        // The first referrer wins. With none, a warning is logged; with two, the first is kept and
        // an error is logged. Neither case makes the import fail.
        referencedBy_Reference = ArticyRef.To(referrers.FirstOrDefault());
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Warning, referrers.Count == 0,
            $"Reflection {Name} is not being referenced by any entity.");
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Error, referrers.Count > 1,
            $"Reflection {Name} is being referenced by more then one entity. This needs to be fixed.");
    });
}
