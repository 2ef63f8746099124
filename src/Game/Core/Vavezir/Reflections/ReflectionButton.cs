/*
 * Sends the organiser to the note named in ReferencedBy, on the tab matching ReferencedByType.
 * With no organiser found on start, a tap does nothing.
 */
namespace Vantoro.Fennick;

/// <summary>Goes from a reflection to the journal or scrapbook note it belongs to.</summary>
public sealed class ReflectionButton : ManagedBehaviour
{
    [Authored] private VavezirReflectionEntry _reflectionEntry = null!;
    private VavezirHandler? _vavezirHandler;

    public void OnClick()
    {
        if (_reflectionEntry.Reflection is not { ReferencedByType: VavezirReflectionEntry.JournalSource or VavezirReflectionEntry.ScrapbookSource } entry)
            return;

        // Only two sources pass the check above, so anything not from the journal is from the
        // scrapbook.
        var isInJournal = entry.ReferencedByType == VavezirReflectionEntry.JournalSource;
        var tab = isInJournal ? VavezirHandler.TopLabelType.Journal : VavezirHandler.TopLabelType.Scrapbook;
        _vavezirHandler?.ShowEntry(tab, entry.Category, entry.ReferencedBy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _vavezirHandler = VavezirHandler.Around(this);
    }
}
