namespace Vantoro.Fennick;

/// <summary>A small picture and a short text side by side.</summary>
public abstract class VavezirHalfEntry : VavezirEntry
{
    [Authored] private Image notePicture = null!;
    [Authored] private GenderedSpriteSwapper genderedNotePicture = null!;
    [Authored] private Image noteBackground = null!;
    [Authored] private Image paperBackground = null!;
    [Authored] private LocalizedText _localizedPaperText = null!;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        noteBackground.Sprite = GetNoteAsset(payload.noteColor);
        paperBackground.Sprite = GetPaperAsset(payload.paperColor);
        _localizedPaperText.AssignArticyLocalization(payload.paperText);
        genderedNotePicture.AssignSprite(payload.spriteAddress);

        // The picture loads at once, so one that is still empty has nothing to show.
        notePicture.SceneObject.SetActive(notePicture.Sprite is not null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        notePicture.Sprite = null;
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
