namespace Vantoro.Fennick;

/// <summary>A sheet of text under a title.</summary>
public sealed class VavezirAnnNoteEntry : VavezirAllTextEntry
{
    [Authored] private LocalizedText _localizedTitleText = null!;

    protected override JournalEntryTemplate Template => JournalEntryTemplate.AnnNote;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        _localizedTitleText.AssignArticyLocalization(payload.Title);
    }
}
