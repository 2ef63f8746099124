namespace Vantoro.Fennick;

/// <summary>A small picture and a short text side by side.</summary>
public abstract class VavezirHalfEntry : VavezirEntry
{
    [Authored] private GenderedSpriteSwapper _genderedNotePicture = null!;
    [Authored] private Image _noteBackground = null!;
    [Authored] private Image _paperBackground = null!;
    [Authored] private LocalizedText _localizedPaperText = null!;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        _noteBackground.Sprite = GetNoteAsset(payload.NoteColor);
        _paperBackground.Sprite = GetPaperAsset(payload.PaperColor);
        _localizedPaperText.AssignArticyLocalization(payload.PaperText);
        _genderedNotePicture.AssignSprite(payload.SpriteAddress);
        _genderedNotePicture.SceneObject.SetActive(_genderedNotePicture.HasSpriteAssigned);
    }
}

/// <summary>The picture first.</summary>
public sealed class VavezirHalfImageNoteHalfTextEntry : VavezirHalfEntry
{
    protected override JournalEntryTemplate Template => JournalEntryTemplate.HalfImageNote_HalfText;
}

/// <summary>The text first.</summary>
public sealed class VavezirHalfTextHalfImageNotetEntry : VavezirHalfEntry
{
    protected override JournalEntryTemplate Template => JournalEntryTemplate.HalfText_HalfImageNote;
}
