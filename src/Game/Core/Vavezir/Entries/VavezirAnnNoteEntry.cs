namespace Vantoro.Fennick;

/// <summary>A sheet of text set out as a notice.</summary>
public sealed class VavezirAnnNoteEntry : VavezirAllTextEntry
{
    protected override JournalEntryTemplate Template => JournalEntryTemplate.AnnNote;
}
