/*
 * Carries the note, paper and title shared by scrapbook and journal pages, copied from the holder
 * with colours and category converted to the organiser's own enums. The linked reflection is kept
 * by name and looked up when the page is unlocked.
 */
namespace Vantoro.Fennick;

/// <summary>An organiser page made of a note, a paper or both.</summary>
public abstract class VavezirEntryRule : Vavezir
{
    protected VavezirEntryRule() { }

    protected VavezirEntryRule(VavezirEntryDataHolder holder) : base(holder)
    {
        journalEntryTemplate = holder.journalEntryTemplate;
        (NoteColor, PaperColor) = (ConvertArticyColor(holder.noteColor), ConvertArticyColor(holder.paperColor));
        NoteImageAddress = new(holder.noteImageSprite);
        (LocalizedNoteText, LocalizedPaperText, LocalizedTitleText) =
            (holder.localizedNoteText, holder.localizedPaperText, holder.localizedTitleText);
        Category = holder.category.ByName<SideLabelType>();
        Reflection = holder.reflection_SO.NameOrEmpty();
    }

    public JournalEntryTemplate journalEntryTemplate { get; set; }
    public VavezirBackgroundColor NoteColor { get; set; }
    public GenderedAssetAddressSprite NoteImageAddress { get; set; } = new();
    public ArticyLocalizedString LocalizedNoteText { get; set; } = new();
    public VavezirBackgroundColor PaperColor { get; set; }
    public ArticyLocalizedString LocalizedPaperText { get; set; } = new();
    public ArticyLocalizedString LocalizedTitleText { get; set; } = new();

    /// <summary>A reflection that is unlocked with this entry; empty for none.</summary>
    public string Reflection { get; set; } = "";

    public SideLabelType Category { get; set; }

    /// <summary>
    /// Checks that the source enum defines the value, then carries its number over: 2 becomes Pink.
    /// Both enums must therefore keep their colours under the same numbers, or pages change colour
    /// without an error.
    /// </summary>
    public static VavezirBackgroundColor ConvertArticyColor(VavezirPaperColor color) =>
        Enum.IsDefined(color) ? (VavezirBackgroundColor)color : throw new ArgumentOutOfRangeException(nameof(color));

    /// <summary>
    /// A locked page has nothing to save.
    /// </summary>
    public bool CanSave() => IsUnlocked;

    /// <summary>
    /// Called at the end of Unlock in the derived classes. If no reflection is found nothing
    /// happens, and one already unlocked is not announced again.
    /// </summary>
    public void UnlockReflectionIfAny(bool silent) => FennickRules.Get<ReflectionEntry>(Reflection)?.Unlock(silent);
}
