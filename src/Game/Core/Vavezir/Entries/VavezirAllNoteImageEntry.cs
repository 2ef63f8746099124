namespace Vantoro.Fennick;

/// <summary>A large picture, with a small note under it if there is anything to say.</summary>
public sealed class VavezirAllNoteImageEntry : VavezirEntry
{
    [Authored] private GenderedSpriteSwapper _genderedImage = null!;
    [Authored] private SceneObject _smallNote = null!;
    [Authored] private LocalizedText _localizedPaperText = null!;
    [Authored] private Image _noteBackground = null!;

    protected override JournalEntryTemplate Template => JournalEntryTemplate.AllNoteImage;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        _genderedImage.AssignSprite(payload.SpriteAddress);
        _smallNote.SetActive(!string.IsNullOrEmpty(payload.PaperText?.GetText()));
        _localizedPaperText.AssignArticyLocalization(payload.PaperText);
        _noteBackground.Sprite = GetNoteLongAsset(payload.NoteColor);
    }
}
