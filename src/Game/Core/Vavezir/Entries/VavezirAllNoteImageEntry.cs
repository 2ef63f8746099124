/*
 * Fills the large-picture layout from one payload: the picture, the paper text as a caption, and a
 * note background picked by noteColor.
 */
namespace Vantoro.Fennick;

/// <summary>A large picture, with a small note under it if there is anything to say.</summary>
public sealed class VavezirAllNoteImageEntry : VavezirEntry
{
    [Authored] private GenderedSpriteSwapper genderedImage = null!;
    [Authored] private SceneObject smallNote = null!;
    [Authored] private TextLabel smallNoteText = null!;
    [Authored] private LocalizedText _localizedPaperText = null!;
    [Authored] private Image noteBackground = null!;

    protected override JournalEntryTemplate Template => JournalEntryTemplate.AllNoteImage;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        genderedImage.AssignSprite(payload.spriteAddress);
        _localizedPaperText.AssignArticyLocalization(payload.paperText);
        // Checked only after the localized text is assigned, because visibility depends on what
        // smallNoteText holds by then; an empty caption hides the note.
        smallNote.SetActive(!string.IsNullOrEmpty(smallNoteText.Text));
        noteBackground.Sprite = GetNoteLongAsset(payload.noteColor);
    }
}
