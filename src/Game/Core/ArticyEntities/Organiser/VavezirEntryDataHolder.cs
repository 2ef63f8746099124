/*
 * Turns five different layout features into one set of page properties. Import passes the holder's
 * own reference to GetNotificationProperties, which tries the layouts in turn and hands the first
 * match to Lay. The journal and scrapbook subclasses then use ReadEntry for their own feature,
 * which supplies the category and reflection.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the journal or the scrapbook, in one of five layouts.</summary>
public class VavezirEntryDataHolder : FKArticyScriptableObject
{
    public JournalEntryTemplate journalEntryTemplate { get; set; }
    public VavezirPaperColor paperColor { get; set; }
    public VavezirPaperColor noteColor { get; set; }
    public Side_Label_Type category { get; set; }
    public ArticyLocalizedString localizedPaperText { get; set; } = new();
    public ArticyLocalizedString localizedTitleText { get; set; } = new();
    public ArticyLocalizedString localizedNoteText { get; set; } = new();
    public GenderedAssetReferenceSprite noteImageSprite { get; set; } = new();
    public ArticyRef reflection_Reference { get; set; }
    public ReflectionEntryDataHolder? reflection_SO => Holder<ReflectionEntryDataHolder>(reflection_Reference);

    /// <summary>Reads whichever layout feature the object has.</summary>
    public bool GetNotificationProperties(ArticyRef reference) => reference.GetObject() is { } source && (
        Read<AllNoteImagePropertiesFeature>(source, page =>
            Lay(JournalEntryTemplate.AllNoteImage, page.NoteText, paperColor, page.NoteColor))
        || Read<AllText_PropertiesFeature>(source, page =>
            Lay(JournalEntryTemplate.AllText, page.VavezirText, page.PaperColor, noteColor))
        || Read<HalfImageNoteHalfText_PropertiesFeature>(source, page =>
            Lay(JournalEntryTemplate.HalfImageNote_HalfText, page.VavezirText, page.PaperColor, page.NoteColor))
        || Read<HalfTextHalfImageNote_PropertiesFeature>(source, page =>
            Lay(JournalEntryTemplate.HalfText_HalfImageNote, page.VavezirText, page.PaperColor, page.NoteColor))
        || Read<AnnNote_PropertiesFeature>(source, page =>
        {
            localizedTitleText = new ArticyLocalizedString(page.Title);
            Lay(JournalEntryTemplate.AnnNote, page.VavezirText, page.PaperColor, noteColor);
        }));

    /// <summary>
    /// Works from the inherited ArticyRef and not from source, so that reference must be set, and
    /// point to the same object, before Import runs.
    /// </summary>
    protected override bool Import(ContentObject source) => GetNotificationProperties(ArticyRef);

    /// <summary>
    /// Wraps Read with an error naming the object and the expected kind, then passes the result on
    /// so that Import can return it.
    /// </summary>
    protected bool ReadEntry<T>(ContentObject source, string kind, Action<T> copy) where T : Feature
    {
        var found = Read(source, copy);
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Error, !found, $"Failed casting ArticyRef {source.Id} to {kind} feature");
        return found;
    }

    /// <summary>
    /// Sets the four layout values together. A caller whose layout lacks a colour passes the
    /// current one, which leaves it unchanged.
    /// </summary>
    private void Lay(JournalEntryTemplate layout, FlowText text, VavezirPaperColor paper, VavezirPaperColor note) =>
        (journalEntryTemplate, localizedPaperText, paperColor, noteColor) = (layout, new ArticyLocalizedString(text), paper, note);
}
